using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using unsafe ButtonCallback = delegate* unmanaged[Cdecl]<nint, int, int, int, void>;
using unsafe CallbackSetter = delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>,
    delegate* unmanaged[Cdecl]<nint, int, int, int, void>>;

namespace Lounge.Backend;

/// <summary>
/// Hears the window's mouse buttons one event at a time, as GLFW inside the window library delivers them, so that a press
/// and a release that arrive between two polls are both heard, in order. The window library keeps the buttons only as a
/// state, and it does not export GLFW's functions; its Linux build keeps them in its symbol table, which is where they are
/// found. Elsewhere, or when they are not found, nothing is heard.
/// </summary>
/// <remarks>Main thread only: the events are heard within <see cref="Raylib.PollInputEvents"/>. A process has one window.</remarks>
static unsafe class ButtonEvents
{
    const string SetButtonCallback = "glfwSetMouseButtonCallback";

    // Exported by the window library, and so the mark by which its symbol table is checked against where it was loaded.
    const string Landmark = "GetWindowHandle";

    static ButtonCallback previous;
    static Action<int, bool>? heard;

    /// <summary>Starts hearing the present window's buttons: a button's number (0 the left), and whether it went down.</summary>
    /// <returns>False where the buttons cannot be heard one by one.</returns>
    public static bool TryListen(Action<int, bool> listener)
    {
        var setter = OperatingSystem.IsLinux() ? FindSetter() : null;
        if (setter is null)
            return false;
        heard = listener;
        // The window library's own callback keeps its state, and is called first from ours.
        previous = setter((nint)Raylib.GetWindowHandle(), &Heard);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Heard(nint window, int button, int action, int modifiers)
    {
        if (previous is not null)
            previous(window, button, action, modifiers);
        heard?.Invoke(button, action != 0);
    }

    static CallbackSetter FindSetter()
    {
        try
        {
            if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
                || !NativeLibrary.TryGetExport(library, Landmark, out var landmark)
                || Locate(landmark) is not (string file, var loadedAt)
                || Symbols(File.ReadAllBytes(file), [Landmark, SetButtonCallback]) is not [var mark, var setter]
                || loadedAt + mark != landmark)
                return null;
            return (CallbackSetter)(loadedAt + setter);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException or ArgumentException)
        {
            return null;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct LibraryPlace
    {
        public nint File, Base, Symbol, SymbolAddress;
    }

    /// <summary>The file that holds a loaded function, and the address where that file was loaded.</summary>
    static (string File, nint Base)? Locate(nint function)
    {
        // In the C library itself since glibc 2.34, in its own library before.
        var dladdr = new[] { "libc.so.6", "libdl.so.2" }
            .Select(name => NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "dladdr", out var found) ? found : 0)
            .FirstOrDefault(found => found != 0);
        if (dladdr == 0)
            return null;
        LibraryPlace place;
        return ((delegate* unmanaged<nint, LibraryPlace*, int>)dladdr)(function, &place) != 0
            && Marshal.PtrToStringUTF8(place.File) is { Length: > 0 } file
            ? (file, place.Base)
            : null;
    }

    /// <summary>The offsets of the named functions from where a 64-bit little-endian ELF file is loaded; null if one is missing.</summary>
    static nint[]? Symbols(ReadOnlySpan<byte> elf, string[] names)
    {
        const uint SymbolTable = 2;
        const int Function = 2;
        if (elf.Length < 64 || !elf[..4].SequenceEqual("\u007fELF"u8) || elf[4] != 2 || elf[5] != 1)
            return null;
        var (sectionsAt, sectionSize, sections) = (U64(elf, 0x28), U16(elf, 0x3A), U16(elf, 0x3C));
        var wanted = names.Select(name => Encoding.ASCII.GetBytes(name)).ToArray();
        var found = new nint[names.Length];
        for (var section = 0; section < sections; section++)
        {
            var header = elf[(int)(sectionsAt + (ulong)(section * sectionSize))..];
            if (U32(header, 4) != SymbolTable)
                continue;
            var (symbols, symbolsSize, symbolSize) = ((int)U64(header, 0x18), (int)U64(header, 0x20), (int)U64(header, 0x38));
            var texts = elf[(int)U64(elf[(int)(sectionsAt + (ulong)(U32(header, 0x28) * sectionSize))..], 0x18)..];
            for (var at = symbols; at + symbolSize <= symbols + symbolsSize; at += symbolSize)
            {
                var symbol = elf[at..];
                if ((symbol[4] & 0xF) != Function || U16(symbol, 6) == 0)
                    continue;
                var text = texts[(int)U32(symbol, 0)..];
                text = text[..text.IndexOf((byte)0)];
                for (var i = 0; i < wanted.Length; i++)
                {
                    if (text.SequenceEqual(wanted[i]))
                        found[i] = (nint)U64(symbol, 8);
                }
            }
        }
        return found.Contains(0) ? null : found;
    }

    static ushort U16(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes[at..]);
    static uint U32(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32LittleEndian(bytes[at..]);
    static ulong U64(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]);
}

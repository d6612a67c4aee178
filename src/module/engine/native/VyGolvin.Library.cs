using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Lounge.Platform;

namespace Lounge.Engine;

// The binding to the avatar library. A handle is 0 or more; a negative result is a failure. Arrays are pinned for the call and
// the library copies what it keeps. A pointer result is the library's, and holds only until the next call.
public sealed unsafe partial class VyGolvin
{
    const string LibraryName = "GOLVIN";

    static readonly Dictionary<string, nint> Entries = [];

    // The library keeps the callback's address, which is good only while its delegate lives.
    static LogDelegate? installedLog;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate void LogDelegate(nint message, int size);

    /// <summary>The library speaks only when a call has failed. Any thread.</summary>
    public static void LogMessageFromNative(nint message, int size) =>
        Log.Warning(message == 0 || size <= 0 ? "" : Marshal.PtrToStringUTF8(message, size));

    public static void gvInitLogDelegate(LogDelegate log) =>
        ((delegate* unmanaged<nint, void>)Entry())(Marshal.GetFunctionPointerForDelegate(installedLog = log));

    public static void gvInit() => ((delegate* unmanaged<void>)Entry())();

    public static void gvPluginCompute() => ((delegate* unmanaged<void>)Entry())();

    public static nint gvGetRenderEventFunc() => ((delegate* unmanaged<nint>)Entry())();

    static nint Entry([CallerMemberName] string function = "") =>
        Entries.TryGetValue(function, out var address)
            ? address
            : Entries[function] = NativeLibraries.Resolve(LibraryName, function);

    static byte[]? Utf8(string? text) => text is null ? null : Encoding.UTF8.GetBytes(text + '\0');
}

/*
 * Turns a GL function's name into its address, asking the platform's lookup function first and the
 * library's own exports second.
 */
using System.Runtime.InteropServices;

namespace Lounge.Backend;

/// <summary>Finds GL functions for the present context; the window library exports no loader of its own.</summary>
static unsafe class GlLoader
{
    static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>
    /// Must stay below Library, which Export reads: static fields are initialised in textual order.
    /// </summary>
    static readonly nint Lookup = Export(OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");

    public static nint Find(string name)
    {
        var text = Marshal.StringToHGlobalAnsi(name);
        var address = Lookup == 0 ? 0 : ((delegate* unmanaged<nint, nint>)Lookup)(text);
        Marshal.FreeHGlobal(text);
        // wglGetProcAddress finds no GL 1.1 functions; opengl32.dll exports those itself.
        return address != 0 ? address : Export(name);
    }

    static nint Export(string name) => NativeLibrary.TryGetExport(Library, name, out var address) ? address : 0;
}

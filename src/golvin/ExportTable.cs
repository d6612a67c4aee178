using System.Reflection;
using System.Runtime.InteropServices;

namespace Lounge.Golvin;

/// <summary>
/// The avatar library as a loader sees it: C functions by name. They may be called from any thread, one at a time.
/// A failure gives a negative result (false, or a null pointer) and one line to the log callback.
/// </summary>
public static class ExportTable
{
    /// <summary>How many models, cloths, collision bodies, animations, plays and outline sets are loaded.</summary>
    public static int LiveHandles => Handles.Count;

    public static IReadOnlyDictionary<string, nint> Create() =>
        typeof(Exports).GetMethods(BindingFlags.Static | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(UnmanagedCallersOnlyAttribute)))
            .ToDictionary(method => method.Name, method => method.MethodHandle.GetFunctionPointer());

    /// <summary>
    /// Decodes the models and clips below a folder in the background, so that the first avatar does not hold up a frame.
    /// A failure ends the task and harms nothing: it is reported when that file is really loaded.
    /// </summary>
    public static Task Preload(string folder) => Task.Run(() =>
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.GOL", SearchOption.AllDirectories))
            ModelFile.Cache.Get(File.ReadAllBytes(file));
        foreach (var file in Directory.EnumerateFiles(folder, "*.GNIM", SearchOption.AllDirectories))
            _ = new AnimationFile(File.ReadAllBytes(file));
    });

    /// <summary>Forgets every handle, vertex buffer and the log callback.</summary>
    public static void Reset()
    {
        Stage.Clear();
        Handles.Clear();
        Exports.ForgetLog();
    }
}

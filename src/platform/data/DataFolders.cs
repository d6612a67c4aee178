namespace Lounge.Platform;

/// <summary>The folders of a run, as full paths without a closing slash.</summary>
public static class DataFolders
{
    /// <summary>Files that must outlive the process.</summary>
    public static string Persistent { get; private set; } = "";

    /// <summary>Caches that may be emptied between runs.</summary>
    public static string Temporary { get; private set; } = "";

    /// <summary>Read-only files shipped with the app.</summary>
    public static string Streaming { get; private set; } = "";

    /// <summary>Read-only pictures, sounds and shaders that <see cref="Platform.Resources"/> loads by path.</summary>
    public static string Resources { get; private set; } = "";

    internal static void Use(string content, string data)
    {
        Streaming = Path.GetFullPath(Path.Combine(content, "streaming"));
        Resources = Path.GetFullPath(Path.Combine(content, "resources"));
        Persistent = Directory.CreateDirectory(Path.Combine(data, "persistent")).FullName;
        Temporary = Directory.CreateDirectory(Path.Combine(data, "temporary")).FullName;
    }
}

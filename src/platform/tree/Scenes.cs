using System.Runtime;

namespace Lounge.Platform;

/// <summary>Scenes by name. A scene is a function that builds its root objects.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
    static (string Name, long Frame)? wanted;

    /// <summary>Raised between the destruction of one scene and the building of the next.</summary>
    public static event Action? Unloaded;

    public static string? Current { get; private set; }

    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Builders[name] = build;

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    /// <summary>
    /// Replaces the scene in the next frame, so that a loading screen is drawn first. Of several loads asked for before
    /// then only the last happens, and all of them end with it.
    /// </summary>
    public static Wait LoadAsync(string name)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"no scene {name}");
        wanted = (name, Clock.Frame);
        return Wait.Until(static () => wanted is null);
    }

    /// <summary>Replaces the scene now. Only objects marked to survive scene loads remain.</summary>
    public static void Load(string name)
    {
        var build = Builders[name];
        foreach (var root in Screen.Display.Roots.Where(root => !root.SurvivesSceneLoads).ToArray())
            root.Destroy();
        Resources.ForgetLoaded();
        Unloaded?.Invoke();
        ReturnGarbage();

        Current = name;
        var roots = build().ToArray();
        foreach (var root in roots)
            root.Attach(null, Screen.Display);
        Screen.Display.UpdateLayout();
        SceneObject.Awaken(roots);
    }

    internal static void FinishLoading()
    {
        if (wanted is not var (name, frame) || frame == Clock.Frame)
            return;
        wanted = null;
        LoadGuarded(name);
    }

    internal static void Clear()
    {
        Builders.Clear();
        (wanted, Current, Unloaded) = (null, null, null);
    }

    // Much of what the old scene leaves is large pictures and meshes, whose heap is never compacted unless asked. Without
    // this the next scene settles among the gaps: the room with eight seated kept some seventy megabytes more.
    static void ReturnGarbage()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect();
    }

    static void LoadGuarded(string name) => Log.Guard(() => Load(name));
}

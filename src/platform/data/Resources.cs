namespace Lounge.Platform;

/// <summary>
/// Built-in things by path, without a file suffix: a <see cref="Texture"/>, an <see cref="AudioClip"/> or a text from the
/// baked files, or whatever was registered in code (templates, materials). What was loaded is kept until the scene goes.
/// </summary>
public static class Resources
{
    static readonly Dictionary<string, Func<object>> Registered = [];
    static readonly Dictionary<string, object?> Loaded = [];

    static readonly (string Suffix, Func<string, string, object> Read)[] FileKinds =
    [
        (".png", ReadPicture),
        (".jpg", ReadPicture),
        (".wav", ReadSound),
        (".mp3", ReadSound),
        (".txt", (file, _) => File.ReadAllText(file)),
    ];

    public static void Register(string path, Func<object> make) => Registered[path] = make;

    public static void RegisterTemplate(string path, Func<SceneObject> build) => Register(path, () => new Template(build));

    /// <returns>Null when there is no such resource, or it is of another type.</returns>
    public static T? Load<T>(string path) where T : class
    {
        if (!Loaded.TryGetValue(path, out var resource))
            Loaded[path] = resource = Read(path);
        return resource as T;
    }

    /// <summary>Like <see cref="Load"/>, for a resource that ships with the app.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new FileNotFoundException($"no {typeof(T).Name} resource {path}");

    public static Request<T> LoadAsync<T>(string path) where T : class => new(Task.FromResult(Load<T>(path)));

    internal static void ForgetLoaded() => Loaded.Clear();

    internal static void Clear()
    {
        Loaded.Clear();
        Registered.Clear();
    }

    static object? Read(string path)
    {
        if (Registered.TryGetValue(path, out var make))
            return make();
        var stem = Path.Join(DataFolders.Resources, path);
        foreach (var (suffix, read) in FileKinds.Where(kind => File.Exists(stem + kind.Suffix)))
        {
            try
            {
                return read(stem + suffix, Path.GetFileName(path));
            }
            catch (Exception failure) when (failure is IOException or InvalidDataException)
            {
                Log.Error($"resource {path}: {failure.Message}");
            }
        }
        return null;
    }

    static Texture ReadPicture(string file, string name) => Texture.Decode(File.ReadAllBytes(file), name);

    static AudioClip ReadSound(string file, string name) => AudioClip.Decode(File.ReadAllBytes(file), name);
}

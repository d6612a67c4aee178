using Lounge.Engine;
using Lounge.Platform;
using Lounge.Scenes;

namespace Lounge.Shell;

/// <summary>
/// Brings the module up and then lives as long as the process: it switches scenes, sends the host its events and owns
/// the model file cache with its download queue.
/// </summary>
public sealed partial class StartManager : Component
{
    const float StartDelay = 0.1f;

    /// <summary>Expression record files store positions in this table, so its order is fixed.</summary>
    public static readonly string[] blendshapeNames =
    [
        "eyeBlink_L", "eyeBlink_R", "eyeLookDown_L", "eyeLookDown_R", "eyeLookUp_L", "eyeLookUp_R",
        "eyeLookIn_L", "eyeLookIn_R", "eyeLookOut_L", "eyeLookOut_R", "jawOpen", "mouthFunnel",
        "mouthSmile_L", "mouthSmile_R", "mouthFrown_L", "mouthFrown_R", "browInnerUp",
    ];

    public static readonly IReadOnlyDictionary<string, int> blendshapeDict =
        blendshapeNames.Index().ToDictionary(entry => entry.Item, entry => entry.Index);

    static readonly string[] loadLocalResourceArray = [DefaultMaterial, ModelRenderTexture];
    static readonly string[] Bodies = ["GirlNaked", "BoyNaked"];
    static readonly string[] BodyFileEndings = [".GOL", "Final.DESC", ".OUTLINE", ".ATTACH", ".GNIM", ".CAF"];

    readonly Dictionary<string, object?> resourceMap = [];

    /// <exception cref="InvalidOperationException">The first scene has not started yet.</exception>
    public static StartManager instance =>
        Runtime.Single<Slot<StartManager>>().Value ?? throw new InvalidOperationException("the module has not started");

    internal static bool HasStarted => Runtime.Single<Slot<StartManager>>().Value is not null;

    public static StartManager Instance() => instance;

    /// <summary>Where a built-in body's files lie, with a closing slash.</summary>
    public static string KitFolder(string body) => $"{DataFolders.Streaming}/VyKit/{body}/";

    /// <summary>Takes the address of the newest asset list, and answers "onStart" whether or not it could be fetched.</summary>
    [HostCommand]
    public void CheckAssetConfigCallback(string configUrl) => StartTask(LoadAssetBundleEnumerator(configUrl));

    /// <summary>A built-in resource, kept for good once asked for; null when there is none.</summary>
    public object? GetResourceObject(string path)
    {
        if (!resourceMap.TryGetValue(path, out var resource))
            resourceMap[path] = resource = Resources.Load<object>(path);
        return resource;
    }

    /// <summary>Like <see cref="GetResourceObject(string)"/>, for a resource that ships with the app.</summary>
    public T GetResourceObject<T>(string path) where T : class =>
        GetResourceObject(path) as T ?? throw new FileNotFoundException($"no {typeof(T).Name} resource {path}");

    protected override void OnStart()
    {
        Log.Info($"vexo screenSize: ({Screen.Width}, {Screen.Height})");
        Runtime.Single<Slot<StartManager>>().Value = this;
        loadingCanvasObject = SceneObject.Require("Canvas");
        TransformUtil.FixScreen(SceneObject.Require("MainCamera").Require<Camera>());
        FillSceneMap();
        loadProgressUI.FillAmount = 0;
        loadingBg.Active = false;
        Object.SurvivesSceneLoads = true;

        VyGolvin.gvInitLogDelegate(VyGolvin.LogMessageFromNative);
        VyGolvinMgr.instance().init(this);
        StartTask(UpdateDownloadResource());
        StartTask(LoadLocalResource());
        Games.Piano.AudioUtils.initPianoSound();
    }

    IEnumerable<Wait> LoadLocalResource()
    {
        foreach (var (index, path) in loadLocalResourceArray.Index())
        {
            var request = Resources.LoadAsync<object>(path);
            yield return request;
            resourceMap[path] = request.Result;
            LoadResourceStepCallback(ResourceStep, (float)index / loadLocalResourceArray.Length);
        }

        var files = Bodies.SelectMany(_ => BodyFileEndings, (body, ending) => (Folder: KitFolder(body), Name: body + ending));
        yield return Wait.For(VyUtil.GetFileByWebRequest(
            [.. files.Select(file => file.Name)],
            [.. files.Select(file => file.Folder + file.Name)],
            CacheBodyFiles,
            progress => LoadResourceStepCallback(ModelStep, progress)));

        yield return StartTask(ClothManager.instance().CheckLocalAssetAndConfig());
        var version = ClothManager.instance().GetAssetConfigVersion();
        bundleLoading = StartTask(LoadBundles());
        OnEventCallback("onLoadResourceComplete", Json.Write(new StartupArg { assetBundleVersionId = version }));
    }

    static void CacheBodyFiles(Dictionary<string, byte[]> files)
    {
        foreach (var (name, bytes) in files)
            modelDataDict.TryAdd(name, new() { name = name, fileData = bytes, downloadState = 1 });
    }

    IEnumerable<Wait> LoadAssetBundleEnumerator(string configUrl)
    {
        yield return StartTask(ClothManager.instance().DownlaodAssetConfig(configUrl));
        Log.Info($"LoadAssetBundleEnumerator new asset config version: {ClothManager.instance().GetAssetConfigVersion()}");
        LoadResourceStepCallback(ConfigStep, 1);
        yield return Wait.Seconds(StartDelay);
        if (bundleLoading is not null)
            yield return bundleLoading;
        OnEventCallback("onStart", Json.Write(new StartupArg()));
    }
}

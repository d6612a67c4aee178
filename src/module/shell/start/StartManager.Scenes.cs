using Lounge.Platform;
using Lounge.Scenes;

namespace Lounge.Shell;

public sealed partial class StartManager
{
    static readonly (string Key, string Scene)[] SceneTable =
    [
        ("start", StartScene.Name), ("couple", "Couple"), ("match", "Match"), ("piano", "Piano"),
        ("black", "Black"), ("clothStore", "ClothStore"), ("guitar", "Guitar"), ("bigShow", "BigShow"),
        ("robSing", "RobSing"), ("xiyouCard", "XiyouCard"), ("unoCard", "UnoCard"), ("spy", "Spy"),
        ("room", "Room"), ("test", "test"), ("mine", "Mine"), ("avartar", "AvartarCreator"),
    ];

    readonly Dictionary<string, SceneInfo> sceneMap = [];
    FrameTask? loading;

    /// <summary>The keys that <see cref="ChangeScene"/> takes from every host.</summary>
    public static IEnumerable<string> SceneKeys => SceneTable.Select(entry => entry.Key);

    /// <summary>The key of the scene shown or being loaded; none before the first switch.</summary>
    public string? curSceneName { get; private set; }

    /// <summary>The avatar manager on the scene's "Manager" object, if it has one.</summary>
    public ManagerBase? curManagerBase { get; private set; }

    bool IsSwitching => loading is { IsDone: false };

    /// <summary>Loads the scene of a key, or resets it if it is the one shown. Of several calls in one load the last wins.</summary>
    [HostCommand]
    public void ChangeScene(string key)
    {
        Log.Info($"vexo StartManager ChangeScene: {key}");
        if (!sceneMap.TryGetValue(key, out var scene))
        {
            Log.Info($"vexo changeScene not contain scene: {key}");
            AnswerAtOnce("false");
        }
        else if (!Platform.Scenes.IsRegistered(scene.sceneName))
        {
            Log.Error($"vexo changeScene no scene {scene.sceneName} for key: {key}");
            AnswerAtOnce("false");
        }
        else if (key != curSceneName)
        {
            var load = Platform.Scenes.LoadAsync(scene.sceneName);
            OnStartLoading();
            curSceneName = key;
            loading?.Stop();
            loading = StartTask(LoadLevel(load));
        }
        else if (!IsSwitching)
        {
            curManagerBase?.ManagerResetScene();
            AnswerAtOnce("true");
        }
    }

    void AnswerAtOnce(string hasStarted)
    {
        if (!IsSwitching)
            OnEndLoading();
        OnEventCallback("onSceneStart", hasStarted);
    }

    IEnumerable<Wait> LoadLevel(Wait load)
    {
        yield return load;
        isLoadingSceneFinish = true;
        curManagerBase = SceneObject.Find("Manager")?.Get<ManagerBase>();
        Log.Info($"vexo curManagerBase: {curManagerBase}");
    }

    void FillSceneMap()
    {
        foreach (var (key, scene) in SceneTable)
            sceneMap.Add(key, new(scene));
        foreach (var (key, scene) in ModuleSettings.Current.ToolScenes)
            sceneMap.TryAdd(key, new(scene));
    }

    sealed record SceneInfo(string sceneName);
}

using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Games;

/// <summary>
/// What the host talks to in a mini-game's scene. As soon as it is made it tells the host which devices the game wants;
/// it then announces the scene, and starts the game with the first parameters that it can read.
/// </summary>
public abstract class GameManagerBase : Component
{
    /// <summary>Seats the game's avatars, if it has any.</summary>
    public ManagerBase? modelManager;

    protected GameManagerBase(bool isDisableMicrophone, bool isMute, bool isFaceTracking)
    {
        Log.Info($"#GameManagerBase# init: {isDisableMicrophone}, {isMute}, {isFaceTracking}");
        DeviceUtils.SetMicrophoneState(isDisableMicrophone ? 0 : 1);
        DeviceUtils.SetMute(isMute);
        DeviceUtils.SetFaceTracking(isFaceTracking);
    }

    public bool isInit { get; private set; }

    /// <param name="json">A <see cref="GameInitData"/>.</param>
    [HostCommand]
    public virtual void SetGameParams(string json)
    {
        Log.Info($"#GameManagerBase# SetGameParams: {Secrets.Mask(json)}");
        var data = Json.Read<GameInitData>(json);
        if (isInit)
            return;
        OnGameInit(data);
        isInit = true;
    }

    public virtual void OnGameInit(GameInitData data) => Log.Info($"#GameManagerBase# OnGameInit: {data}");

    [HostCommand]
    public virtual void setIsCacheUserObject(string arg) { }

    [HostCommand]
    public virtual void ChangeImage(string arg)
    {
        // A model manager on this same object has had the command from the host already.
        if (modelManager?.Object != Object)
            modelManager?.ChangeImage(arg);
    }

    /// <param name="arg">User ids, joined by "#".</param>
    [HostCommand]
    public virtual void PlaySpeakBubble(string arg) => Log.Info($"#GameManagerBase# playSpeakBubble: {arg}");

    /// <summary>Lowers the top edge of "UIContent" to make room for the host's title bar.</summary>
    /// <param name="arg">In pixels.</param>
    [HostCommand]
    public virtual void SetTitleBarHeight(string arg)
    {
        var design = TransformUtil.designSize;
        var height = Numbers.Parse<float>(arg) * design.Y / (design.X / Screen.Width * Screen.Height);
        Log.Info($"SetTitleBarHeight {arg},{height}");
        if (SceneObject.Find("UIContent")?.Rect is { } content)
            content.OffsetMax = content.OffsetMax with { Y = -height };
    }

    protected override void OnStart()
    {
        Log.Info("#GameManagerBase# OnGameSceneStart");
        Log.Guard(() => StartManager.instance.OnEventCallback("onSceneStart", "true"), Object);
    }
}

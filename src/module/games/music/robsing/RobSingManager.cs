using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.RobSing;

/// <summary>What the host talks to in the grab-to-sing scene, the singer's verdict included.</summary>
public sealed class RobSingManager() : GameManagerBase(isDisableMicrophone: true, isMute: false, isFaceTracking: false)
{
    public required RobSingGameController gameController;

    public override void OnGameInit(GameInitData data)
    {
        Log.Info("#RobSingManager# OnGameInit");
        base.OnGameInit(data);
        gameController.Init(data.userId, data.url, data.ticket, data.isPlayer);
    }

    /// <param name="arg">Exactly "true" for a success; anything else is a failure.</param>
    [HostCommand]
    public void SetRecordSingResult(string arg) => gameController.SetSingResult(arg == "true");

    // The framed avatar's face and head. A model manager on this same object has had these from the host already.
    [HostCommand]
    public void ChangeEuler(string arg) => ToFrame(manager => manager.ChangeEuler(arg));

    [HostCommand]
    public void ChangeBlendShape(string arg) => ToFrame(manager => manager.ChangeBlendShape(arg));

    [HostCommand]
    public void ChangeDistance(string arg) => ToFrame(manager => manager.ChangeDistance(arg));

    protected override void OnStart()
    {
        base.OnStart();
        TransformUtil.FixScreen(SceneObject.Require("Main Camera").Require<Camera>());
    }

    void ToFrame(Action<Scenes.ManagerBase> command)
    {
        if (modelManager is { } manager && manager.Object != Object)
            command(manager);
    }
}

using Lounge.Shell;

namespace Lounge.Games.Piano;

/// <summary>What the host talks to in the piano scene.</summary>
public sealed class PianoManager() : GameManagerBase(isDisableMicrophone: true, isMute: false, isFaceTracking: false)
{
    public required PianoGameController gameController;

    public override void OnGameInit(GameInitData data)
    {
        base.OnGameInit(data);
        gameController.Init(data.userId, data.url, data.ticket, data.isPlayer, data.roomMode);
    }
}

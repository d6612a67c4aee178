using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Guitar;

/// <summary>What the host talks to in the guitar scene. The player's face is tracked, and their microphone stays on.</summary>
public sealed class GuitarManager() : GameManagerBase(isDisableMicrophone: false, isMute: false, isFaceTracking: true)
{
    public required GuitarGameController gameController;

    public override void OnGameInit(GameInitData data)
    {
        base.OnGameInit(data);
        gameController.Init(data.userId, data.url, data.ticket, data.isPlayer);
    }

    /// <summary>The host's answer to "onClickStartRecordScreen". Any argument is ignored.</summary>
    [HostCommand]
    public void StartRecordScreen() => MainThreadCall.SafeCallback(gameController.StartRecord);
}

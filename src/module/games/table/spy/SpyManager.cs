using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>What the host talks to in the spy game. Players keep their microphones closed until their own turn.</summary>
public sealed class SpyManager(SpyGameController gameController)
    : GameManagerBase(isDisableMicrophone: true, isMute: false, isFaceTracking: false)
{
    public SpyGameController gameController = gameController;

    /// <summary>The seats of the scene; the manager itself does not read it.</summary>
    public UserListController userListController = gameController.userListController;

    public override void OnGameInit(GameInitData data)
    {
        base.OnGameInit(data);
        gameController.Init(data.userId, data.url, data.ticket, data.isPlayer);
    }
}

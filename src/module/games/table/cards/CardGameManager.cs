using Lounge.Shell;

namespace Lounge.Games.Cards;

/// <summary>What the host talks to at a card table, where players chat with open microphones and tracked faces.</summary>
public abstract class CardGameManager(CardGameController gameController)
    : GameManagerBase(isDisableMicrophone: false, isMute: false, isFaceTracking: true)
{
    public override void OnGameInit(GameInitData data)
    {
        gameController.managerBase = modelManager;
        gameController.Init(data.userId, data.url, data.ticket);
    }

    public override void PlaySpeakBubble(string arg)
    {
        base.PlaySpeakBubble(arg);
        gameController.PlaySpeakBubble(arg);
    }
}

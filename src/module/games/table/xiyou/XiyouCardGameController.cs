/*
 * Runs a player's table: button clicks go out through gameDelegate, and server messages come back
 * through the listeners that InitDelegate attaches. A play is animated first and requested when
 * the flight lands; the server's echo then updates turn, pile, card counts and direction.
 * CheckSelfTurn decides which buttons work, for a new deal as well as for its other callers.
 * InitDelegate must run before a click can send anything, since every request goes through a null
 * check on gameDelegate.
 */
using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Games.XiyouCard;

/// <summary>The journey-west game: a set of equal cards a turn, picked by taps and played with a button.</summary>
public sealed class XiyouCardGameController : CardGameController
{
    public required StageController stage;
    public required DeskZoneController deskZone;
    public required OutZoneController outZone;
    public required HandCardBoardController handCardBoard;
    public required GameOverController gameOver;
    public required Button btnOutCard;

    BaseDelegate? gameDelegate;

    protected override CardDelegate? GameDelegate => gameDelegate;
    protected override FlightLayer Stage => stage;
    protected override DrawPile DeskZone => deskZone;
    protected override HandBoard HandCardBoard => handCardBoard;

    /// <summary>Flies the selected set to the pile, and only then asks to play it.</summary>
    public void OnClickOutCard()
    {
        // Copied out before the selection is hidden and reset, because the landing callback below
        // still needs these values later.
        var set = handCardBoard.GetSelectedCardsValue();
        handCardBoard.HideSelectedCards();
        Discard(handCardBoard.Area, set, Flight.Own, new(outZone.Object, () => gameDelegate?.OutCard(set)));
        handCardBoard.OnClickCard(null);
    }

    public void OnClickPass()
    {
        handCardBoard.OnClickCard(null);
        gameDelegate?.OutCard([]);
    }

    public override void OnClickEndClose() => gameDelegate?.ExitGame();

    protected override CardDelegate InitDelegate(string? ticket, string? url) =>
        gameDelegate = new OnlineDelegate(userId, ticket, url, GameConnection.ProtocolVersion)
        {
            receiveReadyGameListener = OnReceiveReadyGame,
            receiveOutCardListener = OnceSeated<OutCardData>(OnReceiveOutCard),
            receiveGameOverListener = OnceSeated<GameOverData>(data => EndGame(data, gameOver.SetWin)),
        };

    protected override void OnSeated(GameStatusData status) => stage.Object.Active = true;

    protected override void CheckSelfTurn(int currentIndex)
    {
        // One comparison drives the play button, the pass button (through the stage) and the
        // notice. SetSelfTurn also hides the pointing finger, whoever's turn it is.
        var isSelf = btnOutCard.Interactable = currentIndex == selfIndex;
        stage.SetSelfTurn(isSelf);
        if (isSelf)
            yourTurn.Show();
        base.CheckSelfTurn(currentIndex);
    }

    protected override void BeforeDeal(SendCardData deal)
    {
        // The countdown on the current seat starts only in a running game, while the buttons and
        // the pile are reset for every deal.
        if (deal.gameStatus == "PLAYING")
            playerBoard.SetCurrentIndex(deal.currentIndex, timeOut);
        CheckSelfTurn(deal.currentIndex);
        outZone.OutCard(null);
    }

    void OnReceiveReadyGame() => gameDelegate?.SendPetSkill(SkillData.NoSkill);

    void OnReceiveOutCard(OutCardData data)
    {
        MoveTurn(data.currentIndex, data.handCards);
        if (data.outCard is [_, ..] set)
        {
            // The player's own set already flew to the pile on the click, so it is only shown
            // here. Another player's set is shown when its flight lands.
            if (data.outIndex == selfIndex)
                outZone.OutCard(set);
            else
                AnimateSendHandCardCount(data.outIndex, data.outCardSize, set, new(outZone.Object, () => outZone.OutCard(set)));
        }
        if (data.lastEffectCard == OutCardData.PileCleared)
            outZone.OutCard(null);
        playerBoard.SetPlayerCardCount(data.outIndex, data.outCardSize);

        // The direction is read from who plays next: if the seat after outIndex is the current
        // one, play runs clockwise; if the seat before it is, the other way. With two players both
        // neighbours are the same seat, and clockwise wins. If neither matches, as when the same
        // player goes again, the arrow is hidden.
        var isClockwise = playerBoard.SeatAfter(data.outIndex, 1) == data.currentIndex;
        if (isClockwise || playerBoard.SeatAfter(data.outIndex, -1) == data.currentIndex)
            direction.SetDirection(isClockwise);
        else
            direction.Object.Active = false;
    }
}

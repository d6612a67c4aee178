/*
 * Turns server messages into changes on the table, and the player's taps into requests.
 * InitDelegate attaches the two handlers of this game to a new delegate, which stays in
 * gameDelegate for the taps to use. The field currentIndex holds the seat whose turn was last
 * known: OnSeated sets it first and CheckSelfTurn moves it on. A coloured card goes straight to
 * the server, while a wild one goes through the colour picker, which sends it.
 */
using Lounge.Games.Cards;
using Lounge.Shell;

namespace Lounge.Games.UnoCard;

/// <summary>The UNO-style game: one card a turn, played by tapping it twice, against a game clock.</summary>
public sealed class UnoCardGameController : CardGameController
{
    public required StageController stage;
    public required DeskZoneController deskZone;
    public required OutZoneController outZone;
    public required HandCardBoardController handCardBoard;
    public required GameOverController gameOver;
    public required TimeCountDownController timeCountdown;
    public required ColorSelectController colorSelect;

    BaseDelegate? gameDelegate;
    int currentIndex;

    protected override CardDelegate? GameDelegate => gameDelegate;
    protected override FlightLayer Stage => stage;
    protected override DrawPile DeskZone => deskZone;
    protected override HandBoard HandCardBoard => handCardBoard;

    /// <summary>Plays the selected card. Whether it may be played is the server's to say.</summary>
    public void OnClickOutCard()
    {
        // A tap out of turn sends nothing.
        if (selfIndex != currentIndex)
            return;
        var card = handCardBoard.GetSelectedCardsValue();
        if (Card.Suit(card) == CardController.Black)
            colorSelect.ShowColor(gameDelegate, card);
        else
            gameDelegate?.OutCard(card, color: 0);
    }

    public void OnClickPass()
    {
        handCardBoard.OnClickCard(null);
        gameDelegate?.OutCard(cardValue: 0, color: 0);
    }

    public override void OnClickEndClose()
    {
        // Leaving is sent only while the result board is showing.
        if (!gameOver.Object.Active)
            return;
        gameOver.OnClickClose();
        gameDelegate?.ExitGame();
    }

    protected override string Describe(string? url) => $"{userId} {Secrets.Mask(url)}";

    /// <summary>
    /// The assignment also keeps the delegate under its own type, because OutCard does not exist on
    /// CardDelegate.
    /// </summary>
    protected override CardDelegate InitDelegate(string? ticket, string? url) =>
        gameDelegate = new OnlineDelegate(userId, ticket, url, GameConnection.ProtocolVersion)
        {
            receiveOutCardListener = OnceSeated<OutCardData>(OnReceiveOutCard),
            receiveGameOverListener = OnceSeated<GameOverData>(OnReceiveGameOver),
        };

    protected override void OnSeated(GameStatusData status)
    {
        // Set directly, so that a later CheckSelfTurn for the same seat does not announce the turn
        // again.
        currentIndex = status.currentIndex;
        // This only loads the clock; it runs once OnReceiveGameStart calls SetGaming.
        timeCountdown.SetLeftTime(status.onceTime / MillisecondsPerSecond);
        stage.Object.Active = false;
    }

    protected override void OnReceiveGameStart(GameStartData data)
    {
        base.OnReceiveGameStart(data);
        timeCountdown.SetGaming(true);
    }

    /// <summary>
    /// The parameter hides the field, which still holds the previous seat until the last line. With
    /// own seat 0, a change from 2 to 0 shows the announcement, and a second message with 0 does
    /// not. When the turn is another's, an open picker is closed, so its wild card is no longer
    /// sent.
    /// </summary>
    protected override void CheckSelfTurn(int currentIndex)
    {
        deskZone.SetSelfTurn(currentIndex == selfIndex);
        if (currentIndex != selfIndex)
            colorSelect.HideColor();
        else if (currentIndex != this.currentIndex)
            yourTurn.Show();
        base.CheckSelfTurn(currentIndex);
        this.currentIndex = currentIndex;
    }

    protected override void BeforeDeal(SendCardData deal)
    {
        playerBoard.SetCurrentIndex(deal.currentIndex, timeOut);
        CheckSelfTurn(deal.currentIndex);
    }

    void OnReceiveOutCard(OutCardData data)
    {
        MoveTurn(data.currentIndex, data.handCards);
        // A pass has no card to fly, but the count and the direction below are still brought up to
        // date.
        if (data.outCard > 0)
        {
            var discard = new DiscardFlight(outZone.Object, () => outZone.OutCard(data.outCard, data.outValue));
            if (data.outIndex == selfIndex)
                Discard(handCardBoard.Area, [data.outCard], Flight.Own, discard);
            else
                AnimateSendHandCardCount(data.outIndex, data.outSize, [data.outCard], discard);
            if (Card.Number(data.outCard) == CardController.Skip)
                playerBoard.ShowSkipAnimation(data.currentIndex, data.reverse);
        }
        playerBoard.SetPlayerCardCount(data.outIndex, data.outSize);
        direction.SetDirection(clockwise: data.reverse > 0);
    }

    void OnReceiveGameOver(GameOverData data)
    {
        timeCountdown.SetGaming(false);
        colorSelect.HideColor();
        // SetWin reads a null list as empty: all players then share rank 0 without a score, and
        // the own player does not count as winner.
        Expected(data.score, nameof(data.score));
        EndGame(data, gameOver.SetWin);
    }
}

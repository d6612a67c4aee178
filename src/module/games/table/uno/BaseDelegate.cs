using Lounge.Games.Cards;

namespace Lounge.Games.UnoCard;

/// <summary>The UNO-style game's view of its server.</summary>
public class BaseDelegate(int userId, string? ticket, string? url, string version)
    : CardDelegate("unocard", userId, ticket, url, version)
{
    public Action<OutCardData>? receiveOutCardListener;
    public Action<GameOverData>? receiveGameOverListener;

    /// <summary>Plays a card, with the colour chosen for a wild one. Card 0 passes.</summary>
    public virtual void OutCard(int cardValue, int color) => Request(new ReqOutCardData(new() { card = cardValue, value = color }));

    protected override void ReceiveOwn(string gameType, string text)
    {
        if (gameType == "OUT_CARD")
            Receive(receiveOutCardListener, text);
        else if (gameType == "GAME_OVER")
            ReceiveGameOver(receiveGameOverListener, text);
    }
}

/// <summary>The delegate with its socket open.</summary>
public sealed class OnlineDelegate : BaseDelegate
{
    public OnlineDelegate(int userId, string? ticket, string? url, string version) : base(userId, ticket, url, version) =>
        Connect("uno");
}

/*
 * Turns the table's actions into requests, and the server's messages for this game into calls on
 * three listener fields. ReceiveOwn picks the listener by the message's type and passes the text
 * on where that message has a body; a type it does not name is dropped silently. OnlineDelegate
 * connects in its constructor, which runs before an object initializer sets the listeners.
 */
using Lounge.Games.Cards;

namespace Lounge.Games.XiyouCard;

/// <summary>The journey-west game's view of its server.</summary>
public class BaseDelegate(int userId, string? ticket, string? url, string version)
    : CardDelegate("xiyoucard", userId, ticket, url, version)
{
    public Action? receiveReadyGameListener;
    public Action<OutCardData>? receiveOutCardListener;
    public Action<GameOverData>? receiveGameOverListener;

    public virtual void SendPetSkill(string skillName) => Request(new SendDataSkill(new() { power = skillName }));

    /// <summary>Plays a set; an empty one passes.</summary>
    public virtual void OutCard(int[] cardValues) => Request(new SendDataOutCard(new(cardValues)));

    protected override void ReceiveOwn(string gameType, string text)
    {
        if (gameType == "READY_GAME")
            HandOver(receiveReadyGameListener);
        else if (gameType == "OUT_CARD")
            Receive(receiveOutCardListener, text);
        else if (gameType == "GAME_OVER")
            ReceiveGameOver(receiveGameOverListener, text);
    }
}

/// <summary>The delegate with its socket open.</summary>
public sealed class OnlineDelegate : BaseDelegate
{
    public OnlineDelegate(int userId, string? ticket, string? url, string version) : base(userId, ticket, url, version) =>
        Connect("xiyou");
}

/*
 * Turns the game's requests into socket frames, and incoming frames into calls on the receiving
 * methods it inherits. The constructor connects with OnMessage as the handler. From then on
 * requests leave through the Send overrides, which run the base method first, and answers come
 * back through OnMessage on the socket's thread. No request waits for its answer.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.RobSing;

/// <summary>Speaks the grab-to-sing protocol to a game server. Each message has a frame type of its own.</summary>
public sealed class OnlineDelegate : BaseDelegate
{
    const int EnterRequest = 12001, ReadyRequest = 12002, GameDataRequest = 12003;

    public OnlineDelegate(int userId, string? ticket, string url, string version) : base(userId, ticket, url, version) =>
        Connect(OnMessage);

    /// <summary>
    /// Numbered on from Init, so Ready is 22002 and Exit is 22008. The order is part of the
    /// protocol: a member inserted or moved renumbers those after it.
    /// </summary>
    enum Message { Init = 22001, Ready, Start, RobResult, Score, PlayerList, End, Exit }

    public override void SendEnterGame()
    {
        base.SendEnterGame();
        SendEnterRequest(EnterRequest);
    }

    public override void SendReadyState(int state)
    {
        base.SendReadyState(state);
        Send(ReadyRequest, ("state", state));
    }

    public override void SendGameData(int type, int index, int result)
    {
        base.SendGameData(type, index, result);
        Send(GameDataRequest, ("type", type), ("index", index), ("result", result));
    }

    public override void ExitGame() => DeviceUtils.ExitGame(GameName);

    // On the socket's thread. A body that does not parse throws before any listener is called.
    void OnMessage(SocketReceiver message)
    {
        Action? receive = (Message)message.type switch
        {
            Message.Init => Parsed<InitData>(ReceiveInit),
            Message.Ready => Parsed<ReadyData>(UpdateReadyState),
            Message.Start => ReceiveStart,
            Message.RobResult => Parsed<RobResultData>(ReceiveRobResult),
            Message.Score => Parsed<ScoreData>(UpdateScore),
            Message.PlayerList => Parsed<PlayerListData>(UpdatePlayerList),
            Message.End => Parsed<EndData>(ReceiveEndData),
            Message.Exit => ReceiveExitGame,
            _ => null,
        };
        // The body is parsed only now, inside the chosen action. An unlisted type leaves receive
        // null, and its frame is dropped.
        receive?.Invoke();

        Action Parsed<T>(Action<T> take) => () => take(Json.Read<T>(message.jsonStr));
    }
}

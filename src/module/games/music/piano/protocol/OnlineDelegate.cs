/*
 * Turns the game's requests into numbered socket messages, and the server's numbered messages into
 * calls on the base class. The constructor connects; from then on OnMessage picks a handler by the
 * message's type, reads the JSON body into that handler's data class and runs it. Each override
 * calls its base method before it sends.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Piano;

/// <summary>Speaks the piano protocol to a game server.</summary>
public sealed class OnlineDelegate : BaseDelegate
{
    const int EnterRequest = 10001, ReadyRequest = 10002, TileRequest = 10003, FinishRequest = 10004, TouchRequest = 10006;

    public OnlineDelegate(int userId, string ticket, string url, string version) : base(userId, ticket, url, version) =>
        Connect(OnMessage);

    /// <summary>
    /// Only the first number is written and the rest count up from it, so Ready is 20002 and
    /// RankNumber 20011. A name put in the middle would shift the number of every one after it.
    /// </summary>
    enum Message { Init = 20001, Ready, Start, UserState, End, Score, Combo, Ranks, UserQuit, Touch, RankNumber }

    public override void SendEnterGame()
    {
        base.SendEnterGame();
        SendEnterRequest(EnterRequest);
    }

    public override void SetReadyState(int state)
    {
        base.SetReadyState(state);
        Send(ReadyRequest, ("state", state));
    }

    public override void SendGameInfo(int state, int frame, int pianoTileId, int score)
    {
        base.SendGameInfo(state, frame, pianoTileId, score);
        Send(TileRequest, ("state", state), ("frame", frame), ("pianoTileId", pianoTileId), ("score", score));
    }

    public override void SendGameFinish()
    {
        base.SendGameFinish();
        Send(FinishRequest);
    }

    public override void SendTouchEvent(int eventType, int pianoId, int frame, float x, float y)
    {
        base.SendTouchEvent(eventType, pianoId, frame, x, y);
        // The whole numbers go in together; the point has fractions, so PutFloat adds its two
        // parts afterwards.
        var body = Body(("eventType", eventType), ("pianoId", pianoId), ("frame", frame));
        body.PutFloat("x", x);
        body.PutFloat("y", y);
        Send(TouchRequest, body);
    }

    void OnMessage(SocketReceiver message)
    {
        // A type that the enum does not name ends in the last case and is dropped, its body
        // unread.
        Action? receive = (Message)message.type switch
        {
            Message.Init => Parsed<InitData>(ReceiveInit),
            Message.Ready => Parsed<ReadyData>(UpdateReadyState),
            Message.Start => ReceiveGameStart,
            Message.UserState => Parsed<UserStateData>(ReceiveUserState),
            Message.End => Parsed<EndData>(ReceiveGameEnd),
            Message.Score => Parsed<GameData>(UpdateGameData),
            Message.Combo => Parsed<ComboData>(ReceiveCombo),
            Message.Ranks => Parsed<RankData>(UpdateRankData),
            Message.UserQuit => ReceiveUserQuit,
            Message.Touch => Parsed<TouchData>(UpdateTouchData),
            Message.RankNumber => Parsed<RankNumData>(UpdateRankNum),
            _ => null,
        };
        receive?.Invoke();

        // Wraps a handler so that the body is parsed only when the chosen action is invoked. Start
        // and UserQuit take no data and skip this.
        Action Parsed<T>(Action<T> take) => () => take(Json.Read<T>(message.jsonStr));
    }
}

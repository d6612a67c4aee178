/*
 * Carries the game's requests to a server and turns the server's messages back into calls on the
 * base delegate. An outgoing call runs its base method and then goes through Send under one
 * message type; a game type string inside the envelope tells requests apart, except for entering,
 * which sends an empty envelope. An incoming message reaches OnMessage, which ignores other
 * message types, opens the envelope and picks the record type and the handler by game type.
 */
using Lounge.Games.Table;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>Speaks the spy protocol to a game server, through the table games' envelope.</summary>
public sealed class OnlineDelegate : BaseDelegate
{
    public const short MSG_TYPE_REQ_SEND_GAME_DATA = Envelope.MSG_TYPE_REQ_SEND_GAME_DATA;
    public const short MSG_TYPE_RES_SEND_GAME_DATA = Envelope.MSG_TYPE_RES_SEND_GAME_DATA;

    public OnlineDelegate(int userId, string? ticket, string url, string version) : base(userId, ticket, url, version) =>
        Connect(OnMessage);

    /// <summary>The server knows the user from the address; the request says nothing.</summary>
    public override void SendEnterGame()
    {
        base.SendEnterGame();
        Send(MSG_TYPE_REQ_SEND_GAME_DATA, Envelope.Wrap(null));
    }

    public override void SendSpeakStart()
    {
        base.SendSpeakStart();
        Request("SPEAK_START");
    }

    public override void SendSpeakOver()
    {
        base.SendSpeakOver();
        Request("SPEAK");
    }

    /// <summary>
    /// The request and the server's opening of a vote share the name "ONCE_OVER"; the message type
    /// outside the envelope tells the directions apart.
    /// </summary>
    public override void SendVote(int index)
    {
        base.SendVote(index);
        Request("ONCE_OVER", new SendVoteData { voteIndex = index });
    }

    public override void ExitGame() => DeviceUtils.ExitGame(GameName);

    void Request(string gameType, object? payload = null) =>
        Send(MSG_TYPE_REQ_SEND_GAME_DATA, Envelope.Wrap(new GameRequest<object?>(gameType, payload)));

    // On the socket's thread. A message that does not parse fails here, and the socket logs it.
    void OnMessage(SocketReceiver message)
    {
        Log.Info("Spy OnMessage: " + Secrets.Mask(message.jsonStr));
        if (message.type != MSG_TYPE_RES_SEND_GAME_DATA)
            return;
        var (gameType, text) = Envelope.OpenGame(message.jsonStr);
        // An arm merely builds an action; the text is parsed at the Invoke below, so "SPEAK"
        // becomes Json.Read of a SpeakData handed to OnReceiveSpeak. "ENTER_ERROR" has no record
        // to parse, and an unknown type gives null and does nothing.
        Action? receive = gameType switch
        {
            "GAME_STATUS" => Parsed<GameStatusData>(OnReceiveGameStatus),
            "START_GAME" => Parsed<StartGameData>(OnReceiveGameStart),
            "SPEAK" => Parsed<SpeakData>(OnReceiveSpeak),
            "ONCE_OVER" => Parsed<OnceOverData>(OnReceiveOnceOver),
            "ONCE_OVER_AGAIN" => Parsed<OnceOverData>(OnReceiveOnceOverAgain),
            "ONCE_OVER_RESULT" => Parsed<OnceOverResultData>(OnReceiveOnceOverResult),
            "GAME_OVER" => Parsed<GameOverData>(OnReceiveGameOver),
            "SYSTEM_MESSAGE" => Parsed<SystemMessageData>(OnReceiveSystemMessage),
            "ENTER_ERROR" => OnReceiveEnterError,
            _ => null,
        };
        receive?.Invoke();

        Action Parsed<T>(Action<T> take) => () => take(Json.Read<T>(text));
    }
}

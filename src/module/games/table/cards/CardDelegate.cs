/*
 * Routes traffic between a card table and its server. Incoming messages pass from OnMessage to
 * ReceiveGame or ReceiveBroadcast, which open the envelope and choose a listener by the type named
 * inside; a type not listed there goes to the subclass through ReceiveOwn. Receive then parses the
 * text into a record and passes it on with HandOver. Outgoing calls wrap a record and send it
 * either as game data or as a room broadcast.
 */
using Lounge.Games.Table;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Cards;

/// <summary>
/// What both card games say to their server and hear from it. Fill the listeners before entering and leave them alone
/// afterwards: the socket's thread reads them. They are called on the main thread.
/// </summary>
public abstract class CardDelegate(string gameName, int userId, string? ticket, string? url, string version)
    : GameConnection(userId, ticket, url, version)
{
    public Action<GameStatusData>? receiveGameStatusListener;
    public Action<SendCardData>? receiveSendCardListener;
    public Action<GameStartData>? receiveGameStartListener;
    public Action<CanOutCardData>? receiveCanOutCardListener;
    public Action<ErrorData>? receiveErrorListener;
    public Action? receiveEnterErrorListener;
    /// <summary>
    /// The string is the sender taken from the broadcast envelope, which the controller looks up
    /// among its user ids to find the seat.
    /// </summary>
    public Action<string, RoomMicrophoneState>? receiveRoomMicrophoneStateListener;

    public override void SendEnterGame()
    {
        base.SendEnterGame();
        SendEnterRequest(Envelope.MSG_TYPE_REQ_SEND_GAME_DATA);
    }

    /// <summary>
    /// Only logs here, so nothing reaches the server unless an override sends it.
    /// </summary>
    public virtual void SendReadyState(int state) => Log.Info("SendReadyState：" + state);

    public virtual void SendGameData(int type, int index, int result) => Log.Info("SendGameData");

    public virtual void OnGameFinish() => DeviceUtils.OnGameFinish(gameName);

    public virtual void ExitGame() => DeviceUtils.ExitGame(gameName);

    /// <summary>Asks which cards may be played now.</summary>
    public virtual void CanOutCard() => Request(new ReqCanOutCardData());

    /// <summary>
    /// Goes out as a room broadcast, not as game data, and comes back in through ReceiveBroadcast.
    /// The controller reads state 1 as an open microphone and any other number as a closed one.
    /// </summary>
    public virtual void MicrophoneStateChange(int state) =>
        Send(Envelope.MSG_TYPE_REQ_SEND_ROOM_BROADCAST, Envelope.Wrap(new RoomMicrophoneState { state = state }));

    protected void Request(GameRequest request) => Send(Envelope.MSG_TYPE_REQ_SEND_GAME_DATA, Envelope.Wrap(request));

    /// <summary>Opens the socket; every message is logged after the tag.</summary>
    protected void Connect(string logTag) => Connect(message => OnMessage(logTag, message));

    /// <summary>Takes a message whose record is the game's own; any other kind is ignored.</summary>
    protected abstract void ReceiveOwn(string gameType, string text);

    protected void Receive<T>(Action<T>? listener, string text)
    {
        // Without a listener the text is not even parsed. With one, parsing happens here, before
        // the hand-over, so the listener gets a finished record.
        if (listener is not null)
            HandOver(listener, Json.Read<T>(text));
    }

    /// <summary>
    /// Hands over the result first and reports the finish second; with no listener, neither
    /// happens.
    /// </summary>
    protected void ReceiveGameOver<T>(Action<T>? listener, string text)
    {
        Receive(listener, text);
        if (listener is not null)
            ReportFinish(gameName);
    }

    void OnMessage(string logTag, SocketReceiver message)
    {
        Log.Info($"{logTag} OnMessage{Secrets.Mask(message.jsonStr)}");
        if (message.type == Envelope.MSG_TYPE_RES_SEND_GAME_DATA)
            ReceiveGame(message.jsonStr);
        else if (message.type == Envelope.MSG_TYPE_RES_SEND_ROOM_BROADCAST)
            ReceiveBroadcast(message.jsonStr);
    }

    void ReceiveGame(string body)
    {
        var (gameType, text) = Envelope.OpenGame(body);
        // The switch only picks an action, and nothing is parsed until it is invoked below.
        // "SEND_CARD", for example, reads a SendCardData, while "ENTER_ERROR" reads no record.
        Action receive = gameType switch
        {
            "GAME_STATUS" => () => Receive(receiveGameStatusListener, text),
            "START_GAME" => () => Receive(receiveGameStartListener, text),
            "SEND_CARD" => () => Receive(receiveSendCardListener, text),
            "EXIST_CARD" => () => Receive(receiveCanOutCardListener, text),
            "ERROR" => () => Receive(receiveErrorListener, text),
            "ENTER_ERROR" => () => HandOver(receiveEnterErrorListener),
            _ => () => ReceiveOwn(gameType, text),
        };
        receive();
    }

    void ReceiveBroadcast(string body)
    {
        Log.Info("Broadcast.ReceiveBroadcast:" + Secrets.Mask(body));
        var (sender, broadcastType, text) = Envelope.OpenBroadcast(body);
        // Binds the sender into a one-argument listener, since Receive passes on only the record.
        // Other broadcast types are logged and dropped.
        if (broadcastType == "MICROPHONE_STATE" && receiveRoomMicrophoneStateListener is { } listener)
            Receive<RoomMicrophoneState>(state => listener(sender, state), text);
    }
}

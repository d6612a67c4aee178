using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Games.Cards;

/// <summary>
/// The course of a card game, from entering to leaving. The server decides every rule; a controller shows what it is told,
/// and turns taps into requests. Until a status has placed the local user on a seat, the table takes no other message.
/// </summary>
public abstract partial class CardGameController : Component
{
    protected const int MillisecondsPerSecond = 1000;

    const float ExitDelay = 7;

    public required PlayerBoardController playerBoard;
    public required DirectionController direction;
    public required YourTurnController yourTurn;
    public required Button btnPass;
    public ManagerBase? managerBase;

    /// <summary>Seconds for one turn.</summary>
    protected float timeOut = 15;
    protected int selfIndex = -1;
    protected int userId;

    List<string?> playerUserIds = [];
    List<PlayerData> playerInfos = [];

    /// <summary>None until the game's parameters have come.</summary>
    protected abstract CardDelegate? GameDelegate { get; }

    protected abstract FlightLayer Stage { get; }
    protected abstract DrawPile DeskZone { get; }
    protected abstract HandBoard HandCardBoard { get; }

    public void Init(int userId, string? url, string? ticket)
    {
        this.userId = userId;
        Log.Info($"{GetType().Name} init: {Describe(url)}");
        Log.Info($"{GetType().Name} InitDelegate");
        if (GameDelegate is not null)
            return;

        var server = InitDelegate(ticket, url);
        server.receiveGameStatusListener = OnReceiveGameStatus;
        server.receiveGameStartListener = OnceSeated<GameStartData>(OnReceiveGameStart);
        server.receiveSendCardListener = OnceSeated<SendCardData>(OnReceiveSendCard);
        server.receiveCanOutCardListener = OnceSeated<CanOutCardData>(OnReceiveCanOutCard);
        server.receiveErrorListener = OnceSeated<ErrorData>(OnReceiveError);
        server.receiveEnterErrorListener = OnReceiveEnterError;
        server.receiveRoomMicrophoneStateListener = OnReceiveRoomMicrophoneState;
        server.SendEnterGame();
    }

    /// <param name="users">User ids, separated by "#".</param>
    public void PlaySpeakBubble(string users)
    {
        foreach (var user in users.Split('#'))
            SeatOf(user)?.PlaySpeakBubble();
    }

    public abstract void OnClickEndClose();

    protected override void OnDisable()
    {
        CancelCalls();
        GameDelegate?.OnDisable();
    }

    /// <summary>This player's entry, for the log.</summary>
    protected virtual string Describe(string? url) => $"{userId}";

    /// <summary>Connects, and fills the listeners that are the game's own.</summary>
    protected abstract CardDelegate InitDelegate(string? ticket, string? url);

    /// <summary>The game's own answer to a status that has seated the local user.</summary>
    protected abstract void OnSeated(GameStatusData status);

    protected Action<T> OnceSeated<T>(Action<T> receive) => record =>
    {
        if (selfIndex >= 0)
            receive(record);
        else
            Log.Warning($"{typeof(T).Name} dropped: user {userId} has no seat");
    };

    protected virtual void OnReceiveGameStart(GameStartData data)
    {
        managerBase?.canChangeEuler = true;
        playerBoard.SetCurrentIndex(data.currentIndex, timeOut);
        Stage.Object.Active = true;
        CheckSelfTurn(data.currentIndex);
        direction.SetDirection(clockwise: true);
    }

    /// <summary>Stills the table, has the result shown, and leaves once there was time to read it.</summary>
    protected void EndGame<TResult>(TResult result, Action<TResult, List<string?>, List<PlayerData>, string> setWin)
    {
        managerBase?.canChangeEuler = false;
        playerBoard.StopTurns();
        CancelCalls(OnClickEndClose);
        After(ExitDelay, OnClickEndClose);
        setWin(result, playerUserIds, playerInfos, $"{userId}");
    }

    /// <summary>A list that a message should have had; its lack is logged.</summary>
    protected static List<T>? Expected<T>(List<T>? list, string member)
    {
        if (list is null)
            Log.Warning($"the message has no {member} list");
        return list;
    }

    void OnReceiveGameStatus(GameStatusData data)
    {
        if (Expected(data.player, nameof(data.player)) is not { } players)
            return;
        selfIndex = players.IndexOf($"{userId}");
        if (selfIndex < 0)
            return;

        timeOut = data.timeOut / MillisecondsPerSecond;
        playerUserIds = players;
        playerInfos = [.. Expected(data.playerInfo, nameof(data.playerInfo))?.OfType<PlayerData>() ?? []];
        playerBoard.SetSelfIndex(selfIndex, SetMicrophoneState);
        playerBoard.SetPlayerInfo(playerUserIds, playerInfos);
        playerBoard.SetCurrentIndex(data.currentIndex, timeOut);
        OnSeated(data);
    }

    void OnReceiveEnterError()
    {
        GameDelegate?.OnGameFinish();
        GameDelegate?.ExitGame();
    }

    void SetMicrophoneState(int state)
    {
        Log.Info("Broadcast.SetMicrophoneState:" + state);
        DeviceUtils.SetMicrophoneState(state);
        GameDelegate?.MicrophoneStateChange(state);
    }

    void OnReceiveRoomMicrophoneState(string user, RoomMicrophoneState microphone)
    {
        Log.Info($"Broadcast.OnReceiveRoomMicrophoneState:{user} {microphone.state}");
        SeatOf(user)?.OnUpdateMicState(microphone.state == 1);
    }

    PlayerController? SeatOf(string user) =>
        playerUserIds.IndexOf(user) is >= 0 and var seat ? playerBoard.GetPlayerByLogicIndex(seat) : null;
}

using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>
/// The course of a spy game, from entering to the game over. The server decides everything; the controller shows the
/// seats, the word, the turns and the votes it is told of, and opens the microphone only for this player's own turn.
/// Until a table state has seated the table, it takes no other message.
/// </summary>
public sealed partial class SpyGameController : Component
{
    const int MillisecondsPerSecond = 1000;

    public required UserListController userListController;
    public required ChatListController chatListController;
    public required WordDialogController wordDialogController;
    public required GameOverDialogController gameOverDialogController;
    public required VoteDialogController voteDialogController;
    public required VoteResultDialogController voteResultDialogController;
    public required SceneObject endButton;

    /// <summary>Says, where the chat would be, that a watcher sees none.</summary>
    public SceneObject? watcherBadge;

    public int userId { get; private set; }
    public string? url { get; private set; }
    public bool isPlayer { get; private set; }
    public BaseDelegate? gameDelegate { get; private set; }

    public readonly Dictionary<string, PlayerInfo> playerInfoMap = [];
    public List<string?> playerList { get; private set; } = [];
    public int myIndex { get; private set; } = -1;
    public int currentIndex { get; private set; } = -1;

    /// <summary>Seconds of a speaking turn.</summary>
    public int timeOut { get; private set; }

    /// <summary>Seconds of a vote.</summary>
    public int voteTimeOut { get; private set; }

    public bool isShowVoteResult { get; private set; }

    string? ticket;

    /// <summary>Offline, nobody but this client moves the game on.</summary>
    bool IsOffline => gameDelegate is SingleDelegate;

    bool HasTable => playerList.Count > 0;

    public void Init(int userId, string? url, string? ticket, bool isPlayer)
    {
        (this.userId, this.url, this.ticket, this.isPlayer) = (userId, url, ticket, isPlayer);
        endButton.Active = false;
        watcherBadge?.Active = !isPlayer;
        chatListController.placeholder?.Active = isPlayer;
        InitDelegate();
    }

    public void InitDelegate()
    {
        if (gameDelegate is not null)
            return;
        var server = gameDelegate = url is not null
            ? new OnlineDelegate(userId, ticket, url, GameConnection.ProtocolVersion)
            : new SingleDelegate(userId, ticket, url, GameConnection.ProtocolVersion);
        server.receiveGameStatusListener = OnReceiveGameStatus;
        server.receiveGameStartListener = AtTheTable<StartGameData>(OnReceiveGameStart);
        server.receiveSpeakListener = AtTheTable<SpeakData>(OnReceiveSpeak);
        server.receiveOnceOverListener = AtTheTable<OnceOverData>(OnReceiveOnceOver);
        server.receiveOnceOverAgainListener = AtTheTable<OnceOverData>(OnReceiveOnceOverAgain);
        server.receiveOnceOverResultListener = AtTheTable<OnceOverResultData>(OnReceiveOnceOverResult);
        server.receiveGameOverListener = AtTheTable<GameOverData>(OnReceiveGameOver);
        server.receiveSystemMessageListener = OnReceiveSystemMessage;
        server.SendEnterGame();
    }

    /// <summary>The end button: this player has said enough. The microphone stays open until the server moves on.</summary>
    public void OnClickSpeakOver()
    {
        Log.Info("OnClickSpeakOver");
        endButton.Active = false;
        gameDelegate?.SendSpeakOver();
    }

    public void OnClickVote(int index) => gameDelegate?.SendVote(index);

    public void OnSpeakOver() => Log.Info("OnSpeakOver");

    /// <summary>A seat's countdown ran out. Online the server passes the turn on; offline this client must.</summary>
    public void OnSpeakTimeOut()
    {
        if (IsOffline && currentIndex >= 0)
            gameDelegate!.SendSpeakOver();
    }

    /// <summary>A vote ran out unconfirmed. Online the server closes it; offline this client gives its vote up.</summary>
    public void OnVoteTimeOut()
    {
        if (IsOffline)
            gameDelegate!.SendVote(OnceOverResultData.GaveUp);
    }

    protected override void OnDisable() => gameDelegate?.OnDisable();

    Action<T> AtTheTable<T>(Action<T> receive) => record =>
    {
        if (HasTable)
            receive(record);
        else
            Log.Warning($"Spy {typeof(T).Name} dropped: no table state has come");
    };

    void OnReceiveGameStatus(GameStatusData data)
    {
        if (data.player is not { } players)
        {
            Log.Warning("SpyGameController OnReceiveGameStatus: the message has no player list");
            return;
        }
        playerList = players;
        myIndex = players.IndexOf($"{userId}");
        playerInfoMap.Clear();
        foreach (var info in data.playerInfo ?? [])
        {
            if (info?.userId is not { } id)
                continue;
            Log.Info("SpyGameController OnReceiveGameStatus playerInfo.userId: " + id);
            playerInfoMap[id] = info;
        }
        if (data.playerInfo is null)
            Log.Warning("SpyGameController OnReceiveGameStatus: the message has no playerInfo list");
        userListController.SetUserList(playerList, playerInfoMap);

        switch (data.status)
        {
            case "PLAYING":
                (timeOut, voteTimeOut) = (data.timeOut / MillisecondsPerSecond, data.voteTimeOut / MillisecondsPerSecond);
                var statuses = data.playerGameStatus ?? [];
                for (var seat = 0; seat < statuses.Count && seat < UserListController.SeatCount; seat++)
                {
                    if (statuses[seat] == "OUT")
                        userListController.SetDieIndex(seat);
                }
                if (!data.isVote)
                {
                    currentIndex = data.currentIndex;
                    OnSpeak(data.subTime);
                }
                break;
            case "END":
                gameDelegate?.ExitGame();
                break;
        }
    }

    void OnReceiveGameStart(StartGameData data)
    {
        (currentIndex, timeOut, voteTimeOut) =
            (data.currentIndex, data.timeOut / MillisecondsPerSecond, data.voteTimeOut / MillisecondsPerSecond);
        wordDialogController.ShowWord(myIndex, data.word, data.playerSize, data.undercoverSize, isPlayer, OnSpeak);
    }

    void OnReceiveSpeak(SpeakData data) => StartTask(AfterVoteResult(() =>
    {
        if (myIndex != data.currentIndex)
        {
            endButton.Active = false;
            HandleEndSpeak();
        }
        currentIndex = data.currentIndex;
        OnSpeak(0);
    }));

    void OnReceiveSystemMessage(SystemMessageData data)
    {
        if (isPlayer)
            chatListController.PushMessage(data);
    }

    /// <summary>Starts the turn of <see cref="currentIndex"/>, of which so many milliseconds have gone.</summary>
    void OnSpeak(long elapsed)
    {
        if (currentIndex < 0 || currentIndex >= Math.Min(playerList.Count, UserListController.SeatCount))
        {
            Log.Warning($"SpyGameController OnSpeak: no seat {currentIndex}");
            return;
        }
        userListController.SetSpeak(currentIndex, timeOut - (int)((elapsed + MillisecondsPerSecond / 2) / MillisecondsPerSecond));
        if (myIndex != currentIndex)
            return;
        gameDelegate?.SendSpeakStart();
        endButton.Active = true;
        HandleStartSpeak();
    }

    void HandleStartSpeak() => Speak(true, "HandleStartSpeak");

    void HandleEndSpeak() => Speak(false, "HandleEndSpeak");

    /// <summary>Opens or closes a player's microphone and face tracking; a watcher has neither.</summary>
    void Speak(bool isOpen, string what)
    {
        if (!isPlayer)
            return;
        Log.Info(what);
        if (isOpen)
            Sounds.Play("turn");
        DeviceUtils.SetMicrophoneState(isOpen ? 1 : 0);
        DeviceUtils.SetFaceTracking(isOpen);
    }

    /// <summary>Holds a message back while a vote result is shown, and then applies it.</summary>
    IEnumerable<Wait> AfterVoteResult(Action apply)
    {
        while (isShowVoteResult)
            yield return Wait.PhysicsStep;
        apply();
    }
}

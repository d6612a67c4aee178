/*
 * Takes a game from its parameters to the exit. Init chooses an online or offline delegate,
 * attaches the listeners and enters the game; the answer fills the panels and starts loading the
 * song. Once tiles are loaded the player can report ready, and the start message sets the clock
 * running. The end message stops it and opens the end screen. The delegate hides whether a real
 * server is behind it, so the rest of the code does not ask.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Piano;

/// <summary>
/// Runs the piano game, from the game parameters to the end screen. It sits on the board, whose children the tiles are.
/// The server keeps the score: the controller reports what became of each tile and shows what comes back.
/// </summary>
public sealed partial class PianoGameController : Component
{
    /// <summary>Room modes. Any other number gets the couple's panel and nothing more.</summary>
    const int RankingMode = 0, LiveMode = 1, CoupleMode = 2;

    const float WatcherLeavesAfter = 2;

    public required Button readyButton, waitingButton;

    /// <summary>Explains the two kinds of tile until the game starts.</summary>
    public required SceneObject howToPlay;

    public required SceneObject watcherBadge;

    readonly string musicDomain = ModuleSettings.Current.ResourceServer + "/vorn/resource/music_new/res/";

    bool isInit;
    int userId;
    string? socketUrl;
    string? ticket;
    bool isPlayer = true;
    int roomMode;
    BaseDelegate? gameDelegate;

    string? musicTag;
    string? musicName;
    int difficulty;
    List<UserData> userList = [];

    /// <summary>From the server; it has no effect on play.</summary>
    public float speetRate { get; private set; }

    public void Init(int userId, string? url, string? ticket, bool isPlayer, int roomMode)
    {
        // Repeated calls are ignored until OnDisable clears the flag, so a second connection is
        // not opened beside the first.
        if (isInit)
            return;
        isInit = true;
        (this.userId, socketUrl, this.ticket, this.isPlayer, this.roomMode) = (userId, url, ticket, isPlayer, roomMode);
        // Reads the fields assigned just above, so it has to follow them.
        InitDelegate();
        UpdateScore(0);
        readyButton.Object.Active = isPlayer;
        watcherBadge.Active = !isPlayer;
        howToPlay.Active = true;
        if (!isPlayer && roomMode == LiveMode)
            LowerPanels();
    }

    public void OnClickReady()
    {
        // Until the song has loaded the queue is empty and the press does nothing. The buttons do
        // not change here but when the server confirms the new state.
        if (pianoTileList.Count > 0)
            gameDelegate?.SetReadyState(ReadyUserData.Ready);
    }

    public void OnClickWaiting() => gameDelegate?.SetReadyState(ReadyUserData.NotReady);

    public void OnClickEnd()
    {
        Log.Info("onClickEnd");
        gameDelegate?.ExitGame();
    }

    protected override void OnDisable()
    {
        Log.Info("piano scene on disable");
        isInit = false;
        gameDelegate?.OnDisable();
    }

    void InitDelegate()
    {
        // Either a null ticket or a missing or empty address means playing offline. An empty
        // ticket with an address still goes online.
        gameDelegate = ticket is null || string.IsNullOrEmpty(socketUrl)
            ? new SingleDelegate(userId, ticket, socketUrl, GameConnection.ProtocolVersion)
            : new OnlineDelegate(userId, ticket, socketUrl, GameConnection.ProtocolVersion);
        gameDelegate.receiveInitInfoListener = OnReceiveInitInfo;
        gameDelegate.updateReadyStateListener = OnUpdateReadyState;
        gameDelegate.receiveGameStartListener = OnReceiveGameStart;
        gameDelegate.receiveGameEndListener = OnReceiveGameEnd;
        gameDelegate.receiveUserStateListener = OnReceiveUserGameState;
        gameDelegate.updateGameDataListener = OnUpdateGameData;
        gameDelegate.receiveComboListener = OnReceiveCombo;
        gameDelegate.updateRankDataListener = OnUpdateRankData;
        gameDelegate.receiveUserQuitListener = OnReceiveUserQuit;
        gameDelegate.updateTouchDataListener = OnUpdateTouchData;
        gameDelegate.updateRunNumListener = OnUpdateRankNum;
        // Comes last, because the answer may arrive as soon as this is sent and needs its
        // listeners in place.
        gameDelegate.SendEnterGame();
    }

    void OnReceiveInitInfo(InitData data)
    {
        (musicName, musicTag, difficulty, speetRate) = (data.musicName, data.musicFile, data.difficulty, (float)data.speetRate);
        // Above zero when joining midway; the timeline then skips the notes that are already over.
        currentFrame = data.startFrame;
        userList = data.userList ?? [];
        InitUI();
        InitGameData();
    }

    void InitGameData()
    {
        MusicLoader.Load(musicDomain + musicTag, speed: 0, hasMany: false, (tiles, millisecondsPerTile) =>
        {
            // Loading can outlast the scene, and a late answer must not touch a destroyed
            // controller.
            if (IsDestroyed)
                return;
            Log.Info("Load Music Success");
            (speed, pianoTileList) = (millisecondsPerTile, new(tiles));
        });
    }

    void OnUpdateReadyState(ReadyData data)
    {
        // The list covers other users too; without an entry for this one the buttons stay as they
        // are.
        if (data.list?.Find(entry => entry.userId == userId) is not { } own)
            return;
        // Any state but NotReady counts as ready, and exactly one of the two buttons shows.
        waitingButton.Object.Active = own.state != ReadyUserData.NotReady;
        readyButton.Object.Active = !waitingButton.Object.Active;
    }

    void OnReceiveGameStart()
    {
        readyButton.Object.Active = waitingButton.Object.Active = howToPlay.Active = false;
        isGameStart = true;
    }

    static void OnReceiveUserGameState(UserStateData data) { }

    void OnReceiveUserQuit()
    {
        // A partner's leaving brings up a notice whose button ends the game, while a live watcher
        // leaves at once. In other cases play goes on.
        if (roomMode == CoupleMode)
            (quickDialog.Active, howToPlay.Active) = (true, false);
        else if (roomMode == LiveMode && !isPlayer)
            OnClickEnd();
    }

    void OnReceiveGameEnd(EndData data)
    {
        Log.Info("Game End");
        isGameStart = false;
        // A watcher sees the end screen for two seconds and is then taken out; a player leaves by
        // clicking.
        if (!isPlayer)
            After(WatcherLeavesAfter, OnClickEnd);
        EndGame(data);
    }
}

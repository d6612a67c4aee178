/*
 * Holds the game's state and its connection. Init stores who the user is and calls InitDelegate,
 * which picks an online or offline delegate, attaches the listeners and asks to enter. The
 * server's answer reaches OnReceiveInitInfo, which fills the song and player lists, starts the
 * audio downloads and seats the avatars. From then on listeners and button handlers work on the
 * same fields, with currentIndex as the song that a grab or a verdict is sent for.
 */
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Games.RobSing;

/// <summary>
/// Runs the grab-to-sing game: for each song it plays the opening, lets the players grab it, frames the grabber's avatar
/// while the host records and judges the singing, sends the host's verdict, and ends with the ranking. The server keeps
/// the score; the controller moves from song to song by itself, after each result or miss tip.
/// </summary>
public sealed partial class RobSingGameController : Component
{
    /// <summary>Only seats 1 to 7 are free for players; seat 0 is the frame.</summary>
    const int MostSeated = Seats.Count - 1;

    public required LyricsController lyricsManager;
    public required Button robButton, endbutton, readyButton;
    public required Text readyText;
    public required TipController successTip, failTip, missTip, nextTip, robSuccessTip;
    public required SceneObject waitting;
    public required EndingController endingView;
    public required RobSingerController robSinger;
    public required PlayerController playerManager;
    public required FrameModelManager frameModelManager;
    public required AudioHelper audioHelper;

    /// <summary>The rules, until the first song.</summary>
    public required SceneObject howToPlay;

    /// <summary>Shown to watchers.</summary>
    public required SceneObject watcherBadge;

    /// <summary>The ranking's way out; offline there is none, since the host leaves the scene.</summary>
    public required SceneObject finishButton;

    /// <summary>
    /// Preloading and playing both build an address from this prefix, the song's musicFile and
    /// ".mp3". The two must agree to the letter, since the audio cache is keyed by the MD5 of the
    /// address; otherwise the song is fetched again.
    /// </summary>
    readonly string domain = ModuleSettings.Current.ResourceServer + "/vorn/resource/robMusic/";

    public int currentIndex { get; private set; }
    public List<LyricsInfo> lyricsInfoList { get; private set; } = [];
    public List<UserData> playerList { get; private set; } = [];
    /// <summary>
    /// Meaningful only while isFinishRec is true; a new grab resets both.
    /// </summary>
    public bool isSuccess { get; private set; }
    public bool isFinishRec { get; private set; }
    /// <summary>
    /// Set when the songs have run out and the ranking is still awaited.
    /// </summary>
    public bool isShowResult { get; private set; }
    public EndData? endData { get; private set; }

    string? socketUrl;
    string? ticket;
    int userId;
    bool isPlayer = true;
    BaseDelegate? gameDelegate;
    int currentStep;
    int singerUserId = RobResultData.Nobody;

    /// <summary>
    /// Null before the song list arrives and after the last song, when currentIndex equals the
    /// count.
    /// </summary>
    LyricsInfo? CurrentSong => currentIndex >= 0 && currentIndex < lyricsInfoList.Count ? lyricsInfoList[currentIndex] : null;

    public void Init(int userId, string? url, string? ticket, bool isPlayer)
    {
        Log.Info("RobSingGameController init: " + userId);
        (this.userId, socketUrl, this.ticket, this.isPlayer) = (userId, url, ticket, isPlayer);
        readyButton.Object.Active = isPlayer;
        watcherBadge.Active = !isPlayer;
        robButton.Object.Active = endbutton.Object.Active = endingView.Object.Active = false;
        // Comes last, since it reads socketUrl and ticket to make the connection.
        InitDelegate();
    }

    public void OnClickReady()
    {
        readyText.Value = "等待其他玩家";
        readyButton.Interactable = false;
        gameDelegate?.SendReadyState(1);
    }

    public void OnClickFinish() => gameDelegate?.ExitGame();

    /// <summary>
    /// Nothing needs doing when the countdown ends: a song that nobody grabbed is reported as a
    /// grab result for Nobody, and OnReceiveRobResult moves on from there.
    /// </summary>
    public void OnRobTimeOut() { }

    public void OnStopAudio() => audioHelper.StopAudio();

    protected override void OnStart() => frameModelManager.isDefaultShowFirstSeat = false;

    protected override void OnDisable() => gameDelegate?.OnDisable();

    void InitDelegate()
    {
        // A repeated Init sets the fields and buttons anew but keeps the first connection and its
        // listeners.
        if (gameDelegate is not null)
            return;
        Log.Info("RobSingGameController InitDelegate");
        gameDelegate = string.IsNullOrEmpty(socketUrl)
            ? new SingleDelegate(userId, ticket, null, GameConnection.ProtocolVersion)
            : new OnlineDelegate(userId, ticket, socketUrl, GameConnection.ProtocolVersion);
        finishButton.Active = gameDelegate is OnlineDelegate;
        // The listeners are attached before SendEnterGame, so that an answer which comes at once
        // finds them in place.
        gameDelegate.receiveInitInfoListener = OnReceiveInitInfo;
        gameDelegate.updateReadyStateListener = OnUpdateReadyState;
        gameDelegate.receiveStartListener = OnReceiveStart;
        gameDelegate.receiveRobResultListener = OnReceiveRobResult;
        gameDelegate.updateScoreListener = OnUpdateScore;
        gameDelegate.updatePlayerListListener = OnUpdatePlayerList;
        gameDelegate.receiveEndDataListener = OnReceiveGameEnd;
        gameDelegate.receiveExitGameListener = OnReceiveExitGame;
        gameDelegate.SendEnterGame();
    }

    void OnReceiveInitInfo(InitData data)
    {
        Log.Info("OnReceiveInitInfo: " + Json.Write(data));
        (currentIndex, currentStep, singerUserId) = (data.currentIndex, data.currentStep, data.singerUserId);
        lyricsInfoList = WithoutGaps(data.musicList, "musicList");
        lyricsManager.SetLyricsList(lyricsInfoList);
        ShowPlayers(data.playerList);
        foreach (var song in lyricsInfoList)
            StartTask(audioHelper.PreLoadOnlineAudioThread(domain + song.musicFile + ".mp3", null));

        // Places count from 0 and seats from 1, so the first player gets seat 1 and the seventh
        // gets seat 7. An eighth stays in playerList and is still passed to the player panel, but
        // gets no avatar seat.
        var seats = new SetUserInfoArg
        {
            list = [.. playerList.Take(MostSeated).Select((player, place) => new SetUserInfoArgItem
            {
                userId = player.userId,
                seatId = place + 1,
                userInfo = new() { userId = player.userId, gender = player.gender, nickname = player.nickname },
                characterInfo = player.characterInfo,
            })],
        };
        Log.Info("vexolog OnReceiveInitInfo: " + Json.Write(seats));
        frameModelManager.SetSeatInfoInline(seats);
    }

    void OnUpdateReadyState(ReadyData data) { }

    void OnUpdateScore(ScoreData score) => playerManager.UpdateScore(score);

    void OnUpdatePlayerList(PlayerListData data) => ShowPlayers(data.playerList);

    void ShowPlayers(List<UserData>? players)
    {
        playerList = WithoutGaps(players, "playerList");
        playerManager.SetUserList(playerList);
        robSinger.SetUserList(playerList);
    }

    void OnReceiveExitGame() => gameDelegate?.ExitGame();

    /// <summary>A list from the server without its null entries, which are logged once; none for a missing list.</summary>
    static List<T> WithoutGaps<T>(List<T>? list, string member)
        where T : class
    {
        // OfType drops the nulls, since a null passes no type test. Four entries with one null
        // leave three, and the warning reports one.
        var present = list?.OfType<T>().ToList() ?? [];
        if (present.Count < (list?.Count ?? 0))
            Log.Warning($"the message's {member} has {list!.Count - present.Count} empty entries, which are left out");
        return present;
    }
}

/*
 * Passes traffic both ways between the piano game and its server. The game calls the Set and Send
 * methods, which here only write to the log; derived classes override them to use a socket or to
 * answer at once. Answers come in through the Receive and Update methods, which read their
 * listener field at that moment and give it to HandOver. A listener therefore has to be set before
 * the message that it waits for arrives.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Piano;

/// <summary>The piano game's view of its server: what it may ask, and a listener for each thing that it may be told.</summary>
public class BaseDelegate(int userId, string? ticket, string? url, string version) : GameConnection(userId, ticket, url, version)
{
    const string GameName = "piano";

    public Action<InitData>? receiveInitInfoListener;
    public Action<ReadyData>? updateReadyStateListener;
    public Action? receiveGameStartListener;
    public Action<EndData>? receiveGameEndListener;
    public Action<UserStateData>? receiveUserStateListener;
    public Action<GameData>? updateGameDataListener;
    public Action<ComboData>? receiveComboListener;
    public Action<RankData>? updateRankDataListener;
    public Action? receiveUserQuitListener;
    public Action<TouchData>? updateTouchDataListener;
    public Action<RankNumData>? updateRunNumListener;

    public virtual void SetReadyState(int state) => Log.Info("SetReadyState：" + state);

    /// <param name="state">A <see cref="TileResult"/>.</param>
    public virtual void SendGameInfo(int state, int frame, int pianoTileId, int score) => Log.Info("SendGameInfo：" + score);

    public virtual void SendGameFinish() => Log.Info("SendGameFinish");

    public virtual void SendTouchEvent(int eventType, int pianoId, int frame, float x, float y) =>
        Log.Info($"SendTouchEvent: {x}, {y}");

    public virtual void ExitGame() => DeviceUtils.ExitGame(GameName);

    public void ReceiveInit(InitData data) => HandOver(receiveInitInfoListener, data);

    public void UpdateReadyState(ReadyData data) => HandOver(updateReadyStateListener, data);

    public void ReceiveGameStart() => HandOver(receiveGameStartListener);

    public void ReceiveUserState(UserStateData data) => HandOver(receiveUserStateListener, data);

    public void UpdateGameData(GameData data) => HandOver(updateGameDataListener, data);

    public void ReceiveCombo(ComboData data) => HandOver(receiveComboListener, data);

    public void UpdateRankData(RankData data) => HandOver(updateRankDataListener, data);

    public void ReceiveUserQuit() => HandOver(receiveUserQuitListener);

    public void UpdateTouchData(TouchData data) => HandOver(updateTouchDataListener, data);

    public void UpdateRankNum(RankNumData data) => HandOver(updateRunNumListener, data);

    /// <summary>
    /// Online and offline games both end here. The result is handed over first, then the finish is
    /// reported under the same name that ExitGame uses.
    /// </summary>
    public void ReceiveGameEnd(EndData data)
    {
        HandOver(receiveGameEndListener, data);
        ReportFinish(GameName);
    }
}

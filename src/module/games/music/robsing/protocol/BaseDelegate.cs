using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.RobSing;

/// <summary>The grab-to-sing game's view of its server: what it may ask, and a listener for each thing that it may be told.</summary>
public class BaseDelegate(int userId, string? ticket, string? url, string version) : GameConnection(userId, ticket, url, version)
{
    public const string GameName = "robsing";

    public Action<InitData>? receiveInitInfoListener;
    public Action<ReadyData>? updateReadyStateListener;
    public Action? receiveStartListener;
    public Action<RobResultData>? receiveRobResultListener;
    public Action<ScoreData>? updateScoreListener;
    public Action<PlayerListData>? updatePlayerListListener;
    public Action<EndData>? receiveEndDataListener;
    public Action? receiveExitGameListener;

    public virtual void SendReadyState(int state) => Log.Info("SendReadyState：" + state);

    /// <param name="type">A <see cref="GameDataType"/>.</param>
    /// <param name="index">The song.</param>
    /// <param name="result">For a song sung: 1 when the host judged it a success, else 0.</param>
    public virtual void SendGameData(int type, int index, int result) => Log.Info("SendGameData");

    /// <summary>Offline there is nobody to tell, and the scene stays until the host leaves it.</summary>
    public virtual void ExitGame() { }

    public void ReceiveInit(InitData data) => HandOver(receiveInitInfoListener, data);

    public void UpdateReadyState(ReadyData data) => HandOver(updateReadyStateListener, data);

    public void ReceiveStart() => HandOver(receiveStartListener);

    public void ReceiveRobResult(RobResultData data) => HandOver(receiveRobResultListener, data);

    public void UpdateScore(ScoreData data) => HandOver(updateScoreListener, data);

    public void UpdatePlayerList(PlayerListData data) => HandOver(updatePlayerListListener, data);

    public void ReceiveExitGame() => HandOver(receiveExitGameListener);

    /// <summary>Also tells the host "GameFinish", whether anyone listens or not.</summary>
    public void ReceiveEndData(EndData data)
    {
        HandOver(receiveEndDataListener, data);
        ReportFinish(GameName);
    }
}

using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>
/// The spy game's view of its server: what it may ask, and a listener for each thing that it may be told. Fill the
/// listeners before entering and leave them alone afterwards: the socket's thread reads them. They run on the main thread.
/// </summary>
public class BaseDelegate(int userId, string? ticket, string? url, string? version) : GameConnection(userId, ticket, url, version)
{
    public const string GameName = "spy";

    public Action<GameStatusData>? receiveGameStatusListener;
    public Action<StartGameData>? receiveGameStartListener;
    public Action<SpeakData>? receiveSpeakListener;
    public Action<OnceOverData>? receiveOnceOverListener;
    public Action<OnceOverData>? receiveOnceOverAgainListener;
    public Action<OnceOverResultData>? receiveOnceOverResultListener;
    public Action<GameOverData>? receiveGameOverListener;
    public Action<SystemMessageData>? receiveSystemMessageListener;

    public BaseDelegate() : this(0, null, null, null) { }

    public virtual void SendSpeakStart() => Log.Info("SendSpeakStart");

    public virtual void SendSpeakOver() => Log.Info("SendSpeakOver");

    public virtual void SendVote(int index) => Log.Info("SendVote: " + index);

    /// <summary>Asks the host to close the game; offline there is nobody to ask.</summary>
    public virtual void ExitGame() { }

    public void OnReceiveGameStatus(GameStatusData data)
    {
        Log.Info("OnReceiveGameStatus");
        HandOver(receiveGameStatusListener, data);
    }

    public void OnReceiveGameStart(StartGameData data) => HandOver(receiveGameStartListener, data);

    public void OnReceiveSpeak(SpeakData data) => HandOver(receiveSpeakListener, data);

    public void OnReceiveOnceOver(OnceOverData data) => HandOver(receiveOnceOverListener, data);

    public void OnReceiveOnceOverAgain(OnceOverData data) => HandOver(receiveOnceOverAgainListener, data);

    public void OnReceiveOnceOverResult(OnceOverResultData data) => HandOver(receiveOnceOverResultListener, data);

    public void OnReceiveSystemMessage(SystemMessageData data) => HandOver(receiveSystemMessageListener, data);

    /// <summary>Also tells the host that the game is finished, whether or not anyone listens.</summary>
    public void OnReceiveGameOver(GameOverData data)
    {
        HandOver(receiveGameOverListener, data);
        ReportFinish(GameName);
    }

    /// <summary>The server would not let this user in: the host closes the game.</summary>
    public void OnReceiveEnterError()
    {
        ReportFinish(GameName);
        HandOver(DeviceUtils.ExitGame, GameName);
    }
}

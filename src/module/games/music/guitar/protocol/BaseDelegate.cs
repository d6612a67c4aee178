namespace Lounge.Games.Guitar;

/// <summary>The guitar game's view of its server: the player reports each press, and watchers are told of them.</summary>
public class BaseDelegate(int userId, string? ticket, string? url, string version) : GameConnection(userId, ticket, url, version)
{
    public Action<InitData>? receiveInitInfoListener;
    public Action<GameData>? updateGameDataListener;
    public Action? receiveExitListener;

    public virtual void SendGameData(int chordIndex, int playIndex) { }

    public virtual void ExitGame() { }

    public void ReceiveInit(InitData data) => HandOver(receiveInitInfoListener, data);

    public void UpdateGameData(GameData data) => HandOver(updateGameDataListener, data);

    public void ReveiveExit() => HandOver(receiveExitListener);
}

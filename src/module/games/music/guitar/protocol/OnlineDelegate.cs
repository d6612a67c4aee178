/*
 * Opens the connection on construction, sends requests as a number with named fields, and sorts
 * incoming messages by type. Each known message goes to an inherited method that hands it to the
 * game's listener, so the game itself sees no JSON.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Guitar;

/// <summary>Speaks the guitar protocol to a game server.</summary>
public sealed class OnlineDelegate : BaseDelegate
{
    const string GameName = "guitar";
    const int EnterRequest = 11001, PressRequest = 11002;

    public OnlineDelegate(int userId, string? ticket, string url, string version) : base(userId, ticket, url, version) =>
        Connect(OnMessage);

    /// <summary>
    /// Counts on from Init: Press is 21002 and Exit 21003, so a member inserted between them would
    /// shift those after it.
    /// </summary>
    enum Message { Init = 21001, Press, Exit }

    public override void SendEnterGame()
    {
        base.SendEnterGame();
        SendEnterRequest(EnterRequest);
    }

    public override void SendGameData(int chordIndex, int playIndex) =>
        Send(PressRequest, ("chordIndex", chordIndex), ("playIndex", playIndex));

    public override void ExitGame() => DeviceUtils.ExitGame(GameName);

    void OnMessage(SocketReceiver message)
    {
        // The cast accepts an unknown number, which then matches no case and is ignored.
        switch ((Message)message.type)
        {
            case Message.Init:
                ReceiveInit(Json.Read<InitData>(message.jsonStr));
                break;
            case Message.Press:
                UpdateGameData(Json.Read<GameData>(message.jsonStr));
                break;
            case Message.Exit:
                ReveiveExit();
                break;
        }
    }
}

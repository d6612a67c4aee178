using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games;

/// <summary>
/// What the delegates of all games share. An online delegate calls <see cref="Connect"/>, parses each message on the
/// socket's thread and hands the record over to a listener on the main thread; an offline one only hands over. After
/// <see cref="OnDisable"/> nothing is sent and no listener is called, not even for a record that was already queued.
/// </summary>
public abstract class GameConnection(int userId, string? ticket, string? url, string? version)
{
    public const string ProtocolVersion = "1.0.0";

    protected readonly int userId = userId;

    VxWebScoket? clientSocket;
    bool isDisabled;

    public virtual void SendEnterGame() => Log.Info("SendEnterGame");

    /// <summary>Called by the owning controller when it is disabled.</summary>
    public virtual void OnDisable()
    {
        isDisabled = true;
        clientSocket?.Close();
        clientSocket = null;
    }

    /// <param name="receive">Runs on the socket's thread. When it fails, that is logged and the connection stays open.</param>
    protected void Connect(OnMessageDelegate receive) => clientSocket = new VxWebScoket(url, receive);

    protected void Send(int type, SenderMap body) => clientSocket?.SendMessage(new(type, body));

    /// <summary>Sends a request whose members are all whole numbers.</summary>
    protected void Send(int type, params ReadOnlySpan<(string Key, int Value)> members) => Send(type, Body(members));

    /// <summary>Sends who this user is: the id, the ticket and the protocol version.</summary>
    protected void SendEnterRequest(int type)
    {
        var body = Body(("userId", userId));
        body.PutString("ticket", ticket);
        body.PutString("version", version);
        Send(type, body);
    }

    protected static SenderMap Body(params ReadOnlySpan<(string Key, int Value)> members)
    {
        var body = new SenderMap();
        foreach (var (key, value) in members)
            body.PutInt(key, value);
        return body;
    }

    /// <summary>Calls the listener, if there is one: at once on the main thread, else in the next frame.</summary>
    protected void HandOver(Action? listener)
    {
        if (listener is null)
            return;
        MainThreadCall.SafeCallback(() =>
        {
            if (!isDisabled)
                listener();
        });
    }

    protected void HandOver<T>(Action<T>? listener, T record) => HandOver(listener is null ? null : () => listener(record));

    /// <summary>Tells the host "GameFinish", after the records handed over before.</summary>
    protected void ReportFinish(string gameName) => HandOver(DeviceUtils.OnGameFinish, gameName);
}

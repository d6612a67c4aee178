using System.Net;
using System.Text;
using Lounge.Platform;

namespace Lounge.Shell;

public delegate void OnMessageDelegate(SocketReceiver receiver);

/// <summary>
/// The game socket client: one binary message is a 12-byte header (magic, version, type, length) and a JSON payload.
/// It is used once. What is sent while it is not connected is held back, and after a close that is for good.
/// </summary>
public sealed class VxWebScoket
{
    public const int PROTOCOL_VERSION = 1;
    public const int PROTOCOL_MAGIC_NUM = 16741671;

    /// <summary>Called on the receive thread; without a listener messages are dropped.</summary>
    public OnMessageDelegate? onMessage;

    readonly Lock gate = new();
    readonly SocketClient client;
    List<SocketSender>? sendeCache;

    /// <summary>Returns once the connection has opened or failed, within <see cref="SocketClient.ConnectLimit"/>.</summary>
    public VxWebScoket(string? url, OnMessageDelegate? onMessage = null)
    {
        Log.Info("VxWebScoket create: " + Secrets.Mask(url));
        this.onMessage = onMessage;
        client = new SocketClient { Opened = OnOpen, Received = OnMessage, Closed = OnClose, Failed = OnError };
        client.Connect(url);
    }

    public bool IsConnected { get; private set; }

    /// <summary>Safe on any thread; does not wait for the message to leave.</summary>
    public void SendMessage(SocketSender senderData)
    {
        lock (gate)
        {
            if (IsConnected)
                Send(senderData);
            else
                (sendeCache ??= []).Add(senderData);
        }
    }

    /// <summary>Returns at once. What was sent before still leaves; nothing more is delivered.</summary>
    public void Close() => client.Close();

    void Send(SocketSender message)
    {
        var json = message.data.ToString();
        var frame = new ByteBuffer();
        frame.WriteInt(PROTOCOL_MAGIC_NUM);
        frame.WriteShort(PROTOCOL_VERSION);
        frame.WriteShort((ushort)message.type);
        frame.WriteInt(json.Length);
        frame.WriteString(json);
        client.Send(frame.ToBytes());
        Log.Info("客户端发送数据：" + Secrets.Mask(json));
    }

    void OnOpen()
    {
        Log.Info("OnSocketOpen");
        lock (gate)
        {
            IsConnected = true;
            sendeCache?.ForEach(Send);
            sendeCache?.Clear();
        }
    }

    void OnMessage(byte[] bytes, bool isText)
    {
        Log.Info("OnSocketMessage");
        if (isText || Unframe(new ByteBuffer(bytes)) is not { } message)
            return;
        onMessage?.Invoke(message);
        Log.Info("服务器返回数据：" + message);
    }

    static SocketReceiver? Unframe(ByteBuffer frame)
    {
        try
        {
            if (frame.ReadInt() is not PROTOCOL_MAGIC_NUM and var magic)
            {
                Log.Error("magicNum error: " + magic);
                return null;
            }
            _ = frame.ReadShort();
            var type = frame.ReadShort();
            var payload = frame.ReadBytes(frame.ReadInt());
            return new(type, Encoding.UTF8.GetString(WebUtility.UrlDecodeToBytes(payload, 0, payload.Length)));
        }
        catch (EndOfStreamException failure)
        {
            Log.Error("frame error: " + failure.Message);
            return null;
        }
    }

    void OnClose(string reason)
    {
        Log.Info("OnSocketClose: " + reason);
        lock (gate)
            IsConnected = false;
    }

    static void OnError(Exception failure) => Log.Error("OnSocketError: " + Secrets.Mask(failure.Message));
}

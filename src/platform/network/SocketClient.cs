using System.Net.WebSockets;
using System.Threading.Channels;

namespace Lounge.Platform;

/// <summary>
/// One WebSocket connection. <see cref="Opened"/> is called on the connecting thread, the other notices on the receive
/// thread. A listener's failure is reported through <see cref="Failed"/> and leaves the connection open.
/// </summary>
public sealed class SocketClient
{
    public static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(3);

    const int LargestMessage = 4 << 20;

    static readonly TimeSpan CloseLimit = TimeSpan.FromSeconds(1);
    static int openCount;

    readonly ClientWebSocket socket = new();
    readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>();
    readonly CancellationTokenSource abort = new();
    Task running = Task.CompletedTask;
    volatile bool isClosing;

    /// <summary>The connections of this process that have opened and not yet ended.</summary>
    public static int OpenCount => Volatile.Read(ref openCount);

    public required Action Opened { get; init; }

    /// <summary>A whole message, and whether it is text.</summary>
    public required Action<byte[], bool> Received { get; init; }

    public required Action<string> Closed { get; init; }
    public required Action<Exception> Failed { get; init; }

    /// <summary>Blocks until the connection has opened, or failed, or <see cref="ConnectLimit"/> of wall time has passed.</summary>
    public void Connect(string? address)
    {
        try
        {
            socket.Options.KeepAliveInterval = socket.Options.KeepAliveTimeout = TimeSpan.FromSeconds(20);
            using var limit = new CancellationTokenSource(ConnectLimit);
            var uri = new Uri(address ?? "");
            Task.Run(() => socket.ConnectAsync(uri, limit.Token)).WaitAsync(limit.Token).GetAwaiter().GetResult();
        }
        catch (Exception failure)
        {
            socket.Dispose();
            Failed(failure is OperationCanceledException ? new TimeoutException("the server did not answer") : failure);
            Closed("not connected");
            return;
        }
        Interlocked.Increment(ref openCount);
        Opened();
        running = Task.Run(Run);
    }

    /// <summary>Queues a binary message.</summary>
    public void Send(byte[] message)
    {
        if (outgoing.Writer.TryWrite(message))
            SocketTraffic.CountSent();
    }

    /// <summary>Returns at once. Queued messages still leave; a server that does not answer the close is cut off.</summary>
    public void Close()
    {
        isClosing = true;
        outgoing.Writer.TryComplete();
        abort.CancelAfter(CloseLimit);
        BackgroundWork.Track(running);
    }

    async Task Run()
    {
        var sending = SendAll();
        try
        {
            await ReceiveAll();
        }
        catch (Exception failure)
        {
            if (!isClosing)
                Failed(failure);
        }
        outgoing.Writer.TryComplete();
        abort.CancelAfter(CloseLimit);
        await sending.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        var reason = socket.CloseStatusDescription ?? "";
        socket.Dispose();
        Interlocked.Decrement(ref openCount);
        Closed(reason);
    }

    async Task SendAll()
    {
        await foreach (var message in outgoing.Reader.ReadAllAsync(abort.Token))
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, abort.Token);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, abort.Token);
    }

    async Task ReceiveAll()
    {
        var chunk = new byte[16 << 10];
        var message = new MemoryStream();
        while (await socket.ReceiveAsync(chunk, abort.Token) is { MessageType: not WebSocketMessageType.Close } part)
        {
            if (message.Length <= LargestMessage)
                message.Write(chunk, 0, part.Count);
            if (!part.EndOfMessage)
                continue;
            Deliver(message.ToArray(), part.MessageType == WebSocketMessageType.Text);
            message.SetLength(0);
        }
    }

    void Deliver(byte[] message, bool isText)
    {
        try
        {
            if (message.Length > LargestMessage)
                throw new InvalidDataException("a message was too large and was dropped");
            if (!isClosing)
                Received(message, isText);
        }
        catch (Exception failure)
        {
            Failed(failure);
        }
        SocketTraffic.CountHandled();
    }
}

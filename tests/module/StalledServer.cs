using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lounge.Tests;

/// <summary>
/// A listener that takes connections and then goes quiet, in place of a server that hangs. With a body it answers each
/// request with headers for the whole of it and its first so many bytes, and says no more.
/// </summary>
sealed class StalledServer : IDisposable
{
    readonly TcpListener listener;
    readonly byte[]? body;
    readonly int sent;
    readonly List<TcpClient> held = [];
    readonly Task accepting;

    public StalledServer(int port, byte[]? body = null, int sent = 0)
    {
        (this.body, this.sent) = (body, sent);
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Server.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        listener.Start();
        accepting = Task.Run(Accept);
    }

    public void Dispose()
    {
        listener.Stop();
        accepting.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        lock (held)
            held.ForEach(client => client.Dispose());
    }

    async Task Accept()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync();
            lock (held)
                held.Add(client);
            if (body is not null)
                _ = Task.Run(() => AnswerPart(client.GetStream()));
        }
    }

    async Task AnswerPart(NetworkStream stream)
    {
        try
        {
            var request = new byte[8 << 10];
            var read = 0;
            while (!Encoding.ASCII.GetString(request, 0, read).Contains("\r\n\r\n"))
                read += await stream.ReadAsync(request.AsMemory(read)) is > 0 and var count ? count : throw new EndOfStreamException();
            var headers = $"HTTP/1.1 200 OK\r\nContent-Type: application/zip\r\nContent-Length: {body!.Length}\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(headers));
            await stream.WriteAsync(body.AsMemory(0, sent));
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException or EndOfStreamException)
        {
        }
    }
}

using System.Net.Sockets;
using System.Text;

namespace Lounge.Tests;

/// <summary>
/// A listener that takes connections and then goes quiet, in place of a server that hangs. With a body it answers each
/// request with headers for the whole of it and its first so many bytes, and says no more.
/// </summary>
sealed class StalledServer : HoldingListener
{
    readonly byte[]? body;
    readonly int sent;

    public StalledServer(int port, byte[]? body = null, int sent = 0) : base(port)
    {
        (this.body, this.sent) = (body, sent);
        Listen();
    }

    protected override Task Serve(TcpClient client) => body is null ? Task.CompletedTask : Task.Run(() => AnswerPart(client.GetStream()));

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

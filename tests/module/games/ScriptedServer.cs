using System.Net;
using System.Net.WebSockets;
using System.Text;
using Lounge.Platform;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Lounge.Tests.Games;

/// <summary>
/// A game server that says only what a test tells it to, and notes what it is asked. Make it after the
/// <see cref="TestHost"/>, whose frames then wait for its traffic. It serves one connection at a time.
/// </summary>
sealed class ScriptedServer : IDisposable
{
    const int Magic = 0x00FF7527, HeaderSize = 12, TypeOffset = 6;

    readonly TestHost host;
    readonly WebApplication server;
    readonly List<(int Type, string Json)> requests = [];
    volatile WebSocket? socket;
    long sent;

    public ScriptedServer(TestHost host)
    {
        this.host = host;
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, 0));
        server = builder.Build();
        server.UseWebSockets().Run(Serve);
        Task.Run(() => server.StartAsync()).Wait();
        SocketTraffic.Peer = () => (Interlocked.Read(ref sent), Received().Count);
    }

    public string Url => server.Urls.Single().Replace("http", "ws");

    /// <summary>Every request so far, oldest first, once those in flight have arrived.</summary>
    public List<(int Type, string Json)> Requests
    {
        get
        {
            Runtime.RunFrame(holdTime: true);
            return Received();
        }
    }

    public List<string> BodiesOf(int type) =>
        [.. Requests.Where(request => request.Type == type).Select(request => request.Json)];

    /// <summary>Sends a message, and runs the frame that hands it to the game.</summary>
    public ScriptedServer Say(int type, string json = "{}")
    {
        Post(type, json);
        host.Frames(1);
        return this;
    }

    /// <summary>Sends a message without running a frame.</summary>
    public void Post(int type, string json = "{}")
    {
        Assert.True(SpinWait.SpinUntil(() => socket is not null, TimeSpan.FromSeconds(10)), "the game has not connected");
        var payload = Encoding.ASCII.GetBytes(Uri.EscapeDataString(json));
        byte[] frame =
        [
            .. BitConverter.GetBytes(Magic), 1, 0, .. BitConverter.GetBytes((ushort)type),
            .. BitConverter.GetBytes(payload.Length), .. payload,
        ];
        Interlocked.Increment(ref sent);
        socket!.SendAsync(frame, WebSocketMessageType.Binary, endOfMessage: true, default).Wait();
    }

    /// <summary>Cuts the connection without a word.</summary>
    public void Vanish() => socket?.Abort();

    public void Dispose()
    {
        Vanish();
        Task.Run(() => server.DisposeAsync().AsTask()).Wait();
    }

    List<(int Type, string Json)> Received()
    {
        lock (requests)
            return [.. requests];
    }

    async Task Serve(HttpContext context)
    {
        using var accepted = socket = await context.WebSockets.AcceptWebSocketAsync();
        var buffer = new byte[64 << 10];
        for (var size = 0; await accepted.ReceiveAsync(buffer.AsMemory(size), default) is { Count: > 0 } part;)
        {
            size += part.Count;
            if (!part.EndOfMessage)
                continue;
            lock (requests)
                requests.Add((BitConverter.ToUInt16(buffer, TypeOffset), Encoding.UTF8.GetString(buffer[HeaderSize..size])));
            size = 0;
        }
        await accepted.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
    }
}

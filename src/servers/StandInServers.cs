using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Lounge.Servers;

/// <summary>
/// The resource server and the game server that let every scene run from a fresh clone, on one loopback port.
/// All members may be used from any thread.
/// </summary>
public sealed class StandInServers : IDisposable
{
    readonly ResourceFolder files;
    readonly GameEndpoint games;
    readonly LoopbackServer server;

    StandInServers(string root, TimeProvider time, int seed, int port)
    {
        files = new ResourceFolder(root);
        games = new GameEndpoint(files, time, seed);
        var options = Options.Create(new WebSocketOptions { KeepAliveInterval = TimeSpan.Zero });
        server = new LoopbackServer(port, new WebSocketMiddleware(Route, options, NullLoggerFactory.Instance).Invoke);
    }

    /// <summary>Starts both servers and returns once they listen.</summary>
    /// <param name="root">The folder that the resource server serves.</param>
    /// <param name="time">
    /// The tables' only clock. Its timers are made and disposed on socket threads too, and their callbacks take the
    /// table's lock, so a manual clock must be thread-safe and must not hold a lock of its own while it fires them.
    /// </param>
    /// <param name="seed">Fixes the first table of each game; each further table of that game takes the next seed.</param>
    /// <param name="port">0 for a free one.</param>
    /// <exception cref="IOException">The port is taken.</exception>
    public static StandInServers Start(string root, TimeProvider time, int seed, int port = 0) => new(root, time, seed, port);

    public int Port => server.Port;

    public string ResourceServer => $"http://127.0.0.1:{Port}";

    public string GameServer => $"ws://127.0.0.1:{Port}";

    /// <summary>Frames queued for sending, over all tables. Those queued as a connection ends never arrive.</summary>
    public long FramesSent => games.Traffic.Sent;

    /// <summary>Received messages, sound or not, whose answers are already counted in <see cref="FramesSent"/>.</summary>
    public long FramesHandled => games.Traffic.Handled;

    /// <summary>A table counts from before its handshake is answered until it can send no more.</summary>
    public int OpenTables => games.Traffic.OpenTables;

    public void Dispose() => server.Dispose();

    Task Route(HttpContext context) => context.WebSockets.IsWebSocketRequest ? games.Serve(context) : files.Serve(context);
}

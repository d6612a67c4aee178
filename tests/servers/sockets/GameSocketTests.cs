/*
 * Talks to the game server over a real WebSocket while HeldTimers takes the place of its clock.
 * The tests connect, send frames, wait on the server's counters with Until, and let a table's
 * timers run only through FireAll. A frame is a 12-byte header, with the type at byte 6 and the
 * body length at byte 8, both little-endian, and then the body; Receive collects a reply and
 * Decode turns it into a Message.
 */
using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using Lounge.Tests;

namespace Lounge.Servers.Tests;

public sealed class GameSocketTests : IDisposable
{
    // The enter request of the spy game: type 11000, 13 bytes.
    static readonly byte[] Enter = [0x27, 0x75, 0xFF, 0, 1, 0, 0xF8, 0x2A, 13, 0, 0, 0, .. """{"data":null}"""u8];

    readonly TempFolder root = new();
    readonly HeldTimers time = new();
    readonly ClientWebSocket socket = new();
    /// <summary>
    /// One limit for the socket calls of a test, so a reply that never comes fails the test instead
    /// of hanging it.
    /// </summary>
    readonly CancellationTokenSource deadline = new(TimeSpan.FromSeconds(30));
    readonly StandInServers servers;

    public GameSocketTests() => servers = StandInServers.Start(root.Path, time, seed: 1);

    public void Dispose()
    {
        servers.Dispose();
        socket.Dispose();
        root.Dispose();
    }

    [Fact]
    public async Task A_table_outlives_garbage_answers_in_percent_encoded_frames_and_moves_only_by_its_clock()
    {
        await Connect("/spy?userId=7");
        // In order: nothing, a header one byte short, a body one byte short, a wrong first byte, a
        // length whose top byte makes it negative as a signed int, and a large block of zeros.
        // With the text message below that makes the 7 handled frames.
        byte[][] garbage = [[], Enter[..11], Enter[..^1], [0, .. Enter[1..]], [.. Enter[..11], 0x80], new byte[100_000]];
        foreach (var bytes in garbage)
            await Send(bytes);
        await Send([.. "hello"u8], WebSocketMessageType.Text);
        Until(() => servers.FramesHandled == 7);
        Assert.Equal(0, servers.FramesSent);

        // One message in two pieces, cut inside the header, must count as a single frame, the
        // eighth.
        await Send(Enter[..5], isWhole: false);
        await Send(Enter[5..]);
        var frame = await Receive();
        // The length counts the body as sent, in its percent-encoded form.
        Assert.Equal([0x27, 0x75, 0xFF, 0, 1, 0, 0x08, 0x52, .. BitConverter.GetBytes(frame.Length - 12)], frame[..12]);
        Assert.StartsWith("%7B%22data%22", Encoding.ASCII.GetString(frame[12..]));
        Assert.Equal("星野", Decode(frame).Records("playerInfo")[0].Text("nickName"));
        // The reply may get here before its request is counted as handled, hence the wait.
        Until(() => servers.FramesHandled == 8);
        Assert.Equal((1, 1), (servers.FramesSent, servers.OpenTables));

        time.FireAll();
        Assert.Equal("START_GAME", Decode(await Receive()).Kind);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task A_table_goes_with_its_caller_and_a_late_timer_does_nothing(bool saysGoodbye)
    {
        await Connect("/spy?userId=7");
        await Send(Enter);
        await Receive();

        if (saysGoodbye)
            await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, deadline.Token);
        else
            socket.Abort();
        Until(() => servers.OpenTables == 0);
        // Runs the callbacks of a table that is already gone; the count must stay at the one reply
        // to Enter.
        time.FireAll();

        Assert.Equal(1, servers.FramesSent);
    }

    [Fact]
    public async Task Stopping_the_server_cuts_its_tables()
    {
        await Connect("/piano");

        // The test class disposes the servers again afterwards, so a second call must do no harm.
        servers.Dispose();

        await Assert.ThrowsAsync<WebSocketException>(Receive);
        Until(() => servers.OpenTables == 0);
    }

    [Fact]
    public Task An_unknown_game_has_no_table() => Assert.ThrowsAsync<WebSocketException>(() => Connect("/chess"));

    static Message Decode(byte[] frame) =>
        Message.Of(new Frame(BitConverter.ToUInt16(frame, 6), Uri.UnescapeDataString(Encoding.ASCII.GetString(frame[12..]))));

    /// <summary>
    /// The counters change on the server's threads, so they are polled until the condition holds or
    /// 30 seconds are over.
    /// </summary>
    static void Until(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)));

    Task Connect(string table) => socket.ConnectAsync(new Uri(servers.GameServer + table), deadline.Token);

    Task Send(byte[] bytes, WebSocketMessageType type = WebSocketMessageType.Binary, bool isWhole = true) =>
        socket.SendAsync(bytes, type, isWhole, deadline.Token);

    async Task<byte[]> Receive()
    {
        var frame = new List<byte>();
        var buffer = new byte[4096];
        WebSocketReceiveResult piece;
        do
        {
            piece = await socket.ReceiveAsync(buffer, deadline.Token);
            frame.AddRange(buffer[..piece.Count]);
        }
        while (!piece.EndOfMessage);
        return [.. frame];
    }

    /// <summary>Timers that fire only when told, even disposed ones, as a real timer that is already under way would.</summary>
    sealed class HeldTimers : TimeProvider
    {
        readonly ConcurrentQueue<Action> callbacks = new();

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            callbacks.Enqueue(() => callback(state));
            // The real timer gets infinite times and does not fire by itself; it only gives the
            // server an ITimer to hold and dispose.
            return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        }

        /// <summary>
        /// Works on a snapshot, so timers created by these callbacks wait for the next call.
        /// Nothing leaves the queue, so another call would run the old callbacks again.
        /// </summary>
        public void FireAll() => Array.ForEach(callbacks.ToArray(), callback => callback());
    }
}

namespace Lounge.Platform;

/// <summary>
/// Counts socket messages, so that a stepped run can wait for those in flight to a server on the same clock and play
/// the same game every time.
/// </summary>
public static class SocketTraffic
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(1);
    static long sent;
    static long handled;
    static (long Up, long Down) lost;

    /// <summary>The server's own totals; none when the server is not in this process.</summary>
    public static Func<(long Sent, long Handled)>? Peer { get; set; }

    public static void CountSent() => Interlocked.Increment(ref sent);

    /// <summary>Call once the listener of a received message has returned.</summary>
    public static void CountHandled() => Interlocked.Increment(ref handled);

    internal static void Settle()
    {
        // What has not arrived after a while went down with its connection, and is not waited for again.
        if (Peer is not null && !IsQuiet())
            SpinWait.SpinUntil(IsQuiet, Patience);
        if (Peer is not null)
            lost = InFlight();
    }

    internal static void Reset() => (Peer, sent, handled, lost) = (null, 0, 0, default);

    static bool IsQuiet() => InFlight() is var now && now.Up <= lost.Up && now.Down <= lost.Down;

    static (long Up, long Down) InFlight()
    {
        var (ourHandled, peerHandled) = (Interlocked.Read(ref handled), Peer!().Handled);
        return (Math.Max(0, Interlocked.Read(ref sent) - peerHandled), Math.Max(0, Peer().Sent - ourHandled));
    }
}

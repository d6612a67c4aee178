namespace Lounge.Servers;

/// <summary>Running totals over all connections, by which a host with a stepped clock waits for frames in flight.</summary>
sealed class Traffic
{
    long sent;
    long handled;
    int openTables;

    public long Sent => Interlocked.Read(ref sent);

    public long Handled => Interlocked.Read(ref handled);

    public int OpenTables => Volatile.Read(ref openTables);

    public void CountSent() => Interlocked.Increment(ref sent);

    public void CountHandled() => Interlocked.Increment(ref handled);

    public void CountOpened() => Interlocked.Increment(ref openTables);

    public void CountClosed() => Interlocked.Decrement(ref openTables);
}

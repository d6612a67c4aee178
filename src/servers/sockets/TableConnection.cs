/*
 * Carries frames and timed actions between a socket and its table. Run starts SendAll, then reads
 * requests until the socket closes. ReceiveAll and the timers both enter the table through
 * AtTable, which holds the gate, so table code needs no locks of its own. Replies go into an
 * unbounded outbox that SendAll empties, so the table doesn't wait for the network while it holds
 * the gate.
 */
using System.Net.WebSockets;
using System.Threading.Channels;

namespace Lounge.Servers;

/// <summary>Joins one table to one socket and a clock. Frames and timers reach the table one at a time, under a lock.</summary>
sealed class TableConnection(WebSocket socket, TimeProvider time, Traffic traffic) : ITableLink
{
    const int LongestRequest = 16 * 1024;

    readonly Lock gate = new();
    readonly HashSet<Appointment> appointments = [];
    readonly Channel<Frame> outbox = Channel.CreateUnbounded<Frame>(new() { SingleReader = true });

    /// <summary>Plays until the client closes or vanishes.</summary>
    public async Task Run(Table table)
    {
        var sending = SendAll();
        try
        {
            await ReceiveAll(table);
        }
        catch (Exception failure) when (IsHangUp(failure))
        {
        }

        lock (gate)
        {
            // Walks a copy, because each Dispose removes its appointment from the set.
            foreach (var appointment in appointments.ToArray())
                appointment.Dispose();
            // Lets SendAll finish the queued frames and then close its side, which the await below
            // waits for.
            outbox.Writer.Complete();
        }
        await sending;
    }

    public void Send(Frame frame)
    {
        // Counted before queueing, so Sent can't lag behind what the client has received.
        traffic.CountSent();
        outbox.Writer.TryWrite(frame);
    }

    /// <summary>
    /// The set of appointments isn't locked here, so the caller must already hold the gate.
    /// </summary>
    public IDisposable Schedule(TimeSpan delay, Action action)
    {
        var appointment = new Appointment(appointments);
        appointments.Add(appointment);
        // The infinite period makes the timer fire once.
        appointment.Timer = time.CreateTimer(_ => AtTable(Keep), null, delay, Timeout.InfiniteTimeSpan);
        return appointment;

        void Keep()
        {
            // A timer may already be on its way to the lock when the table cancels it.
            if (!appointments.Contains(appointment))
                return;
            // Off the books before the action runs, since the action may schedule or cancel
            // others.
            appointment.Dispose();
            action();
        }
    }

    async Task ReceiveAll(Table table)
    {
        var buffer = new byte[LongestRequest];
        var length = 0;
        var isTooLong = false;
        while (true)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
            if (piece.MessageType == WebSocketMessageType.Close)
                return;

            length += piece.Count;
            // A full buffer is emptied so the rest of the message can still be read and discarded.
            // The longest message accepted is therefore 16,383 bytes.
            if (length == buffer.Length)
                (length, isTooLong) = (0, true);
            if (!piece.EndOfMessage)
                continue;

            var mayBeFrame = piece.MessageType == WebSocketMessageType.Binary && !isTooLong;
            if (mayBeFrame && Frame.Read(buffer.AsSpan(0, length)) is { } frame)
                AtTable(() => table.Receive(frame));
            // Unusable messages count too. The count follows the table's step, so replies made in
            // that step are already in Sent when Handled rises.
            traffic.CountHandled();
            (length, isTooLong) = (0, false);
        }
    }

    async Task SendAll()
    {
        try
        {
            await foreach (var frame in outbox.Reader.ReadAllAsync())
                await socket.SendAsync(frame.ToBytes(), WebSocketMessageType.Binary, endOfMessage: true, CancellationToken.None);
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        }
        catch (Exception failure) when (IsHangUp(failure))
        {
        }
    }

    // An exception that left a timer's thread would end the whole program; a broken table loses only its connection.
    void AtTable(Action step)
    {
        try
        {
            lock (gate)
                step();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"A stand-in table failed: {failure}");
            // Makes the pending receive fail, which ends Run by way of IsHangUp.
            socket.Abort();
        }
    }

    static bool IsHangUp(Exception failure) =>
        failure is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException;

    sealed class Appointment(HashSet<Appointment> book) : IDisposable
    {
        /// <summary>
        /// Set after construction, because the timer's callback needs the appointment to exist
        /// first.
        /// </summary>
        public ITimer? Timer { get; set; }

        public void Dispose()
        {
            book.Remove(this);
            Timer?.Dispose();
        }
    }
}

/*
 * Keeps time as a tick count that moves only in Advance, and runs timers against it. CreateTimer
 * and Change put timers in the shared list armed; Advance takes out the due ones one at a time,
 * earliest first, and fires them on its caller's thread, outside the lock on that list.
 */
namespace Lounge.Platform;

/// <summary>A clock that moves only when told. Its timers fire inside <see cref="Advance"/>, in the order they fall due.</summary>
public sealed class SteppedTime(DateTimeOffset start) : TimeProvider
{
    /// <summary>A sixtieth of a second, rounded up so that sixty frames make a whole second.</summary>
    public static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / 60 + 1);

    readonly List<SteppedTimer> armed = [];
    long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Volatile.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new SteppedTimer(this, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    public void Advance(TimeSpan span)
    {
        var end = ticks + span.Ticks;
        while (TakeDueTimer(end) is { } timer)
            timer.Fire();
        Volatile.Write(ref ticks, end);
    }

    SteppedTimer? TakeDueTimer(long end)
    {
        lock (armed)
        {
            SteppedTimer? first = null;
            foreach (var timer in armed)
            {
                // The strict comparison lets the timer armed first win when two fall due together.
                if (timer.Due <= end && (first is null || timer.Due < first.Due))
                    first = timer;
            }
            if (first is null)
                return null;
            // Time moves to the due moment before the callback runs, so the callback reads that
            // moment; Max keeps the clock from going back.
            Volatile.Write(ref ticks, Math.Max(ticks, first.Due));
            // Rearmed before it fires, so that the callback can still change or dispose it. The
            // next due time counts from the moment just set: with a 20 ms period, first due at 20,
            // an advance from 0 to 50 fires at 20 and 40 and leaves 60 armed. Without a positive
            // period it fires once.
            first.Change(first.Period > TimeSpan.Zero ? first.Period : Timeout.InfiniteTimeSpan, first.Period);
            return first;
        }
    }

    sealed class SteppedTimer(SteppedTime time, Action fire) : ITimer
    {
        public long Due { get; private set; }
        public TimeSpan Period { get; private set; }

        public void Fire() => fire();

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (time.armed)
            {
                // Removing it first keeps a timer listed at most once; an infinite due time then
                // leaves it disarmed.
                time.armed.Remove(this);
                (Due, Period) = (time.GetTimestamp() + dueTime.Ticks, period);
                if (dueTime != Timeout.InfiniteTimeSpan)
                    time.armed.Add(this);
            }
            return true;
        }

        public void Dispose() => Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}

using System.Diagnostics;

namespace Lounge.Platform;

/// <summary>
/// Work off the main thread. A stepped run waits for it between frames, so that a download takes one frame however fast
/// the clock is turned; work that hangs is waited for only briefly, and only once.
/// </summary>
public static class BackgroundWork
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);
    static readonly Queue<(Task Work, long Started)> Running = [];

    /// <summary>Runs blocking work on a thread of its own. A failure is logged.</summary>
    public static Task Run(Action work) => Track(Task.Factory.StartNew(() => Log.Guard(work), TaskCreationOptions.LongRunning));

    public static T Track<T>(T work) where T : Task
    {
        if (Clock.Provider is SteppedTime)
        {
            lock (Running)
                Running.Enqueue((work, Stopwatch.GetTimestamp()));
        }
        return work;
    }

    internal static void Settle()
    {
        while (TryTake(out var next))
        {
            var left = Patience - Stopwatch.GetElapsedTime(next.Started);
            if (left > TimeSpan.Zero)
                Task.WaitAny([next.Work], left);
        }
    }

    internal static void Forget()
    {
        lock (Running)
            Running.Clear();
    }

    static bool TryTake(out (Task Work, long Started) next)
    {
        lock (Running)
            return Running.TryDequeue(out next);
    }
}

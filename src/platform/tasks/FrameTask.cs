/*
 * Steps through an iterator of waits, keeping nested iterators on a stack whose top is the one
 * running. Scheduler calls Step once at the start and Resume in each phase after that; when the
 * awaited wait is done, RunToNextWait moves on to the next one that holds the task up. The end of
 * the steps, a failure, Stop or a destroyed owner ends the task, and the stack is then disposed
 * from the innermost iterator out.
 */
namespace Lounge.Platform;

/// <summary>A running frame-stepped task. Yield it to wait for its end.</summary>
public sealed class FrameTask : Wait
{
    // A run of local files is read within one frame, but not at the price of a visible stall.
    static readonly TimeSpan InstantBudget = TimeSpan.FromMilliseconds(25);

    readonly Stack<IEnumerator<Wait>> nesting = [];
    /// <summary>
    /// This wait is always done, so the first Step goes straight into the iterator.
    /// </summary>
    Wait awaited = Frame;
    long yieldedInFrame;
    bool isStepping;
    bool isDone;

    internal FrameTask(Component owner, IEnumerable<Wait> steps, Action? delayedCall)
    {
        (Owner, DelayedCall) = (owner, delayedCall);
        nesting.Push(steps.GetEnumerator());
    }

    public override bool IsDone => isDone;

    internal Component Owner { get; }
    internal Action? DelayedCall { get; }
    internal override bool CanBeInstant => true;

    /// <summary>Ends the task where it waits; its <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        isDone = true;
        // A task stopped from within its own step is only marked here, as its iterator is still
        // executing; Step unwinds the stack afterwards.
        while (!isStepping && nesting.TryPop(out var steps))
            Log.Guard(steps.Dispose, Owner.Object);
    }

    internal void Resume(Phase phase)
    {
        // A frame wait yielded during the updates of frame 10 is passed over by that frame's own
        // pass and resumes in frame 11.
        if (Owner.IsDestroyed)
            Stop();
        else if (!isDone && awaited.Phase == phase && (phase != Phase.Frame || yieldedInFrame < Clock.Frame))
            Step();
    }

    internal void Step()
    {
        isStepping = true;
        try
        {
            if (awaited.IsDone)
                RunToNextWait();
        }
        catch (Exception failure)
        {
            Log.Error(failure, Owner.Object);
            isDone = true;
        }
        isStepping = false;
        if (isDone)
            Stop();
    }

    void RunToNextWait()
    {
        while (!isDone && !Owner.IsDestroyed && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The outer iterator goes on in the same turn of the loop's work, so finishing a
                // nested task costs no frame.
                nesting.Pop().Dispose();
            }
            else if (steps.Current is Nested nested)
            {
                nesting.Push(nested.Steps.GetEnumerator());
            }
            else if (steps.Current is not { CanBeInstant: true, IsDone: true } || Clock.SinceFrameStart > InstantBudget)
            {
                (awaited, yieldedInFrame) = (steps.Current, Clock.Frame);
                return;
            }
        }
        isDone = true;
    }
}

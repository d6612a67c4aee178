namespace Lounge.Platform;

public enum LoopKind { Restart, Yoyo, Incremental }

/// <summary>
/// A change over game time. It runs from the moment it is made (see <see cref="Tweens"/>), also on a hidden object, and
/// dies with its object.
/// </summary>
public abstract class Tween : Wait
{
    public const int Forever = -1;

    static readonly List<Tween> Running = [];

    readonly SceneObject owner;
    Action? started;
    Action? completed;
    float delay;
    float elapsed;
    int loops = 1;
    int loop;
    bool hasBegun;
    bool isDone;
    bool isInSequence;

    protected Tween(SceneObject owner)
    {
        this.owner = owner;
        Running.Add(this);
    }

    public override bool IsDone => isDone || owner.IsDestroyed;

    internal float TotalLength => delay + Length * Math.Max(loops, 1);

    protected abstract float Length { get; }
    protected LoopKind LoopKind { get; private set; }

    public static void KillAll(SceneObject owner) => Running.FindAll(tween => tween.owner == owner).ForEach(tween => tween.Kill());

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays it <paramref name="count"/> times in all, or <see cref="Forever"/>. Sequences only restart.</summary>
    public Tween Looped(int count = Forever, LoopKind kind = LoopKind.Restart)
    {
        (loops, LoopKind) = (count, kind);
        return this;
    }

    /// <summary>Called after the delay, before the starting value is read.</summary>
    public Tween OnStart(Action callback)
    {
        started += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Leaves the value where it is; the completion callback is not called.</summary>
    public void Kill() => isDone = true;

    internal static void AdvanceAll(float seconds)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                if (!tween.isInSequence)
                    tween.Seek(tween.elapsed += seconds);
            }
            catch (Exception failure)
            {
                Log.Error(failure, tween.owner);
                tween.Kill();
            }
        }
        Running.RemoveAll(static tween => tween.IsDone || tween.isInSequence);
    }

    internal static void Clear() => Running.Clear();

    internal void JoinSequence() => isInSequence = true;

    internal virtual void Rewind() => (isDone, loop) = (false, 0);

    /// <summary>Moves forward to a time counted from before the delay.</summary>
    internal void Seek(float time)
    {
        time -= delay;
        if (IsDone || time < 0)
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            started?.Invoke();
            Begin();
        }
        var isOver = loops != Forever && time >= Length * loops;
        var now = isOver ? loops - 1 : Length > 0 ? (int)(time / Length) : loop;
        for (; loop < now && !IsDone; loop++)
            EndLoop();
        if (IsDone)
            return;
        Show(isOver ? float.PositiveInfinity : time - now * Length, now);
        if (!isOver || IsDone)
            return;
        isDone = true;
        completed?.Invoke();
    }

    protected virtual void Begin() { }

    protected virtual void EndLoop() { }

    /// <param name="time">Within the loop; infinite at the very end.</param>
    protected abstract void Show(float time, int loop);
}

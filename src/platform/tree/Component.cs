namespace Lounge.Platform;

/// <summary>
/// Behaviour on a <see cref="SceneObject"/>. A failure in a callback is logged and the frame goes on. Tasks and delayed
/// calls run on while the object is hidden, and end when it is destroyed.
/// </summary>
public abstract class Component
{
    internal bool IsCreated;
    internal bool IsStarted;
    internal bool IsListed;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object is { IsDestroyed: true };

    /// <summary>Runs the task's first step at once, up to its first wait.</summary>
    public FrameTask StartTask(IEnumerable<Wait> steps) => Scheduler.Start(this, steps, null);

    public void StopTasks() => Scheduler.Stop(task => task.Owner == this && task.DelayedCall is null);

    /// <summary>A delayed call, in game time.</summary>
    public FrameTask After(float seconds, Action call)
    {
        return Scheduler.Start(this, Steps(), call);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) =>
        Scheduler.Stop(task => task.Owner == this && task.DelayedCall is not null && (call is null || task.DelayedCall == call));

    /// <summary>Once, when the finished tree joins a scene, whether the object is active or not.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update or physics step.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> of game time.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>When it stops running: disabled, hidden or about to be destroyed.</summary>
    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
            return;
        IsCreated = true;
        Call(static component => component.OnCreate());
    }

    internal void Refresh()
    {
        var shouldRun = IsCreated && Enabled && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            Callbacks.Enlist(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Call(static component => component.OnDisable());
        }
    }

    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception failure)
        {
            Log.Error(failure, Object);
        }
    }
}

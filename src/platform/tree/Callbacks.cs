/*
 * Decides which components get start, physics and update callbacks, and in what order.
 * Component.Refresh enlists a component when it begins to run; a disabled one keeps its place and
 * is skipped by the passes. Runtime.RunFrame calls RunStarts ahead of them, because RunEach passes
 * over unstarted components.
 */
namespace Lounge.Platform;

/// <summary>The running components, in the order they first ran, and the frame's passes over them.</summary>
static class Callbacks
{
    static readonly List<Component> Listed = [];
    static readonly Queue<Component> Unstarted = [];

    public static List<Component> All => Listed;

    public static void Enlist(Component component)
    {
        if (!component.IsListed)
            Listed.Add(component);
        component.IsListed = true;
        if (!component.IsStarted)
            Unstarted.Enqueue(component);
    }

    public static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // Disabling and enabling before the start queues a component twice, so the second
            // entry is dropped here. One that is not running is queued again when next enabled.
            if (component.IsStarted || !component.IsRunning)
                continue;
            // Set before the call, so a failing OnStart is not repeated.
            component.IsStarted = true;
            component.Call(static c => c.OnStart());
        }
    }

    public static void RunPhysicsSteps() => RunEach(static c => c.OnPhysicsStep());

    public static void RunUpdates()
    {
        Listed.RemoveAll(static c => c.IsDestroyed);
        RunEach(static c => c.OnUpdate());
    }

    public static void Clear()
    {
        Listed.Clear();
        Unstarted.Clear();
    }

    static void RunEach(Action<Component> callback)
    {
        // Callbacks may enlist more components during the loop, hence an index and a fresh Count.
        for (var i = 0; i < Listed.Count; i++)
        {
            if (Listed[i] is { IsRunning: true, IsStarted: true } component)
                component.Call(callback);
        }
    }
}

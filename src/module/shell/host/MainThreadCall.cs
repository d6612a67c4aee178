using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Hands work from any thread to the main thread, where it runs once, in order, in the next frame.</summary>
public sealed class MainThreadCall : Component
{
    readonly HandOff queue = Shared;

    /// <summary>0 until the component is created; till then every call is queued.</summary>
    public static int mainThreadID
    {
        get => Shared.mainThreadID;
        set => Shared.mainThreadID = value;
    }

    static HandOff Shared => Runtime.Single<HandOff>();

    /// <summary>Runs the action now if this is the main thread, and queues it otherwise.</summary>
    public static void SafeCallback(Action? a)
    {
        if (Environment.CurrentManagedThreadId == mainThreadID)
            a?.Invoke();
        else
            AddCall(a);
    }

    public static void SafeCallback<T>(Action<T>? a, T p1) => SafeCallback(() => a?.Invoke(p1));

    public static void SafeCallback<T1, T2>(Action<T1, T2>? a, T1 p1, T2 p2) => SafeCallback(() => a?.Invoke(p1, p2));

    public static void SafeCallback<T1, T2, T3>(Action<T1, T2, T3>? a, T1 p1, T2 p2, T3 p3) =>
        SafeCallback(() => a?.Invoke(p1, p2, p3));

    public static void SafeCallback<T1, T2, T3, T4>(Action<T1, T2, T3, T4>? a, T1 p1, T2 p2, T3 p3, T4 p4) =>
        SafeCallback(() => a?.Invoke(p1, p2, p3, p4));

    public static void AddCall(Action? a)
    {
        var queue = Shared;
        lock (queue.locker)
        {
            queue.aList.Add(a);
            queue.count = queue.aList.Count;
        }
    }

    protected override void OnCreate() => mainThreadID = Environment.CurrentManagedThreadId;

    protected override void OnUpdate()
    {
        if (queue.count == 0)
            return;
        lock (queue.locker)
        {
            var due = queue.aList.Count;
            for (var i = 0; i < due; i++)
                Log.Guard(queue.aList[i]);
            queue.aList.RemoveRange(0, due);
            queue.count = queue.aList.Count;
        }
    }

    sealed class HandOff
    {
        public readonly Lock locker = new();
        public readonly List<Action?> aList = [];
        public volatile int count;
        public volatile int mainThreadID;
    }
}

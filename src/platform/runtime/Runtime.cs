using System.Globalization;

namespace Lounge.Platform;

/// <summary>
/// The frame loop. A process has one: <see cref="Start"/> it, call <see cref="RunFrame"/> for as long as it lives, then
/// <see cref="Stop"/> it, after which it can be started afresh. All of the platform belongs to the thread that does so.
/// </summary>
public static class Runtime
{
    static readonly Dictionary<Type, object> Singles = [];

    /// <summary>Raised by <see cref="Stop"/> once the scene is gone; the listeners are then dropped.</summary>
    public static event Action? Stopping;

    public static IRenderer? Renderer { get; private set; }
    public static IEncoder? Encoder { get; private set; }
    public static IDevice? Device { get; private set; }

    public static void Start(RuntimeOptions options)
    {
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        (Renderer, Encoder, Device) = (options.Renderer, options.Encoder, options.Device);
        Clock.Start(options.Time);
        Chance.Seed(options.Seed);
        DataFolders.Use(options.ContentFolder, options.DataFolder);
        Screen.Display = new Display(options.Width, options.Height);
    }

    /// <summary>
    /// The one instance of a process-wide service, made on first use. State kept here, and not in static fields, is gone
    /// when the runtime starts afresh.
    /// </summary>
    public static T Single<T>() where T : class, new()
    {
        lock (Singles)
        {
            if (!Singles.TryGetValue(typeof(T), out var single))
                Singles[typeof(T)] = single = new T();
            return (T)single;
        }
    }

    /// <summary>Runs one frame. On a stepped clock it first waits for work in flight and then moves time on by a frame.</summary>
    /// <param name="holdTime">Leaves a stepped clock where it is.</param>
    public static void RunFrame(bool holdTime = false)
    {
        if (Clock.Provider is SteppedTime time)
        {
            Settle();
            time.Advance(holdTime ? TimeSpan.Zero : SteppedTime.FrameLength);
            Settle();
        }
        Clock.BeginFrame();
        Display.TakeTouches();
        HostCommands.RunPosted();
        Scenes.FinishLoading();
        while (Clock.TakePhysicsStep())
        {
            Callbacks.RunStarts();
            Callbacks.RunPhysicsSteps();
            Scheduler.Run(Phase.Physics);
        }
        Callbacks.RunStarts();
        Callbacks.RunUpdates();
        Scheduler.Run(Phase.Frame);
        Tween.AdvanceAll(Clock.DeltaTime);
        Animator.AdvanceAll(Clock.DeltaTime);
        Callbacks.RunStarts();
        Display.UpdateLayouts();
        Renderer?.Render();
        Scheduler.Run(Phase.EndOfFrame);
        Mixer.KeepTime();
    }

    /// <summary>Destroys every object, which runs their disable callbacks, and forgets all that was registered.</summary>
    public static void Stop()
    {
        Display.CloseAll();
        foreach (var listener in Delegate.EnumerateInvocationList(Stopping))
            Log.Guard(listener);
        Stopping = null;
        Scenes.Clear();
        Callbacks.Clear();
        Scheduler.Clear();
        Tween.Clear();
        HostCommands.Clear();
        Resources.Clear();
        Mixer.Clear();
        BackgroundWork.Forget();
        SocketTraffic.Reset();
        lock (Singles)
            Singles.Clear();
        (Renderer, Encoder, Device) = (null, null, null);
    }

    static void Settle()
    {
        BackgroundWork.Settle();
        SocketTraffic.Settle();
    }
}

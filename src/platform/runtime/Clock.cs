namespace Lounge.Platform;

/// <summary>Game time, real time and the date, all read from one <see cref="TimeProvider"/>. Times are in seconds.</summary>
public static class Clock
{
    public const float PhysicsStep = 0.02f;

    static readonly TimeSpan PhysicsSpan = TimeSpan.FromMilliseconds(20);

    // After a longer gap (a suspended laptop, a debugger) the game does not try to catch up.
    static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(2);

    static long startStamp;
    static long frameStamp;
    static TimeSpan physicsTime;

    public static TimeProvider Provider { get; private set; } = TimeProvider.System;

    /// <summary>The number of the present frame; the first is 1.</summary>
    public static long Frame { get; private set; }

    /// <summary>Game time at the start of this frame.</summary>
    public static float Time => (float)GameTime.TotalSeconds;

    /// <summary>Game time since the frame before.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Real time since the frame before, whatever the time scale; a long gap is cut short as in <see cref="DeltaTime"/>.</summary>
    public static float RealDeltaTime { get; private set; }

    /// <summary>How fast game time runs against real time. <see cref="DeltaTime"/> has it applied already.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>Time since start-up, whatever the time scale.</summary>
    public static float RealTime => (float)SinceStart.TotalSeconds;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    internal static TimeSpan GameTime { get; private set; }
    internal static TimeSpan SinceStart => Provider.GetElapsedTime(startStamp);
    internal static TimeSpan SinceFrameStart => Provider.GetElapsedTime(frameStamp);

    internal static void Start(TimeProvider provider)
    {
        Provider = provider;
        startStamp = frameStamp = provider.GetTimestamp();
        GameTime = physicsTime = TimeSpan.Zero;
        (Frame, DeltaTime, RealDeltaTime, TimeScale) = (0, 0, 0, 1);
    }

    internal static void BeginFrame()
    {
        var now = Provider.GetTimestamp();
        var passed = Provider.GetElapsedTime(frameStamp, now);
        passed = passed < LongestFrame ? passed : LongestFrame;
        var played = passed * TimeScale;
        frameStamp = now;
        GameTime += played;
        (DeltaTime, RealDeltaTime) = ((float)played.TotalSeconds, (float)passed.TotalSeconds);
        Frame++;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsTime + PhysicsSpan > GameTime)
            return false;
        physicsTime += PhysicsSpan;
        return true;
    }
}

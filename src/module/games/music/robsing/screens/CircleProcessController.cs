using Lounge.Platform;

namespace Lounge.Games.RobSing;

/// <summary>A ring that fills over <see cref="maxValue"/> seconds from when it is shown, and then times out on every frame.</summary>
public sealed class CircleProcessController : Component
{
    const double TicksPerMillisecond = 10_000;

    public required float maxValue;

    public event Action? timeoutEvent;

    /// <summary>UTC file time, in 100-nanosecond ticks.</summary>
    public long startTime { get; private set; }

    protected override void OnEnable()
    {
        startTime = Clock.UtcNow.ToFileTimeUtc();
        Object.Require<Image>().FillAmount = 0;
    }

    protected override void OnUpdate()
    {
        var elapsed = (Clock.UtcNow.ToFileTimeUtc() - startTime) / TicksPerMillisecond;
        var fraction = (float)(elapsed / (maxValue * 1000));
        if (fraction <= 1)
            Object.Require<Image>().FillAmount = fraction;
        else
            timeoutEvent?.Invoke();
    }
}

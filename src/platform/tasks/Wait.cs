namespace Lounge.Platform;

enum Phase { Physics, Frame, EndOfFrame }

/// <summary>What a task yields. Web requests, tweens and other tasks are waits too.</summary>
public abstract class Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame { get; } = new Moment(Phase.Frame);

    /// <summary>Until this frame has been drawn, or the next one if it already has.</summary>
    public static Wait EndOfFrame { get; } = new Moment(Phase.EndOfFrame);

    public static Wait PhysicsStep { get; } = new Moment(Phase.Physics);

    public abstract bool IsDone { get; }

    internal virtual Phase Phase => Phase.Frame;

    /// <summary>Whether a task may go on within the same frame when this is done as soon as it is yielded.</summary>
    internal virtual bool CanBeInstant => false;

    public static Wait Seconds(float seconds)
    {
        var end = Clock.GameTime + Span(seconds);
        return Until(() => Clock.GameTime >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Clock.SinceStart + Span(seconds);
        return Until(() => Clock.SinceStart >= end);
    }

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>
    /// Runs a nested task as part of this one: it stops with it, and its failure ends both. To go on after a failure,
    /// yield the result of <see cref="Component.StartTask"/> instead.
    /// </summary>
    public static Wait For(IEnumerable<Wait> steps) => new Nested(steps);

    static TimeSpan Span(float seconds) => TimeSpan.FromSeconds(seconds > 0 ? Math.Round(Math.Min(seconds, 1e9), 6) : 0);

    sealed class Moment(Phase phase) : Wait
    {
        public override bool IsDone => true;

        internal override Phase Phase => phase;
    }

    sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsDone => condition();
    }

    internal sealed class Nested(IEnumerable<Wait> steps) : Wait
    {
        public IEnumerable<Wait> Steps => steps;

        public override bool IsDone => true;
    }
}

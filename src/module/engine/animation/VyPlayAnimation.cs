namespace Lounge.Engine;

/// <summary>What a play tells its listeners. The text is the clip's name, or for <see cref="running"/> the play time.</summary>
public enum EventType { start, end, custom, running, stopped }

/// <summary>The state of a model's present play.</summary>
public sealed class VyPlayAnimation
{
    /// <summary>-1 while nothing plays.</summary>
    public int playHandle = -1;
    public string clipName = "";

    /// <summary>Repeats still to come.</summary>
    public int loopCount;
    public bool isPause;

    /// <summary>The listeners stay until a play ends or is stopped.</summary>
    public Action<EventType, string>? playEvent;
}

/// <summary>A timed event of the animation file, and whether the present play has passed it.</summary>
public sealed class VyAnimationEventCtrl
{
    public bool sended;
    public VyAnimationEvent eventData;
}

using Lounge.Platform;

namespace Lounge.Games.Match;

/// <summary>Bobs its object up and down for ever.</summary>
public sealed class AvartarJumpController : Component
{
    const float Height = 0.05f;

    /// <summary>The seconds of each way.</summary>
    public float jumpInterval = 0.5f;

    protected override void OnStart() =>
        Object.TweenLocalMove(new(0, Height, 0), jumpInterval).Relative().Eased(Ease.Linear).Looped(kind: LoopKind.Yoyo);
}

/// <summary>Grows its object from nothing to its size.</summary>
public sealed class AvartarScaleController : Component
{
    const float Seconds = 0.5f;

    protected override void OnStart()
    {
        var size = Object.LocalScale;
        Object.LocalScale = Vector3.Zero;
        Object.TweenScale(size, Seconds);
    }
}

/// <summary>After a moment, brings its object to the front of the ring's middle.</summary>
public sealed class AvartarMoveController : Component
{
    const float Delay = 1;
    const float Seconds = 0.5f;

    protected override void OnStart()
    {
        Object.TweenLocalMove(new(0, 0, -3), Seconds).Delayed(Delay);
        Object.TweenScale(new Vector3(0.25f, 0.25f, 1), Seconds).Delayed(Delay);
    }
}

/// <summary>Hides a flourish when its clip says that it is over.</summary>
public sealed class PopAvartarController : Component
{
    public void OnEnd() => Object.Active = false;
}

/// <summary>Turns the scan ring: steadily with time, and a little more with each frame.</summary>
public sealed class ScanAnimateController : Component
{
    const float DegreesPerSecond = 180;
    const float DegreesPerFrame = 1;

    public float speed = 1;
    public Vector3 rotate;

    protected override void OnStart() => rotate = Vector3.UnitZ;

    protected override void OnUpdate()
    {
        var euler = Object.LocalEuler + rotate * speed * (DegreesPerSecond * Clock.DeltaTime + DegreesPerFrame);
        Object.LocalEuler = euler with { Z = euler.Z % 360 };
    }
}

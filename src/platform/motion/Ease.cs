namespace Lounge.Platform;

public enum Ease { OutQuad, Linear, InQuad, InOutSine, OutCubic, OutBack, Punch }

public static class Easing
{
    const float Overshoot = 1.70158f;
    const float PunchSwings = 3;

    /// <summary>How far along the way a motion is after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Ease.Punch => float.SinPi(t * PunchSwings) * (1 - t),
        _ => t,
    };
}

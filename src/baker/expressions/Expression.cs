namespace Lounge.Baker.Expressions;

/// <summary>Where the head points, in degrees. A positive pitch looks up.</summary>
public readonly record struct HeadAngles(float Pitch = 0, float Yaw = 0, float Roll = 0)
{
    public Vector3 Vector => new(Pitch, Yaw, Roll);
}

/// <summary>The face and head at one moment. A blend shape that is not named is at 0.</summary>
public sealed record ExpressionKey(float Time, FaceWeights Face, HeadAngles Head = default);

/// <summary>A short performance that starts at rest, eases from key to key, and is at rest again at its duration.</summary>
public sealed record Expression(string Name, float Duration, params ExpressionKey[] Keys)
{
    public (float[] Weights, Vector3 Angles) At(float time)
    {
        var before = Keys.LastOrDefault(key => key.Time <= time) ?? new ExpressionKey(0, FaceWeights.Rest);
        var after = Keys.FirstOrDefault(key => key.Time > time) ?? new ExpressionKey(Duration, FaceWeights.Rest);
        var eased = (1 - MathF.Cos(MathF.PI * Math.Min(1, (time - before.Time) / (after.Time - before.Time)))) / 2;
        return (
            [.. Enum.GetValues<BlendShape>().Select(shape => float.Lerp(before.Face[shape], after.Face[shape], eased))],
            Vector3.Lerp(before.Head.Vector, after.Head.Vector, eased));
    }
}

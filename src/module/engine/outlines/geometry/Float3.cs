namespace Lounge.Engine;

/// <summary>
/// Vector arithmetic that rounds after every product and sums from x to z. <see cref="Vector3"/> fuses and reorders
/// where the processor allows, so a stroke that sits on a tolerance would mesh differently from machine to machine.
/// </summary>
static class Float3
{
    const float ShortestLength = 1e-5f;
    const float SamePlaceSquared = ShortestLength * ShortestLength;

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    public static Vector3 Cross(Vector3 a, Vector3 b) => new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    public static float SquaredLength(Vector3 v) => Dot(v, v);

    public static float Length(Vector3 v) => MathF.Sqrt(SquaredLength(v));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalised(Vector3 v) => Length(v) is > ShortestLength and var length ? v / length : Vector3.Zero;

    public static bool SamePlace(Vector3 a, Vector3 b) => SquaredLength(a - b) < SamePlaceSquared;
}

using System.Diagnostics.CodeAnalysis;

namespace Lounge.Golvin;

/// <summary>Checks on what comes from outside. Whatever passes them is used unchecked in the hot loops.</summary>
static class Check
{
    // Ten kilometres, or eleven days: far beyond any model, and still safe to square.
    const float Largest = 1e6f;

    public static void That([DoesNotReturnIf(false)] bool condition, string otherwise)
    {
        if (!condition)
            throw new InvalidDataException(otherwise);
    }

    public static int Index(int index, int count, string what) =>
        (uint)index < (uint)count ? index : throw new InvalidDataException($"{what} {index} is not one of {count}");

    public static float Number(float value) =>
        Math.Abs(value) <= Largest ? value : throw new InvalidDataException($"the number {value} is out of range");

    public static float NotNegative(float value) =>
        Number(value) >= 0 ? value : throw new InvalidDataException($"the number {value} is negative");

    public static Vector3 Numbers(Vector3 v) => new(Number(v.X), Number(v.Y), Number(v.Z));

    public static Vector4 Numbers(Vector4 v) => new(Numbers(v.AsVector3()), Number(v.W));

    public static Matrix4x4 Numbers(Matrix4x4 m) => Matrix4x4.Create(Numbers(m.X), Numbers(m.Y), Numbers(m.Z), Numbers(m.W));

    public static Quaternion Rotation(Quaternion q) =>
        Numbers(q.AsVector4()).LengthSquared() > 1e-6f ? Quaternion.Normalize(q) : throw new InvalidDataException("no rotation");
}

namespace Lounge.Platform;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle lies between -180 and 180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        const float StraightUp = 0.999999f;
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(MathF.Abs(m.M32) < StraightUp
            ? new(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new(pitch, MathF.Atan2(-m.M13, m.M11), 0));
    }

    /// <summary>The shortest rotation that turns one direction into another; none when either has no length.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var lengths = from.Length() * to.Length();
        if (lengths == 0)
            return Quaternion.Identity;
        var w = lengths + Vector3.Dot(from, to);
        if (w > lengths * 1e-6f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), w));
        var across = MathF.Abs(from.X) > MathF.Abs(from.Z) ? Vector3.UnitZ : Vector3.UnitX;
        return Quaternion.Normalize(new(Vector3.Cross(from, across), 0));
    }
}

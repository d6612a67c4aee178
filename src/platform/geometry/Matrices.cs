namespace Lounge.Platform;

public static class Matrices
{
    /// <summary>What a matrix does to the plane z = 0, seen along z.</summary>
    public static Matrix3x2 Flat(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>The inverse, or the identity where a scale of zero leaves none.</summary>
    public static Matrix4x4 Inverse(this Matrix4x4 m) => Matrix4x4.Invert(m, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Transforms a point and divides by w.</summary>
    public static Vector3 Project(this Matrix4x4 m, Vector3 point)
    {
        var projected = Vector4.Transform(point, m);
        return projected.AsVector3() / projected.W;
    }
}

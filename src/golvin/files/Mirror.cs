namespace Lounge.Golvin;

/// <summary>Between the files' right-handed space and the caller's left-handed one. Each step is its own inverse.</summary>
static class Mirror
{
    public static readonly Matrix4x4 X = Matrix4x4.CreateScale(-1, 1, 1);

    public static Vector3 Of(Vector3 v) => v with { X = -v.X };

    public static Quaternion Of(Quaternion q) => new(q.X, -q.Y, -q.Z, q.W);

    public static Matrix4x4 Of(Matrix4x4 m) => X * m * X;

    public static int[] Winding(ReadOnlySpan<int> triangles)
    {
        var reversed = triangles.ToArray();
        for (var i = 0; i + 2 < reversed.Length; i += 3)
            (reversed[i + 1], reversed[i + 2]) = (reversed[i + 2], reversed[i + 1]);
        return reversed;
    }
}

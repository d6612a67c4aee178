using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>The positions of one mesh triangle, in index order.</summary>
readonly record struct Corners(Vector3 A, Vector3 B, Vector3 C)
{
    public static Corners Of(Mesh mesh, int triangle)
    {
        var vertices = mesh.Vertices;
        var ids = mesh.Indices.AsSpan(3 * triangle, 3);
        return new(vertices[ids[0]].Position, vertices[ids[1]].Position, vertices[ids[2]].Position);
    }

    public Vector3 this[int corner] => corner switch { 0 => A, 1 => B, _ => C };

    /// <summary>Points out of the front face, and is twice as long as the triangle is large.</summary>
    public Vector3 Normal => Float3.Cross(A - B, A - C);

    public Vector3 UnitNormal => Float3.Normalised(Normal);

    public Vector3 Centroid => (A + B + C) / 3;
}

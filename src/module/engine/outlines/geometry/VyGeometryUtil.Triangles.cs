using Lounge.Platform;
using static Lounge.Engine.Float3;

namespace Lounge.Engine;

public static partial class VyGeometryUtil
{
    const float SideTolerance = 0.005f;

    /// <summary>
    /// Whether two triangles have two corners at exactly the same places. The first triangle's go to entries 0 and 1 of
    /// <paramref name="points"/>, the second's to 2 and 3.
    /// </summary>
    public static bool isTriangleJoined(Mesh mesh, int index0, int index1, ref Vector3[] points)
    {
        if (index0 == index1 || points.Length < 4)
            return false;

        var (first, second) = (Corners.Of(mesh, index0), Corners.Of(mesh, index1));
        var shared = 0;
        for (var i = 0; i < 3 && shared < 2; i++)
        {
            for (var j = 0; j < 3; j++)
            {
                if (first[i] != second[j])
                    continue;
                (points[shared], points[shared + 2]) = (first[i], second[j]);
                shared++;
                break;
            }
        }
        return shared == 2;
    }

    /// <summary>Whether p lies on the same side of edge ab as c, or only just across it.</summary>
    public static bool IsSameSide(Vector3 a, Vector3 b, Vector3 c, Vector3 p) =>
        Dot(Cross(b - a, c - a), Cross(b - a, p - a)) >= -SideTolerance;

    public static bool isPointInTriangleSameSide(Vector3 p, Vector3 a, Vector3 b, Vector3 c) =>
        IsSameSide(a, b, c, p) && IsSameSide(b, c, a, p) && IsSameSide(c, a, b, p);

    /// <summary>The barycentric inside test, without any tolerance.</summary>
    public static bool IsPointinTriangleGravityCenter(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        var (e0, e1, e2) = (c - a, b - a, p - a);
        var (d00, d01, d02, d11, d12) = (Dot(e0, e0), Dot(e0, e1), Dot(e0, e2), Dot(e1, e1), Dot(e1, e2));
        var inverse = 1 / (d00 * d11 - d01 * d01);
        var u = (d11 * d02 - d01 * d12) * inverse;
        var v = (d00 * d12 - d01 * d02) * inverse;
        return u is >= 0 and <= 1 && v is >= 0 and <= 1 && u + v <= 1;
    }

    /// <summary>The triangle's normal, not normalised.</summary>
    public static Vector3 getTriangleMeshNomral(Mesh mesh, int triangleIndex) => Corners.Of(mesh, triangleIndex).Normal;

    /// <summary>
    /// The unsigned area weights of a point over three vertices, in ascending order of their ids. They sum to 1, or are all
    /// 0 when the triangle has no area.
    /// </summary>
    public static Vector3 getWeightInTriangle(Vector3 point, Vector3[] vertices, int vId0, int vId1, int vId2)
    {
        Span<int> ids = [vId0, vId1, vId2];
        ids.Sort();
        var (a, b, c) = (vertices[ids[0]], vertices[ids[1]], vertices[ids[2]]);
        var areas = new Vector3(AreaOrZero(point, b, c), AreaOrZero(point, c, a), AreaOrZero(point, a, b));
        var sum = areas.X + areas.Y + areas.Z;
        return sum != 0 ? areas / sum : Vector3.Zero;
    }

    /// <summary>Heron's formula. Rounding can make a sliver's area not-a-number.</summary>
    public static float getTriangleArea(Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var (a, b, c) = (Length(p0 - p1), Length(p0 - p2), Length(p1 - p2));
        var s = (a + b + c) * 0.5f;
        return MathF.Sqrt((s - c) * ((s - b) * (s * (s - a))));
    }

    // Every ribbon point on a mesh edge makes a sliver with that edge.
    static float AreaOrZero(Vector3 p0, Vector3 p1, Vector3 p2) =>
        getTriangleArea(p0, p1, p2) is var area && float.IsNaN(area) ? 0 : area;
}

using static Lounge.Engine.Float3;

namespace Lounge.Engine;

/// <summary>
/// Tests and constructions on points, segments and planes. Tolerances are absolute, in the mesh's own units, and the order
/// of the operations is part of the contract.
/// </summary>
public static partial class VyGeometryUtil
{
    const float Tolerance = 0.001f;
    const float DegreesPerRadian = 57.29578f;

    /// <summary>Whether segment ab crosses or touches segment cd. The crossing lies on the line through a and b.</summary>
    public static bool tryGetIntersectPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 intersectPos)
    {
        intersectPos = Vector3.Zero;
        var (ab, cd) = (b - a, d - c);
        var k = Cross(a - c, cd);
        if (MathF.Abs(Dot(k, ab)) > Tolerance || SquaredLength(Cross(ab, cd)) <= 0)
            return false;
        if (IsBeyond(Vector3.Min(a, b), Vector3.Max(c, d)) || IsBeyond(Vector3.Min(c, d), Vector3.Max(a, b)))
            return false;

        var eachStraddlesTheOther =
            Dot(Cross(c - a, ab), Cross(ab, d - a)) > -Tolerance && Dot(k, Cross(cd, b - c)) > -Tolerance;
        if (!eachStraddlesTheOther)
            return false;

        var m = Cross(cd, ab);
        intersectPos = a + ab * (Dot(k, m) / SquaredLength(m));
        return true;
    }

    /// <summary>The even-odd rule. A polygon's bottom edge belongs to it and its top edge does not.</summary>
    public static bool isPointInPolygon(Vector2 p, IReadOnlyList<Vector2> vertexs)
    {
        var inside = false;
        for (var i = 0; i < vertexs.Count; i++)
        {
            var (from, to) = (vertexs[i], vertexs[(i + 1) % vertexs.Count]);
            var spansHeight = (from.Y <= p.Y && to.Y > p.Y) || (from.Y > p.Y && to.Y <= p.Y);
            if (spansHeight && p.X < from.X + (to.X - from.X) * ((p.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Whether the point lies in the axis-aligned box around the vertices, give or take the tolerance.</summary>
    public static bool isPointInPolygonBound(Vector3 point, IReadOnlyList<Vector3> vertexs)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertexs)
            (min, max) = (Vector3.MinNumber(min, vertex), Vector3.MaxNumber(max, vertex));
        return !IsBeyond(point, max) && !IsBeyond(min, point);
    }

    public static bool onSegement(Vector3 p0, Vector3 p1, Vector3 p) =>
        !Vector3.LessThanAny(p, Vector3.Min(p0, p1)) && !Vector3.GreaterThanAny(p, Vector3.Max(p0, p1))
        && SquaredLength(Cross(p1 - p0, p - p0)) <= Tolerance;

    /// <summary>Where a line meets a plane; false, with a zero output, when they are parallel.</summary>
    public static bool getPlaneLinePoint(
        Vector3 planeNormal, Vector3 planePoint, Vector3 lineVector, Vector3 linePoint, out Vector3 output)
    {
        static float DotFromY(Vector3 a, Vector3 b) => a.Y * b.Y + a.X * b.X + a.Z * b.Z;

        var slope = DotFromY(planeNormal, lineVector);
        output = slope == 0 ? Vector3.Zero : linePoint + DotFromY(planePoint - linePoint, planeNormal) / slope * lineVector;
        return slope != 0;
    }

    /// <summary>The angle from v1 to v2 about the axis n, from -180 to 180 degrees.</summary>
    public static float AngleSigned(Vector3 v1, Vector3 v2, Vector3 n) =>
        MathF.Atan2(Dot(n, Cross(v1, v2)), Dot(v1, v2)) * DegreesPerRadian;

    static bool IsBeyond(Vector3 point, Vector3 limit) => Vector3.GreaterThanAny(point - limit, new Vector3(Tolerance));
}

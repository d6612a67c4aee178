/*
 * Lays a stroke onto the mesh as a closed ring of surface points. CandidateTriangles narrows the
 * mesh to triangles near the stroke, and turnPointToMesh uses ProjectSide to drop both edges of
 * the ribbon at each stroke point onto the first candidate that fits. RibbonNormal supplies the
 * direction of the drop. The ring ends up with equally many first and second sides, which the code
 * that fills in covered corners depends on.
 */
using Lounge.Platform;
using static Lounge.Engine.Float3;
using static Lounge.Engine.VyGeometryUtil;

namespace Lounge.Engine;

public sealed partial class VyLineament
{
    const int FirstSide = 0, SecondSide = 1;
    /// <summary>
    /// Least cosines between a triangle's normal and the ribbon's: 0.005 allows about 89.7 degrees,
    /// 0 allows 90.
    /// </summary>
    const float FirstSideLeastFacing = 0.005f, SecondSideLeastFacing = 0;
    /// <summary>
    /// Compared with squared lengths, so it must be the square of the reach, here 1 unit.
    /// </summary>
    const float ProjectionReachSquared = 1;

    /// <summary>
    /// The closed ring of surface points around a stroke: its first sides in order, then its second sides backwards. A point
    /// that misses the surface on either side is left out of both. The stroke needs two points and its side directions.
    /// </summary>
    public List<VyOutlineComputePoint> turnPointToMesh(Mesh mesh, VyOutline outline, List<int> triangleIndexList)
    {
        Log.Info($"vexo turnPointToMesh outline.points.Count: {outline.points.Count}");
        List<VyOutlineComputePoint> ring = [];
        for (var i = 0; i < outline.points.Count; i++)
        {
            if (ProjectSide(mesh, outline, i, FirstSide, triangleIndexList) is { } first)
            {
                // Ring positions shift when points miss, so the stroke index is kept for finding
                // the matching second side.
                first.pointIndex = i;
                ring.Add(first);
            }
            else
                Log.Info($"vexo turnPointToMesh pointIndex no in triangle: {i}");
        }

        // Going backwards keeps the positions still to come valid while the ring grows at its end
        // or loses point k. If point 1 of 3 misses on its second side, the ring becomes first 0,
        // first 2, second 2, second 0.
        for (var k = ring.Count - 1; k >= 0; k--)
        {
            if (ProjectSide(mesh, outline, ring[k].pointIndex, SecondSide, triangleIndexList) is { } second)
                ring.Add(second);
            else
                ring.RemoveAt(k);
        }
        return ring;
    }

    /// <summary>
    /// The triangles within the stroke's own span of either of its extremes, from the last to the first. Every search takes
    /// the first of them that fits.
    /// </summary>
    static List<int> CandidateTriangles(Mesh mesh, VyOutline stroke)
    {
        var start = stroke.points[0].position;
        var (far, spanSquared) = (Vector3.Zero, 0f);
        foreach (var point in stroke.points)
        {
            // Finds the point farthest from the start, which need not be the last one. If all
            // points share one place, the span stays 0, nothing is near and no candidates result.
            if (SquaredLength(point.position - start) is var distance && distance > spanSquared)
                (far, spanSquared) = (point.position, distance);
        }

        // With a span of 3 the limit is 9: a corner 2 units from either extreme gives 4 and is
        // near.
        bool IsNear(Vector3 corner) => SquaredLength(corner - start) < spanSquared || SquaredLength(corner - far) < spanSquared;

        List<int> candidates = [];
        for (var triangle = mesh.Indices.Length / 3 - 1; triangle >= 0; triangle--)
        {
            var (a, b, c) = Corners.Of(mesh, triangle);
            if (IsNear(a) || IsNear(b) || IsNear(c))
                candidates.Add(triangle);
        }
        return candidates;
    }

    static VyOutlineComputePoint? ProjectSide(Mesh mesh, VyOutline stroke, int index, int side, List<int> candidates)
    {
        var point = stroke.points[index];
        // Starts from the mesh's own vertex, not from the stroke's stored position, which serves
        // only for the normal and the candidates.
        var source = mesh.Vertices[point.vertexIndex].Position + point.offset + stroke.ToEdge(index, side);
        var up = RibbonNormal(stroke, index);
        foreach (var triangle in candidates)
        {
            var corners = Corners.Of(mesh, triangle);
            var normal = corners.UnitNormal;
            // Passes over triangles that face away from the ribbon, so that it does not land on
            // the far side of a thin part.
            if (Dot(normal, up) < (side == FirstSide ? FirstSideLeastFacing : SecondSideLeastFacing))
                continue;
            if (!getPlaneLinePoint(normal, corners.A, -up, source, out var foot))
                Log.Error("turnPointToMesh no point on plane");
            if (SquaredLength(source - foot) > ProjectionReachSquared)
                continue;
            if (!isPointInTriangleSameSide(foot, corners.A, corners.B, corners.C))
                continue;

            var color = new Color(point.color[0], point.color[1], point.color[2], point.color[3]);
            return new(foot, color, mesh, triangle) { sourcePosition = source, trianglePlaneNormal = normal };
        }
        return null;
    }

    /// <summary>
    /// The order of the operands decides which way the normal points; swapping them would turn it
    /// round, and ProjectSide would pick surfaces facing the other way.
    /// </summary>
    static Vector3 RibbonNormal(VyOutline stroke, int index)
    {
        Vector3 Edge(int i, int side) => stroke.points[i].position + stroke.points[i].offset + stroke.ToEdge(i, side);

        // The last point has no segment after it and borrows the one before: of 4 points, index 3
        // uses segment 2.
        var segment = Math.Min(index, stroke.points.Count - 2);
        var across = Edge(index, FirstSide) - Edge(index, SecondSide);
        return Normalised(Cross(across, Edge(segment, FirstSide) - Edge(segment + 1, FirstSide)));
    }
}

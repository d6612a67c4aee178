using Lounge.Platform;
using static Lounge.Engine.Float3;
using static Lounge.Engine.VyGeometryUtil;

namespace Lounge.Engine;

public sealed partial class VyLineament
{
    /// <summary>
    /// The surface points from one ring point to the next. Each mesh edge on the way gives two: one in the triangle that is
    /// left and one in the triangle that is entered. A walk that finds no way on ends with what it has.
    /// </summary>
    /// <param name="isRepeatFirstPoint">The walk before this one ended with <paramref name="srcPoint"/>: leave it out.</param>
    public List<VyOutlineComputePoint> checkPointCrossMesh(
        VyOutlineComputePoint srcPoint, VyOutlineComputePoint dstPoint, List<int> trianglesRange, bool isRepeatFirstPoint)
    {
        List<VyOutlineComputePoint> path = [];
        if (srcPoint.mesh is not { } mesh || mesh != dstPoint.mesh)
            return path;

        void Visit(VyOutlineComputePoint point)
        {
            path.Add(point);
            if (!crossedTriangleIndices.Contains(point.triangleIndex))
                crossedTriangleIndices.Add(point.triangleIndex);
        }

        if (!isRepeatFirstPoint)
            Visit(srcPoint);

        var here = srcPoint;
        while (here.triangleIndex != dstPoint.triangleIndex)
        {
            if (FindExit(mesh, here, dstPoint, trianglesRange) is not var (crossing, entered))
            {
                Log.Warning("have not intersect point");
                return path;
            }

            var normal = Corners.Of(mesh, entered).UnitNormal;
            Visit(new(crossing, Color.Black, mesh, here.triangleIndex) { trianglePlaneNormal = normal });
            here = new(crossing, Color.Black, mesh, entered) { trianglePlaneNormal = normal };
            Visit(here);
        }
        Visit(dstPoint);
        return path;
    }

    /// <summary>
    /// Where the way to the goal leaves the present triangle, and into which one. The neighbour across the edge is best;
    /// failing that, the goal's own triangle will do if it touches an end of the edge.
    /// </summary>
    (Vector3 Crossing, int Entered)? FindExit(
        Mesh mesh, VyOutlineComputePoint here, VyOutlineComputePoint goal, List<int> candidates)
    {
        var corners = Corners.Of(mesh, here.triangleIndex);
        if (!getPlaneLinePoint(here.trianglePlaneNormal, corners.A, -here.trianglePlaneNormal, goal.position, out var aim))
            Log.Warning("getPlaneListPoint no point on plane");

        (Vector3, int)? shortcut = null;
        for (var edge = 0; edge < 3; edge++)
        {
            var (from, to) = (corners[edge], corners[(edge + 1) % 3]);
            if (!tryGetIntersectPoint(from, to, here.position, aim, out var crossing))
                continue;

            int AtAnEnd(Vector3 corner) => SamePlace(corner, from) || SamePlace(corner, to) ? 1 : 0;

            foreach (var triangle in candidates)
            {
                var (a, b, c) = Corners.Of(mesh, triangle);
                var shared = AtAnEnd(a) + AtAnEnd(b) + AtAnEnd(c);
                if (shared == 0 || crossedTriangleIndices.Contains(triangle))
                    continue;
                if (shared == 2)
                    return (crossing, triangle);
                if (shared == 1 && triangle == goal.triangleIndex)
                    shortcut = (crossing, triangle);
            }
        }
        return shortcut;
    }
}

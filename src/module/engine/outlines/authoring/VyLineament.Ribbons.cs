/*
 * Turns strokes into triangles that lie on the mesh surface. For each fit inline stroke,
 * changeOutline has MeshStroke lay a ring of points around it, walk the ring's edges across the
 * mesh, add the mesh corners that the ribbon covers, and build one fan in each triangle met.
 * Results gather in outlineComputeList, one set for each mesh name, while crossedTriangleIndices
 * serves a single ring edge at a time. The side directions must have been worked out beforehand,
 * or the strokes are skipped.
 */
using Lounge.Platform;
using static Lounge.Engine.Float3;
using static Lounge.Engine.VyGeometryUtil;

namespace Lounge.Engine;

public sealed partial class VyLineament
{
    static readonly Color Red = new(1, 0, 0, 1);

    /// <summary>Appends a ribbon to <see cref="outlineComputeList"/> for every inline stroke, the last stroke first.</summary>
    public void changeOutline()
    {
        for (var index = outlineCollection.lines.Count - 1; index >= 0; index--)
        {
            var stroke = outlineCollection.lines[index];
            // Other modes and strokes whose mesh is not found are passed over silently; only an
            // unfit stroke gets a warning.
            if (stroke.lineMode != (int)OutlineMode.ModeInline || FindMesh(stroke.name) is not { } mesh)
                continue;

            if (WhyUnfit(stroke, mesh) is { } reason)
                Log.Warning($"changeOutline skips stroke {index} on {stroke.name}: {reason}");
            else
                MeshStroke(index, stroke, mesh);
        }
    }

    /// <summary>Whether the point, dropped on the plane of the first three vertices, lands in the box around them all.</summary>
    public bool isPointInPolygonCover(Vector3 point, IReadOnlyList<Vector3> vertices)
    {
        if (vertices.Count < 3)
            return false;
        var normal = new Corners(vertices[0], vertices[1], vertices[2]).Normal;
        // Being a box test, it is looser than the polygon: for the corners (0,0), (4,0) and (0,4)
        // in one plane, a foot at (3,3) still counts as covered.
        return getPlaneLinePoint(normal, vertices[0], -normal, point, out var foot) && isPointInPolygonBound(foot, vertices);
    }

    /// <summary>A fan from the first point over the others, which are ordered by their angle about the centroid.</summary>
    public List<int> createTriangleIndicesFromMesh(List<VyOutlineComputePoint> points)
    {
        if (points.Count < 3)
            return [];

        var centroid = points.Aggregate(Vector3.Zero, (sum, point) => sum + point.position) / points.Count;
        float Angle(int i)
        {
            // Negative angles move up a full turn so that sorting goes once around: -90 becomes
            // 270 and comes after 180.
            var angle = AngleSigned(points[0].position - centroid, points[i].position - centroid, points[0].trianglePlaneNormal);
            return angle < 0 ? angle + 360 : angle;
        }

        var order = Enumerable.Range(1, points.Count - 1).OrderBy(Angle).ToList();
        // Neighbours in the order share an edge of the fan, so n points give n - 2 triangles. With
        // points 1, 2 and 3 at 90, 270 and 180 degrees, the order is 1, 3, 2 and the result 0,1,3
        // and 0,3,2.
        return [.. order.Zip(order.Skip(1)).SelectMany(pair => new[] { 0, pair.First, pair.Second })];
    }

    public void addComputePoint(string meshName, List<VyOutlineComputePoint> points)
    {
        var ribbons = RibbonsOf(meshName);
        // Keeps the length of each run, so that the flat point list can be divided again: after
        // runs of 5 and 3, the second starts at point 5.
        ribbons.lineaments.Add(points.Count);
        ribbons.points.AddRange(points);
    }

    /// <summary>A debugging aid. The mesh must have vertex colours.</summary>
    public void markMeshRed(Mesh mesh, int triangleIndex)
    {
        var colors = mesh.Colors;
        foreach (var vertex in mesh.Indices.AsSpan(3 * triangleIndex, 3))
            colors[vertex] = Red;
        mesh.Colors = colors;
    }

    /// <summary>
    /// Gives null for a fit stroke. Later steps rely on these checks: the ribbon's normal needs a
    /// neighbouring point, vertex indices are used unchecked, and each point needs two side
    /// directions, so 5 points need 10.
    /// </summary>
    static string? WhyUnfit(VyOutline stroke, Mesh mesh) =>
        stroke.points.Count < 2 ? "it has fewer than two points"
        : !stroke.LiesOn(mesh) ? "a vertex index lies outside the mesh"
        : stroke.frameNormalizedPoints.Count < 2 * stroke.points.Count ? "its side directions are missing"
        : null;

    void MeshStroke(int index, VyOutline stroke, Mesh mesh)
    {
        var candidates = CandidateTriangles(mesh, stroke);
        var ribbons = RibbonsOf(mesh.Name);
        var ring = turnPointToMesh(mesh, stroke, candidates);
        Log.Info($"pointLog: {string.Concat(ring.Select(point => $"{point.triangleIndex} -> "))}end");

        List<VyOutlineComputePoint> points = [];
        for (var j = 0; j < ring.Count; j++)
        {
            // The list covers one edge only; triangles left from the edge before would count as
            // already walked.
            crossedTriangleIndices.Clear();
            // The remainder closes the ring: with 6 points, the last edge runs from point 5 to
            // point 0.
            points.AddRange(checkPointCrossMesh(ring[j], ring[(j + 1) % ring.Count], candidates, isRepeatFirstPoint: j > 0));
        }
        Log.Info($"vexo changeOutline outlineIndex: {index}, points.Count: {ring.Count}, totalPointCount: {points.Count}");

        // Needs the finished walk, whose triangles it searches, and must come before the grouping
        // so that the corners join the fans.
        AddCoveredCorners(mesh, ring, points);
        foreach (var group in points.GroupBy(point => point.triangleIndex).OrderBy(group => group.Key))
            AddFan(ribbons, group.Key, Tidied(group, Corners.Of(mesh, group.Key)));
    }

    /// <summary>
    /// Adds the mesh vertices under the ribbon, once for each of the walked triangles that they are a corner of.
    /// </summary>
    void AddCoveredCorners(Mesh mesh, List<VyOutlineComputePoint> ring, List<VyOutlineComputePoint> points)
    {
        // The list is made up front because the loop below adds to points, which would break a
        // query still reading from it.
        var walked = points.Select(point => point.triangleIndex).Distinct().ToList();
        // A slot is a place in the index array, so a vertex shared by two walked triangles has two
        // slots and joins both fans, yet only once each however many quads cover it.
        HashSet<int> takenSlots = [];
        // The ring holds as many first sides as second sides. A ring of 8 has 4 pairs and so 3
        // quads, the first made of points 0, 7, 1 and 6; an empty ring gives none.
        for (var k = 0; k < ring.Count / 2 - 1; k++)
        {
            Vector3[] quad = [ring[k].position, ring[^(k + 1)].position, ring[k + 1].position, ring[^(k + 2)].position];
            foreach (var slot in walked.SelectMany(triangle => Enumerable.Range(3 * triangle, 3)))
            {
                var corner = mesh.Vertices[mesh.Indices[slot]].Position;
                // The cover test has to come first, or a quad that misses the corner would use up
                // its slot for the later ones.
                if (isPointInPolygonCover(corner, quad) && takenSlots.Add(slot))
                    points.Add(new(corner, Red, mesh, slot / 3));
            }
        }
    }

    /// <summary>One triangle's points without repeats of a place and without those that stray from its bounds.</summary>
    static List<VyOutlineComputePoint> Tidied(IEnumerable<VyOutlineComputePoint> group, Corners triangle)
    {
        List<VyOutlineComputePoint> kept = [];
        foreach (var point in group)
        {
            // The ring's first point opens and closes the walk, and is not a repeat of itself.
            if (!kept.Exists(earlier => earlier != point && SamePlace(earlier.position, point.position)))
                kept.Add(point);
        }
        Vector3[] box = [triangle.A, triangle.B, triangle.C];
        kept.RemoveAll(point => !isPointInPolygonBound(point.position, box));
        return kept;
    }

    /// <summary>
    /// Fewer than three points enclose no area, so such a group is logged and dropped.
    /// </summary>
    void AddFan(VyOutlineCompute ribbons, int triangle, List<VyOutlineComputePoint> group)
    {
        if (group.Count < 3)
        {
            Log.Info($"changeOutline triangleIndex error: {triangle} count: {group.Count}");
            return;
        }

        // Taken before the new vertices are appended, as the fan counts from 0: with 10 vertices
        // present, 0,1,3 becomes 10,11,13.
        var first = ribbons.vertices.Count;
        ribbons.triangleIndices.AddRange(createTriangleIndicesFromMesh(group).Select(index => first + index));
        ribbons.vertices.AddRange(group.Select(point => point.position));
        // Runs parallel to vertices, one entry each, naming the mesh triangle that the vertex lies
        // on.
        ribbons.vertexTriangles.AddRange(Enumerable.Repeat(triangle, group.Count));
    }

    /// <summary>
    /// Finds the set by mesh name or adds an empty one at once, so later strokes on the same mesh
    /// append to the same set.
    /// </summary>
    VyOutlineCompute RibbonsOf(string meshName)
    {
        var ribbons = outlineComputeList.Find(set => set.meshName == meshName);
        if (ribbons is null)
            outlineComputeList.Add(ribbons = new() { meshName = meshName });
        return ribbons;
    }
}

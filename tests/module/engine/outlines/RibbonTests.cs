/*
 * Follows drawn strokes through their whole conversion into ribbons: side directions, the ring of
 * surface points, the walk over triangle edges, the triangle fan and the packed export record. The
 * constructor adds a flat grid to a built body, and Stroke draws on it by grid position and
 * registers the result with the shared VyLineament. xUnit makes a new instance for each test, so
 * strokes and computed sets do not carry over. Full conversions call changeOutline and read
 * outlineComputeList, while the other tests call single stages directly.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Engine.Outlines;

/// <summary>Strokes on a flat grid of 2 cm cells, which is added to a loaded body.</summary>
public sealed class RibbonTests : IDisposable
{
    /// <summary>
    /// Grid position (x, y) lies at (2x, 2y, 0), and the surface spans 0 to 12 both ways.
    /// </summary>
    static readonly FlatGrid Grid = new(6, cellSize: 2);

    readonly TestHost host = new();
    readonly VyLineament lines;
    readonly Mesh mesh;

    public RibbonTests()
    {
        const string Body = "GirlNaked";
        var model = VyGolvin.BuildGolvin(StartManager.instance, "", Body, "Final", new Material(""), StartManager.modelDataDict)!;
        // The mesh is appended to the model's own list so that the lineament can find it. Its name
        // must match the one that Stroke gives its outlines.
        model.meshList.Add(new VyMesh("Grid", -1, model.rootObject, Grid.VertexCount, 0));
        (lines, mesh) = (model.vyLineament, Grid.Fill(model.meshList[^1].meshObject));
    }

    /// <summary>
    /// Counts down from the last triangle, so expected orders in these tests cannot come from
    /// visiting triangles in ascending order.
    /// </summary>
    List<int> AllTriangles => [.. Enumerable.Range(0, mesh.Indices.Length / 3).Reverse()];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sides_are_unit_and_opposite_on_a_straight_and_shorter_at_a_bend()
    {
        var sides = Stroke((1, 1), (2, 1), (3, 1), (3, 2)).frameNormalizedPoints;

        // Every point has two entries, left side first. At the bend the sides of both directions,
        // (0, 1) and (-1, 0), are averaged to (-0.5, 0.5), which is shorter than one unit.
        Assert.Equal([Vector3.UnitY, Vector3.UnitY, new(-0.5f, 0.5f, 0), -Vector3.UnitX], sides.Where((_, i) => i % 2 == 0));
        Assert.All(sides.Chunk(2), pair => Assert.Equal(-pair[0], pair[1]));
    }

    [Fact]
    public void The_ring_runs_up_one_side_and_down_the_other_and_drops_a_point_that_misses_on_either()
    {
        var stroke = Stroke((1, 1), (2, 1), (3, 1), (4, 1));
        IEnumerable<(float, float)> Ring() =>
            lines.turnPointToMesh(mesh, stroke, AllTriangles).Select(p => (p.position.X, p.position.Y));
        // The stroke runs along y = 2 with a width of 0.5 to either side, hence 2.5 on the way out
        // and 1.5 on the way back.
        Assert.Equal([(2, 2.5f), (4, 2.5f), (6, 2.5f), (8, 2.5f), (8, 1.5f), (6, 1.5f), (4, 1.5f), (2, 1.5f)], Ring());

        // Width 3 puts this point's sides at y = 5 and y = -1, so only the second misses the grid.
        // Width 11 below gives 13 and -9, so the first misses already. Both points are dropped
        // from both sides, but only the latter is logged.
        stroke.points[1].width = 3;
        stroke.points[2].width = 11;

        Assert.Equal([(2, 2.5f), (8, 2.5f), (8, 1.5f), (2, 1.5f)], Ring());
        Assert.Equal(
            ["vexo turnPointToMesh pointIndex no in triangle: 2"], host.Lines.Where(line => line.Contains("no in triangle")));
    }

    /// <summary>
    /// The limit itself is allowed: at height 1 both points keep their two sides, and just above it
    /// nothing is left.
    /// </summary>
    [Theory]
    [InlineData(1f, 4)]
    [InlineData(1.01f, 0)]
    public void A_stroke_may_float_one_unit_above_the_surface(float height, int ringPoints)
    {
        var stroke = Stroke((1, 1), (2, 1));
        stroke.points.ForEach(point => point.offset = new(0, 0, height));

        Assert.Equal(ringPoints, lines.turnPointToMesh(mesh, stroke, AllTriangles).Count);
    }

    [Fact]
    public void A_triangle_that_barely_faces_the_ribbon_takes_a_second_side_but_never_a_first()
    {
        // Triangle 0 stands almost upright along y = -0.5, facing up by 0.003; triangle 1 lies flat beyond y = 0.2.
        var mesh = new Mesh("Stand", 8) { Indices = [2, 3, 4, 5, 6, 7] };
        Vector3[] places = [new(0, 0, 0), new(1, 0, 0), new(-3, -0.503f, -1), new(5, -0.503f, -1), new(1, -0.497f, 1),
            new(-3, 0.2f, 0), new(5, 0.2f, 0), new(1, 3, 0)];
        mesh.SetVertices(places, [.. places.Select(_ => Vector3.UnitZ)]);
        VyOutline Along(int from, int to)
        {
            var stroke = new VyOutline { name = "Stand" };
            stroke.addPoint(from, places[from], 0.5f, Color.Black, Vector3.Zero);
            stroke.addPoint(to, places[to], 0.5f, Color.Black, Vector3.Zero);
            lines.calculateLastIndex(stroke, mesh);
            return stroke;
        }
        int[] Ring(VyOutline stroke) => [.. lines.turnPointToMesh(mesh, stroke, [0, 1]).Select(point => point.triangleIndex)];

        // Vertices 0 and 1 belong to no triangle and only carry the stroke. Going right, the first
        // side lies at y = 0.5 on the flat triangle 1 and the second at y = -0.5 on the steep
        // triangle 0.
        Assert.Equal([1, 1, 0, 0], Ring(Along(0, 1)));
        // Reversing the stroke swaps its sides, so the steep triangle would have to take the first
        // one and both points are lost.
        Assert.Empty(Ring(Along(1, 0)));
    }

    [Fact]
    public void A_walk_leaves_a_point_on_each_side_of_every_edge_that_it_crosses()
    {
        IEnumerable<(float, int)> Walk(VyOutlineComputePoint to, bool isRepeat, List<int>? range = null)
        {
            // This list belongs to the lineament and outlasts a call, so it is emptied to keep one
            // walk from affecting the next.
            lines.crossedTriangleIndices.Clear();
            return lines.checkPointCrossMesh(Point(0.5f, 1, triangle: 1), to, range ?? AllTriangles, isRepeat)
                .Select(point => (point.position.X, point.triangleIndex));
        }

        // The walk crosses the cell's diagonal at x = 1 and the cell border at x = 2. Each
        // crossing gives two points at the same place, one for the triangle being left and one for
        // the triangle being entered.
        Assert.Equal([(0.5f, 1), (1, 1), (1, 0), (2, 0), (2, 3), (2.5f, 3)], Walk(Point(2.5f, 1, triangle: 3), isRepeat: false));
        // Both ends lie in triangle 1, and with isRepeat set the start is left out.
        Assert.Equal([(0.7f, 1)], Walk(Point(0.7f, 1, triangle: 1), isRepeat: true));
        // The triangles between the two ends are not in the range, so the walk stops after its
        // start and logs why.
        Assert.Equal([(0.5f, 1)], Walk(Point(4.5f, 1, triangle: 5), isRepeat: false, range: [5, 1]));
        Assert.Contains("have not intersect point", host.Lines);
    }

    [Fact]
    public void A_fan_goes_round_the_centroid_by_angle_and_needs_three_points()
    {
        // Seen from the centre the points lie at 45, 225, 135 and 315 degrees, so the order round
        // is 0, 2, 1, 3. The fan then gives the triangles 0, 2, 1 and 0, 1, 3.
        Assert.Equal(
            [0, 2, 1, 0, 1, 3], lines.createTriangleIndicesFromMesh([Point(1, 1), Point(-1, -1), Point(-1, 1), Point(1, -1)]));
        Assert.Equal([0, 2, 1], lines.createTriangleIndicesFromMesh([Point(1, 0), Point(0, -1), Point(0, 1)]));
        Assert.Empty(lines.createTriangleIndicesFromMesh([Point(1, 0), Point(0, 1)]));
        // Two points enclose nothing, even when the tested point lies between them. The next check
        // ignores a height of 3 and counts a point on the triangle's edge as covered.
        Assert.False(lines.isPointInPolygonCover(Vector3.Zero, [Vector3.UnitX, -Vector3.UnitX]));
        Assert.True(lines.isPointInPolygonCover(new(0.5f, 0.5f, 3), [Vector3.Zero, Vector3.UnitX, new(1, 1, 0)]));
    }

    [Fact]
    public void A_stroke_that_stays_on_one_vertex_has_no_sides_and_finds_no_surface()
    {
        // Both points use the same vertex, so there is no direction to take a side from. The zero
        // sides then find no triangle, and the mesh still gets one set, with no vertices.
        var stroke = Stroke((2, 2), (2, 2));

        lines.changeOutline();

        Assert.All(stroke.frameNormalizedPoints, side => Assert.Equal(Vector3.Zero, side));
        Assert.Contains("pointLog: end", host.Lines);
        Assert.Empty(Assert.Single(lines.outlineComputeList).vertices);
    }

    [Fact]
    public void Ribbons_cover_their_strokes_exactly_and_share_one_set_with_the_last_stroke_first()
    {
        Stroke((1, 1), (2, 1), (3, 1), (4, 1));
        Stroke((1, 4), (2, 4), (3, 4));
        // This stroke and the three after it must add no ribbon: another mode, another mesh name,
        // a single point and a vertex number outside the mesh.
        Stroke((4, 4), (5, 4)).lineMode = (int)OutlineMode.ModeOutline;
        Stroke((4, 5), (5, 5)).name = "Elsewhere";
        Stroke((5, 2));
        Stroke((5, 2), (5, 3)).points[1].vertexIndex = 9999;

        lines.calculateOutlineFramePoint();
        lines.changeOutline();

        var ribbons = Assert.Single(lines.outlineComputeList);
        var triangles = ribbons.triangleIndices.Select(index => ribbons.vertices[index]).Chunk(3);
        // The strokes are 6 and 4 units long and the ribbons one unit wide. The areas are signed,
        // so a triangle facing down would lower the sum and an overlap would raise it.
        Assert.Equal(6 + 4, triangles.Sum(corner => Vector3.Cross(corner[1] - corner[0], corner[2] - corner[0]).Z / 2), 0.001f);
        // The second stroke lies at y = 8 and the first at y = 2.
        Assert.True(ribbons.vertices[0].Y > 5 && ribbons.vertices[^1].Y < 3);
        Assert.Equal(2, host.Lines.Count(line => line.StartsWith("changeOutline skips stroke")));
    }

    [Fact]
    public void The_export_record_has_its_fixed_layout()
    {
        var ribbons =
            new VyOutlineCompute { meshName = new string('n', 70), vertices = { new(2, 2, 0) }, vertexTriangles = { 1 } };
        ribbons.triangleIndices.AddRange([7, 8, 9]);

        var block = VyOutlineComputeExport.Pack(
            [VyOutlineComputeExport.Of(new(), mesh), VyOutlineComputeExport.Of(ribbons, mesh)]);

        // A record is a 64-byte name, a point count, 8192 points of 40 bytes, an index count and
        // 16384 four-byte indices: 64 + 4 + 327,680 + 4 + 65,536 = 393,288.
        Assert.Equal(2 * 393_288, block.Length);
        // Reads the second record, which begins at its fixed offset although the first set is
        // empty.
        var record = block[393_288..];
        int[] Ints(int at, int count) => [.. Enumerable.Range(0, count).Select(i => BitConverter.ToInt32(record, at + 4 * i))];
        var one = BitConverter.SingleToInt32Bits(1);
        // A name of 70 letters is cut to 63 so that the field still ends with a zero byte.
        Assert.Equal(new string('n', 63) + '\0', System.Text.Encoding.UTF8.GetString(record, 0, 64));
        // After the count come three weights, three vertex ids and four colour values. The point
        // (2, 2, 0) is vertex 8 of triangle 0, 7, 8, so the whole weight falls on the third id.
        Assert.Equal([1, 0, 0, one, 0, 7, 8, 0, 0, 0, one, 0], Ints(64, 12));
        Assert.Equal([3, 7, 8, 9, 0], Ints(327_748, 5));
    }

    [Fact]
    public void An_exported_vertex_is_weighed_over_its_triangle_by_ascending_ids()
    {
        // Vertex 12 stays at the origin, and the corners are listed out of order on purpose to
        // show that the export sorts them as 12, 27, 40. The point (1, 2, 0) is a quarter of
        // vertex 40 and half of vertex 27, which leaves a quarter for vertex 12.
        var mesh = new Mesh("Tri", 41) { Indices = [40, 12, 27] };
        mesh.Vertices[40] = new(new(4, 0, 0), Vector3.UnitZ);
        mesh.Vertices[27] = new(new(0, 4, 0), Vector3.UnitZ);
        var ribbons = new VyOutlineCompute { vertices = { new(0, 4, 0), new(1, 2, 0) }, vertexTriangles = { 0, 0 } };

        var points = VyOutlineComputeExport.Of(ribbons, mesh).points;

        Assert.Equal((12, 27, 40, 0f, 1f, 0f, 1f), (points[0].vertexId0, points[0].vertexId1, points[0].vertexId2,
            points[0].weight0, points[0].weight1, points[0].weight2, points[0].color3));
        var inside = new Vector3(points[1].weight0, points[1].weight1, points[1].weight2);
        Assert.True(Vector3.Distance(new(0.25f, 0.5f, 0.25f), inside) < 1e-6f, $"{inside}");
    }

    /// <summary>
    /// Each case is one past a capacity of the fixed record, 8192 points or 16384 indices; the set
    /// filled exactly to both limits is accepted.
    /// </summary>
    [Theory]
    [InlineData(8193, 3)]
    [InlineData(3, 16385)]
    public void A_ribbon_set_that_is_too_large_never_reaches_the_library(int vertices, int indices)
    {
        VyOutlineCompute Set(int vertexCount, int indexCount)
        {
            var set = new VyOutlineCompute { meshName = "Grid" };
            set.vertices.AddRange(new Vector3[vertexCount]);
            set.vertexTriangles.AddRange(new int[vertexCount]);
            set.triangleIndices.AddRange(new int[indexCount]);
            return set;
        }
        Assert.Equal(8192, VyOutlineComputeExport.Of(Set(8192, 16384), mesh).pointCount);
        // A valid set comes first, so the check must cover the whole list before any of it is
        // handed over.
        lines.outlineComputeList.AddRange([Set(3, 3), Set(vertices, indices)]);

        Assert.Contains("Grid", Assert.Throws<InvalidDataException>(lines.saveGolvinOutlineCompute).Message);
        Assert.DoesNotContain(host.Lines, line => line.Contains("gvSetOutline"));
    }

    [Fact]
    public void Editing_finds_seam_twins_and_removes_the_later_of_two_points()
    {
        // Gives vertex (6, 6) the same data as (2, 1), making two indices for one place. Looking
        // up either must find the same stroke point.
        mesh.Vertices[Grid.Vertex(6, 6)] = mesh.Vertices[Grid.Vertex(2, 1)];
        var stroke = Stroke((1, 1), (2, 1), (1, 1));
        var (first, second) = (stroke.points[0], stroke.points[1]);

        stroke.removePoint(Grid.Vertex(1, 1));

        // The stroke visits (1, 1) twice, and only the later visit is removed.
        Assert.Equal([first, second], stroke.points);
        // Removing a point leaves the side list alone: it still holds two entries for each of the
        // three original points.
        Assert.Equal(6, stroke.frameNormalizedPoints.Count);
        Assert.Same(second, stroke.getPoint(Grid.Vertex(6, 6), mesh));
        Assert.False(stroke.containPoint(Grid.Vertex(3, 3), mesh) || stroke.containPoint(-1, mesh));
    }

    VyOutlineComputePoint Point(float x, float y, int triangle = 0) =>
        new(new(x, y, 0), Color.Black, mesh, triangle) { trianglePlaneNormal = Vector3.UnitZ };

    VyOutline Stroke(params (int X, int Y)[] places)
    {
        var stroke = new VyOutline { name = "Grid" };
        foreach (var vertex in places.Select(place => Grid.Vertex(place.X, place.Y)))
        {
            stroke.addPoint(vertex, mesh.Vertices[vertex].Position, width: 0.5f, Color.Black, Vector3.Zero);
            // Runs after every added point, because the sides at a point also depend on the one
            // that follows it.
            lines.calculateLastIndex(stroke, mesh);
        }
        // Registered by reference, so a test can still change widths, mode or name afterwards and
        // the lineament sees it.
        lines.outlineCollection.lines.Add(stroke);
        return stroke;
    }
}

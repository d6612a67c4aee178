/*
 * Pins down the edges and tolerances of the geometry functions that outline building relies on:
 * segment crossings, inside tests, triangle weights, plane hits, signed angles and joined
 * triangles. Inputs are small shapes whose answers can be worked out by hand, mostly in the plane
 * z = 0. Where a function reports failure through its result, the tests also fix the value left in
 * its output point.
 */
using static Lounge.Engine.VyGeometryUtil;

namespace Lounge.Tests.Engine.Outlines;

public class GeometryTests
{
    /// <summary>
    /// A gap of 0.0002 between the planes still counts as a crossing and gives a point at z = 0,
    /// while 0.01 does not. In the last case the line meets the axis at x = 2.5, past the end at 2.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, 1, 0, 1f)]
    [InlineData(2, 0, 2, 1, 0, 2f)] // they meet at an end
    [InlineData(1, -1, 1, 1, 0.0002f, 1f)]
    [InlineData(1, -1, 1, 1, 0.01f, null)] // not in one plane
    [InlineData(0, 0, 1, 0, 0, null)] // parallel
    [InlineData(2.002f, -0.001f, 2.002f, 0.001f, 0, null)] // their boxes lie apart
    [InlineData(1.5f, 1, 3.5f, -1, 0, null)] // their boxes overlap, but it passes beyond the end
    public void A_segment_crosses_the_one_from_0_to_2_on_the_x_axis(float cx, float cy, float dx, float dy, float z, float? at)
    {
        var crosses = tryGetIntersectPoint(Vector3.Zero, new(2, 0, 0), new(cx, cy, z), new(dx, dy, z), out var point);

        // Without a crossing the output point must be zero.
        Assert.Equal((at is not null, new Vector3(at ?? 0, 0, 0)), (crosses, point));
    }

    /// <summary>
    /// Counting the bottom edge but not the top means that a point on the border between two
    /// stacked squares belongs to just one of them.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(1.5f, 0.5f, false)]
    [InlineData(-0.5f, 0.5f, false)]
    [InlineData(0.5f, 0, true)]
    [InlineData(0.5f, 1, false)]
    public void A_square_has_its_bottom_edge_but_not_its_top(float x, float y, bool inside) =>
        Assert.Equal(inside, isPointInPolygon(new(x, y), [new(0, 0), new(1, 0), new(1, 1), new(0, 1)]));

    [Fact]
    public void Each_inside_test_has_its_own_tolerance()
    {
        // The corners are the minimum and maximum. The tolerance applies outward on both sides and
        // lies between 0.0005 and 0.002; an empty box contains nothing.
        Vector3[] box = [Vector3.Zero, Vector3.One];
        bool InBox(float x) => isPointInPolygonBound(new(x, 0.5f, 0.5f), box);
        Assert.Equal((true, false, true, false), (InBox(1.0005f), InBox(1.002f), InBox(-0.0005f), InBox(-0.002f)));
        Assert.False(isPointInPolygonBound(Vector3.Zero, []));

        var (a, b, c) = (Vector3.Zero, Vector3.UnitX, Vector3.UnitY);
        (bool, bool) InTriangle(float y) =>
            (isPointInTriangleSameSide(new(0.5f, y, 0), a, b, c), IsPointinTriangleGravityCenter(new(0.5f, y, 0), a, b, c));
        // Just below the base, at -0.005, the same-side test still accepts the point and the other
        // does not. At y = 0.6 the point lies beyond the slanted edge, since 0.5 + 0.6 exceeds 1.
        Assert.Equal([(true, true), (true, false), (false, false), (false, false)],
            new[] { 0.2f, -0.005f, -0.006f, 0.6f }.Select(InTriangle));

        bool OnDiagonal(float x, float y) => onSegement(a, new(1, 1, 0), new(x, y, 0));
        // A point slightly off the line is accepted, but being past the end by only 0.0001 is not.
        Assert.Equal((true, false, false), (OnDiagonal(0.5f, 0.53f), OnDiagonal(0.5f, 0.54f), OnDiagonal(1.0001f, 1)));
    }

    [Fact]
    public void Weights_follow_the_ascending_ids_and_a_flat_triangle_has_none()
    {
        // Vertex 3 stays at the origin. The ids are passed as 7, 3, 5 but the weights come back
        // for 3, 5, 7, so (1, 0, 0) gives 0.75 for vertex 3 and 0.25 for vertex 5.
        var vertices = new Vector3[8];
        (vertices[5], vertices[7]) = (new(4, 0, 0), new(0, 3, 0));

        Assert.Equal(new(1, 0, 0), getWeightInTriangle(vertices[3], vertices, 7, 3, 5));
        Assert.Equal(new(0.75f, 0.25f, 0), Vector3.Round(getWeightInTriangle(new(1, 0, 0), vertices, 7, 3, 5) * 1000) / 1000);
        // These three vertices all lie at the origin, so there is no area to divide by and the
        // weights must be zero rather than NaN.
        Assert.Equal(Vector3.Zero, getWeightInTriangle(Vector3.Zero, vertices, 0, 1, 2));
    }

    [Fact]
    public void A_point_on_an_edge_gets_real_weights_although_its_sliver_has_no_real_area()
    {
        Vector3[] corners = [new(0.1f, 0.2f, 0.3f), new(3.1f, 1.7f, 1.9f), new(0, 4, 0)];
        // Searches the edge for a point where rounding makes the sliver's area NaN. First throws
        // if there is none, so the test cannot pass without meeting the case.
        var (share, point) = Enumerable.Range(1, 999).Select(n => (n / 1000f, Vector3.Lerp(corners[0], corners[1], n / 1000f)))
            .First(on => float.IsNaN(getTriangleArea(on.Item2, corners[0], corners[1])));

        var weights = getWeightInTriangle(point, corners, 0, 1, 2);

        Assert.True(Vector3.Distance(new(1 - share, share, 0), weights) < 0.001f, $"{weights}");
    }

    [Fact]
    public void A_line_meets_a_plane_unless_it_runs_along_it()
    {
        // From (0, 1, 6) along (1, 0, -2), the height falls to 2 after two steps, at (2, 1, 2).
        Assert.True(getPlaneLinePoint(Vector3.UnitZ, new(9, 9, 2), new(1, 0, -2), new(0, 1, 6), out var point));
        Assert.Equal(new(2, 1, 2), point);
        // This line lies within the plane, which still counts as no meeting point.
        Assert.False(getPlaneLinePoint(Vector3.UnitZ, Vector3.One, Vector3.UnitX, Vector3.One, out point));
        Assert.Equal(Vector3.Zero, point);
    }

    /// <summary>
    /// With a zero axis the cross product contributes nothing and only the sign of the dot product
    /// remains. That gives 0 or 180, although those vectors are really 45 and 135 degrees apart.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 90)]
    [InlineData(0, -1, -90)]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0, 180)]
    public void An_angle_takes_its_sign_from_the_axis(float x, float axisZ, float degrees) =>
        Assert.Equal(degrees, AngleSigned(Vector3.UnitX, new(x, 1, 0), new(0, 0, axisZ)));

    [Fact]
    public void Triangles_are_joined_by_an_edge_but_not_by_a_corner()
    {
        var (mesh, points, tooFew) = (new FlatGrid(2).ToMesh(), new Vector3[4], new Vector3[3]);

        Assert.True(isTriangleJoined(mesh, 0, 1, ref points));
        // The shared diagonal appears twice, as one pair of ends for each triangle, so the array
        // needs four places. With three, the call returns false.
        Assert.Equal([Vector3.Zero, new(1, 1, 0), Vector3.Zero, new(1, 1, 0)], points);
        Assert.False(isTriangleJoined(mesh, 0, 2, ref points));
        Assert.False(isTriangleJoined(mesh, 0, 0, ref points));
        Assert.False(isTriangleJoined(mesh, 0, 1, ref tooFew));
        Assert.Equal(Vector3.UnitZ, getTriangleMeshNomral(mesh, 0));
    }
}

/*
 * Tests the brush of GenerateFaceVertices directly on small meshes, without a scene.
 * chooseVertexIndices walks from a start triangle and returns a weight for each vertex it picks,
 * either ring by ring or by distance. DrawCircleDot and cancelCircleDot are checked as a pair that
 * paints on a texture and restores it.
 */
using Lounge.Platform;
using Lounge.Tools;

namespace Lounge.Tests.Tools;

public class BrushTests
{
    // The grid's bottom row alone: a strip in which each ring has one new vertex.
    static Mesh Strip()
    {
        var mesh = new FlatGrid(6).ToMesh();
        // 36 indices are 12 triangles, the two halves of each of the 6 squares in the row.
        mesh.Indices = mesh.Indices[..36];
        return mesh;
    }

    [Theory]
    [InlineData(-1, new float[0])]
    [InlineData(2, new float[] { 1, 1, 1 })]
    [InlineData(4, new[] { 1, 1, 1, 0.7f, 0.4f })]
    [InlineData(10, new[] { 1, 1, 1, 0.7f, 0.4f, 0.1f })]
    public void Rings_weaken_by_the_stride_until_the_range_or_the_weight_runs_out(float range, float[] weights)
    {
        // The start triangle has weight 1 and lies at the strip's end, so the walk goes one way.
        // Range 2 stays on it, 4 adds two rings, and at 10 the weight ends it: 0.7, 0.4, 0.1, then
        // below zero.
        var picked = new GenerateFaceVertices { isChooseVerticesByRange = false }.chooseVertexIndices(1, range, 1, 0.3f, Strip());

        Assert.Equal(weights, picked.Values.Select(weight => MathF.Round(weight, 4)));
    }

    [Fact]
    public void A_triangle_that_two_ways_lead_to_is_taken_twice_and_a_vast_range_still_ends()
    {
        var (grid, tool) = (new FlatGrid(40), new GenerateFaceVertices { isChooseVerticesByRange = false });
        // Four triangles round vertex 0. The second and fourth border on the first, and both
        // border on the third, so ring 2 comes to it twice. Vertices 3 and 4 end at 0.25 + 0.125 =
        // 0.375.
        var fan = new Mesh("Fan", 5) { Indices = [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 1] };

        // Ring 1 brings vertices 3 and 4 at 0.25; ring 2 reaches the far triangle from both sides.
        Assert.Equal([0.375f, 0.375f], tool.chooseVertexIndices(0, 4, 0.375f, 0.125f, fan).Values.Skip(3));
        // With a stride of 0 the weight never runs out, so the walk must end when no new triangle
        // is left.
        Assert.Equal(grid.VertexCount, tool.chooseVertexIndices(grid.Triangle(20, 20), 1e9f, 0.5f, 0, grid.ToMesh()).Count);
    }

    [Fact]
    public void In_range_mode_the_last_triangle_decides_a_vertex_and_seam_duplicates_get_nothing()
    {
        var picked = new GenerateFaceVertices { combinedVerticesList = [1] }.chooseVertexIndices(0, 0.5f, 1, 0, Strip());

        // The centres of a square's two triangles lie √2/3 apart. Vertices shared with the start
        // triangle get this lower weight too, because the neighbour is handled later and
        // overwrites them.
        var ofTheNeighbour = 1 - MathF.Sqrt(2) / 3 / 0.5f;
        Assert.Equal([0, 7, 8], picked.Keys.Order());
        Assert.All(picked.Values, weight => Assert.Equal(ofTheNeighbour, weight, 0.0001f));
    }

    [Fact]
    public void A_ring_over_the_edge_is_clipped_and_wiping_it_restores_every_pixel()
    {
        var texture = new Texture(64, 32);
        new Random(1).NextBytes(texture.Pixels);
        var (tool, before) = (new GenerateFaceVertices { curTexture2D = texture }, texture.Pixels.ToArray());

        // The centre is pixel (8, 16) and the radius 16, so the ring meets x = 24 on the right and
        // would meet -8 on the left. Pixel (0, 16) must stay unpainted, or the ring was clamped to
        // the edge.
        tool.lastPointColorList = tool.DrawCircleDot(0.125f, 0.5f, texture, Color.White, diameter: 0.5f);
        Assert.Equal((Color.Clear, Color.Clear), (texture.GetPixel(24, 16), texture.GetPixel(25, 17)));
        Assert.NotEqual(Color.Clear, texture.GetPixel(0, 16));

        tool.cancelCircleDot();
        Assert.Equal(before, texture.Pixels);
    }
}

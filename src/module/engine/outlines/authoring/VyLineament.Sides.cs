using Lounge.Platform;

namespace Lounge.Engine;

public sealed partial class VyLineament
{
    /// <summary>Gives side directions to every point of every stroke whose mesh the model has.</summary>
    public void calculateOutlineFramePoint()
    {
        foreach (var stroke in outlineCollection.lines)
        {
            if (FindMesh(stroke.name) is not { } mesh)
                continue;
            for (var i = 0; i < stroke.points.Count; i++)
                calculateOneFrame(stroke, i, mesh);
        }
    }

    /// <summary>
    /// Sets one point's two side directions: across the stroke, in the surface. Between two segments they are the mean of
    /// both segments' sides, and so shorter than 1 at a bend.
    /// </summary>
    public void calculateOneFrame(VyOutline outline, int pIndex, Mesh mesh)
    {
        var last = outline.points.Count - 1;
        if (last < 1 || pIndex < 0 || pIndex > last || !outline.LiesOn(mesh))
            return;

        var normal = mesh.Vertices[outline.points[pIndex].vertexIndex].Normal;
        Vector3 Vertex(int point) => mesh.Vertices[outline.points[point].vertexIndex].Position;
        Vector3 Across(int from) => Float3.Normalised(Float3.Cross(normal, Vertex(from + 1) - Vertex(from)));

        var side = pIndex == 0 ? Across(0) : pIndex == last ? Across(last - 1) : (Across(pIndex - 1) + Across(pIndex)) / 2;

        // A stroke file need not store side directions.
        var sides = outline.frameNormalizedPoints;
        while (sides.Count < 2 * outline.points.Count)
            sides.Add(Vector3.Zero);
        (sides[2 * pIndex], sides[2 * pIndex + 1]) = (side, -side);
    }

    /// <summary>Renews the side directions that a newly appended point changes.</summary>
    public void calculateLastIndex(VyOutline outline, Mesh mesh)
    {
        calculateOneFrame(outline, outline.points.Count - 2, mesh);
        calculateOneFrame(outline, outline.points.Count - 1, mesh);
    }
}

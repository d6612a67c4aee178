using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>What becomes of a stroke. Only <see cref="ModeInline"/> strokes are meshed; the others are just kept.</summary>
public enum OutlineMode
{
    ModeInline = 0,
    ModeOutline = 1,
}

/// <summary>One authored stroke: a run of points on the vertices of one mesh.</summary>
public sealed class VyOutline
{
    /// <summary>The name of the mesh that the stroke lies on.</summary>
    public string name = "";

    /// <summary>An <see cref="OutlineMode"/>, as the stroke file holds it.</summary>
    public int lineMode;

    public readonly List<VyOutlinePoint> points = [];

    /// <summary>Side directions: entry 2i is the first side of point i, and entry 2i + 1 its second.</summary>
    public readonly List<Vector3> frameNormalizedPoints = [];

    public VyOutlinePoint addPoint(int vertexIndex, Vector3 position, float width, Color color, Vector3 offset)
    {
        var point = new VyOutlinePoint(vertexIndex, position, width, color) { offset = offset };
        points.Add(point);
        frameNormalizedPoints.AddRange(Vector3.Zero, Vector3.Zero);
        return point;
    }

    /// <summary>Removes the last point on that vertex. The side directions stay: they are recomputed before meshing.</summary>
    public void removePoint(int vertexIndex)
    {
        var index = points.FindLastIndex(point => point.vertexIndex == vertexIndex);
        if (index >= 0)
            points.RemoveAt(index);
    }

    public bool containPoint(int vertexIndex, Mesh mesh) => getPoint(vertexIndex, mesh) is not null;

    /// <summary>
    /// The first point on that vertex or on a seam duplicate of it. An index outside the mesh has no duplicates.
    /// </summary>
    public VyOutlinePoint? getPoint(int vertexIndex, Mesh mesh) =>
        points.Find(point => point.vertexIndex == vertexIndex
            || (IsVertex(vertexIndex, mesh) && IsVertex(point.vertexIndex, mesh)
                && Float3.SamePlace(mesh.Vertices[point.vertexIndex].Position, mesh.Vertices[vertexIndex].Position)));

    internal bool LiesOn(Mesh mesh) => points.TrueForAll(point => IsVertex(point.vertexIndex, mesh));

    /// <summary>From point <paramref name="index"/> to the ribbon's edge on side 0 or 1.</summary>
    internal Vector3 ToEdge(int index, int side) => frameNormalizedPoints[2 * index + side] * points[index].width;

    static bool IsVertex(int index, Mesh mesh) => index >= 0 && index < mesh.VertexCount;
}

using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>The meshed ribbons of all strokes on one mesh.</summary>
public sealed class VyOutlineCompute
{
    public string meshName = "";
    public readonly List<VyOutlineComputePoint> points = [];

    /// <summary>How many of <see cref="points"/> each call of <see cref="VyLineament.addComputePoint"/> brought.</summary>
    public readonly List<int> lineaments = [];

    /// <summary>For each of <see cref="vertices"/>, the mesh triangle that it lies in.</summary>
    public readonly List<int> vertexTriangles = [];

    public readonly List<Vector3> vertices = [];
    public readonly List<int> triangleIndices = [];
}

/// <summary>A point on a mesh's surface, and the triangle that it belongs to.</summary>
public sealed class VyOutlineComputePoint
{
    public Vector3 position;

    /// <summary>For a point of a stroke's ring: the side point that it was projected from.</summary>
    public Vector3 sourcePosition;

    public Color color;
    public Mesh? mesh;
    public int triangleIndex;

    /// <summary>The axis about which the points of one triangle are put in order; zero when unknown.</summary>
    public Vector3 trianglePlaneNormal;

    /// <summary>For a ring point on the first side: the index of its stroke point.</summary>
    public int pointIndex;

    public VyOutlineComputePoint()
    {
    }

    public VyOutlineComputePoint(Vector3 position, Color color, Mesh mesh, int triangleIndex) =>
        (this.position, this.color, this.mesh, this.triangleIndex) = (position, color, mesh, triangleIndex);
}

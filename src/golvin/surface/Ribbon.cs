namespace Lounge.Golvin;

/// <summary>The outline triangles that lie on one mesh.</summary>
sealed class Ribbon
{
    // Centimetres above the surface, so that the two don't flicker through each other.
    const float Lift = 0.05f;

    readonly DeformedMesh? mesh;
    readonly (int A, int B, int C, Vector3 Weights)[] points;
    int followedVersion = -1;

    public Ribbon(Model model, RibbonEntry entry)
    {
        Check.That(entry.Triangles.Length % 3 == 0, "a triangle lacks a corner");
        foreach (var corner in entry.Triangles)
            Check.Index(corner, entry.Points.Length, "point");

        // The outline tool sends ribbons without triangles for meshes that the model lacks.
        var meshless = entry.Triangles.Length == 0 && model.File.FindMesh(entry.Mesh) < 0;
        Entry = meshless ? entry with { Points = [] } : entry;
        mesh = meshless ? null : model.Mesh(entry.Mesh);
        points = Array.ConvertAll(Entry.Points, point =>
        {
            Check.That(point.Vertices.Length == 3, "three vertices expected");
            return (Corner(point, 0), Corner(point, 1), Corner(point, 2), WeightsOf(point));
        });
    }

    public RibbonEntry Entry { get; }
    public int PointCount => points.Length;

    /// <summary>Rewrites the points if the mesh has changed since the last call, and says whether it had.</summary>
    public bool Follow(Span<Vertex> into)
    {
        if (mesh == null || followedVersion == mesh.Version)
            return false;

        followedVersion = mesh.Version;
        var surface = mesh.Surface;
        for (var i = 0; i < points.Length; i++)
        {
            var (a, b, c, w) = points[i];
            var normal = Vertex.Unit(surface[a].Normal * w.X + surface[b].Normal * w.Y + surface[c].Normal * w.Z);
            var position = surface[a].Position * w.X + surface[b].Position * w.Y + surface[c].Position * w.Z;
            into[i] = new Vertex(position + normal * Lift, normal);
        }

        return true;
    }

    int Corner(RibbonPoint point, int corner) => Check.Index(point.Vertices[corner], mesh!.VertexCount, "vertex");

    // A point in a triangle without area comes with no weights at all. It belongs there, and not at the origin.
    static Vector3 WeightsOf(RibbonPoint point)
    {
        var weights = JsonFile.Triple(point.Weights);
        return Vector3.Sum(weights) is > 1e-6f and var sum ? weights / sum : new Vector3(1f / 3);
    }
}

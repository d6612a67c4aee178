/*
 * Ties named points to mesh vertices, and reads and writes them as JSON. Load resolves each
 * entry's mesh and vertex against a model; after that Position and Direction are worked out on
 * each read, so they follow the mesh's latest Deform.
 */
namespace Lounge.Golvin;

/// <summary>A named vertex of a model, with a direction that turns as the vertex does.</summary>
sealed record AttachPoint(string Name, DeformedMesh Mesh, int Vertex, Vector3 RestDirection)
{
    static readonly DecodeCache<AttachFile> Cache = new(JsonFile.Read<AttachFile>);

    public Vector3 Position => Mesh.Surface[Vertex].Position;
    /// <summary>
    /// Turns with the joints alone, while Position also follows a draped cloth. Scale in the joints
    /// changes its length.
    /// </summary>
    public Vector3 Direction => Mesh.TurnWithVertex(Vertex, RestDirection);

    public static AttachPoint[] Load(Model model, ReadOnlySpan<byte> bytes)
    {
        var entries = Cache.Get(bytes).Points;
        Check.That(entries.DistinctBy(entry => entry.Name).Count() == entries.Length, "two points share a name");
        return Array.ConvertAll(entries, entry =>
        {
            var mesh = model.Mesh(entry.Mesh);
            var vertex = Check.Index(entry.Vertex, mesh.VertexCount, "vertex");
            return new AttachPoint(entry.Name, mesh, vertex, JsonFile.Point(entry.Direction));
        });
    }

    public static void Save(string path, AttachPoint[] points) =>
        JsonFile.Write(path, new AttachFile(Array.ConvertAll(points, point =>
            new Entry(point.Name, point.Mesh.Source.Name, point.Vertex, JsonFile.Numbers(point.RestDirection)))));

    sealed record AttachFile(Entry[] Points);

    sealed record Entry(string Name, string Mesh, int Vertex, float[] Direction);
}

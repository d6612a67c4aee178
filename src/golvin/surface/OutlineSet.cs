namespace Lounge.Golvin;

/// <summary>A model's ribbons as one mesh that follows its surface. A new set is empty and belongs to no model.</summary>
sealed class OutlineSet
{
    readonly List<(VertexBuffer Buffer, Range Points)> targets = [];
    (Ribbon Ribbon, Range Points)[] ribbons = [];
    Vertex[] vertices = [];
    bool unwritten;

    public Model? Model { get; private set; }
    public int[] Indices { get; private set; } = [];

    public ReadOnlySpan<Vertex> Vertices
    {
        get
        {
            foreach (var (ribbon, points) in ribbons)
                unwritten |= ribbon.Follow(vertices.AsSpan(points));
            return vertices;
        }
    }

    /// <summary>Replaces the ribbons, and forgets the buffers made for the old ones. On failure nothing changes.</summary>
    public void Set(Model model, OutlineFile file)
    {
        var count = 0;
        ribbons = [.. file.Ribbons.Select(entry => new Ribbon(model, entry)).Select(r => (r, count..(count += r.PointCount)))];
        Indices = Mirror.Winding([.. ribbons.SelectMany(r => r.Ribbon.Entry.Triangles.Select(i => r.Points.Start.Value + i))]);
        vertices = new Vertex[count];
        Model = model;
        ForgetBuffers();
    }

    public void Save(string path) => JsonFile.Write(path, new OutlineFile([.. ribbons.Select(r => r.Ribbon.Entry)]));

    /// <summary>
    /// A buffer takes the whole set. The outline tool previews each ribbon in a mesh of its own, so a buffer that is just
    /// the size of a ribbon which has none yet takes that ribbon.
    /// </summary>
    public void AddBuffer(Model model, VertexBuffer buffer)
    {
        Check.That(Model == null || Model == model, "the outline belongs to another model");
        var points = ribbons.Where(r => r.Ribbon.PointCount == buffer.Capacity).Select(r => r.Points)
            .Except(targets.Select(target => target.Points))
            .FirstOrDefault(Range.All);
        targets.RemoveAll(target => target.Points.Equals(points));
        targets.Add((buffer, points));
        (Model, unwritten) = (model, true);
    }

    public void ForgetBuffers() => targets.Clear();

    public void WriteBuffers()
    {
        var present = Vertices;
        if (!unwritten)
            return;

        foreach (var (buffer, points) in targets)
            buffer.Write(present[points]);
        unwritten = false;
    }
}

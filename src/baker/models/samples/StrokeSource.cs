namespace Lounge.Baker.Models;

/// <summary>A line for the outline tool to mesh, through the vertices of a part that lie nearest to some places.</summary>
/// <param name="Width">From the middle of the line to its edge, in centimetres; it tapers towards both ends.</param>
public sealed record StrokeSource(Part Part, IReadOnlyList<Vector3> Places, float Width)
{
    const int Inline = 0;
    const float EndWidth = 0.45f;

    // Centimetres along the line, which keep its side points off the mesh's edges.
    const float Shift = 0.7f;

    public StrokeSource Mirrored() => this with { Places = [.. Places.Select(place => place.Mirrored())] };

    /// <summary>A ".WIN_OUTLINE" file, as docs/tools.md describes it. The tool works the side directions out.</summary>
    public static byte[] File(IReadOnlyList<StrokeSource> strokes)
    {
        var bytes = new MemoryStream();
        var writer = new BinaryWriter(bytes);
        writer.Write(strokes.Count);
        foreach (var stroke in strokes)
            stroke.WriteTo(writer);
        return bytes.ToArray();
    }

    void WriteTo(BinaryWriter writer)
    {
        var vertices = Places.Select(Part.Mesh.NearestVertex).Distinct().ToArray();
        writer.Write(Part.Name);
        writer.Write(Inline);
        writer.Write(vertices.Length);
        foreach (var (i, vertex) in vertices.Index())
        {
            var width = i == 0 || i == vertices.Length - 1 ? Width * EndWidth : Width;
            var along = (Place(Math.Min(i + 1, vertices.Length - 1)) - Place(Math.Max(i - 1, 0))).Unit();
            float[] black = [0, 0, 0, 1], offset = Json.Of(along * Shift);
            writer.Write(vertex);
            foreach (var number in (float[])[.. Json.Of(Place(i)), width, .. black, .. offset])
                writer.Write(number);
        }
        writer.Write(0);

        Vector3 Place(int point) => Part.Mesh.Vertices[vertices[point]].Position.Mirrored();
    }
}

namespace Lounge.Baker.Models;

/// <summary>A line for the outline tool to mesh, through the vertices of a part that lie nearest to some places.</summary>
/// <param name="Width">From the middle of the line to its edge, in centimetres; it tapers towards both ends.</param>
public sealed record StrokeSource(Part Part, IReadOnlyList<Vector3> Places, float Width)
{
    const int Inline = 0;
    const float EndWidth = 0.45f;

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
        foreach (var vertex in vertices)
        {
            var width = vertex == vertices[0] || vertex == vertices[^1] ? Width * EndWidth : Width;
            float[] black = [0, 0, 0, 1], offset = [0, 0, 0];
            writer.Write(vertex);
            foreach (var number in (float[])[.. Json.Of(Part.Mesh.Vertices[vertex].Position.Mirrored()), width, .. black, .. offset])
                writer.Write(number);
        }
        writer.Write(0);
    }
}

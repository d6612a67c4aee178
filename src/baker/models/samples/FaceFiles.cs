namespace Lounge.Baker.Models;

/// <summary>The files of a face in a tools project, as docs/tools.md describes them.</summary>
static class FaceFiles
{
    const float SmallestChange = 1e-5f;

    /// <param name="unit">How many centimetres become one unit, counted from the origin.</param>
    public static IEnumerable<ModelFile> Of(Part part, Vector3 origin, float unit) =>
    [
        new($"{part.Name}.png", part.Texture.Colours.ToPng()),
        new($"{part.Name}_LightMap.jpg", part.Texture.LightMap.ToJpeg()),
        new($"{part.Name}.mesh", Json.Bytes(new
        {
            positions = Flat(part.Mesh.Vertices.Select(v => (v.Position - origin) / unit)),
            normals = Flat(part.Mesh.Vertices.Select(v => v.Normal)),
            uvs = part.Mesh.Vertices.SelectMany(v => new[] { Rounded(v.Uv.X), Rounded(1 - v.Uv.Y) }),
            triangles = part.Mesh.Triangles.SelectMany(t => new[] { t.A, t.C, t.B }),
            blendShapes = part.Mesh.Morphs.Select(morph => BlendShape(morph, unit)),
        })),
    ];

    /// <summary>For the first vertex in each place, the others there.</summary>
    public static ModelFile SameVertices(Part part) => new($"{part.Name}.samev", Json.Bytes(new
    {
        vertices = part.Mesh.Places().Index().Where(vertex => vertex.Item != vertex.Index)
            .GroupBy(vertex => vertex.Item, vertex => vertex.Index).ToDictionary(twins => twins.Key, twins => twins.ToArray()),
    }));

    static object BlendShape(Morph morph, float unit)
    {
        var moved = Enumerable.Range(0, morph.Moves.Length).Where(i => morph.Moves[i].Length() > SmallestChange).ToArray();
        return new
        {
            name = morph.Name,
            vertices = moved,
            positions = Flat(moved.Select(i => morph.Moves[i] / unit)),
            normals = Flat(moved.Select(i => morph.Turns[i])),
        };
    }

    // The platform's space is left-handed.
    static IEnumerable<float> Flat(IEnumerable<Vector3> vectors) =>
        vectors.SelectMany(v => Json.Of(v.Mirrored())).Select(Rounded);

    static float Rounded(float value) => MathF.Round(value, 5);
}

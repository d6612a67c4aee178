/*
 * Turns a baked body or garment into the in-memory files of its folder; nothing is written to disk
 * here. Both forms of Of start with the files from Visible (geometry, description, textures) and
 * add their own JSON or binary files. The files refer to each other by mesh and texture name, so a
 * name changed in one must change in the others.
 */
namespace Lounge.Baker.Models;

/// <summary>A file of a model, by its path from the folder that holds the model's own.</summary>
public readonly record struct ModelFile(string Path, byte[] Bytes);

/// <summary>Lays out the folder of a body or of a garment, as docs/model-files.md describes it.</summary>
public static class ModelFiles
{
    /// <summary>
    /// Goes only into the description's scale; GltfWriter gets the geometry without it, so a height
    /// of 172.5 is to be shown as 1.725.
    /// </summary>
    const double MetresPerCentimetre = 0.01;

    public static IEnumerable<ModelFile> Of(string name, Kit kit) =>
    [
        .. Visible(name, kit.Rig, kit.Body.Parts, MetresPerCentimetre, "skin"),
        new($"{name}/{name}.GNIM", GltfWriter.Animation(kit.Rig, kit.Clips)),
        new($"{name}/{name}.QGOL", GltfWriter.Model(kit.Rig, kit.Reshaped)),
        new($"{name}/{name}.OUTLINE", kit.Outline),
        new($"{name}/{name}.CAF", Json.Bytes(new
        {
            capsules = kit.Body.Capsules.Select(capsule =>
                new { bone = capsule.Bone, from = Json.Of(capsule.From), to = Json.Of(capsule.To), radius = capsule.Radius }),
        })),
        new($"{name}/{name}.ATTACH", Json.Bytes(new
        {
            points = kit.Body.Points.Select(point => new
            {
                name = point.Name,
                mesh = point.Part.Name,
                vertex = point.Part.Mesh.NearestVertex(point.Near),
                direction = Json.Of(point.Direction),
            }),
        })),
    ];

    /// <summary>
    /// The part takes the garment's name, so that the mesh named in the COF matches the one in the
    /// DESC. Freedom is listed in vertex order, one number per vertex, so reordering the mesh's
    /// vertices reorders it too.
    /// </summary>
    public static IEnumerable<ModelFile> Of(string name, Rig rig, Garment garment) =>
    [
        .. Visible(name, rig, [garment.Part with { Name = name }], scale: 1, garment.IsCotton ? "cotton" : "skin"),
        new($"{name}/{name}.COF", Json.Bytes(new
        {
            mesh = name,
            stiffness = garment.Stiffness,
            damping = garment.Damping,
            freedom = garment.Part.Mesh.Vertices.Select(vertex => MathF.Round(vertex.Freedom, 2)),
        })),
    ];

    static IEnumerable<ModelFile> Visible(string name, Rig rig, IReadOnlyList<Part> parts, double scale, string matType)
    {
        yield return new($"{name}/{name}.GOL", GltfWriter.Model(rig, parts));
        yield return new($"{name}/{name}Final.DESC", Json.Bytes(new
        {
            scale = new[] { scale, scale, scale },
            rotation = new double[3],
            meshs = parts.Select(part =>
                new { name = part.Name, textureName = $"{Stem(part.Texture)}.png", shaderName = part.Shader }),
            matType,
        }));
        // Parts that share a texture yield its two pictures once, not twice under the same path.
        foreach (var texture in parts.Select(part => part.Texture).Distinct())
        {
            yield return new($"{name}/{name}/{Stem(texture)}.png", texture.Colours.ToPng());
            yield return new($"{name}/{name}/{Stem(texture)}_LightMap.jpg", texture.LightMap.ToJpeg());
        }

        // Goes by the number of parts, not of textures: a lone part of "bob" gives "bob", but two
        // parts sharing a texture "Face" give "bob_Face". The description and the picture paths
        // both use it, which keeps them in step.
        string Stem(Texture texture) => parts.Count == 1 ? name : $"{name}_{texture.Name}";
    }
}

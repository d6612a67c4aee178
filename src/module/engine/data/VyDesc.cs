using System.Text;
using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>A model's description: the transform of its root, and the meshes to build with their shaders and textures.</summary>
public sealed class VyDesc
{
    /// <summary>The one description that the module's models have.</summary>
    public const string DefaultName = "Final";
    public const string Suffix = ".DESC";

    // Models are in centimetres.
    const float DefaultScale = 0.01f;

    public double[] scale = [DefaultScale, DefaultScale, DefaultScale];

    /// <summary>Euler angles in degrees.</summary>
    public double[] rotation = [0, 0, 0];
    public List<VyDescMesh> meshs = [];
    public string matType = "skin";

    /// <summary>A model's description from the model file cache; null when it is absent or empty.</summary>
    /// <exception cref="System.Text.Json.JsonException">The entry is not a description.</exception>
    public static VyDesc? FromCache(IReadOnlyDictionary<string, VyModelData> cache, string model, string descName = DefaultName) =>
        cache.GetValueOrDefault(model + descName + Suffix)?.fileData is { Length: > 0 } bytes
            ? Json.Read<VyDesc>(Encoding.ASCII.GetString(bytes))
            : null;

    public VyDescMesh? GetMesh(string name) => meshs.Find(mesh => mesh.name == name);

    /// <summary>The name of a mesh's texture without its extension; null when there is no such mesh.</summary>
    public string? GetTextureFileName(string meshName) => Path.ChangeExtension(GetMesh(meshName)?.textureName, null);
}

/// <summary>One mesh of a description.</summary>
public sealed class VyDescMesh
{
    /// <summary>Stands for a name that is not given.</summary>
    public const string None = "null";

    public string name = None;

    /// <summary>A file in the model's texture folder.</summary>
    public string textureName = None;
    public string shaderName = None;
}

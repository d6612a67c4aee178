using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>One shader's texture properties, and how each one's file is named after the mesh's texture.</summary>
public sealed class VyShaderConfig
{
    /// <summary>The suffix that stands for the mesh's texture file itself.</summary>
    public const string OwnName = "#";

    public string shaderName = "";
    public List<string> texturePropertys = [];
    public List<string> textureSuffixs = [];

    public static VyShaderConfig CreateConfig(string nameShader, string[] propertyTextures, string[] suffixTextures) =>
        new() { shaderName = nameShader, texturePropertys = [.. propertyTextures], textureSuffixs = [.. suffixTextures] };

    /// <summary>Appends the mesh's texture files that are not listed yet, and their addresses.</summary>
    public void GetMaterialTexture(VyDescMesh descMesh, string dirPath, List<string> fileNames, List<string> filePaths)
    {
        foreach (var (_, file) in FilesOf(descMesh).Where(texture => !fileNames.Contains(texture.File)))
        {
            fileNames.Add(file);
            filePaths.Add(Address(dirPath) + file);
        }
    }

    /// <summary>Textures that <paramref name="dict"/> lacks are loaded by tasks on the behaviour, and may arrive later.</summary>
    public Material CreateMaterial(
        Component behaviour, VyDescMesh descMesh, string dirPath, Dictionary<string, VyModelData>? dict)
    {
        var material = new Material(descMesh.shaderName);
        foreach (var (property, file) in FilesOf(descMesh))
        {
            if (dict?.GetValueOrDefault(file) is { } cached)
                material.SetTexture(property, cached.texture2d);
            else
                LoadTexture(behaviour, dirPath + file, property, material);
        }

        return material;
    }

    public void LoadTexture(Component behaviour, string path, string propertyName, Material material) =>
        behaviour.StartTask(LoadTextureLocal(Address(path), propertyName, material));

    public IEnumerable<Wait> LoadTextureLocal(string path, string propertyName, Material material)
    {
        var request = Web.GetTexture(path);
        yield return request;
        material.SetTexture(propertyName, request.Result);
    }

    static string Address(string path) =>
        path.StartsWith(DataFolders.Persistent, StringComparison.Ordinal) ? "file://" + path : path;

    IEnumerable<(string Property, string File)> FilesOf(VyDescMesh descMesh)
    {
        var texture = descMesh.textureName;
        if (texture == VyDescMesh.None)
            return [];

        // Descriptions are downloaded, and what they name is joined to the model's folder.
        if (texture.Split('/', '\\').Contains(".."))
        {
            Log.Warning($"the texture {texture} lies outside its model's folder");
            return [];
        }

        var stem = Path.ChangeExtension(texture, null);
        return texturePropertys.Zip(textureSuffixs.Select(suffix => suffix == OwnName ? texture : stem + suffix));
    }
}

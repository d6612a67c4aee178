using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>The textures of a body or a garment, and what stands in for them.</summary>
static class ModelTextures
{
    public static Material Placeholder() => new(StartManager.instance.GetResourceObject<Material>(AvatarMaterials.Default));

    /// <summary>Gets the textures that a description names into the model file cache.</summary>
    /// <param name="folder">The model's folder, with a closing slash.</param>
    public static void Request(
        VyDesc description, string folder, string model, string arg, VyModelDataDownloadCallback callback, Action? onFailure = null)
    {
        List<string> names = [], paths = [];
        foreach (var mesh in description.meshs)
            VyShadersConfig.GetInstance().GetMaterialTexture(mesh, $"{folder}{model}\\", names, paths);
        StartManager.instance.CheckResource(names, paths, paths, VyModelDataType.texture2d, arg, callback, false, onFailure);
    }
}

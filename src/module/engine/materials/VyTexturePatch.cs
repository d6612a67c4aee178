using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>A rectangle of a mesh's main texture, in pixels.</summary>
public sealed class VyTexturePatchItem
{
    public string name = "";
    public string meshName = "";
    public Rect bound;
}

/// <summary>Named rectangles of a model's textures that pictures can be painted into. Whoever wants one adds it.</summary>
public sealed class VyTexturePatch
{
    public const string PATCH_SUFFIX_NAME = ".TEX_PAT";

    public readonly Dictionary<string, VyTexturePatchItem> itemDict = [];

    /// <summary>Paints the pixels that are not fully transparent. All models that share the texture show it.</summary>
    public void ChangePatch(VyGolvin golvin, string patchName, Texture changeTexture)
    {
        if (!itemDict.TryGetValue(patchName, out var patch)
            || golvin.FindMesh(patch.meshName)?.meshMaterial?.GetTexture(VyShadersConfig.MainTexture) is not { } target)
            return;

        for (var y = 0; y < patch.bound.Height; y++)
        {
            for (var x = 0; x < patch.bound.Width; x++)
            {
                if (changeTexture.GetPixel(x, y) is { A: not 0 } color)
                    target.SetPixel(x + (int)patch.bound.X, y + (int)patch.bound.Y, color);
            }
        }

        target.Apply();
    }
}

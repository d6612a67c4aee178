/*
 * Chooses a texture layout by the shader name in a mesh's description and leaves the file naming
 * and loading to that VyShaderConfig. Both forwarding methods look the layout up through ConfigOf,
 * so for an unlisted shader the caller's lists stay as they were and the material is null.
 */
using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>The shader table: which textures each avatar shader takes. A mesh whose shader is not in it gets nothing.</summary>
public sealed class VyShadersConfig
{
    public const string MainTexture = "_MainTex";

    public readonly List<VyShaderConfig> configs =
    [
        VyShaderConfig.CreateConfig("Vy/VyOutline", [MainTexture], [VyShaderConfig.OwnName]),
        WithLightMap("Vy/VyLightMap"),
        WithLightMap("Vy/CartoonShader"),
        WithLightMap("Vy/ClothCartoonShader"),
        WithLightMap("Vy/ClothShader"),
        WithLightMap("Vy/VyTexturePatch"),
    ];

    public static VyShadersConfig GetInstance() => Runtime.Single<VyShadersConfig>();

    /// <inheritdoc cref="VyShaderConfig.GetMaterialTexture"/>
    public void GetMaterialTexture(VyDescMesh descMesh, string dirPath, List<string> fileNames, List<string> filePaths) =>
        ConfigOf(descMesh)?.GetMaterialTexture(descMesh, dirPath, fileNames, filePaths);

    /// <inheritdoc cref="VyShaderConfig.CreateMaterial"/>
    public Material? CreateMaterial(
        Component behaviour, VyDescMesh descMesh, string dirPath, Dictionary<string, VyModelData>? dict = null) =>
        ConfigOf(descMesh)?.CreateMaterial(behaviour, descMesh, dirPath, dict);

    /// <summary>
    /// Properties and suffixes pair up by position: a texture body.png gives body.png for _MainTex
    /// and body_LightMap.jpg for _SecTex.
    /// </summary>
    static VyShaderConfig WithLightMap(string shader) =>
        VyShaderConfig.CreateConfig(shader, [MainTexture, "_SecTex"], [VyShaderConfig.OwnName, "_LightMap.jpg"]);

    /// <summary>
    /// The match is exact and case-sensitive.
    /// </summary>
    VyShaderConfig? ConfigOf(VyDescMesh descMesh) => configs.Find(config => config.shaderName == descMesh.shaderName);
}

/*
 * Covers how a mesh description turns into texture files and how loaded textures reach a built
 * body. The first test collects names and paths from VyShadersConfig without building a model. The
 * second builds a human, swaps in materials from the file cache, then adjusts the shader and draws
 * a patch into the skin.
 */
using Lounge.Engine;
using Lounge.Platform;

namespace Lounge.Tests.Engine;

public class MaterialTests : Studio
{
    /// <summary>
    /// The cartoon shader adds a light map named by replacing the last extension only, so
    /// Body.v2.png gives Body.v2_LightMap.jpg. The word null, a name that climbs out of its folder
    /// and an unknown shader all yield nothing.
    /// </summary>
    [Theory]
    [InlineData("Vy/VyOutline", "Line.png", "Line.png")]
    [InlineData("Vy/CartoonShader", "Body.v2.png", "Body.v2.png", "Body.v2_LightMap.jpg")]
    [InlineData("Vy/CartoonShader", "null")]
    [InlineData("Vy/CartoonShader", "..\\..\\secret.png")]
    [InlineData("Unknown", "Body.png")]
    public void A_mesh_lists_each_of_its_texture_files_once(string shader, string texture, params string[] expected)
    {
        var mesh = new VyDescMesh { shaderName = shader, textureName = texture };
        var folder = DataFolders.Persistent + "/Coat/Coat\\";
        List<string> names = [], paths = [];

        VyShadersConfig.GetInstance().GetMaterialTexture(mesh, folder, names, paths);
        // The names are already listed, so a second folder must add nothing and the paths keep the
        // first.
        VyShadersConfig.GetInstance().GetMaterialTexture(mesh, Kit, names, paths);

        Assert.Equal(expected, names);
        Assert.Equal(expected.Select(name => $"file://{folder}{name}"), paths);
    }

    [Fact]
    public void Cached_textures_replace_the_default_material_and_take_patches()
    {
        Put("GirlNakedFinal.DESC", """
            {"matType":"cotton","meshs":[{"name":"Body","textureName":"a.png","shaderName":"Vy/ClothShader"},{"name":"Face"}]}
            """);
        var (skin, patch) = (new Texture(4, 4), new Texture(2, 1));
        skin.Fill(Color.White);
        patch.SetPixel(1, 0, Color.Black);
        Files["a.png"] = new() { texture2d = skin };
        var body = Build().humanGolvinObject;
        // The patch starts at (1, 2), so its black pixel (1, 0) lands on (2, 2). Its pixel (0, 0)
        // was never set and must leave the white at (1, 2).
        body.vyTexturePatch.itemDict["Badge"] = new() { meshName = "Body", bound = new(1, 2, 2, 1) };

        body.ReplaceSelfMaterial(Owner, Files);
        body.AdjustShader();
        body.ChangePatch("Badge", patch);

        var material = body.rootObject.Child("Body")!.Require<MeshRenderer>().Material!;
        Assert.Equal(("Vy/ClothShader", 0.506f), (material.Shader, material.GetFloat("_AOWeight")));
        Assert.Same(skin, material.GetTexture("_MainTex"));
        Assert.Null(body.rootObject.Child("Face")!.Require<MeshRenderer>().Material);
        Assert.Equal((Color.White, Color.Black), (skin.GetPixel(1, 2), skin.GetPixel(2, 2)));
    }
}

/*
 * Registers a default material and a 512 by 512 render texture as lambdas that make them, under
 * the paths in the two constants, and then the start and black scenes.
 */
using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Every scene, and the resources that are made in code.</summary>
static class ModuleContent
{
    public const string DefaultMaterial = "Materials/VyDefaultMat";
    public const string ModelRenderTexture = "Texture/RT/ModelNormalRenderTexture0";

    public static void Register()
    {
        Resources.Register(DefaultMaterial, () => new Material("Vy/VyDefault"));
        Resources.Register(ModelRenderTexture, () => new RenderTexture(512, 512));

        StartScene.Register();
        BlackScene.Register();
    }
}

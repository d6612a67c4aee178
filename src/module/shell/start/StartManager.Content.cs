/*
 * Registers the scenes and the resources made in code under the names by which the module loads
 * them, and holds the paths of the two resources that StartManager loads first.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Scenes;

namespace Lounge.Shell;

public sealed partial class StartManager
{
    public const string DefaultMaterial = AvatarMaterials.Default;
    public const string ModelRenderTexture = "Texture/RT/ModelNormalRenderTexture0";

    /// <summary>Registers every scene, and the resources that are made in code.</summary>
    internal static void RegisterContent()
    {
        AvatarMaterials.Register();
        // LoadLocalResource asks for this path at start-up, so it must be registered by then.
        Resources.Register(ModelRenderTexture, () => new RenderTexture(512, 512));

        // ChangeScene refuses a scene that is not registered: it logs an error and answers
        // "onSceneStart" with "false".
        StartScene.Register();
        BlackScene.Register();
        RoomScene.Register();
        Tools.AvatarScenes.Register();
        Games.Match.MatchScene.Register();
        Scenes.BigShowScene.Register();
        Scenes.CoupleScene.Register();
        Scenes.MineScene.Register();
        Scenes.ClothStoreScene.Register();
        Scenes.avartarcreator.AvartarCreatorScene.Register();
        Scenes.ShowScenes.RegisterTemplates();
        Games.Piano.PianoScene.Register();
        Games.Guitar.GuitarScene.Register();
        Games.RobSing.RobSingScene.Register();
        Games.UnoCard.UnoCardScene.Register();
        Games.XiyouCard.XiyouCardScene.Register();
        Games.Spy.SpyScene.Register();
    }
}

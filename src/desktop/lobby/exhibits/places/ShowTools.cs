/*
 * Offers two tools that show scenes outside the lobby's own games: a stage with several layouts,
 * and a single avatar with share posters. Each registers its scene in Prepare under SceneName,
 * which must happen before the scene can open. Begin turns bar items into messages to the scene,
 * and Tour presses them and keeps the pictures that come back.
 */
using System.CommandLine;
using Lounge.Platform;
using Lounge.Scenes;

namespace Lounge.Desktop;

sealed class ShowTool() : Tool("show", "Show", "the show stage, with its four layouts and a picture in picture")
{
    public override bool AnnouncesStart => false;

    public override void Prepare(DesktopHost host, ParseResult? given) => Platform.Scenes.Register(SceneName, ShowScenes.Show);

    public override void Begin(Visit visit)
    {
        // The enum's names serve as both labels and message arguments, so renaming a ShowMode
        // member also changes what Tour must press.
        visit.Menu("Layout", Enum.GetNames<ShowMode>(), mode => visit.Send("setShowMode", mode));
        visit.FaceMenu(() => DemoUser.Me, "changeBlendShape");
        visit.Button("Tilt", () => visit.Send("testChangeEuler"));
        // The user's id, then three angles parted by "#"; all zero, they undo the tilt.
        visit.Button("Straight", () => visit.Send("changeEuler", $"{DemoUser.Me.Id}&0#0#0"));
        visit.Button("Picture", () => visit.Send("takePicture"));
        visit.Button("Head picture", () => visit.Send("GetHeadPicture"));
    }

    public override void Tour(TourGuide guide)
    {
        guide.Open().Wait(1).Tap(Screen.Size / 2).Wait(0.8f).Shot("single").Wait(3);
        guide.Press("Layout", "couple").Press("Face", "Laugh").Shot("couple");
        // The rectangle is in shares of the screen, so a centre at 0.8 on a width of 1000 is
        // tapped at 800.
        guide.Tap(ShowController.subCameraRect.Center * Screen.Size).Shot("swapped");
        guide.Press("Layout", "match").Press("Tilt").Shot("match").Press("Straight").Press("Layout", "createModel").Shot("create");
        guide.Press("Layout", "single").Press("Picture").Keep("takePicture", "picture").Press("Head picture").Until("getHeadPicture");
    }
}

sealed class SingleTool() : Tool("single", "Single", "one avatar that answers a touch, and share posters with a QR code")
{
    public override void Prepare(DesktopHost host, ParseResult? given) => Platform.Scenes.Register(SceneName, ShowScenes.Single);

    public override void Begin(Visit visit)
    {
        // The digit before "&" picks the poster: 0 for hers, 1 for his.
        visit.Button("Her poster", () => visit.Send("takePicture", $"0&{visit.Host.Addresses.ShareLink}"));
        visit.Button("His poster", () => visit.Send("takePicture", $"1&{visit.Host.Addresses.ShareLink}"));
    }

    public override void Tour(TourGuide guide) =>
        guide.Open().Wait(1).Tap(Screen.Size / 2).Wait(0.8f).Shot("move").Press("His poster").Keep("takePicture", "poster");
}

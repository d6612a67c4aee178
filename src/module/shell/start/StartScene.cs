/*
 * Registers the first scene and builds its objects. A build gives a camera and a title picture;
 * only while no StartManager has started does it go on to the loading canvas and then to the
 * StartManager, which is handed parts of that canvas. StartManager looks up "Canvas" and
 * "MainCamera" by name when it starts, so these names must stay.
 */
using Lounge.Platform;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Shell;

/// <summary>The first scene. The first time, it brings the start-up manager and the loading screen, which then stay for good.</summary>
static class StartScene
{
    public const string Name = "Souple";

    const string Illustration = "loading";
    const int OverEveryScene = 1000;
    const float BarHeight = 32;

    // The illustration leaves room for the bar three quarters of the way down.
    const float BarDrop = 480;

    public static void Register() => Platform.Scenes.Register(Name, Build);

    static IEnumerable<SceneObject> Build()
    {
        yield return new SceneObject("MainCamera").With(new Camera { Background = Ink });
        yield return DesignCanvas("TitleCanvas", Backdrop(Illustration));
        // Both objects below survive scene loads, so building them again would double them.
        if (StartManager.HasStarted)
            yield break;

        // The caption sits 4 * 24 = 96 units below the bar's centre, at -576.
        yield return DesignCanvas("Canvas",
                Backdrop(Illustration, "LoadingBg").Tuned<Image>(image => image.BlocksTouches = true).As(out var background),
                ProgressBar(out var progress, out var icon).CenteredAt(Align.Center, 0, -BarDrop),
                Caption("LoadingText", "0%", BodyText).CenteredAt(Align.Center, 0, -BarDrop - 4 * Gap).Link(out Text percent))
            .Tuned<Canvas>(canvas => canvas.SortOrder = OverEveryScene)
            .With(new LoadingManager());

        yield return new SceneObject("StartManager")
            .With(new MainThreadCall())
            .With(new ZipUtil())
            .With(new StartManager { loadProgressUI = progress, loadingBarIcon = icon, loadingText = percent, loadingBg = background });
    }

    /// <summary>
    /// With Gap at 24 the frame is 2 * 432 + 16 = 880 wide; a margin of 8 on each side leaves 864
    /// for the fill, so the icon travels from -432 to 432.
    /// </summary>
    static SceneObject ProgressBar(out Image progress, out SceneObject icon) =>
        Glass("LoadingBar", Shape.Round,
                Group("LoadProgressUI").Filling(Gap / 3)
                    .With(new Image { Radius = Shape.Round, Gradient = new(Coral, Gold) { IsHorizontal = true } }, out progress),
                Art("LoadingBarIcon", "Badges/star_on").Sized(TouchTarget).As(out icon))
            .Sized(2 * StartManager.IconStart + 2 * Gap / 3, BarHeight + 2 * Gap / 3);
}

using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Scenes.Staging;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Scenes;

/// <summary>A stage under lights. The seat's camera draws all of it, so that recording is only reading what it drew.</summary>
static class BigShowScene
{
    // The height of a room background, 960 pixels, in the world. The stage starts at the scale that suits one.
    const float BackgroundLength = 9.6f;

    public static void Register() => Platform.Scenes.Register("BigShow", Build);

    static IEnumerable<SceneObject> Build()
    {
        yield return UICamera();
        yield return Seats.PositionPool(WholeBackdrop, drawsHulls: true).Link(out Camera camera);
        camera.Object.Parent!.Holding(
            SeatSprite("Foreground", "Backdrops/stage", BackgroundLength)
                .Placed(0, WholeBackdrop.Height, -3).Scaled(2 * WholeBackdrop.Size / BackgroundLength),
            SeatSprite("Podium", "Props/podium", 1140 / FigureScale).Placed(0, 0, -2));
        yield return DesignCanvas("Canvas",
            Group("ModelPool",
                Group("ModelImage").With(new RawImage { Texture = VideoSizedTarget() }),
                ClickArea("ModelArea", out var modelArea).Sized(-400, -700)),
            RecordingSign().At(Align.Top, y: -2 * Gap).Hidden().As(out var sign));
        yield return new SceneObject("Manager").With(new BigShowManager { recordCamera = camera, recordingSign = sign },
            manager => modelArea.Clicked += manager.onClickModelArea);
    }

    static RenderTexture VideoSizedTarget() => new(Screen.Width / 2 * 2, Screen.Height / 2 * 2) { Smoothing = 2 };

    static SceneObject RecordingSign() => Pill("RecordingSign", Smoke, TouchTarget,
            Panel("Lamp", Coral, Shape.Round).Sized(36).As(out var lamp),
            Label("Time", "", BodyText, Paper).Link(out Text time))
        .With(new RecordingClock(time, lamp))
        .PopsIn();
}

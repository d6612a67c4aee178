using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Scenes.Staging;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Scenes;

/// <summary>A living room, seen in perspective so that the avatar comes from the back wall to the rug.</summary>
static class MineScene
{
    // From where the walk ends.
    const float CameraDistance = 7;

    public static void Register() => Platform.Scenes.Register("Mine", Build);

    static IEnumerable<SceneObject> Build()
    {
        yield return UICamera();
        yield return Seats.PositionPool(Figure, drawsHulls: true).Link(out Camera camera);
        camera.Object.Placed(0, Figure.Height, MineManager.WalkDistance + CameraDistance);
        (camera.Orthographic, camera.Far) = (false, 2 * CameraDistance);
        camera.FieldOfView = 2 * float.RadiansToDegrees(MathF.Atan(Figure.Size / CameraDistance));

        yield return SceneryCanvas("Canvas",
            Backdrop("home"),
            Scenery("Background"),
            FigureView(),
            ClickArea("ModelArea", out var modelArea).At(Align.Center).Sized(560, 1200),
            Hint("Hint", "rotate", "拖动旋转 Drag to turn").At(Align.Bottom, y: 2 * Gap));
        // The walk's end switches nothing off: the face controller stays on, so that the avatar answers head pose.
        yield return new SceneObject("Manager").With(new MineManager(), manager => modelArea.Clicked += manager.onClickModelArea);
    }
}

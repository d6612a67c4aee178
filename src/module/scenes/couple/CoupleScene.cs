/*
 * Lays out two portrait frames, each a gradient or picture with an avatar view over it, and leaves
 * their behaviour to CoupleManager. That manager finds the frames, their Foreground and
 * ModelImage, and the swap button by path, so these names must change in both places.
 * KeepsCoverScale sets each frame's scale again whenever layout runs.
 */
using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Scenes;

/// <summary>Two framed portraits on a roof terrace. The canvas counts in pixels; each frame is scaled about its middle.</summary>
static class CoupleScene
{
    const float Border = 14;

    public static void Register() => Platform.Scenes.Register("Couple", Build);

    static IEnumerable<SceneObject> Build() =>
    [
        Seats.PositionPool(new(1.3f, 0.72f), drawsHulls: true),
        new SceneObject("Canvas",
                Backdrop("couple"),
                Frame("MainWrapper", new(720, 980), new(55, 290), Coral)
                    .Holding(IconButton("Button", "swap", Violet, out _, size: 132).CenteredAt(Align.BottomRight, -120, -6)),
                Frame("SubWrapper", new(500, 670), new(-165, -465), Violet)
                    .Holding(Heart().CenteredAt(Align.TopRight, -16, -16)))
            .With(new Canvas()),
        new SceneObject("Manager").With(new CoupleManager()),
    ];

    static SceneObject Frame(string name, Vector2 size, Vector2 place, Color tint)
    {
        // The border is taken off both sides: 720 by 980 leaves 692 by 952 for the avatar.
        var inside = size - new Vector2(2 * Border);
        var frame = Sheet(name,
                Panel("Foreground", Color.White, LargeCorner - Border).Filling(Border).Tuned<Image>(image =>
                    (image.Fit, image.Gradient) = (Fit.Cover, new(Color.Lerp(tint, Paper, 0.3f), Color.Lerp(tint, Paper, 0.8f)))),
                CameraView("ModelImage", inside.X, inside.Y).Tuned<RawImage>(view => view.Radius = LargeCorner - Border))
            .Sized(size.X, size.Y).With(new KeepsCoverScale());
        // The offset is put into the pivot, as a share of the size, so scaling also spreads the
        // frames from a common point. For the main frame, 55 / 720 and 290 / 980 give a pivot of
        // about (0.42, 0.20).
        frame.Rect.Pivot = new Vector2(0.5f) - place / size;
        return frame;
    }

    static SceneObject Heart() => Art("Heart", "Props/heart").Sized(190).Turned(0, 0, -14);

    // A host may resize the screen at any time.
    sealed class KeepsCoverScale : Component, ILayout
    {
        /// <summary>
        /// The same scale that CoupleManager.expandImage gives the frame, so the two don't fight
        /// over it.
        /// </summary>
        public void Arrange() => Object.Scaled(Staging.CoverScale);
    }
}

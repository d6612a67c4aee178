/*
 * Builds the object trees of two scenes and registers the prefabs that their managers instantiate,
 * so RegisterTemplates must run before either scene is created. ShowController looks up its
 * cameras, canvases and containers by the names given here, so a name changed here must change
 * there too.
 */
using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Scenes.Staging;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Scenes;

/// <summary>The two earlier show scenes, whose cameras draw straight on the screen. No scene key leads to them.</summary>
public static class ShowScenes
{
    public static void RegisterTemplates()
    {
        foreach (var (gender, path) in ShowController.ModelTemplates.Index())
            Resources.RegisterTemplate(path, () => Mannequin.Of(gender));
        Resources.RegisterTemplate(SingleManager.BackgroundTemplate, () => new("MainBackground", Background("Main", "studio", depth: -1, out _)));
    }

    /// <summary>
    /// The small background's depth of 0.5 lies between the 0 and 1 that changeCamera gives the
    /// large and small views. The Sub container and its camera share one offset, so both views
    /// frame their avatar alike while standing apart. The studio sprite at z -3 is 8 from the main
    /// camera at z 5, inside its far limit of 10.
    /// </summary>
    public static IEnumerable<SceneObject> Show() =>
    [
        .. Background("Main", "stage", depth: -1, out _),
        .. Background("Sub", "studio", depth: 0.5f, out var smallView, ShowController.subCameraRect.Size),
        DesignCanvas("SubFrameCanvas", SmallFrame()).OverViewOf(smallView).Tuned<Canvas>(canvas => canvas.SortOrder = 1),
        new SceneObject("Main", new SceneObject("CreateContainer",
            SeatSprite("Studio", "Backdrops/boutique", 2 * WholeBackdrop.Size).Placed(0, WholeBackdrop.Height, -3))),
        new SceneObject("Sub").Placed(-Seats.Spacing, 0, Seats.Spacing),
        FrontCamera("MainCamera", WholeBackdrop),
        FrontCamera("SubCamera", WholeBackdrop, new(-Seats.Spacing, 0, Seats.Spacing))
            .Tuned<Camera>(camera => (camera.Viewport, camera.Depth) = (ShowController.subCameraRect, 1)),
        FrontCamera("CaptureCamera", WholeBackdrop).Link(out Camera capture)
            .Tuned<Camera>(camera => camera.Target = new(720, 1280) { Smoothing = 2 }),
        DesignCanvas("CaptureCanvas", Backdrop("stage")).BehindViewOf(capture),
        new SceneObject("Manager").With(new ShowController()),
    ];

    /// <summary>
    /// The Seated handler is attached while the tree is built, ahead of the mannequin's OnStart;
    /// until the event comes, faceController is null and a touch does nothing.
    /// </summary>
    public static IEnumerable<SceneObject> Single() =>
    [
        FrontCamera("MainCamera", WholeBackdrop),
        new SceneObject("Main", Mannequin.Of(gender: 0).Link(out Mannequin mannequin)),
        DesignCanvas("Canvas", Hint("Hint", "smile", "点一点 Tap for a move").At(Align.Bottom, y: 2 * Gap)),
        new SceneObject("Manager").With(new SingleManager(), manager =>
            mannequin.Seated += model => (manager.modelObject, manager.faceController) = (model, model.Get<FaceController>())),
    ];

    static SceneObject SmallFrame()
    {
        var frame = Group("Frame").Filling(-4, 0, 0, -4).With(new Image { Color = Paper, RimWidth = 8 });
        // Anchoring at fractions of the screen, (0.75, 0.7), keeps the frame on the small view at
        // any resolution.
        frame.Rect.AnchorMin = ShowController.subCameraRect.Min;
        return frame;
    }

    static SceneObject[] Background(string view, string illustration, float depth, out Camera camera, Vector2? scale = null)
    {
        // With the pivot at the top right, a scale of (0.25, 0.3) shrinks the image into that
        // corner, onto subCameraRect.
        var image = Backdrop(illustration, "Image").Pivoted(Align.TopRight).Filling();
        image.LocalScale = new(scale ?? Vector2.One, 1);
        return
        [
            new SceneObject($"{view}BackgroundCamera").With(new Camera { Depth = depth, LayerMask = 0 }, out camera),
            DesignCanvas($"{view}BackgroundCanvas", image).OverViewOf(camera),
        ];
    }
}

/*
 * Composes three scenes, each a list of root objects: a SoloAvatar manager, one or two cameras,
 * and a studio canvas with its controls. Each method first creates the objects, picking up
 * cameras, buttons and components through out variables, then links the buttons or events to the
 * components and returns the roots. The avatar reaches the test components through the callback
 * given to SoloAvatar.Manager, so they exist before she does.
 */
using Lounge.Platform;
using Lounge.Scenes;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;
using static Lounge.Tools.Workshop;

namespace Lounge.Tools;

/// <summary>The three developer scenes that show a dressed avatar in the studio.</summary>
static class AvatarScenes
{
    const float ButtonsUp = 2 * Gap;

    static readonly Framing OnThePodium = new(0.93f, 1.55f), InProfile = new(1.3f, 0.9f);
    /// <summary>
    /// Serves both as the small camera's viewport and as the anchors of InsetFrame, so the frame
    /// stays on the picture when these numbers change.
    /// </summary>
    static readonly Rect Inset = new(0.7f, 0.68f, 0.27f, 0.21f);

    /// <summary>Unlike the tools, this one is in every host's scene table.</summary>
    public static void Register() => Platform.Scenes.Register("test", Clips);

    static IEnumerable<SceneObject> Clips()
    {
        var test = new TestManager();
        SceneObject[] roots =
        [
            SoloAvatar.Manager(model => test.modelObject = model).With(test),
            FrontCamera("MainCamera", OnThePodium, out var camera),
            Studio("动作 Clips", ViewOf(camera),
                ToolStatus.Build("idle", out var status).At(Align.Top, y: -7 * Gap).Sized(320, 3 * Gap),
                PrimaryButton("PlayAnimation", "下一个动作 Next clip", out var play).Sized(560, 116).At(Align.Bottom, y: ButtonsUp)),
        ];
        // Handlers run in the order they were added, and the second one advances the index. The
        // status must read it first: with the index at 0 it shows "walk", then "walk" plays and
        // the index becomes 1. Swapped, it would name the following clip.
        play.Clicked += () => status.Show(test.animators[test.currentAnimatorIndex]);
        play.Clicked += test.onClickPlayAnimation;
        return roots;
    }

    public static IEnumerable<SceneObject> HeadPose()
    {
        var test = new TestFaceController();
        var cameras = new SceneObject("Cameras",
                FrontCamera("MainCamera", OnThePodium, out var main),
                FrontCamera("PipCamera", InProfile, out var pip).Placed(CameraDistance, InProfile.Height).Turned(0, -90, 0))
            .With(new CameraController { mainCamera = main, pipCamera = pip, pipRect = Inset }, out var pair);
        var screen = Studio("头部姿态 Head pose", ViewOf(main, pip),
            InsetFrame().As(out var frame),
            Row("Buttons", Gap,
                TextButton("ChangeCameraPlace", "交换 Swap", Gold, out var swap).Sized(300, 116),
                PrimaryButton("TestPitch", "回放 Replay", out var replay).Sized(340, 116),
                TextButton("TestChangeCamera", "单镜头 Solo", Coral, out var solo).Sized(320, 116)).At(Align.Bottom, y: ButtonsUp));
        pip.Depth = 1;
        // Sets the first colours; after that, a swap or solo has to paint again, because the
        // backgrounds depend on which camera holds the large view.
        PaintInset();

        replay.Clicked += test.testPitch;
        // The swap comes before the painting, which reads isCameraChangePlace; the other way round
        // the colours would suit the previous arrangement.
        swap.Clicked += pair.changeCameraPlace;
        swap.Clicked += PaintInset;
        // Nothing here brings the inset back, so its frame is hidden and both buttons that act on
        // the pair are disabled.
        solo.Clicked += () =>
        {
            pair.adjustCamera(false);
            test.testChangeCamera();
            PaintInset();
            frame.Active = swap.Interactable = solo.Interactable = false;
        };
        var manager = SoloAvatar.Manager(model => test.faceController = model.Get<FaceController>());
        // The cameras go below the manager because TestFaceController looks for its
        // CameraController beneath its own object. As a separate root they would not be found, and
        // its testChangeCamera would do nothing.
        return [manager.Holding(cameras).With(test), screen];

        // The large view lets the studio show through; the small one needs a ground of its own.
        void PaintInset() =>
            (main.Background, pip.Background) = pair.isCameraChangePlace ? (Lilac, Color.Clear) : (Color.Clear, Lilac);
    }

    public static IEnumerable<SceneObject> Capture()
    {
        // TestCapture sits on the camera's own object, since that is where it looks for the Camera
        // to read.
        SceneObject[] roots =
        [
            SoloAvatar.Manager(),
            FrontCamera("MainCamera", OnThePodium, out var camera).With(new TestCapture(), out var capture),
            Studio("截图 Capture", ViewOf(camera), StatusLine("点击任意处截图 Click anywhere to capture", ButtonsUp, out var status)),
        ];
        capture.Saved += path => status.Show($"已保存 Saved\n{path}");
        return roots;
    }

    // Its rim covers the viewport's square corners.
    static SceneObject InsetFrame()
    {
        // The margin of -Rim / 2 = -7 lets the frame reach 7 units past the inset on each side.
        const float Rim = 14;
        var frame = Group("InsetFrame").Filling(-Rim / 2).With(new Image { Color = Paper, Radius = SmallCorner, RimWidth = Rim });
        (frame.Rect.AnchorMin, frame.Rect.AnchorMax) = (Inset.Min, Inset.Max);
        return frame;
    }

    /// <summary>
    /// Children are listed from back to front: the view lies over the backdrop, and the heading and
    /// controls over both.
    /// </summary>
    static SceneObject Studio(string title, SceneObject view, params IEnumerable<SceneObject> controls) =>
        DesignCanvas("Canvas", [Backdrop("studio"), view, Heading(title), .. controls]);
}

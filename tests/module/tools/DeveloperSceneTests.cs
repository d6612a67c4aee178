/*
 * Opens the developer scenes through ToolHost, works their buttons, sliders and touches as a user
 * would, and reads the outcome from the controllers. ToolHost owns the TestHost, so disposing the
 * tools is enough here. Each test opens its own scene, and the steps within a test build on each
 * other.
 */
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Tools;

namespace Lounge.Tests.Tools;

public sealed class DeveloperSceneTests : IDisposable
{
    readonly ToolHost tools = new();

    TestHost Host => tools.Host;

    public void Dispose() => tools.Dispose();

    [Fact]
    public void The_clip_button_goes_round_the_ten_clips_after_idle()
    {
        var player = tools.Open<FaceController>("test").vyAnimation!;
        List<string?> played = [player.curClip.name];

        // Eleven presses for ten clips: the last one shows that the round starts again at walk and
        // leaves out idle, which is played at the start alone.
        for (var press = 0; press < 11; press++)
        {
            Host.Tap("PlayAnimation");
            played.Add(player.curClip.name);
        }

        Assert.Equal("idle walk sayhi approve bored heart mua wakeUp aojiao shy idleShake walk", string.Join(' ', played));
        Assert.Equal(["true"], Host.ArgsOf("onSceneStart"));
    }

    [Fact]
    public void Each_blend_shape_has_a_slider_that_bends_the_face_and_bends_it_back()
    {
        var test = tools.Open<TestBlendShapeController>("blend-shapes");
        var (rows, rest) = (SceneObject.Require("Canvas/Scroll View/Viewport/Content").Children, test.mesh!.CopyPositions());
        Assert.Equal(17, rows.Count);

        tools.SlideToEnd(rows[1]);
        Assert.Equal(100, test.skinnedMeshRenderer.GetWeight("eyeBlink_R"));
        Assert.NotEqual(rest, test.mesh.CopyPositions());

        rows[1].GetBelow<Slider>()!.Value = 0;
        // Exact equality: bending back has to restore the rest positions without any rounding left
        // over.
        Assert.Equal(rest, test.mesh.CopyPositions());
    }

    [Fact]
    public void The_recorded_poses_play_one_a_frame_and_a_press_restarts_them()
    {
        var test = tools.Open<TestFaceController>("head-pose");

        // The second press comes in the middle of the first run. The pose one frame later belongs
        // to the start of the recording, not to where the first run had got.
        Host.Tap("TestPitch").Frames(5).Tap("TestPitch").Frames(1);
        Assert.Equal((19.62957f, 90), (test.faceController!.curPitch, test.faceController.curYaw));

        Host.Frames(40);
        // At least 40 frames have passed since the second press, yet the index is 32: playback
        // stops at the end and keeps the last pose.
        Assert.Equal((18.14884f, 32), (test.faceController.curPitch, test.changeEulerIndex));
    }

    [Fact]
    public void The_two_cameras_swap_places_and_the_small_one_can_be_switched_off()
    {
        var pair = tools.Open<CameraController>("head-pose");
        var (main, pip) = (pair.mainCamera!, pair.pipCamera!);
        Assert.Equal((Rect.Unit, pair.pipRect), (main.Viewport, pip.Viewport));

        Host.Tap("ChangeCameraPlace");
        // Depth moves with the place, not the camera: whichever is small gets 1, so that it is
        // drawn over the full-screen one.
        Assert.Equal((pair.pipRect, 1, Rect.Unit, 0), (main.Viewport, main.Depth, pip.Viewport, pip.Depth));

        // Pressed while the cameras are swapped, so main must also get the full screen back;
        // otherwise switching pip off would leave just the small picture.
        Host.Tap("TestChangeCamera");
        Assert.Equal((Rect.Unit, false), (main.Viewport, pip.Enabled));
    }

    [Fact]
    public void A_press_saves_the_whole_target_in_the_persistent_folder()
    {
        tools.Open<TestCapture>("capture");

        Host.Touch(TouchPhase.Began, new(100, 500));

        // The file is read straight after the touch, so it must be complete by the time Touch
        // returns.
        Assert.Equal(Screen.Size, Texture.Decode(File.ReadAllBytes($"{DataFolders.Persistent}/modle.png")).Size);
    }
}

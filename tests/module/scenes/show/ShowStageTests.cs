/*
 * Checks two tool scenes, the show stage with its main and small camera views and the single
 * stage. The settings map the names "show" and "single" to scene names, and the constructor
 * registers the builders under those names, which has to happen before a test opens either scene.
 * Tests then send commands or taps and read the cameras, the faces or the written pictures.
 */
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Tests.Scenes;

public sealed class ShowStageTests : IDisposable
{
    readonly TestHost host = new(new HostSetup
    {
        Settings = settings => settings with { ToolScenes = new Dictionary<string, string> { ["show"] = "ShowStage", ["single"] = "SingleStage" } },
    });

    public ShowStageTests()
    {
        Platform.Scenes.Register("ShowStage", ShowScenes.Show);
        Platform.Scenes.Register("SingleStage", ShowScenes.Single);
    }

    public void Dispose() => host.Dispose();

    static ShowController Stage => SceneObject.FindComponent<ShowController>()!;

    static Camera CameraOf(string name) => SceneObject.Require(name).Require<Camera>();

    [Fact]
    public void The_four_layouts_switch_the_small_view_and_the_creation_corner()
    {
        host.Open("show").Wait(1);
        var seen = new List<string>();
        // Mode names are case-sensitive: "Single" is refused with an error and leaves the couple
        // layout on, which is why the second entry below equals the first.
        foreach (var mode in new[] { "couple", "Single", "match", "createModel", "single" })
        {
            host.Send("setShowMode", mode);
            seen.Add($"{Stage.curShowMode}:{CameraOf("SubCamera").Enabled}:{host.Shows("Main/CreateContainer")}");
        }

        Assert.Equal(["couple:True:False", "couple:True:False", "match:False:False", "createModel:False:True", "single:False:False"], seen);
        Assert.Equal(["setShowMode mode error: Single"], host.Errors);
    }

    [Fact]
    public void In_the_couple_layout_a_touch_in_the_small_frame_swaps_the_views_and_a_second_swaps_them_back()
    {
        host.Open("show").Wait(1).Send("setShowMode", "couple");
        // The frame is kept as fractions of the screen, so its centre times the screen size gives
        // the pixel to tap.
        var frame = ShowController.subCameraRect.Center * Screen.Size;

        host.Tap(frame);
        Assert.Equal((true, 1f, 0f), (Stage.isCamearReverse, CameraOf("MainCamera").Depth, CameraOf("SubCamera").Depth));
        Assert.Equal(ShowController.subCameraRect, CameraOf("MainCamera").Viewport);

        // The first tap lies outside the small frame and must change nothing. Were it to swap too,
        // the second tap would leave the views reversed.
        host.Tap(Screen.Size / 4).Tap(frame);
        Assert.Equal((false, 0f, Rect.Unit), (Stage.isCamearReverse, CameraOf("MainCamera").Depth, CameraOf("MainCamera").Viewport));
    }

    [Fact]
    public void The_face_commands_reach_the_seated_avatar()
    {
        // Command 1 turns the face under Main to the opposite angle, -20. Command 5 must not turn
        // the one under Sub, and the value "x" must not upset the turn.
        host.Open("show").Wait(1).Send("changeEuler", "1&20#0#0").Send("changeEuler", "5&20#0#0").Send("changeBlendShape", "1&x").Wait(0.5f);

        Assert.Equal(-20, SceneObject.Require("Main").GetBelow<FaceController>()!.Object.LocalEuler.X, 0.01f);
        Assert.Equal(0, SceneObject.Require("Sub").GetBelow<FaceController>()!.Object.LocalEuler.X, 0.01f);
    }

    [Theory]
    [InlineData("takePicture", "takePicture", "capture.png")]
    [InlineData("GetHeadPicture", "getHeadPicture", "headPicture.png")]
    public void The_stage_s_pictures_carry_the_share_link_s_code(string command, string eventName, string file)
    {
        host.Open("show").Wait(1).Send(command);

        var path = Assert.Single(host.ArgsOf(eventName));
        Assert.Equal($"{DataFolders.Persistent}/{file}", path);
        var picture = Texture.Decode(File.ReadAllBytes(path!));
        var code = StartManager.GeneQRCode(ModuleSettings.Current.ShareLink, 256, 256);
        // One pixel stands for the whole code: row 128, column 20 of the 256-wide array, against
        // the pixel 20 in from the picture's right edge in the same row.
        Assert.Equal(code[128 * 256 + 20], picture.GetPixel(picture.Width - 20, 128));
    }

    [Theory]
    [InlineData("0&", "Texture/shareFemale", 1)]
    [InlineData("1&https://example.org", "Texture/shareMale", 1)]
    [InlineData("1", null, 0)]
    public void The_single_scene_makes_the_poster_of_the_gender(string info, string? poster, int events)
    {
        host.Open("single").Send("takePicture", info);

        Assert.Equal(events, host.Count("takePicture"));
        if (poster is not null)
            Assert.Equal(Resources.Require<Texture>(poster).Width, Texture.Decode(File.ReadAllBytes(host.ArgsOf("takePicture")[0]!)).Width);
    }

    [Fact]
    public void A_tap_on_the_single_scene_plays_a_clip()
    {
        host.Open("single").Wait(2).Tap(Screen.Size / 2).Frames(2);

        var clip = SceneObject.FindComponent<FaceController>()!.vyAnimation!.curClip.name;
        // Which clip a tap plays is left open; it just has to be one of the face's own triggers.
        Assert.Contains(clip, SceneObject.FindComponent<FaceController>()!.animatorTriggers);
    }
}

/*
 * Checks the avatar editor: its zoom and turn sliders, its buttons and the picture it saves. The
 * constructor seats user 7, since the sliders act on that avatar and on the camera of seat 0. The
 * tests set a slider or tap a button, then read the avatar's transform, the camera or the written
 * file.
 */
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Scenes.avartarcreator;
using static Lounge.Tests.Scenes.Seating;

namespace Lounge.Tests.Scenes;

public sealed class AvartarCreatorTests : IDisposable
{
    readonly TestHost host = new TestHost(servers: true).Open("avartar");

    public AvartarCreatorTests() => host.Seat(User(7)).Clear();

    public void Dispose() => host.Dispose();

    static Slider Slider(string name) => SceneObject.Require($"{name}Slider").Require<Slider>();

    static Camera SeatCamera => SceneObject.Require("PositionPool/0/ModelCamera").Require<Camera>();

    [Theory]
    [InlineData(-1, 0.06f, 0.34f)]
    [InlineData(0, 0, 0.265f)]
    [InlineData(1, -0.06f, 0.19f)]
    public void The_zoom_raises_the_avatar_and_narrows_the_camera(float value, float height, float size)
    {
        // Both results are linear in the slider: height is -0.06 times the value and camera size
        // is 0.265 - 0.075 times the value, so 1 gives -0.06 and 0.19.
        Slider("Scale").Value = value;

        Assert.Equal(height, AvatarOf(7).LocalPosition.Y, 0.0001f);
        Assert.Equal(size, SeatCamera.OrthographicSize, 0.0001f);
    }

    [Fact]
    public void The_turn_slider_turns_the_other_way_and_shows_its_angle_and_rotate_goes_by_quarters()
    {
        Slider("Rotation").Value = 30;
        Assert.Equal((-30, "30°"), (AvartarCreatorTurn(), host.TextOf("RotaionAngleText")));

        var angles = new List<float>();
        // The button goes to the next lower multiple of 90, so 45 falls to 0. From -180 the next
        // would be -270, which comes back into the slider's range as 90.
        foreach (var start in new[] { 0f, 45, -90, -180 })
        {
            Slider("Rotation").Value = start;
            host.Tap("RotateButton");
            angles.Add(Slider("Rotation").Value);
        }
        Assert.Equal([-90, 0, -180, 90], angles);

        host.Tap("ResetButton");
        Assert.Equal(0, AvartarCreatorTurn(), 0.0001f);
    }

    [Fact]
    public void A_colour_is_the_camera_s_background_and_save_writes_what_it_last_drew()
    {
        // The two frames let the camera draw with the new colour before the picture is saved.
        host.Tap("Color3").Frames(2).Tap("SaveButton");

        var path = Assert.Single(host.ArgsOf("takePicture"))!;
        Assert.Equal($"{DataFolders.Persistent}/avartarHeadCapture.png", path);
        Assert.Equal(720, Texture.Decode(File.ReadAllBytes(path)).Width);
        Assert.Equal(SceneObject.Require("Color3").Require<Image>().Color, SceneObject.FindComponent<AvartarCreatorManager>()!.modelCamera.Background);
    }

    /// <summary>
    /// Folds the angle into -180 up to, but not including, 180, so a stored 330 reads as -30: 870 %
    /// 360 - 180.
    /// </summary>
    static float AvartarCreatorTurn() => (AvatarOf(7).LocalEuler.Y + 540) % 360 - 180;
}

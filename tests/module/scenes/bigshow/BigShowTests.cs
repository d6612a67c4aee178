/*
 * Checks screen recording, pictures and clicks in the scene that shows a single avatar. The
 * constructor seats user 7 and clears what the host has noted so far, so the assertions see just
 * the events and errors of their own test. A recording is started and stopped by host commands,
 * its file is read from the simulated device, and its end is awaited through the event named in
 * Saved.
 */
using Lounge.Platform;
using Lounge.Scenes;
using static Lounge.Tests.Scenes.Seating;

namespace Lounge.Tests.Scenes;

public sealed class BigShowTests : IDisposable
{
    const string Saved = "onClickSaveRecordScreen";

    readonly TestHost host = new TestHost(servers: true).Open("bigShow");

    public BigShowTests() => host.Seat(User(7)).Clear();

    public void Dispose() => host.Dispose();

    static BigShowManager Show => SceneObject.FindComponent<BigShowManager>()!;

    [Fact]
    public void A_second_start_is_ignored_and_one_stop_reports_the_one_file()
    {
        host.Send("StartRecordScreen").Send("StartRecordScreen").Wait(1);
        Assert.True(host.Shows("Canvas/RecordingSign"));

        host.Send("StopRecordScreen").Until(Saved).Wait(1).Send("StopRecordScreen").Wait(1);

        var recording = Assert.Single(host.Device.Recordings);
        Assert.Equal([recording.Path], host.ArgsOf(Saved));
        Assert.Equal((540, 960, 0), (recording.Format.Width, recording.Format.Height, ((Mp4Format)recording.Format).Channels));
        // One second of recording gives about 30 pictures; the upper bound leaves room for a few
        // more before the stop takes effect. Zero channels above means a file without sound.
        Assert.InRange(recording.Pictures, 30, 33);
        Assert.False(host.Shows("Canvas/RecordingSign"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_refused_recording_runs_until_its_stop_which_names_no_file()
    {
        host.Device.GrantsStorage = false;

        host.Send("StartRecordScreen").Wait(1);
        // The flag follows the command and not the device: it is set although nothing is recorded,
        // so the later stop still answers, with an empty path.
        Assert.True(Show.isRecordScreen);
        Assert.False(host.Shows("Canvas/RecordingSign"));

        host.Send("StopRecordScreen").Until(Saved);
        Assert.Equal([""], host.ArgsOf(Saved));
        Assert.Equal(["Record No Permission"], host.Errors);
    }

    [Fact]
    public void After_an_encoder_that_died_no_file_is_named_and_the_next_recording_works()
    {
        host.Device.EncoderDies = true;
        // A dead encoder sends no saved event, so the test waits a fixed second; Until(Saved)
        // would wait for something that never comes.
        host.Send("StartRecordScreen").Wait(1).Send("StopRecordScreen").Wait(1);
        Assert.Equal(["Record failed: the encoder died"], host.Errors);
        Assert.Empty(host.ArgsOf(Saved));

        host.Device.EncoderDies = false;
        host.Send("StartRecordScreen").Wait(1).Send("StopRecordScreen").Until(Saved);
        // The failed attempt stays in the device's list at index 0, which puts the good one at
        // index 1.
        Assert.Equal([host.Device.Recordings[1].Path], host.ArgsOf(Saved));
    }

    [Theory]
    [InlineData("bigShow")]
    [InlineData("mine")]
    public void Leaving_or_resetting_the_scene_finishes_the_recording(string next)
    {
        host.Send("StartRecordScreen").Wait(1).Send("StartManager", "ChangeScene", next).Until(Saved);

        var recording = Assert.Single(host.Device.Recordings);
        Assert.True(recording.IsFinished);
        Assert.Equal([recording.Path], host.ArgsOf(Saved));
    }

    [Fact]
    public void The_foreground_covers_the_recorded_view_and_a_background_keeps_its_scale()
    {
        var foreground = SceneObject.Require("PositionPool/0/Foreground");
        var view = 2 * Show.recordCamera.OrthographicSize * 100;

        Show.SetForeground("7", new Texture(750, 1334));
        // The larger of the two ratios covers the view. For 750 by 1334 the width decides: 1920 /
        // 1080 / 750 is about 0.00237 of the view height, against 1 / 1334, about 0.00075.
        Assert.Equal(MathF.Max(view * 1920 / 1080 / 750, view / 1334), foreground.LocalScale.X, 0.0001f);

        var scale = foreground.LocalScale;
        var background = new Texture(100, 100);
        Show.SetBackground("7", background);
        Assert.Equal((scale, background), (foreground.LocalScale, foreground.Require<SpriteRenderer>().Sprite!.Texture));
    }

    [Fact]
    public void A_click_on_the_avatar_is_reported_as_a_click_on_seat_0()
    {
        host.Tap("Canvas/ModelPool/ModelArea");

        Assert.Equal(["0"], host.ArgsOf("onClickSeat"));
    }
}

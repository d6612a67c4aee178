/*
 * Exercises screen recording to video and the burst that becomes an animated picture, on a host
 * whose clock and device are simulated. The constructor opens a scene and keeps its main camera,
 * which the tests pass to StartRecord. Stop ends a recording and waits for its callback, which
 * adds a path, null or "failed" to the shared list saved. The tests then compare that list with
 * what the device says it encoded.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Shell;

public sealed class RecordingTests : IDisposable
{
    /// <summary>
    /// Odd on purpose: the recorder has to round 541 x 961 down to 540 x 960.
    /// </summary>
    readonly TestHost host = new(new HostSetup { Width = 541, Height = 961 });
    readonly Camera camera;
    readonly List<string?> saved = [];

    public RecordingTests()
    {
        host.Open("black");
        camera = Camera.Main!;
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 44100, 2)]
    public void A_recording_has_even_sides_and_lasts_as_long_as_it_ran(bool needAudio, int sampleRate, int channels)
    {
        Assert.True(RecordScreenUitls.StartRecord(camera, needAudio));
        host.Wait(2);
        Stop();

        var recording = Assert.Single(host.Device.Recordings);
        Assert.Equal(new Mp4Format(540, 960, 30, 5909760, 3, sampleRate, channels), recording.Format);
        // Two seconds at 30 pictures a second make 60, with one more allowed for the picture at
        // the boundary.
        Assert.InRange(recording.Pictures, 60, 61);
        // With sound this is 2 * 44100 * 2 = 176400 samples, give or take 4; without it the
        // expected count is 0.
        Assert.InRange(recording.Samples, 2 * sampleRate * channels - 4, 2 * sampleRate * channels + 4);
        Assert.Null(camera.Target);
        // Stopping with no recording running still calls back, with null, which is why saved ends
        // in null.
        Stop();
        Assert.Equal([recording.Path, null], saved);
    }

    [Fact]
    public void A_stalled_frame_does_not_shorten_the_video()
    {
        RecordScreenUitls.StartRecord(camera, false);
        ((SteppedTime)Clock.Provider).Advance(TimeSpan.FromSeconds(1));
        // A single frame is drawn in two seconds of clock time, yet about 60 pictures are
        // expected: the count follows the clock, not the frames.
        host.Frames(1);
        ((SteppedTime)Clock.Provider).Advance(TimeSpan.FromSeconds(1));
        Stop();

        Assert.InRange(host.Device.Recordings[0].Pictures, 60, 61);
    }

    [Fact]
    public void A_second_start_is_refused_and_the_first_recording_is_kept()
    {
        RecordScreenUitls.StartRecord(camera, false);
        Assert.False(RecordScreenUitls.StartRecord(camera, false));
        Stop();

        Assert.Equal([Assert.Single(host.Device.Recordings).Path], saved);
    }

    [Fact]
    public void Without_the_permission_nothing_starts()
    {
        host.Device.GrantsStorage = false;

        Assert.False(RecordScreenUitls.StartRecord(camera, false));
        Assert.Equal(["Record No Permission"], host.Errors);
        Assert.Empty(host.Device.Recordings);
    }

    [Fact]
    public void An_encoder_that_dies_leaves_an_error_and_no_file_and_the_next_recording_works()
    {
        host.Device.EncoderDies = true;
        RecordScreenUitls.StartRecord(camera, false);
        host.Wait(1);
        Stop();
        Assert.Equal(["Record failed: the encoder died"], host.Errors);
        Assert.Equal(["failed"], saved);
        // The recording stays listed by the device, so its path is known, but the broken file must
        // be gone.
        Assert.False(File.Exists(host.Device.Recordings[0].Path));

        host.Device.EncoderDies = false;
        RecordScreenUitls.StartRecord(camera, false);
        Stop();
        Assert.Equal(host.Device.Recordings[1].Path, saved[1]);
    }

    [Fact]
    public void Holding_the_shutter_takes_every_41st_frame_and_then_shows_the_picture()
    {
        var burst = new JPG { cam = camera };
        Widgets.DesignCanvas("Photo", Widgets.Group("Shutter").With(burst).With(new JPGButton(), shutter =>
        {
            shutter.onTouchDown += burst.StartRecording;
            shutter.onTouchUp += burst.StopRecording;
        })).AddToScene();

        // Holding for 100 frames at a step of 41 gives three pictures if the first comes near the
        // start, as in frames 1, 42 and 83; counting full steps alone would give two.
        host.Touch(TouchPhase.Began, new(100)).Frames(100).Touch(TouchPhase.Ended, new(100));
        host.Until(() => host.Device.ShownFiles.Count > 0);

        var picture = Assert.Single(host.Device.Recordings);
        Assert.Equal((new AnimatedPictureFormat(640, 480), 3), (picture.Format, picture.Pictures));
        Assert.Equal([picture.Path], host.Device.ShownFiles);
    }

    void Stop()
    {
        // Counted before the call, so a callback that runs at once is noticed too. Success and
        // failure both add an entry, so the wait ends either way.
        var before = saved.Count;
        RecordScreenUitls.StopRecord(saved.Add, failed: () => saved.Add("failed"));
        host.Until(() => saved.Count > before);
    }
}

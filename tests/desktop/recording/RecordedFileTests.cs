/*
 * Records scenes and judges the resulting files with ffprobe, ffmpeg and zbarimg instead of the
 * program's own code. RecordedFileTests runs the host in this process, attaches inputs to a
 * Recorder, runs frames and lets Finish wait for the file. The other two classes start the built
 * program, because one needs it to end during a recording and the other needs it to run without
 * ffmpeg.
 */
using Lounge.Desktop;
using Lounge.Platform;

namespace Lounge.Tests.Recording;

// Its host starts the process's one runtime.
[Collection(nameof(Runtime))]
public sealed class RecordedFileTests : IDisposable
{
    const int Bitrate = 5_909_760;

    // Its ring turns, so that each picture differs.
    readonly HostInProcess inProcess = HostInProcess.InScene("match", settleSeconds: 0.5);

    DesktopHost host => inProcess.Host;

    public void Dispose() => inProcess.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_is_upright_h264_at_30_frames_a_second_as_long_as_it_ran_with_the_mixer_s_sound_if_asked(bool withSound)
    {
        // A rate and channel count of 0 ask for a file without a sound stream, which the stream
        // count below confirms.
        var (rate, channels) = withSound ? (Mixer.SampleRate, Mixer.Channels) : (0, 0);
        var recorder = new Recorder(new Mp4Format(540, 960, 30, Bitrate, 3, rate, channels));
        using var pictures = new CameraInput(recorder, Camera.Main!);
        using var sound = withSound ? new AudioInput(recorder) : null;
        var notes = new HostAudioUtils(maxStreams: 4);
        // Gives the sound stream something to hold, or the loudness check below would find
        // silence.
        notes.playSound(notes.loadSound("android/Piano/notes/60.mp3"), volume: 1);
        host.Wait(2);

        var path = Finish(recorder);
        var (streams, seconds) = Probe.Streams(path);
        var video = streams.Single(stream => (string?)stream!["codec_type"] == "video")!;
        Assert.Equal(("h264", "30/1", 540, 960), ((string?)video["codec_name"], (string?)video["avg_frame_rate"], (int)video["width"]!, (int)video["height"]!));
        // A file could also store the picture turned and leave it to the player to right it;
        // without rotation data the stored pixels themselves must be upright.
        Assert.DoesNotContain("rotation", video.ToJsonString());
        // The capture is taken after the recording and the ring has turned since, so the two are
        // compared by the brightness of whole rows, not by pixel.
        AssertUpright(Texture.Decode(Probe.FirstPicture(path)), Camera.Main!.Capture(540, 960));
        // At 30 frames a second this allows one and a half frames too few and three too many.
        Assert.InRange(seconds, 1.95, 2.1);
        Assert.Equal(withSound ? 2 : 1, streams.Count);
        if (withSound)
            Assert.InRange(Probe.Loudest(path), 0.02, 1);
    }

    [Fact]
    public void A_burst_is_an_animated_picture_of_every_41st_frame()
    {
        var recorder = new Recorder(new AnimatedPictureFormat(640, 480));
        // The input is disposed before Finish, whose waiting runs more frames that would otherwise
        // be recorded as well.
        using (new CameraInput(recorder, Camera.Main!, frameSkip: 40))
        {
            // These 164 frames hold four steps of 41, one picture taken and 40 skipped; a fifth
            // picture is tolerated.
            for (var frame = 0; frame < 4 * 41; frame++)
                host.Frame();
        }

        var path = Finish(recorder);
        Assert.EndsWith(".gif", path);
        Assert.InRange(Probe.DistinctPictures(path), 4, 5);
    }

    [Fact]
    public void The_share_picture_s_code_is_read_by_an_independent_reader()
    {
        const string Link = "https://example.org/share?name=%E5%B0%8F%E6%BB%A1";
        var saved = new List<string?>();
        // Other events are noted as null, which the wait and OfType below pass over. Single then
        // fails if the picture was reported twice.
        host.Heard += (name, arg) => saved.Add(name == "takePicture" ? arg : null);

        HostCommands.Post("StartManager", "TakePicture", $"1&{Link}");
        host.Until(() => saved.Any(arg => arg is not null), "takePicture");

        Assert.Equal([Link], Probe.Codes(saved.OfType<string>().Single()));
    }

    // The sky at the top of the scene is darker than the clouds at its bottom.
    static void AssertUpright(Texture picture, Texture screen)
    {
        // The mean over a row of the three colour channels added up; alpha is left out.
        static float Brightness(Texture texture, int row) =>
            Enumerable.Range(0, texture.Width).Average(x => texture.GetPixel(x, row) is var (r, g, b, _) ? r + g + b : 0);

        // Rows count from the bottom, so in a picture 960 high these are rows 920 and 40.
        var (top, bottom) = (screen.Height - 40, 40);
        // Makes sure the scene itself differs from top to bottom; without that, a picture upside
        // down would pass the two checks below.
        Assert.True(Brightness(screen, top) < Brightness(screen, bottom) - 0.3f);
        Assert.Equal(Brightness(screen, top), Brightness(picture, top), 0.1f);
        Assert.Equal(Brightness(screen, bottom), Brightness(picture, bottom), 0.1f);
    }

    /// <summary>
    /// Keeps the host's frames running until the file is written, rather than blocking on the task.
    /// Result then returns at once, or throws if the writing failed.
    /// </summary>
    string Finish(Recorder recorder)
    {
        var writing = recorder.FinishWriting();
        host.Until(() => writing.IsCompleted, "the file");
        return writing.Result;
    }
}

public sealed class UnfinishedRecordingTests
{
    [Fact]
    public void A_program_that_ends_while_it_records_leaves_a_whole_video()
    {
        using var program = new RealProgram("bigShow");
        // No stop is sent: the end of input in Close is what ends the recording.
        program.Until("onPutClothFinish").Send("StartRecordScreen").Wait(1.5);

        Assert.Equal(0, program.Close());
        // Looked for only after the program has exited. The folder lies under the data folder that
        // RealProgram passes with --data.
        var video = Assert.Single(Directory.GetFiles(program.Folder.File("data/persistent"), "*.mp4"));
        Assert.InRange(Probe.Streams(video).Seconds, 1.4, 1.7);
        Assert.Empty(program.Errors);
    }
}

public sealed class MissingEncoderTests
{
    [Fact]
    public void Without_ffmpeg_a_recording_is_refused_in_a_clear_line_and_the_scene_goes_on()
    {
        // The path is replaced for the started program only, so this process can still find its
        // own tools.
        using var program = new RealProgram(new Dictionary<string, string> { ["PATH"] = "/nowhere" }, "bigShow");
        // The stop is still answered after the refused start, with an empty argument in place of a
        // file, so a host waiting for the event is not left hanging.
        program.Until("onPutClothFinish").Send("StartRecordScreen").Wait(0.5).Send("StopRecordScreen").Until("onClickSaveRecordScreen");
        // The tap's onClickSeat shows that the scene still takes input after the failure.
        program.Send("PlayAnimation", "1&sayhi").Tap("ModelArea");

        Assert.Equal([""], program.ArgsOf("onClickSaveRecordScreen"));
        Assert.Equal(["0"], program.ArgsOf("onClickSeat"));
        Assert.Equal(0, program.Close());
        Assert.Equal(["error: Record failed: ffmpeg is not installed, or cannot be started"], program.Errors);
        Assert.Empty(Directory.GetFiles(program.Folder.File("data/persistent"), "*.mp4"));
    }
}

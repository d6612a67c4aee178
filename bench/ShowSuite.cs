using Lounge.Desktop;

namespace Lounge.Bench;

/// <summary>The big show while it is recorded: the encoder must neither slow the frame down nor hoard what it is given.</summary>
static class ShowSuite
{
    // Quiet and recorded runs take turns, so that a machine that is busy meanwhile weighs on both alike.
    const int Rounds = 4;
    const int FramesOfARound = 150;

    // With the frames that warm up, 7 s and then 17 s more.
    const int ShortFrames = 300;
    const int LongFrames = 900;

    // Degrees of a head that shakes, so that there is something new to draw in every frame.
    const float Shake = 20;

    public static IEnumerable<Figure> Measure(Rig rig)
    {
        rig.Open("bigShow");
        rig.Until("onPutClothFinish");

        List<double> quiet = [], recorded = [];
        for (var round = 1; round <= Rounds; round++)
        {
            quiet.Add(Live(rig, FramesOfARound).P50);
            rig.Send("StartRecordScreen");
            recorded.Add(Live(rig, FramesOfARound).P50);
            rig.Send("StopRecordScreen");
            rig.Until("onClickSaveRecordScreen", round);
        }
        yield return Figure.Of("the big show recording, against not", recorded) with { Floor = FrameFigures.Of(quiet).P50, AtMost = 1.5 };

        rig.Send("StartRecordScreen");
        Live(rig, ShortFrames);
        var shortRun = Memory();
        Live(rig, LongFrames);
        var longRun = Memory();
        rig.Send("StopRecordScreen");
        rig.Until("onClickSaveRecordScreen", Rounds + 1);
        yield return new Figure("its process after 24 s of recording, against after 7 s", longRun, "MB") { Floor = shortRun, AtMost = 1.1 };
    }

    // At the pace of real frames, which the encoder is made to keep up with.
    static FrameFigures Live(Rig rig, int frames) => rig.Frames(frames, frame =>
    {
        rig.Host.AwaitNextFrame();
        rig.Send("ChangeEuler", $"{DemoUser.Me.Id}&{Shake * MathF.Sin(frame / 10f):0.##}#0#0");
    });

    static double Memory()
    {
        GC.Collect();
        return Environment.WorkingSet / (double)(1 << 20);
    }
}

/*
 * Times the face-weights tool as it answers strokes, and the outlines tool as it meshes and saves
 * its sample. Open prepares and shows one tool at a time on the shared rig. Stroke feeds the
 * display's finger and splits the answer into work and drawing by pausing the renderer for one
 * frame.
 */
using System.Diagnostics;
using Lounge.Desktop;
using Lounge.Platform;
using Lounge.Tools;

namespace Lounge.Bench;

static class ToolsSuite
{
    const int WarmUps = 5, Strokes = 200, Meshings = 5;
    const double FrameMilliseconds = 1000 / 60d;

    public static IEnumerable<Figure> Measure(Rig rig)
    {
        Open(rig, "face-weights");
        // Strokes walk over a patch 60 pixels wide and 20 high: number 75 lands 15 to the left and
        // 15 along Y. Places repeat after 60 strokes.
        Vector2 Place(int i) => FaceWeightsTool.Cheek + new Vector2(-(i % 60), i % 20);

        // The first strokes include compiling the code that they run.
        for (var i = 0; i < WarmUps; i++)
            Stroke(rig, Place(i));
        // The array keeps the results, as a lazy sequence would make the strokes again for the
        // figure that includes drawing.
        var strokes = Enumerable.Range(0, Strokes).Select(i => Stroke(rig, Place(i))).ToArray();
        var work = FrameFigures.Of(strokes.Select(each => each.Work));
        yield return Figure.Of("a mirrored stroke on the sample face", work);

        // Every stroke is to answer within its frame, and not only the typical one.
        yield return new Figure("the slowest 1 in 100 of those strokes", work.P99, "ms") { AtMost = FrameMilliseconds };
        yield return Figure.Of("the same, with the frame that shows it", strokes.Select(each => each.Work + each.Drawing));

        Open(rig, "outlines");
        var lines = SceneObject.FindComponent<OutlineTool>()!.Model!.vyLineament;
        var meshings = Enumerable.Range(0, Meshings).Select(_ => Timed(() =>
        {
            // Emptied in each round, so that no round starts with what the one before left in the
            // list.
            lines.outlineComputeList.Clear();
            lines.calculateOutlineFramePoint();
            lines.changeOutline();
            lines.saveGolvinOutlineCompute();
        }));
        yield return Figure.Of("meshing and saving the sample's strokes", meshings) with { AtMost = 1000 };
    }

    static void Open(Rig rig, string key)
    {
        Exhibits.Tools.First(tool => tool.Key == key).Prepare(rig.Host, null);
        rig.Open(key);
    }

    static (double Work, double Drawing) Stroke(Rig rig, Vector2 pixel)
    {
        // The touch gets a frame of its own, outside the timing, so that its beginning and end are
        // not reported within the same frame.
        Screen.Display.Finger.Report(TouchPhase.Began, pixel);
        rig.Host.Frame();
        Screen.Display.Finger.Report(TouchPhase.Ended, pixel);
        // With the renderer paused, the next frame is timed as work alone. The pause is lifted
        // before the frame after it, which is timed as drawing.
        rig.Host.Window.Renderer.IsPaused = true;
        var work = Timed(() => rig.Host.Frame());
        rig.Host.Window.Renderer.IsPaused = false;
        return (work, Timed(() => rig.Host.Frame()));
    }

    static double Timed(Action work)
    {
        var watch = Stopwatch.StartNew();
        work();
        return watch.Elapsed.TotalMilliseconds;
    }
}

/*
 * Times the desktop program from launch to its "onStart" event, and counts the bytes that a quiet
 * frame of the first scene allocates. For the launch, a child process is driven over its standard
 * input and output, one JSON message to a line, and a run with --help gives the floor. The
 * allocation is read in this process, through the rig.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Lounge.Desktop;

namespace Lounge.Bench;

static class StartUpSuite
{
    const int Launches = 5;

    public static IEnumerable<Figure> Measure(Rig rig)
    {
        // The floor is the same program loaded by the runtime and ended at once, without a window.
        double[] launches = [.. Enumerable.Range(0, Launches + 1).Select(_ => MillisecondsToStart(rig.SpareData))];
        // One run more than Launches is made, and [1..] drops the first, which may find cold disk
        // caches: six runs leave five values.
        double[] bare = [.. Enumerable.Range(0, Launches + 1).Select(_ => MillisecondsToHelp())];
        var launch = Figure.Of("warm launch to \"onStart\", piano notes included", launches[1..]);
        yield return launch with { Floor = FrameFigures.Of(bare[1..]).P50, AtMost = 1500, LimitsValue = true };

        // The first scene holds pictures, a bar and text; the floor is the black scene, which holds nothing.
        rig.OpenBare("black");
        var empty = rig.Frames().BytesPerFrame;
        rig.OpenBare("start");
        yield return new("a frame of the first scene with nothing changing allocates", rig.Frames().BytesPerFrame, "B")
        {
            Floor = empty,
            AtMost = 2048,
            LimitsValue = true,
        };
    }

    static double MillisecondsToStart(string data)
    {
        var watch = Stopwatch.StartNew();
        using var process = Start("--pipe", "--data", data);
        var assetList = (string?)Next()["ready"]!["assetList"];
        // The "ready" message has to come first, as its asset list is sent back whenever a load
        // completes. Messages without an event give null here and are passed over.
        for (string? name; (name = (string?)Next()["event"]) != "onStart";)
        {
            if (name == "onLoadResourceComplete")
                process.StandardInput.WriteLine($$"""{"send":"StartManager","method":"CheckAssetConfigCallback","arg":"{{assetList}}"}""");
        }
        // The time is read before the child is told to end, so shutting down is not counted.
        var elapsed = watch.Elapsed.TotalMilliseconds;
        process.StandardInput.Close();
        process.WaitForExit();
        return elapsed;

        JsonNode Next() => JsonNode.Parse(process.StandardOutput.ReadLine() ?? throw new IOException("the program ended before it started"))!;
    }

    static double MillisecondsToHelp()
    {
        var watch = Stopwatch.StartNew();
        using var process = Start("--help");
        // Output is drained before the wait, since a child that fills the pipe would block and not
        // exit.
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return watch.Elapsed.TotalMilliseconds;
    }

    static Process Start(params string[] arguments)
    {
        var program = Path.Combine(HostOptions.Content, "../bin/Lounge.Desktop/release/Lounge.Desktop.dll");
        return Process.Start(new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }
}

using System.Diagnostics;
using System.Text.Json.Nodes;
using Lounge.Desktop;

namespace Lounge.Bench;

static class StartUpSuite
{
    const int Launches = 5;

    public static IEnumerable<Figure> Measure(Rig rig)
    {
        double[] launches = [.. Enumerable.Range(0, Launches + 1).Select(_ => MillisecondsToStart(rig.SpareData))];
        yield return Figure.Of("warm launch to \"onStart\", piano notes included", launches[1..]) with { AtMost = 1500 };

        rig.OpenBare("black");
        yield return new("a frame with nothing changing allocates", rig.Frames().BytesPerFrame, "B") { AtMost = 2048 };
    }

    static double MillisecondsToStart(string data)
    {
        var watch = Stopwatch.StartNew();
        var program = Path.Combine(HostOptions.Content, "../bin/Lounge.Desktop/release/Lounge.Desktop.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [program, "--pipe", "--data", data])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        var assetList = (string?)Next()["ready"]!["assetList"];
        for (string? name; (name = (string?)Next()["event"]) != "onStart";)
        {
            if (name == "onLoadResourceComplete")
                process.StandardInput.WriteLine($$"""{"send":"StartManager","method":"CheckAssetConfigCallback","arg":"{{assetList}}"}""");
        }
        var elapsed = watch.Elapsed.TotalMilliseconds;
        process.StandardInput.Close();
        process.WaitForExit();
        return elapsed;

        JsonNode Next() => JsonNode.Parse(process.StandardOutput.ReadLine() ?? throw new IOException("the program ended before it started"))!;
    }
}

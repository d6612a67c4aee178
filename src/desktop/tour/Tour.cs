/*
 * Takes a TourGuide through the lobby's own start and then through each exhibit, or only the one
 * whose key is given, and prints a verdict and time for each. The verdicts rest on the number of
 * errors logged, which CountErrors adds up while it is subscribed.
 */
using System.Diagnostics;
using Lounge.Platform;

namespace Lounge.Desktop;

/// <summary>Visits every scene and tool through the lobby. Only the frames that are saved are drawn.</summary>
sealed class Tour(DesktopHost host, string folder)
{
    int errors;

    /// <returns>Whether no error was logged.</returns>
    public bool Run(string? only)
    {
        Directory.CreateDirectory(folder);
        Log.Written += CountErrors;
        host.Window.Renderer.IsPaused = true;
        var lobby = new Lobby(host);
        Log.Guard(() =>
        {
            var guide = new TourGuide(host, lobby, null, folder);
            guide.Until("onLoadResourceComplete").Shot("loading").Until("onStart").Wait(0.5f).Shot("cards");
        });
        foreach (var exhibit in Exhibits.Scenes.Concat(Exhibits.Tools).Where(exhibit => only is null || exhibit.Key == only))
        {
            // Comparing with the earlier count keeps one exhibit's errors from failing the next.
            // Errors from the lobby's start show only in the final result.
            var (watch, before) = (Stopwatch.StartNew(), errors);
            var guide = new TourGuide(host, lobby, exhibit, folder);
            Log.Guard(() => (exhibit as Tool)?.Prepare(host, null));
            Log.Guard(() => exhibit.Tour(guide));
            // Guarded apart from the tour, so that a tour that broke off midway still leaves its
            // scene.
            Log.Guard(() => guide.Leave());
            Console.Error.WriteLine($"{exhibit.Key,-14}{(errors == before ? "ok" : "FAILED"),-8}{watch.Elapsed.TotalSeconds,5:0.0} s");
        }
        Log.Written -= CountErrors;
        Console.Error.WriteLine($"The tour logged {errors} errors. Its screenshots are in {Path.GetFullPath(folder)}");
        return errors == 0;
    }

    void CountErrors(LogLevel level, string line) => errors += level == LogLevel.Error ? 1 : 0;
}

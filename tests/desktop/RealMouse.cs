using System.Diagnostics;
using Lounge.Desktop;

namespace Lounge.Tests;

/// <summary>
/// The display's own pointer, worked with xdotool over this process's window as a person works a mouse. Nothing polls the
/// window while xdotool runs, so all that one call does reaches the program in its next poll.
/// </summary>
static class RealMouse
{
    /// <summary>Points at a pixel of the host's window, counted from the bottom left, and runs xdotool's commands there.</summary>
    /// <param name="commands">Such as "click 1" or "mousedown 1"; none, to point only.</param>
    public static void At(DesktopHost host, Vector2 pixel, string commands = "")
    {
        var window = Xdotool($"search --pid {Environment.ProcessId}").Split('\n', StringSplitOptions.RemoveEmptyEntries)[0];
        // The top left corner is clear of the other tests' windows, which open in the middle of the screen.
        Xdotool($"windowmove {window} 0 0 windowraise {window} mousemove --window {window} {pixel.X:0} {host.Window.Size.Y - pixel.Y:0} {commands}");
    }

    /// <summary>Runs xdotool's commands where the pointer is.</summary>
    public static void Do(string commands) => Xdotool(commands);

    static string Xdotool(string arguments)
    {
        using var run = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var output = run.StandardOutput.ReadToEnd();
        var error = run.StandardError.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0, $"xdotool {arguments}: {error}");
        return output;
    }
}

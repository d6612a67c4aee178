using Lounge.Desktop;
using Lounge.Platform;

namespace Lounge.Tests;

/// <summary>The program in this process, on a stepped clock, started as the lobby starts it. It owns the process's runtime.</summary>
static class HostInProcess
{
    /// <summary>Started, with a scene open and its first frames run.</summary>
    public static DesktopHost InScene(string data, string sceneKey, double settleSeconds)
    {
        var host = new DesktopHost(new() { Data = data, IsStepped = true, Seed = 0 });
        var reception = new Reception(host);
        host.Until(() => reception.IsStarted, "start-up", seconds: 120);
        HostCommands.Post("StartManager", "ChangeScene", sceneKey);
        host.Wait(settleSeconds);
        return host;
    }
}

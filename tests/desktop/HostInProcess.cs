using Lounge.Desktop;
using Lounge.Platform;

namespace Lounge.Tests;

/// <summary>
/// The program in this process, on a stepped clock, started as the lobby starts it, with a data folder of its own that
/// goes when it does. It owns the process's runtime.
/// </summary>
sealed class HostInProcess : IDisposable
{
    readonly TempFolder data = new();

    HostInProcess(bool hasLobby) => Host = new DesktopHost(new() { Data = data.Path, IsStepped = true, Seed = 0, HasLobby = hasLobby });

    public DesktopHost Host { get; }

    /// <summary>Started with the lobby, which is the host; nothing has run yet.</summary>
    public static HostInProcess WithLobby() => new(hasLobby: true);

    /// <summary>Started, with a scene open and its first frames run.</summary>
    public static HostInProcess InScene(string sceneKey, double settleSeconds)
    {
        var started = new HostInProcess(hasLobby: false);
        var reception = new Reception(started.Host);
        started.Host.Until(() => reception.IsStarted, "start-up", seconds: 120);
        HostCommands.Post("StartManager", "ChangeScene", sceneKey);
        started.Host.Wait(settleSeconds);
        return started;
    }

    public void Dispose()
    {
        Host.Dispose();
        data.Dispose();
    }
}

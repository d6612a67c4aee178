using Lounge.Servers;

namespace Lounge.Tests;

// The stand-in servers going away and coming back on the same port, while the module runs on.
sealed partial class TestHost
{
    /// <summary>
    /// Stops the servers or the stall in their place, cutting their open connections; the module's settings still point
    /// at their port.
    /// </summary>
    public TestHost StopServers()
    {
        stall?.Dispose();
        stall = null;
        if (servers is not { } stopped)
            return this;
        stopped.Dispose();
        retired = (retired.Sent + stopped.FramesSent, retired.Handled + stopped.FramesHandled);
        servers = null;
        ServerPort = stopped.Port;
        return this;
    }

    /// <summary>
    /// Puts a listener that never answers in the servers' place, or one that answers every request with the headers for
    /// a body and the first so many bytes of it, and then hangs.
    /// </summary>
    public TestHost StallServers(byte[]? body = null, int sent = 0)
    {
        StopServers();
        stall = new StalledServer(ServerPort, body, sent);
        return this;
    }

    /// <summary>Starts the servers again on the port that they had, in place of any stall.</summary>
    public TestHost RestartServers()
    {
        StopServers();
        servers = StandInServers.Start(setup.ServerRoot, serverTime!, setup.Seed, ServerPort);
        return this;
    }

    /// <summary>The port of the servers, running or not.</summary>
    public int ServerPort { get => servers?.Port ?? field; private set; }

    (long Sent, long Handled) PeerTraffic() =>
        servers is { } running ? (retired.Sent + running.FramesSent, retired.Handled + running.FramesHandled) : retired;
}

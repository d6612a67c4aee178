using Lounge.Golvin;
using Lounge.Platform;
using Lounge.Servers;
using Lounge.Shell;

namespace Lounge.Tests;

/// <summary>How a <see cref="TestHost"/> runs the module.</summary>
record HostSetup
{
    /// <summary>Starts the stand-in servers and points the module at them.</summary>
    public bool Servers { get; init; }

    /// <summary>False leaves the module before its first frame, for tests of start-up itself.</summary>
    public bool Boots { get; init; } = true;
    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    /// <summary>What the resource server serves.</summary>
    public string ServerRoot { get; init; } = Baked.File("server");

    /// <summary>Has the last word on the module's settings.</summary>
    public Func<ModuleSettings, ModuleSettings> Settings { get; init; } = settings => settings;
}

/// <summary>
/// A headless host on a stepped clock with a data folder of its own. Once constructed, the module has sent "onStart",
/// and the events and log lines so far have been cleared. Only one may live at a time.
/// </summary>
sealed partial class TestHost : HostPlayerBridge, IDisposable
{
    static readonly DateTimeOffset Epoch = new(2025, 1, 1, 12, 0, 0, TimeSpan.Zero);

    readonly TempFolder data = new();
    readonly HostSetup setup;
    readonly List<(LogLevel Level, string Text)> log = [];
    StandInServers? servers;
    StalledServer? stall;
    SteppedTime? serverTime;

    // What the servers stopped so far had sent and handled, so that the counts of traffic in flight go on from them.
    (long Sent, long Handled) retired;

    public TestHost(bool servers = false, int seed = 1) : this(new HostSetup { Servers = servers, Seed = seed }) { }

    public TestHost(HostSetup setup)
    {
        this.setup = setup;
        Log.Written += Record;
        try
        {
            Start();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public List<(string Name, string? Arg)> Events { get; } = [];

    public FakeDevice Device { get; } = new();

    public StandInServers Servers => servers ?? throw new InvalidOperationException("this host runs no servers");

    /// <summary>Every line of the log, whatever its level.</summary>
    public List<string> Lines => LinesFrom(LogLevel.Info);

    public List<string> Errors => LinesFrom(LogLevel.Error);

    /// <summary>The warnings and the errors.</summary>
    public List<string> Warnings => LinesFrom(LogLevel.Warning);

    /// <summary>The arguments of the events of one name, oldest first.</summary>
    public List<string?> ArgsOf(string eventName) => [.. Events.Where(each => each.Name == eventName).Select(each => each.Arg)];

    public int Count(string eventName) => Events.Count(each => each.Name == eventName);

    /// <summary>Forgets the events and log lines so far.</summary>
    public TestHost Clear()
    {
        Events.Clear();
        lock (log)
            log.Clear();
        return this;
    }

    /// <summary>Ends the module and starts it afresh on the same data folder.</summary>
    /// <param name="meanwhile">Runs while it is down.</param>
    public TestHost Restart(Action? meanwhile = null)
    {
        Stop();
        meanwhile?.Invoke();
        Clear();
        Start();
        return this;
    }

    public override void onEventCallback(string eventName, string? arg) => Events.Add((eventName, arg));

    public void Dispose()
    {
        Stop();
        Log.Written -= Record;
        data.Dispose();
    }

    void Start()
    {
        var time = new SteppedTime(Epoch);
        Runtime.Start(new(Baked.Root, data.Path)
        {
            Time = time,
            Seed = setup.Seed,
            Width = setup.Width,
            Height = setup.Height,
            Device = Device,
            Encoder = Device,
        });
        NativeLibraries.Register("GOLVIN", ExportTable.Create());
        instance = this;
        LoungeModule.Start(setup.Settings(setup.Servers ? StartServers(time) : new()));
        if (!setup.Boots)
            return;

        Until("onLoadResourceComplete").Send("StartManager", "CheckAssetConfigCallback", "").Until("onStart");
        Clear();
    }

    ModuleSettings StartServers(SteppedTime time)
    {
        var started = servers = StandInServers.Start(setup.ServerRoot, serverTime = time, setup.Seed);
        retired = default;
        SocketTraffic.Peer = PeerTraffic;
        return new()
        {
            ResourceServer = started.ResourceServer,
            DownloadUrl = $"{started.ResourceServer}/Vy",
            ShareLink = $"{started.ResourceServer}/share",
            DefaultPicture = $"{started.ResourceServer}/portraits/1.png",
        };
    }

    void Stop()
    {
        Runtime.Stop();
        servers?.Dispose();
        stall?.Dispose();
        ExportTable.Reset();
        (servers, stall, instance) = (null, null, null);
    }

    void Record(LogLevel level, string text)
    {
        lock (log)
            log.Add((level, text));
    }

    List<string> LinesFrom(LogLevel least)
    {
        lock (log)
            return [.. log.Where(line => line.Level >= least).Select(line => line.Text)];
    }
}

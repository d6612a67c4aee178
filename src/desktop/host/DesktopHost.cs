using System.Diagnostics;
using System.Runtime.InteropServices;
using Lounge.Backend;
using Lounge.Golvin;
using Lounge.Platform;
using Lounge.Servers;
using Lounge.Shell;

namespace Lounge.Desktop;

/// <summary>
/// Starts the window, the stand-in servers, the platform and the module, and turns their frames. It answers none of the
/// module's events: that is for the lobby, or for the other end of the pipe.
/// </summary>
sealed class DesktopHost : HostPlayerBridge, IDisposable
{
    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(1);

    readonly StandInServers? servers;
    readonly AudioDevice? audio;
    readonly PosixSignalRegistration[] signals;
    long frameBegan = Stopwatch.GetTimestamp();
    volatile bool isSignalled;

    public DesktopHost(HostOptions options)
    {
        Options = options;
        TryWriting(options.Data);
        Log.Written += Print;
        signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(signal, CloseSoon))];

        var time = options.IsStepped ? new SteppedTime(DateTimeOffset.UtcNow) : TimeProvider.System;
        var starting = Task.Run(() => options is { ResourceServer: not null, GameServer: not null }
            ? null
            : StandInServers.Start(Path.Combine(HostOptions.Content, "server"), time, options.Seed));
        Window = new("Avatar Lounge", options.Width, options.Height + (options.HasLobby ? Bar.PixelHeight(options.Width) : 0));
        audio = options.IsStepped ? null : new();

        Runtime.Start(new(HostOptions.Content, options.Data)
        {
            Width = options.Width,
            Height = options.Height,
            Time = time,
            Seed = options.Seed,
            Renderer = Window.Renderer,
            Encoder = new FfmpegEncoder(),
            Device = new DesktopDevice(),
        });
        Platform.Scenes.Unloaded += Window.Renderer.FreeScene;
        NativeLibraries.Register("GOLVIN", ExportTable.Create());
        _ = ExportTable.Preload(DataFolders.Streaming);

        servers = starting.GetAwaiter().GetResult();
        if (servers is not null && options.GameServer is null)
            SocketTraffic.Peer = () => (servers.FramesSent, servers.FramesHandled);
        var resources = options.ResourceServer ?? servers!.ResourceServer;
        Addresses = new(resources, options.DownloadUrl ?? $"{resources}/Vy", options.GameServer ?? servers!.GameServer,
            options.ShareLink ?? $"{resources}/share");

        instance = this;
        LoungeModule.Start(new()
        {
            ResourceServer = Addresses.ResourceServer,
            DownloadUrl = Addresses.DownloadUrl,
            ShareLink = Addresses.ShareLink,
            DefaultPicture = $"{Addresses.ResourceServer}/portraits/1.png",
            SoundPool = maxStreams => new HostAudioUtils(maxStreams),
            ToolScenes = options.Tools.ToDictionary(tool => tool.Key, tool => tool.SceneName),
        });
    }

    /// <summary>The module sent an event. A listener answers with <see cref="HostCommands.Post"/>.</summary>
    public event Action<string, string?>? Heard;

    public HostOptions Options { get; }
    public Addresses Addresses { get; }
    public DesktopWindow Window { get; }
    public FrameStats Stats { get; } = new();

    /// <summary>The window was closed, or the process was asked to end.</summary>
    public bool IsClosing => Window.IsClosing || isSignalled;

    public override void onEventCallback(string eventName, string? arg) => Heard?.Invoke(eventName, arg);

    /// <summary>Runs and shows one frame; in real time, not before it is due.</summary>
    /// <param name="holdTime">Leaves a stepped clock where it is.</param>
    public void Frame(bool holdTime = false)
    {
        if (Options.IsStepped)
            Window.Poll();
        else
            AwaitNextFrame();
        var began = Stopwatch.GetTimestamp();
        Runtime.RunFrame(holdTime);
        if (!Window.Renderer.IsPaused)
            Window.Present(Theme.Ink);
        Stats.Add(Stopwatch.GetElapsedTime(began));
    }

    /// <summary>Sleeps for what is left of a sixtieth of a second, watching the mouse meanwhile.</summary>
    public void AwaitNextFrame()
    {
        for (Window.Poll(); Stopwatch.GetElapsedTime(frameBegan) < SteppedTime.FrameLength - PollInterval / 2; Window.Poll())
            Thread.Sleep(PollInterval);
        frameBegan = Stopwatch.GetTimestamp();
    }

    public void Wait(double seconds)
    {
        var start = Clock.Provider.GetTimestamp();
        while (!IsClosing && Clock.Provider.GetElapsedTime(start).TotalSeconds < seconds)
            Frame();
    }

    /// <summary>Runs frames until the condition holds.</summary>
    /// <exception cref="TimeoutException">It did not within so many seconds on the run's clock.</exception>
    public void Until(Func<bool> condition, string what, double seconds = 30)
    {
        for (var start = Clock.Provider.GetTimestamp(); !condition(); Frame())
        {
            if (IsClosing || Clock.Provider.GetElapsedTime(start).TotalSeconds > seconds)
                throw new TimeoutException($"gave up waiting for {what}");
        }
    }

    public void Dispose()
    {
        Runtime.Stop();
        instance = null;
        audio?.Dispose();
        Window.Dispose();
        servers?.Dispose();
        Array.ForEach(signals, signal => signal.Dispose());
        Log.Written -= Print;
    }

    // Before there is a window or a server to leave behind.
    static void TryWriting(string data)
    {
        try
        {
            Directory.CreateDirectory(data);
            File.Create(Path.Join(data, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"the data folder {data} cannot be written: {failure.Message}", failure);
        }
    }

    // The first signal lets the scene close, so that a recording is finished; a second one ends the process.
    void CloseSoon(PosixSignalContext signal) => (signal.Cancel, isSignalled) = (!isSignalled, true);

    void Print(LogLevel level, string line)
    {
        if (level > LogLevel.Info || Options.IsVerbose)
            Console.Error.WriteLine(level switch { LogLevel.Error => "error: ", LogLevel.Warning => "warning: ", _ => "" } + line);
    }
}

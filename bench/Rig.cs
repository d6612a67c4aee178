using Lounge.Desktop;
using Lounge.Platform;

namespace Lounge.Bench;

/// <summary>The real program in this process, on a stepped clock at 540 x 960, started when a suite first asks for it.</summary>
sealed class Rig : IDisposable
{
    const int WarmUpFrames = 120;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("lounge-bench-");
    readonly List<string> events = [];
    DesktopHost? host;
    Reception? reception;

    public DesktopHost Host => host ?? Start();

    /// <summary>A data folder for programs that suites start themselves.</summary>
    public string SpareData => Path.Combine(data.FullName, "spare");

    /// <summary>Figures that one suite measures and others are compared with, by name.</summary>
    public Dictionary<string, double> Shared { get; } = [];

    /// <summary>Opens a scene as the lobby would.</summary>
    public Visit Open(string key, string? mode = null)
    {
        _ = Host;
        events.Clear();
        return reception!.OpenAndWait(Exhibits.Scenes.Concat(Exhibits.Tools).First(exhibit => exhibit.Key == key), mode);
    }

    /// <summary>Opens a scene with no host behind it: nobody is seated and no game is started.</summary>
    public void OpenBare(string key)
    {
        _ = Host;
        reception!.Close();
        foreach (var scene in new[] { "black", key })
        {
            events.Clear();
            HostCommands.Post("StartManager", "ChangeScene", scene);
            Host.Wait(0.2);
        }
    }

    /// <summary>A touch down and up at a pixel, before the next frame.</summary>
    public static void Tap(Vector2 pixel)
    {
        Screen.Display.Finger.Report(TouchPhase.Began, pixel);
        Screen.Display.Finger.Report(TouchPhase.Ended, pixel);
    }

    public static void Tap(SceneObject target) => Tap(TourGuide.CenterOf(target));

    /// <summary>
    /// Holds a game's frame against that of the eight-seat room measured earlier in the run, which it may not exceed, since
    /// the game draws fewer avatars. Without the room it is shown alone.
    /// </summary>
    public Figure AgainstTheRoom(Figure frame) => Shared.TryGetValue(RoomSuite.FrameKey, out var room) ? frame with { Floor = room, AtMost = 1 } : frame;

    public void Send(string command, string argument = "") => HostCommands.Post("Manager", command, argument);

    /// <summary>The events of a name since a scene was last opened.</summary>
    public int Count(string eventName) => events.Count(name => name == eventName);

    public void Until(string eventName, int count = 1, double seconds = 60) => Host.Until(() => Count(eventName) >= count, eventName, seconds);

    /// <summary>Times frames, after some to warm up.</summary>
    /// <param name="beforeFrame">Gets the frame's number; what it allocates is counted.</param>
    public FrameFigures Frames(int count = 300, Action<int>? beforeFrame = null)
    {
        for (var frame = 0; frame < WarmUpFrames + count; frame++)
        {
            if (frame == WarmUpFrames)
                Host.Stats.Take();
            beforeFrame?.Invoke(frame);
            Host.Frame();
        }
        return Host.Stats.Take();
    }

    public void Dispose()
    {
        host?.Dispose();
        data.Delete(recursive: true);
    }

    DesktopHost Start()
    {
        host = new(new() { Data = data.FullName, IsStepped = true, Seed = 0, Tools = Exhibits.Tools });
        host.Heard += (name, _) => events.Add(name);
        reception = new(host);
        host.Until(() => reception.IsStarted, "start-up");
        return host;
    }
}

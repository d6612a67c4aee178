using Lounge.Platform;

namespace Lounge.Desktop;

/// <summary>The host's duties without its looks: it answers the start-up events, and begins and ends visits.</summary>
sealed class Reception
{
    const string EmptyScene = "black";
    const float LoadingSeconds = 0.1f;

    readonly DesktopHost host;
    bool isSceneEmpty = true;

    /// <param name="display">Where visits live, out of the scenes' reach.</param>
    public Reception(DesktopHost host, Display? display = null)
    {
        this.host = host;
        Display = display ?? new(1, 1);
        host.Heard += Hear;
    }

    /// <summary>The module has sent "onStart".</summary>
    public event Action? Started;

    public Display Display { get; }
    public bool IsStarted { get; private set; }
    public Visit? Visit { get; private set; }

    public Visit Open(Exhibit exhibit, string? mode = null)
    {
        Close();
        var visit = Visit = new SceneObject(exhibit.Key).AddToScene(Display).Add(new Visit(host, exhibit, mode ?? exhibit.Modes.FirstOrDefault()));
        visit.StartTask(Enter(visit));
        return visit;
    }

    /// <summary>Runs frames until the module is up and the exhibit has begun.</summary>
    public Visit OpenAndWait(Exhibit exhibit, string? mode = null)
    {
        host.Until(() => IsStarted, "start-up", seconds: 120);
        var visit = Open(exhibit, mode);
        host.Until(() => visit.HasBegun, exhibit.Key);
        host.Frame();
        return visit;
    }

    public void Close()
    {
        if (Visit is null)
            return;
        Visit.Object.Destroy();
        Visit = null;
        if (!isSceneEmpty)
            HostCommands.Post("StartManager", "ChangeScene", EmptyScene);
        isSceneEmpty = true;
    }

    IEnumerable<Wait> Enter(Visit visit)
    {
        // The scene that is being left takes two frames to go, and its last events are not for this visit.
        for (var frames = 0; frames < 3; frames++)
            yield return Wait.Frame;
        isSceneEmpty = false;
        visit.SendToStartManager("ChangeScene", visit.Exhibit.Key);
        if (visit.Exhibit.AnnouncesStart)
            yield break;
        yield return Wait.Frame;
        yield return Wait.Frame;
        yield return Wait.Seconds(LoadingSeconds);
        visit.Begin();
    }

    void Hear(string eventName, string? arg)
    {
        if (eventName == "onLoadResourceComplete")
        {
            HostCommands.Post("StartManager", "CheckAssetConfigCallback", host.Addresses.AssetList);
        }
        else if (eventName == "onStart" && !IsStarted)
        {
            IsStarted = true;
            Started?.Invoke();
        }
        else if (!isSceneEmpty)
        {
            Visit?.Hear(eventName, arg);
        }
    }
}

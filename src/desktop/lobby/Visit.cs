using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Desktop;

/// <summary>
/// The host's side of one stay in a scene: commands out, events in, and the bar's buttons. Its listeners, tasks and
/// delayed calls end when the scene is left.
/// </summary>
sealed class Visit(DesktopHost host, Exhibit exhibit, string? mode) : Component
{
    readonly List<(string Name, Action<string?> Listener)> listeners = [];
    readonly List<BarItem> items = [];

    public event Action<string>? Toasted;

    /// <summary>The scene is being left.</summary>
    public event Action? Ended;

    public DesktopHost Host => host;
    public Exhibit Exhibit => exhibit;

    /// <summary>One of the exhibit's modes, if it has any.</summary>
    public string? Mode => mode;

    public bool HasBegun { get; private set; }
    public IReadOnlyList<BarItem> Items => items;

    /// <summary>What the module last asked of the camera; on until it says otherwise.</summary>
    public bool IsFaceTracking { get; private set; } = true;

    /// <summary>A command for the scene's manager.</summary>
    public void Send(string command, string argument = "") => HostCommands.Post("Manager", command, argument);

    public void SendToStartManager(string command, string argument) => HostCommands.Post("StartManager", command, argument);

    public void Seat(params IEnumerable<SetUserInfoArgItem> seats) => Send("SetSeatInfo", Json.Write(new SetUserInfoArg { list = [.. seats] }));

    /// <summary>Starts the game at a table of the game server, or offline when no table is named.</summary>
    public void StartGame(string? table, bool isPlayer = true, int roomMode = 0) => Send("SetGameParams", Json.Write(new GameInitData
    {
        userId = DemoUser.Me.Id,
        isPlayer = isPlayer,
        roomMode = roomMode,
        ticket = table is null ? null : Guid.NewGuid().ToString("N"),
        url = table is null ? null : $"{host.Addresses.GameServer}/{table}?userId={DemoUser.Me.Id}&roomMode={roomMode}{(isPlayer ? "" : "&watch=1")}",
    }));

    public void On(string eventName, Action<string?> listener) => listeners.Add((eventName, listener));

    /// <summary>Stands in for the camera: from when an avatar is next dressed, this user's head follows the pointer.</summary>
    public PointerFace FollowPointer(int userId) => Object.Add(new PointerFace(this) { UserId = userId });

    public BarItem Button(string label, Action act) => Add(new(label, act));

    /// <summary>A switch, which starts off unless told otherwise; it does not act until it is pressed.</summary>
    public BarItem Toggle(string label, Action<bool> act, bool isOn = false) => Add(new(label, () => act(isOn = !isOn)) { IsLit = () => isOn });

    public BarItem Menu(string label, IEnumerable<string> choices, Action<string> act) =>
        Menu(label, choices.Select(choice => new BarItem(choice, () => act(choice))));

    public BarItem Menu(string label, IEnumerable<BarItem> choices) => Add(new(label) { Choices = [.. choices] });

    public void Toast(string text) => Toasted?.Invoke(text);

    internal void Hear(string eventName, string? arg)
    {
        if (eventName == "setFaceTracking")
            IsFaceTracking = arg == "1";
        if (eventName == "onSceneStart" && arg == "true")
            Begin();
        foreach (var (_, listener) in listeners.FindAll(each => each.Name == eventName))
            listener(arg);
    }

    internal void Begin()
    {
        if (HasBegun)
            return;
        HasBegun = true;
        exhibit.Begin(this);
    }

    protected override void OnDestroy() => Ended?.Invoke();

    BarItem Add(BarItem item)
    {
        items.Add(item);
        return item;
    }
}

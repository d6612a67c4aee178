using Lounge.Platform;

namespace Lounge.Desktop;

/// <summary>Does for one exhibit what a person would, by touches. A step that cannot be done throws.</summary>
sealed class TourGuide
{
    const int DragSteps = 8;

    readonly Lobby lobby;
    readonly Exhibit? exhibit;
    readonly string folder;

    public TourGuide(DesktopHost host, Lobby lobby, Exhibit? exhibit, string folder)
    {
        (Host, this.lobby, this.exhibit, this.folder) = (host, lobby, exhibit, folder);
        host.Heard += (name, arg) => Events.Add((name, arg));
    }

    public DesktopHost Host { get; }

    /// <summary>The events since the exhibit was last opened.</summary>
    public List<(string Name, string? Arg)> Events { get; } = [];

    public Visit Visit => lobby.Reception.Visit ?? throw new InvalidOperationException("no scene is open");

    /// <summary>Whether the lobby shows its cards, as it does again after "GameExit".</summary>
    public bool IsInLobby => lobby.Reception.Visit is null;

    /// <summary>Leaves whatever is open, taps the exhibit's card and, if it asks, the mode (the first by default).</summary>
    public TourGuide Open(string? mode = null)
    {
        Leave().Events.Clear();
        if (exhibit is Tool)
            lobby.Open(exhibit, mode);
        else
            TapInLobby(lobby.Cards, exhibit!.Key);
        if (exhibit is not Tool && exhibit.Modes.Count > 1)
            Wait(0.4f).TapInLobby(lobby.Cards.Child("Modes")!, mode ?? exhibit.Modes[0]);
        return Until(() => Visit.HasBegun, "the scene").Wait(0.1f);
    }

    public TourGuide Leave()
    {
        for (var presses = 0; presses < 2 && !IsInLobby; presses++)
            TapInLobby(lobby.Bar.Object, "Back");
        return Wait(0.2f);
    }

    /// <summary>Presses a button of the bar; or opens a menu, presses some of its choices, and closes it again.</summary>
    public TourGuide Press(string label, params string[] choices)
    {
        foreach (var name in choices.Length == 0 ? [label] : (string[])[label, .. choices, "Back"])
            TapInLobby(lobby.Bar.Object, name);
        return this;
    }

    /// <summary>Taps the middle of an element or sprite of the scene; whatever lies on top there gets the touch.</summary>
    public TourGuide Tap(string path) => Tap(SceneObject.Require(path));

    public TourGuide Tap(SceneObject target) => Tap(CenterOf(target));

    /// <param name="pixel">On the module's screen, from its bottom left.</param>
    public TourGuide Tap(Vector2 pixel) => Touch(TouchPhase.Began, pixel).Touch(TouchPhase.Ended, pixel);

    public TourGuide Drag(Vector2 from, Vector2 to)
    {
        Touch(TouchPhase.Began, from);
        for (var step = 1; step <= DragSteps; step++)
            Touch(TouchPhase.Moved, Vector2.Lerp(from, to, (float)step / DragSteps));
        return Touch(TouchPhase.Ended, to);
    }

    public TourGuide Touch(TouchPhase phase, Vector2 pixel)
    {
        lobby.Touch(phase, pixel + lobby.ScreenOrigin);
        Host.Frame();
        return this;
    }

    public TourGuide Wait(float seconds)
    {
        Host.Wait(seconds);
        return this;
    }

    public TourGuide Until(Func<bool> condition, string what, float seconds = 60)
    {
        Host.Until(condition, what, seconds);
        return this;
    }

    /// <summary>Waits until there have been so many events of a name since the exhibit was opened.</summary>
    public TourGuide Until(string eventName, int count = 1, float seconds = 60) => Until(() => Count(eventName) >= count, eventName, seconds);

    public TourGuide UntilShown(string path, float seconds = 60) => Until(() => Shows(path), path, seconds);

    public int Count(string eventName) => Events.Count(each => each.Name == eventName);

    public bool Shows(string path) => SceneObject.Find(path) is { ActiveInHierarchy: true };

    /// <summary>Saves the window as KEY-NAME.png.</summary>
    public TourGuide Shot(string name) => Save(name, lobby.Reception.Display.Picture.ReadPixels());

    /// <summary>Waits for so many events of a name, and saves the picture that the last one names as KEY-NAME.png.</summary>
    public TourGuide Keep(string eventName, string name, int count = 1) =>
        Until(eventName, count).Save(name, Texture.Decode(File.ReadAllBytes(Events.FindLast(each => each.Name == eventName).Arg!)));

    public TourGuide Save(string name, Texture picture)
    {
        WholeFile.Write(Path.Combine(folder, $"{exhibit?.Key ?? "lobby"}-{name}.png"), picture.EncodePng());
        return this;
    }

    public static Vector2 CenterOf(SceneObject target) => target.ActiveInHierarchy && ScreenPlace.Of(target) is { } place
        ? place.Center
        : throw new InvalidOperationException($"{target.Path} is not on the screen");

    void TapInLobby(SceneObject area, string name)
    {
        Host.Frame();
        var button = area.AllBelow<Button>().FirstOrDefault(each => each.Object.Name == name && each.IsRunning)?.Object
            ?? throw new InvalidOperationException($"the lobby has no button \"{name}\"");
        if (button.GetAbove<ScrollView>() is { } scroller)
        {
            var away = CenterOf(button) - CenterOf(scroller.Object);
            scroller.ScrollBy(scroller.Horizontal ? away.X : -away.Y);
        }
        Tap(CenterOf(button) - lobby.ScreenOrigin);
        Host.Frame();
    }
}

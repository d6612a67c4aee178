using Lounge.Platform;
using static Lounge.Shell.Widgets;

namespace Lounge.Desktop;

/// <summary>
/// The host for a person: a wall of cards, and within a scene the module's screen with a bar below it. It has a display
/// of its own, and meets the module in commands and events only.
/// </summary>
sealed class Lobby
{
    const float WheelPixels = 70;

    static readonly string[] SavedFileEvents = ["takePicture", "getHeadPicture", "captureModelPicture", "onClickSaveRecordScreen"];

    readonly DesktopHost host;
    readonly RawImage screen;
    readonly Toast toast;
    bool isTouchOnScreen;

    /// <param name="first">Opened at once, in place of the cards.</param>
    public Lobby(DesktopHost host, Exhibit? first = null)
    {
        this.host = host;
        var (width, height) = (host.Options.Width, host.Options.Height);
        Reception = new(host, host.Window.Renderer.HostDisplay = new Display(width, height + Bar.PixelHeight(width)));
        DesignCanvas("Lobby",
            new SceneObject("Screen").Across(Align.Top, 0).With(new RawImage { Texture = Screen.Display.Picture }, out screen),
            Bar.Build(GoBack).Link(out Bar bar),
            CardWall.Build(Exhibits.Scenes, Open).As(out var cards).Hidden(),
            Toast.Build().Link(out toast)).AddToScene(Reception.Display);
        (Bar, Cards) = (bar, cards);

        Reception.Started += () =>
        {
            if (first is null)
                ShowCards();
            else
                Open(first, null);
        };
        host.Heard += Hear;
        host.Window.Pointer += Point;
        host.Window.Scrolled += Scroll;
        host.Window.Escaped += GoBack;
        Fit(new(width, height));
    }

    public Reception Reception { get; }
    public Bar Bar { get; }
    public SceneObject Cards { get; }

    /// <summary>Where the module's screen begins on the lobby's display.</summary>
    public Vector2 ScreenOrigin => new(0, Reception.Display.Picture.Height - Screen.Height);

    /// <summary>Runs until the window is closed.</summary>
    public void Run()
    {
        var screenSize = Screen.Size;
        var wholeSize = Reception.Display.Picture.Size;
        while (!host.IsClosing)
        {
            Fit(screenSize * host.Window.Frame(wholeSize).Width / wholeSize.X);
            if (host.Options.IsStepped)
                host.AwaitNextFrame();
            host.Frame();
        }
    }

    public void Open(Exhibit exhibit, string? mode)
    {
        var visit = Reception.Open(exhibit, mode);
        visit.Toasted += toast.Show;
        visit.Ended += toast.Hide;
        Bar.Show(visit);

        // The cards stay until the scene is there, so that what the module showed before is never seen.
        visit.StartTask(HideCards());

        IEnumerable<Wait> HideCards()
        {
            yield return Wait.Until(() => visit.HasBegun);
            (Cards.Active, screen.Enabled) = (false, true);
        }
    }

    /// <summary>Takes input at a pixel of the lobby's display, for the module's screen or for the lobby's own UI.</summary>
    public void Touch(TouchPhase phase, Vector2 pixel)
    {
        if (phase == TouchPhase.Began)
            isTouchOnScreen = IsOnScreen(pixel);
        if (isTouchOnScreen || phase == TouchPhase.Moved)
            Screen.Display.Finger.Report(phase, pixel - ScreenOrigin);
        if (!isTouchOnScreen)
            Reception.Display.Finger.Report(phase, pixel);
    }

    bool IsOnScreen(Vector2 pixel) => !Cards.Active && pixel.Y >= ScreenOrigin.Y;

    // The proportions stay, since scenes fit their cameras once; the pixels follow the window, so that all stays crisp.
    void Fit(Vector2 size)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size), Vector2.One, new(Picture.LargestSide / 2));
        var (width, height) = ((int)pixels.X, (int)pixels.Y);
        Screen.Display.Resize(width, height);
        Reception.Display.Resize(width, height + Bar.PixelHeight(width));
        screen.Texture = Screen.Display.Picture;
        screen.Object.Rect.Height = height * CanvasScaler.DesignSize.X / width;
    }

    Vector2 OnDisplay(Vector2 windowPixel)
    {
        var size = Reception.Display.Picture.Size;
        var frame = host.Window.Frame(size);
        return (windowPixel - frame.Min) / frame.Size * size;
    }

    void Point(TouchPhase phase, Vector2 windowPixel) => Touch(phase, OnDisplay(windowPixel));

    void Scroll(Vector2 windowPixel, float notches)
    {
        var pixel = OnDisplay(windowPixel);
        if (IsOnScreen(pixel))
            Screen.Display.Finger.Scroll(pixel - ScreenOrigin, notches * WheelPixels);
        else
            Reception.Display.Finger.Scroll(pixel, notches * WheelPixels);
    }

    void GoBack()
    {
        if (Reception.IsStarted && !Bar.CloseMenu())
            ShowCards();
    }

    void ShowCards()
    {
        Reception.Close();
        Bar.Show(null);
        CardWall.CloseQuestion(Cards);
        (Cards.Active, screen.Enabled) = (true, false);
    }

    void Hear(string eventName, string? arg)
    {
        if (eventName == "GameExit")
            ShowCards();
        else if (SavedFileEvents.Contains(eventName))
            toast.Show(string.IsNullOrEmpty(arg) ? "Nothing was saved" : Saved(arg));
    }

    /// <summary>The file's name on a line of its own, so that a long path never breaks inside a name.</summary>
    static string Saved(string path) => $"Saved {Path.GetFileName(path)}\nin {Path.GetDirectoryName(path)}";
}

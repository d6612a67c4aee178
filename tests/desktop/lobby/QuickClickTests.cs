/*
 * Works the lobby with the display's real pointer and checks that presses shorter than a frame are
 * not lost. The constructor runs the host until the cards are up; each test then lets xdotool
 * finish a command while no frame runs, and only afterwards runs frames in which the host can take
 * it in. OnWindow turns a place in the lobby's picture into the window pixel that RealMouse needs.
 */
using Lounge.Desktop;
using Lounge.Platform;

namespace Lounge.Tests.Lobby;

// A click of a touchpad or of xdotool presses and releases the button between two polls of the window.
[Collection(nameof(Runtime))]
public sealed class QuickClickTests : IDisposable
{
    readonly HostInProcess inProcess = HostInProcess.WithLobby();
    readonly Desktop.Lobby lobby;
    readonly List<string> heard = [];

    public QuickClickTests()
    {
        lobby = new(host);
        // Listens before any frame is run here, so no event is missed.
        host.Heard += (name, _) => heard.Add(name);
        host.Until(() => lobby.Reception.IsStarted && lobby.Cards.Active, "the cards", seconds: 120);
    }

    DesktopHost host => inProcess.Host;

    public void Dispose() => inProcess.Dispose();

    [Fact]
    public void A_quick_click_on_a_card_opens_its_scene()
    {
        var card = lobby.Cards.Subtree().First(node => node.Name == "mine").Rect.ScreenBounds;

        RealMouse.At(host, OnWindow(card.Center), "click 1");

        host.Until(() => lobby.Reception.Visit is { HasBegun: true }, "a visit", seconds: 5);
        Assert.Equal("mine", lobby.Reception.Visit!.Exhibit.Key);
    }

    // Each step is one call of xdotool, and so one poll, with frames after it.
    [Theory]
    [InlineData(new[] { "click 1" }, "Began Ended", 0)]
    [InlineData(new[] { "click --repeat 2 --delay 40 1" }, "Began Ended Began Ended", 1)]
    [InlineData(new[] { "mousedown 1 mousemove_relative 40 0 mouseup 1" }, "Began Moved Ended", 0)]
    [InlineData(new[] { "mousedown 1", "mousemove_relative 40 0", "mouseup 1" }, "Began Moved Ended", 0)]
    public void Clicks_reach_the_scene_as_touches_that_begin_and_end(string[] steps, string touches, int doubleTaps)
    {
        lobby.Open(Exhibits.Scenes.First(exhibit => exhibit.Key == "mine"), null);
        host.Until(() => lobby.Reception.Visit is { HasBegun: true }, "My Room");
        // Only points, at the middle of the scene's screen, which lies at ScreenOrigin within the
        // lobby. The frames after it take in that movement before touches are recorded.
        RealMouse.At(host, OnWindow(lobby.ScreenOrigin + Screen.Size / 2));
        host.Wait(0.2);

        var seen = new List<TouchPhase>();
        foreach (var step in steps)
        {
            RealMouse.Do(step);
            for (var frame = 0; frame < 10; frame++)
            {
                host.Frame();
                // Held is left out, since how many frames it lasts is not what is tested. A press,
                // move and release in one call must therefore read the same as in three.
                if (Screen.Touch is { Phase: not TouchPhase.Held } touch)
                    seen.Add(touch.Phase);
            }
        }

        Assert.Equal(touches, string.Join(' ', seen));
        Assert.Equal(doubleTaps, heard.Count(name => name == "onDoubleClick"));
    }

    /// <summary>
    /// The picture may be scaled and set off within the window, so the place is taken as a fraction
    /// of the picture. In a picture 1000 wide shown from 100 at a width of 500, pixel 500 lands at
    /// 100 + 0.5 * 500 = 350.
    /// </summary>
    Vector2 OnWindow(Vector2 lobbyPixel)
    {
        var size = lobby.Reception.Display.Picture.Size;
        var frame = host.Window.Frame(size);
        return frame.Min + lobbyPixel / size * frame.Size;
    }
}

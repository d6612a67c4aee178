using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Desktop;

/// <summary>A card game at a table of bots. It offers no watching, since the games show a table only to its players.</summary>
/// <param name="howToPlay">Short enough for a toast.</param>
abstract class CardExhibit(string key, string title, string blurb, string howToPlay) : Exhibit(key, title, blurb)
{
    /// <summary>The tour's pause before a tap: long enough for a drawn card to land.</summary>
    public const float Thinking = 0.7f;

    const float LongestGame = 300;

    /// <summary>Moments of the game that the tour takes a picture of, each when the object at its path first shows.</summary>
    protected abstract (string Name, string Path)[] Sights { get; }

    protected static IEnumerable<CardView> Hand => SceneObject.Require("HandCardBoard").AllBelow<CardView>().Where(card => card.IsRunning);

    protected static IEnumerable<CardView> Playable => Hand.Where(card => !card.objDark.Active);

    static bool IsMyTurn => SceneObject.Find("BtnPass")?.Get<Button>() is { Interactable: true };

    public override void Begin(Visit visit)
    {
        visit.StartGame(Key.ToLowerInvariant());
        visit.FollowPointer(DemoUser.Me.Id).Place = new(0.5f, 0.3f);
        visit.Button("How to play", () => visit.Toast(howToPlay));
        visit.Button("Speak", () => visit.Send("PlaySpeakBubble", $"{DemoUser.Me.Id}"));
        visit.Button("All speak", () => visit.Send("PlaySpeakBubble", string.Join('#', DemoUser.All.Select(user => user.Id))));
    }

    public override void Tour(TourGuide guide)
    {
        guide.Open().Until("onPutClothFinish", count: 4).Wait(0.5f).Shot("seated");
        guide.Until(() => Hand.Count() >= 3, "the deal").Wait(0.1f).Shot("deal");
        guide.UntilShown("YourTurn").Press("All speak").Wait(0.4f).Shot("your-turn").UntilShown("Hand").Wait(0.3f).Shot("hint");

        var unseen = Sights.ToList();
        foreach (var tap in Play(() => guide.Count("GameFinish") > 0))
        {
            if (tap is { } pixel)
                guide.Tap(pixel);
            guide.Host.Frame();
            if (unseen.FindIndex(sight => guide.Shows(sight.Path)) is not (>= 0 and var seen))
                continue;
            guide.Wait(0.3f).Shot(unseen[seen].Name);
            unseen.RemoveAt(seen);
        }
        guide.UntilShown("GameOver").Wait(1).Shot("result").Until("GameExit");
    }

    /// <summary>Plays as a person would, to the end. For each frame it gives the pixel to tap, if any.</summary>
    public IEnumerable<Vector2?> Play(Func<bool> isOver)
    {
        var (start, idleSince) = (Clock.Time, Clock.Time);
        while (!isOver())
        {
            if (Clock.Time - start > LongestGame)
                throw new TimeoutException("the game does not end");
            var isReady = IsMyTurn && !SceneObject.Require("Stage").AllBelow<CardView>().Any(card => card.IsRunning);
            var taps = isReady && Clock.Time - idleSince > Thinking;
            if (taps || !isReady)
                idleSince = Clock.Time;
            yield return taps ? NextTap() : null;
        }
    }

    /// <summary>The next tap of the local player's turn, going by what is on the screen.</summary>
    protected abstract Vector2 NextTap();

    protected static Vector2 On(string path) => TourGuide.CenterOf(SceneObject.Require(path));

    /// <summary>A pixel of the strip that the next card leaves uncovered.</summary>
    protected static Vector2 On(CardView card)
    {
        var bounds = card.Object.Rect.ScreenBounds;
        return bounds.Min + bounds.Size * new Vector2(0.3f, 0.85f);
    }
}

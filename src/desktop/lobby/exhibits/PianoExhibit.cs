using Lounge.Games.Piano;
using Lounge.Platform;

namespace Lounge.Desktop;

sealed class PianoExhibit() : WatchableGame("piano", "Piano", "Tap falling keys", "piano")
{
    // Playing comes in the three kinds of room.
    public const string Ranking = "Ranking", LiveRoom = "Live room", Couple = "Couple";

    /// <summary>The tour touches a tile once its foot is below this share of the screen's height.</summary>
    const float PlayLine = 0.45f;

    public override IReadOnlyList<string> Modes => [Ranking, LiveRoom, Couple, Watch, Offline];

    // Only a live room replays the touches to its watchers, and only its end screen shows an offline game's score.
    public override void Begin(Visit visit) => StartGame(visit, roomMode: visit.Mode switch { Ranking => 0, Couple => 2, _ => 1 });

    public override void Tour(TourGuide guide)
    {
        guide.Open(Ranking).Wait(0.5f).Shot("ready");
        PlayThrough(guide, "ranking", () => guide.Shows("TouchAnimator"));
        PlayThrough(guide.Open(Couple).Wait(0.5f), "couple", () => guide.Shows("PerfectImage"));
        PlayThrough(guide.Open(Offline).Wait(0.5f), "offline", () => guide.Shows("Spark"));
        guide.Open(Watch).UntilShown("TouchAnimator").Wait(0.2f).Shot("watching").Until("GameExit");
    }

    /// <summary>What the finger of a faultless player does in this frame, if anything.</summary>
    public static Touch? NextTouch()
    {
        var tile = SceneObject.Find("Board")?.AllBelow<TileController>()
            .FirstOrDefault(tile => !tile.IsClicked() || tile.getTouchBeginState());
        if (tile is null || ScreenPlace.Of(tile.Object) is not { } place)
            return null;
        var foot = new Vector2(place.Center.X, place.Y + place.Width / 4);
        if (tile.getTouchBeginState())
            return tile.IsClicked() ? new(TouchPhase.Ended, Screen.Display.Finger.Position) : null;
        return foot.Y < PlayLine * Screen.Height ? new(TouchPhase.Began, foot) : null;
    }

    static void PlayThrough(TourGuide guide, string name, Func<bool> isWorthAShot)
    {
        guide.Tap("ReadyButton");
        PlayUntil(guide, isWorthAShot);
        guide.Wait(0.2f).Shot(name);
        PlayUntil(guide, () => guide.Count("GameFinish") > 0);
        guide.Wait(0.5f).Shot($"{name}-end").Tap(Screen.Size / 2).Until("GameExit");
    }

    static void PlayUntil(TourGuide guide, Func<bool> condition) => guide.Until(() =>
    {
        if (NextTouch() is { } touch)
            guide.Touch(touch.Phase, touch.Position);
        return condition();
    }, "the song");
}

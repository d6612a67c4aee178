using Lounge.Games.Spy;
using Lounge.Platform;

namespace Lounge.Desktop;

/// <summary>Who is the spy, at a table of bots who give their clues as chat lines; or offline, a short demo round.</summary>
sealed class SpyExhibit() : WatchableGame("spy", "Who Is the Spy", "Find the odd one out", "spy")
{
    /// <summary>The tour's pause before a tap, as if the player were speaking or thinking.</summary>
    const float Thinking = 0.8f;

    const float LongestGame = 400;

    public override void Begin(Visit visit)
    {
        StartGame(visit);
        if (visit.Mode != Watch)
            visit.FollowPointer(DemoUser.Me.Id).Place = new(0.2f, 0.15f);
        visit.Button("How to play", () => visit.Toast("Describe your word in turn; vote out the one whose word is different."));
    }

    public override void Tour(TourGuide guide)
    {
        guide.Open(Play).UntilShown("WordDialog").Wait(0.5f).Shot("word").UntilShown("UserItem0/Word").Wait(0.1f).Shot("word-landed");
        PlayThrough(guide, [("turn", "EndButton"), ("vote", "VoteDialog"), ("voted", "Picked"), ("result", "VoteResultDialog")]);
        guide.UntilShown("GameOverDialog").Wait(0.5f).Shot("game-over").Until("GameExit");

        guide.Open(Offline).UntilShown("WordDialog").Wait(0.5f).Shot("offline-word");
        PlayThrough(guide, [("offline-turn", "EndButton"), ("offline-tie", "VoteDialog/Sheet/AgainText"), ("offline-result", "VoteResultDialog")]);
        guide.UntilShown("GameOverDialog").Wait(0.5f).Shot("offline-game-over").Until(() => !guide.Shows("GameOverDialog"), "the game over");

        guide.Open(Watch).UntilShown("WordDialog").Wait(0.5f).Shot("watch-word").UntilShown("Speak").Wait(1).Shot("watching");
    }

    /// <summary>Plays until the game is over, taking a picture of each sight when its object first shows.</summary>
    static void PlayThrough(TourGuide guide, (string Name, string Path)[] sights)
    {
        var unseen = sights.ToList();
        foreach (var tap in PlayToTheEnd(() => guide.Count("GameFinish") > 0))
        {
            if (unseen.FindIndex(sight => guide.Shows(sight.Path)) is >= 0 and var seen)
            {
                guide.Wait(0.4f).Shot(unseen[seen].Name);
                unseen.RemoveAt(seen);
            }
            if (tap is { } pixel)
                guide.Tap(pixel);
            guide.Host.Frame();
        }

        // The last vote's result may come with the game over.
        foreach (var (name, _) in unseen.Where(sight => guide.Shows(sight.Path)))
            guide.Wait(0.2f).Shot(name);
    }

    /// <summary>Plays as a person would, to the end. For each frame it gives the pixel to tap, if any.</summary>
    public static IEnumerable<Vector2?> PlayToTheEnd(Func<bool> isOver)
    {
        var (start, idleSince) = (Clock.Time, Clock.Time);
        while (!isOver())
        {
            if (Clock.Time - start > LongestGame)
                throw new TimeoutException("the game does not end");
            var tap = NextTap();
            if (tap is null)
                idleSince = Clock.Time;
            var isTime = tap is not null && Clock.Time - idleSince > Thinking;
            if (isTime)
                idleSince = Clock.Time;
            yield return isTime ? tap : null;
        }
    }

    /// <summary>What the player would tap now: the end of the own turn, a candidate, or the confirm button.</summary>
    static Vector2? NextTap()
    {
        if (Shown("VoteDialog") is { } vote)
        {
            var confirm = SceneObject.Require("VoteDialog/Sheet/Button");
            if (confirm.Require<Button>().Interactable)
                return TourGuide.CenterOf(confirm);
            var candidates = vote.AllBelow<PickItemController>().Where(row => row.IsRunning).ToList();
            return candidates.Count > 0 && vote.Get<VoteDialogController>() is { pickList.isAllow: true }
                ? TourGuide.CenterOf(candidates[^1].Object)
                : null;
        }
        return Shown("EndButton") is { } done && Shown("WordDialog") is null ? TourGuide.CenterOf(done) : null;
    }

    static SceneObject? Shown(string path) => SceneObject.Find(path) is { ActiveInHierarchy: true } found ? found : null;
}

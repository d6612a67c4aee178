/*
 * Plays each card exhibit through once in the real program, timing its frames and counting the
 * card views added after the first deal, then has bots play 200 games of each table game and
 * reports how many stay unfinished.
 */
using Lounge.Desktop;
using Lounge.Games.Cards;
using Lounge.Platform;
using Lounge.Servers;

namespace Lounge.Bench;

static class CardSuite
{
    const int BotGameCount = 200;

    public static IEnumerable<Figure> Measure(Rig rig) =>
    [
        .. Exhibits.Scenes.OfType<CardExhibit>().SelectMany(game => PlayWholeGame(rig, game)),
        .. BotGames.TableGames.Select(game => new Figure(
            $"{game}: of {BotGameCount} bot games, unfinished", BotGameCount - BotGames.Play(game, BotGameCount).Finished, "")
        {
            AtMost = 0,
        }),
    ];

    static IEnumerable<Figure> PlayWholeGame(Rig rig, CardExhibit game)
    {
        rig.Open(game.Key);
        rig.Host.Until(() => SceneObject.Require("YourTurn").Active, "the first turn");
        var afterDeal = CardViews();
        // Drops the frames of opening and dealing from the timing.
        rig.Host.Stats.Take();
        // A null tap stands for a frame without a touch, which still runs and is timed.
        foreach (var tap in game.Play(() => rig.Count("GameFinish") > 0))
        {
            if (tap is { } pixel)
                Rig.Tap(pixel);
            rig.Host.Frame();
        }
        yield return Figure.Of($"{game.Key}: a frame of a whole game", rig.Host.Stats.Take());
        yield return new($"{game.Key}: card views made after the first deal", CardViews() - afterDeal, "") { AtMost = 0 };
    }

    static int CardViews() => Screen.Display.Roots.Sum(root => root.AllBelow<CardView>().Count());
}

/*
 * Measures frames of a spy table while its seats take a face and a head command per frame, and
 * while they rest. OpenFullTable runs first and has to succeed, because the figures are named for
 * eight seats. The resting frames are sampled before a command is sent; the lively ones are then
 * set against a bare draw, and the resting ones against the lively median.
 */
using Lounge.Desktop;
using Lounge.Games.Spy;
using Lounge.Platform;

namespace Lounge.Bench;

static class SpySuite
{
    const int SeatCount = 8;

    /// <summary>The stand-in seats six to eight; a table is opened again until it has all eight.</summary>
    const int Tables = 20;

    public static IEnumerable<Figure> Measure(Rig rig)
    {
        if (!OpenFullTable(rig))
        {
            // The value 20 lies over the limit of 19, so a table that did not fill shows up as a
            // figure and not as an exception.
            yield return new("spy: tables opened before one had eight seats", Tables, "") { AtMost = Tables - 1 };
            yield break;
        }
        var resting = rig.Frames();
        var users = SceneObject.Require("GameController").Require<SpyGameController>().playerList;
        var (lively, bare) = BareDraw.AgainstFrames(rig, frame =>
        {
            // The weight swings between 0 and 1 and the angle between -15 and 15, so the seats
            // keep getting changed values; frame 0 sends 0.5 for both shapes.
            var (weight, angle) = (0.5f + 0.5f * MathF.Sin(frame * 0.2f), 15 * MathF.Sin(frame * 0.05f));
            foreach (var user in users)
            {
                rig.Send("ChangeBlendShape", $"{user}&jawOpen={weight:0.###}#mouthSmile_L={1 - weight:0.###}");
                rig.Send("ChangeEuler", $"{user}&{angle:0.##}#{angle / 2:0.##}#0");
            }
        });
        yield return Figure.Of("spy: eight seats taking face and head commands, against a bare draw", lively) with { Floor = bare.P50, AtMost = 1.6 };
        yield return Figure.Of("spy: eight seats at rest, against taking commands", resting) with { Floor = lively.P50, AtMost = 0.5 };
        yield return new("such a frame allocates", lively.BytesPerFrame, "B") { AtMost = 16384 };
    }

    static bool OpenFullTable(Rig rig)
    {
        for (var table = 0; table < Tables; table++)
        {
            rig.Open("spy", SpyExhibit.Play);
            rig.Host.Until(() => SceneObject.Find("GameController")?.Get<SpyGameController>() is { playerList.Count: > 0 }, "the table");
            // The list can hold "-1" in place of a player, so its length alone does not tell how
            // many seats are taken.
            var seated = SceneObject.Require("GameController").Require<SpyGameController>().playerList.Count(id => id != "-1");
            if (seated < SeatCount)
                continue;
            rig.Until("onPutClothFinish", SeatCount);
            rig.Host.Wait(0.5);
            return true;
        }
        return false;
    }
}

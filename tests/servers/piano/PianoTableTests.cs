/*
 * Checks the piano table from both sides: as a player who takes back ready, reports tiles and
 * reads the ranking, and as a watcher who receives someone else's touches. Times come from the
 * Caller's clock, which moves on as messages are pulled from it.
 */
namespace Lounge.Servers.Tests;

public class PianoTableTests
{
    [Fact]
    public void Ready_can_be_taken_back_and_the_score_combo_and_ranking_follow_the_tiles()
    {
        var caller = new Caller("piano");
        Assert.Equal(1, caller.Send(10002, new { state = 1 })[0].Records("list")[0].Int("state"));
        Assert.Equal(0, caller.Send(10002, new { state = 0 })[0].Records("list")[0].Int("state"));
        caller.Await("20003");
        Assert.InRange(caller.Seconds, 30, 90);

        Message[] Report(int state, int pianoTileId, int score) =>
            caller.Send(10003, new { state, frame = 500, pianoTileId, score });
        Report(state: 0, pianoTileId: 0, score: 2);
        Report(state: 1, pianoTileId: 1, score: 0);
        // Halving 4 to 23 reports tiles 2 to 11 twice each. That makes a combo of 10 tiles after
        // tile 1, and 20 points on top of the 2 from tile 0, so 22.
        var answers = Enumerable.Range(4, 20).SelectMany(half => Report(state: 0, half / 2, score: 1)).ToList();
        Assert.Equal(10, Assert.Single(answers, answer => answer.Kind == "20007").Int("count"));
        Assert.Equal(22, answers.Last(answer => answer.Kind == "20006").Int("score"));

        var end = caller.Send(10004, new { })[^1];
        var ranking = end.Records("rankList");
        Assert.Equal((22, 10), (end.Int("mineScore"), end.Int("perfect")));
        Assert.Equal(22, ranking.Single(row => row.Int("userId") == Caller.Id).Int("score"));
        Assert.Equal(ranking.OrderByDescending(row => row.Int("score")), ranking);
    }

    [Fact]
    public void A_live_watcher_gets_touches_in_order_and_early_on_the_steps_of_its_timeline()
    {
        var watcher = new Caller("piano", roomMode: 1, watch: true);
        watcher.Await("20003");
        var (started, lastFrame) = (watcher.Seconds, 0);

        foreach (var touch in watcher.Listen().Where(message => message.Kind == "20010"))
        {
            var frame = touch.Int("frame");
            // The frame is compared with the milliseconds since 20003: a touch may arrive early
            // but not after its frame, nor go back behind the one before.
            Assert.InRange(frame, Math.Max(lastFrame, (watcher.Seconds - started) * 1000), int.MaxValue);
            Assert.Equal(0, frame % 20);
            // Tile 0 starts at 2 * 480 = 960, tile 1 at 1440.
            if (touch.Int("eventType") == 0)
                Assert.Equal((touch.Int("pianoId") + 2) * 480, frame);
            lastFrame = frame;
        }
        Assert.InRange(lastFrame, 10 * 480, 15 * 480);
    }

    [Fact]
    public void Without_a_chart_the_watched_player_quits() =>
        Assert.Equal("20009", new Caller("piano", roomMode: 1, watch: true, root: "nowhere").Listen().Last().Kind);
}

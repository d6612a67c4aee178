/*
 * Checks the spy game, once with a caller who speaks and votes from seat 0, and then over 60
 * seeded games in which the caller stays silent. The second test walks through a game's messages
 * in order, carrying the seats voted out, the last tie and the last status forward, and recomputes
 * from the ballots what the table should announce. At the end it works out the winner from the
 * words and the seats voted out.
 */
namespace Lounge.Servers.Tests;

public class SpyTableTests
{
    [Fact]
    public void The_caller_ends_their_own_turn_and_votes_once_for_someone_else()
    {
        var caller = new Caller("spy");
        Assert.Empty(caller.Command("SPEAK"));
        // First stops pulling messages at this one, which leaves the table at the caller's turn to
        // speak.
        caller.Listen().First(message => message.Kind is "START_GAME" or "SPEAK" && message.Int("currentIndex") == 0);
        Assert.Empty(caller.Command("ONCE_OVER", new { voteIndex = 1 }));
        Assert.Single(caller.Command("SPEAK"));

        var vote = caller.Await("ONCE_OVER");
        Assert.True(vote.Flag("isAllow"));
        Assert.DoesNotContain(0, vote.Ints("vote"));
        // A vote for oneself is ignored without being used up, so the vote for seat 2 still
        // counts; the one for seat 3 comes too late.
        Assert.Empty(caller.Command("ONCE_OVER", new { voteIndex = 0 }));
        var progress = Assert.Single(caller.Command("ONCE_OVER", new { voteIndex = 2 }));
        Assert.Equal("""{"0":2}""", progress.Body["result"]!.ToJsonString());
        Assert.Empty(caller.Command("ONCE_OVER", new { voteIndex = 3 }));

        var voted = caller.Seconds;
        caller.Listen().First(message => message.Kind == "ONCE_OVER_RESULT" && message.Flag("isOver"));
        Assert.InRange(caller.Seconds - voted, 1, 7);
    }

    [Fact]
    public void Votes_put_out_the_most_named_seat_and_the_result_agrees_with_them()
    {
        for (var seed = 0; seed < 60; seed++)
        {
            var messages = new Caller("spy", seed).Listen().ToList();
            var votedOut = new List<int>();
            int[] tied = [];
            var status = "";
            foreach (var message in messages)
            {
                if (message.Kind == "SPEAK" || message is { Kind: "GAME_STATUS" } && message.Text("status") == "PLAYING")
                    Assert.DoesNotContain(message.Int("currentIndex"), votedOut);
                if (message.Kind == "GAME_STATUS")
                {
                    var outs = message.Texts("playerGameStatus").Index().Where(seat => seat.Item == "OUT").Select(seat => seat.Index);
                    Assert.Equal(votedOut.Where(seat => seat >= 0).Order(), outs);
                }
                if (message.Kind == "ONCE_OVER_AGAIN")
                    Assert.Equal(tied, message.Ints("vote"));
                if (message.Kind != "ONCE_OVER_RESULT" || !message.Flag("isOver"))
                    continue;

                var ballots = message.Body["result"]!.AsObject().ToDictionary(b => int.Parse(b.Key), b => (int)b.Value!);
                // The keys are the voters: neither seats that are out nor those tied in the round
                // before may vote.
                Assert.Empty(ballots.Keys.Intersect(votedOut.Concat(tied)));
                Assert.Equal(-1, ballots.GetValueOrDefault(0, -1));
                // Tallies votes per seat and keeps the seats that share the top tally. Votes 1, 1,
                // 2 give [1], so seat 1 goes; votes 1, 1, 2, 2 give [1, 2], so dieIndex is -1.
                // Without votes MaxBy returns null, which is also -1.
                var leaders = ballots.Values.Where(seat => seat >= 0).CountBy(seat => seat).GroupBy(tally => tally.Value)
                    .MaxBy(group => group.Key)?.Select(tally => tally.Key).ToArray();
                Assert.Equal(leaders is [var only] ? only : -1, message.Int("dieIndex"));

                Assert.NotEqual("END", status);
                // A round that puts nobody out adds -1, which is why the seats are filtered before
                // they are compared with the OUT list.
                votedOut.Add(message.Int("dieIndex"));
                (tied, status) = (message.Ints("voteIndexList") is { Length: > 1 } tie ? tie : [], message.Text("status"));
            }

            var (start, end) = (messages.First(message => message.Kind == "START_GAME"), messages[^1]);
            var words = end.Texts("playerWord");
            var spies = Enumerable.Range(0, words.Length).Where(seat => words[seat] != end.Text("normalWord")).ToList();
            var spiesWon = spies.Except(votedOut).Any();
            Assert.Equal(("END", start.Text("word"), start.Int("undercoverSize")), (status, words[0], spies.Count));
            // The caller wins when their side does: a spy when the spies won, or a non-spy when
            // they did not, so the two booleans have to be equal.
            Assert.Equal((spiesWon ? 1 : 0, spies.Contains(0) == spiesWon), (end.Int("winType"), end.Flag("isWin")));
        }
    }
}

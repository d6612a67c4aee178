/*
 * Checks the Xiyou rules through XiyouCards.Beats alone and at tables where a Caller holds seat 0.
 * Two tests act for the caller or let its time run out; the last lets whole games run without it
 * and replays their OUT_CARD messages against its own copy of the pile. A set is one or more
 * copies of the same card, and an empty outCard is a pass.
 */
namespace Lounge.Servers.Tests;

public class XiyouTableTests
{
    /// <summary>
    /// An empty pile takes any set. Otherwise the size must match and the card be higher, so an
    /// equal 0x25 fails; 0x41 is special and beats a pair of 0x3A even alone, but not the other way
    /// round.
    /// </summary>
    [Theory]
    [InlineData(0x11, 3, new int[0], true)]
    [InlineData(0x25, 2, new[] { 0x14, 0x14 }, true)]
    [InlineData(0x25, 1, new[] { 0x14, 0x14 }, false)]
    [InlineData(0x25, 3, new[] { 0x14, 0x14 }, false)]
    [InlineData(0x25, 1, new[] { 0x25 }, false)]
    [InlineData(0x41, 1, new[] { 0x3A, 0x3A }, true)]
    [InlineData(0x3A, 1, new[] { 0x41 }, false)]
    public void A_set_beats_a_lower_one_of_its_size_and_a_special_beats_any(int card, int count, int[] last, bool beats) =>
        Assert.Equal(beats, XiyouCards.Beats(card, count, last));

    [Fact]
    public void Mixed_and_unheld_sets_are_refused_and_a_held_set_is_played()
    {
        var caller = new Caller("xiyoucard");
        caller.Await("READY_GAME");
        caller.Command("GAME_STATUS", new { power = "none" });
        var hand = caller.Await("SEND_CARD").Ints("handCards");
        Assert.InRange(caller.Seconds, 0, 2);
        Assert.Equal(0, caller.Await("START_GAME").Int("currentIndex"));
        Message Play(params int[] cards) => Assert.Single(caller.Command("OUT_CARD", new { pass = false, cards }));

        // The largest group in the hand holds every copy of its card, so adding set[0] once more
        // below makes a set the caller does not hold.
        int[] set = [.. hand.GroupBy(card => card).MaxBy(group => group.Count())!];
        // The caller opens on an empty pile, so each distinct card is a match.
        Assert.Equal(hand.Distinct(), caller.Command("EXIST_CARD")[0].Ints("match"));
        Assert.Equal("ERROR", Play(hand[0], hand[^1]).Kind);
        Assert.Equal("ERROR", Play([.. set, set[0]]).Kind);

        var play = Play(set);
        Assert.Equal(set, play.Ints("outCard"));
        Assert.Equal(hand.Where(card => card != set[0]), play.Ints("handCards"));
        Assert.Equal("ERROR", Play(play.Ints("handCards")[0]).Kind);
    }

    [Fact]
    public void A_set_out_of_turn_is_refused_and_a_time_out_passes()
    {
        var caller = new Caller("xiyoucard");
        caller.Await("READY_GAME");
        var hand = caller.Await("SEND_CARD").Ints("handCards");
        Assert.Equal("ERROR", Assert.Single(caller.Command("OUT_CARD", new { pass = false, cards = hand[..1] })).Kind);

        Assert.Equal(0, caller.Await("START_GAME").Int("currentIndex"));
        var turnBegan = caller.Seconds;
        var pass = caller.Await("OUT_CARD");

        Assert.InRange(caller.Seconds - turnBegan, 20, 22);
        Assert.Equal((0, 1, 0), (pass.Int("outIndex"), pass.Int("currentIndex"), pass.Ints("outCard").Length));
        Assert.Equal(hand, pass.Ints("handCards"));
    }

    [Fact]
    public void The_pile_clears_after_three_passes_and_the_first_empty_hand_wins()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            var messages = new Caller("xiyoucard", seed).Listen().ToList();
            var plays = messages.Where(message => message.Kind == "OUT_CARD").ToList();

            var (last, passes) = (Array.Empty<int>(), 0);
            foreach (var play in plays)
            {
                var set = play.Ints("outCard");
                Assert.True(set.Length == 0 || XiyouCards.Beats(set[0], set.Length, last));
                (last, passes) = set.Length > 0 ? (set, 0) : (passes == 2 ? [] : last, passes + 1);
                Assert.Equal(last.Length == 0, play.Int("lastEffectCard") == -1);
            }
            // The first play that leaves no cards must also be the last play of the game.
            Assert.Same(plays[^1], plays.First(play => play.Int("outCardSize") == 0));
            Assert.Equal(plays[^1].Int("outIndex"), messages[^1].Int("winIndex"));
        }
    }
}

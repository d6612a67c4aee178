/*
 * Checks the Uno rules, first the card comparison alone and then whole games played through a
 * Caller in seat 0. The full-game test keeps its own model of hand sizes, direction and pending
 * penalty, updates it from the OUT_CARD messages and compares it with what the table reports,
 * while TakeTurn plays the caller's turns. A card is one int, with the colour in the high four
 * bits and the number in the low four; 1 and 2 are the wilds.
 */
namespace Lounge.Servers.Tests;

public class UnoTableTests
{
    const int Red = 1, Blue = 3;

    /// <summary>
    /// On 0x19 with red (1) in force, 0x15 follows by colour and 0x35 by neither test, while 0x3A
    /// follows 0x1A by number 10. On a wild only the named colour counts. alsoHeld is the rest of
    /// the hand: it blocks 0x01 when it is 0x14, of the red in force, but not when it is 0x49,
    /// which shares only the number.
    /// </summary>
    [Theory]
    [InlineData(0x15, 0x19, Red, 0x44, true)]
    [InlineData(0x3A, 0x1A, Red, 0x44, true)]
    [InlineData(0x35, 0x19, Red, 0x44, false)]
    [InlineData(0x35, 0x02, Blue, 0x44, true)]
    [InlineData(0x12, 0x02, Blue, 0x44, false)] // a wild's own number is not a 2
    [InlineData(0x02, 0x19, Red, 0x14, true)]
    [InlineData(0x01, 0x19, Red, 0x49, true)]
    [InlineData(0x01, 0x19, Red, 0x14, false)] // draw four, while holding the colour
    public void A_card_follows_by_colour_or_number(int card, int top, int colour, int alsoHeld, bool mayFollow) =>
        Assert.Equal(mayFollow, UnoCards.MayFollow(card, top, colour, [card, alsoHeld]));

    [Fact]
    public void Turns_and_counts_follow_the_cards_and_only_offered_cards_are_taken()
    {
        var callersWins = 0;
        for (var seed = 0; seed < 40; seed++)
        {
            var caller = new Caller("unocard", seed);
            var counts = caller.Await("SEND_CARD").Ints("playCardNums");
            Assert.Equal([7, 7, 7, 8], counts);

            var direction = 1;
            (int Seat, int Cards)? penalty = null;
            foreach (var message in caller.Listen())
            {
                if (message.Kind == "OUT_CARD")
                {
                    var (seat, card) = (message.Int("outIndex"), message.Int("outCard"));
                    direction *= (card & 15) == 11 ? -1 : 1;
                    // Card 0 is a pass, so the hand keeps its size.
                    counts[seat] -= card > 0 ? 1 : 0;
                    var draws = card == 1 ? 4 : (card & 15) == 12 ? 2 : 0;
                    // A draw card or a 10 moves the turn two seats and so skips one. The + 4 below
                    // keeps seats in range when direction is -1: two steps from seat 0 give (0 - 2
                    // + 4) % 4 = 2.
                    var steps = draws > 0 || (card & 15) == 10 ? 2 : 1;
                    penalty = draws > 0 ? ((seat + direction + 4) % 4, draws) : null;

                    Assert.Equal((counts[seat], direction), (message.Int("outSize"), message.Int("reverse")));
                    Assert.Equal(card is 1 or 2, message.Int("outValue") is >= 1 and <= 4);
                    if (counts[seat] > 0)
                        Assert.Equal((seat + steps * direction + 4) % 4, message.Int("currentIndex"));
                }
                else if (message.Kind == "SEND_CARD")
                {
                    var drawn = message.Ints("playCardNums").Zip(counts, (now, before) => now - before).ToList();
                    Assert.Equal(penalty?.Cards ?? 1, drawn.Sum());
                    Assert.True(penalty is null || drawn[penalty.Value.Seat] == penalty.Value.Cards);
                    (counts, penalty) = (message.Ints("playCardNums"), null);
                }
                else if (message.Kind == "GAME_OVER")
                {
                    Assert.Equal(counts.Select(count => count == 0), message.Ints("score").Select(score => score == 0));
                    callersWins += counts[0] == 0 ? 1 : 0;
                }

                // A pending penalty is dealt first; the SEND_CARD that deals it clears penalty
                // above, and only then does the caller act.
                if (message.Kind is "OUT_CARD" or "SEND_CARD" && penalty is null && message.Int("currentIndex") == 0)
                    TakeTurn(caller, message.Ints("handCards"));
            }
        }
        Assert.InRange(callersWins, 1, 30);
    }

    [Fact]
    public void A_play_out_of_turn_is_refused_and_a_time_out_draws_a_card_and_passes()
    {
        var caller = new Caller("unocard");
        var hand = caller.Await("SEND_CARD").Ints("handCards");
        var refusal = Assert.Single(caller.Command("OUT_CARD", new { value = Red, card = hand[0] }));
        Assert.Equal("ERROR", refusal.Kind);
        Assert.Equal(hand, refusal.Ints("handCards"));

        // The first OUT_CARD hands the turn to seat 0, so the next one is the caller's own forced
        // pass.
        Assert.Equal(0, caller.Await("OUT_CARD").Int("currentIndex"));
        var turnBegan = caller.Seconds;
        var pass = caller.Await("OUT_CARD");

        Assert.InRange(caller.Seconds - turnBegan, 20, 22);
        Assert.Equal((0, 0, 1), (pass.Int("outIndex"), pass.Int("outCard"), pass.Int("currentIndex")));
        Assert.Equal(8, caller.Await("SEND_CARD").Ints("handCards").Length);
    }

    static void TakeTurn(Caller caller, int[] hand)
    {
        if (caller.Command("EXIST_CARD") is not [var offer] || offer.Int("currentIndex") != 0)
            return;
        string Play(int card, int value) => caller.Command("OUT_CARD", new { value, card })[0].Kind;

        var match = offer.Ints("match");
        // Refusals are tried first, because the accepted play at the end uses up the turn. With no
        // match, FirstOrDefault gives 0, which passes.
        Assert.All(hand.Except(match), card => Assert.Equal("ERROR", Play(card, Red)));
        Assert.All(match.Where(UnoCards.IsWild), card => Assert.Equal("ERROR", Play(card, value: 0)));
        Assert.NotEqual("ERROR", Play(match.FirstOrDefault(), Blue));
    }
}

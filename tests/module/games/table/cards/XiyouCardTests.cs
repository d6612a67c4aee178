/*
 * Plays the xiyouCard scene with scripted server messages and taps, then reads the result from
 * scene objects, from the requests sent back and from the events the host received. Each test
 * builds its own table, either merely entered or already dealt, and a message acts on the state
 * the deal left behind. Cards that fly need time, so a test waits or calls Landed before it looks
 * at the pile. Seat 0 is the player's own.
 */
using Lounge.Games.Cards;
using Lounge.Games.XiyouCard;
using Lounge.Platform;

namespace Lounge.Tests.Games.Cards;

public sealed class XiyouCardTests
{
    const string Scene = "xiyouCard";

    [Fact]
    public void The_server_asks_for_a_skill_and_hears_none_every_time()
    {
        using var table = CardTable.Entered(Scene);

        // The same message comes twice in a row, so an answer given only once per table would
        // leave one request and fail.
        table.Say("READY_GAME", new { }).Say("READY_GAME", new { });

        const string NoSkill = """{"gameType":"GAME_STATUS","data":{"power":"none"}}""";
        Assert.Equal([NoSkill, NoSkill], table.Requests);
    }

    [Fact]
    public void A_card_shows_the_picture_of_its_type_and_number_and_one_that_has_none_shows_the_back()
    {
        // The picture name is the high hex digit followed by the low one less 1: 0x3A gives 3 and
        // 10 - 1 = 9, hence img_card_39. By that rule 0x30 would need number -1 and 0x4A would
        // need 49, and both show the back without an error.
        using var table = CardTable.Dealt(hand: [0x11, 0x25, 0x3A, 0x42, 0x30, 0x4A], myTurn: false, Scene);

        Assert.Equal(
            ["img_card_10", "img_card_24", "img_card_39", "img_card_41", "img_card_bg", "img_card_bg"],
            CardTable.Hand.Select(card => card.Object.Require<Image>().Sprite?.Texture.Name));
        Assert.Empty(table.Host.Errors);
    }

    [Fact]
    public void A_deal_moves_the_turn_rings_only_during_play_but_always_lets_the_player_act_in_their_turn()
    {
        using var table = CardTable.Dealt(hand: [0x31], myTurn: false, Scene);
        Assert.Equal("剩 40 张", CardTable.TextBelow("DeskZone", "CardCount"));

        // WAITING keeps the ring at seat 1 although currentIndex is already 0, while the button
        // and the turn sign follow currentIndex alone. The hand is unchanged, so no card flies,
        // and an empty pool hides its counter.
        table.Say("SEND_CARD", new { cardPoolNum = 0, currentIndex = 0, gameStatus = "WAITING", handCards = new[] { 0x31 }, playCardNums = new[] { 1, 5, 7, 7 } });
        table.Host.Wait(0.3f);
        Assert.Empty(CardTable.Flying);
        Assert.Equal((false, true), (table.Host.Shows("Player0/Countdown"), table.Host.Shows("Player1/Countdown")));
        Assert.True(SceneObject.Require("BtnOutCard").Require<Button>().Interactable);
        Assert.True(table.Host.Shows("YourTurn"));
        Assert.False(CardTable.Below("DeskZone", "CardCount").ActiveInHierarchy);
        Assert.Equal("5", CardTable.TextBelow("Player1", "TextCardCount"));
    }

    [Fact]
    public void Taps_gather_a_set_of_one_value_which_is_sent_once_it_has_landed_on_the_pile()
    {
        using var table = CardTable.Dealt(hand: [0x31, 0x25, 0x25], myTurn: true, Scene);
        Assert.Equal([0x31, 0x25, 0x25], CardTable.HandValues);

        // A card of another value replaces the selection instead of joining it, so only 0x31 stays
        // lifted.
        table.TapCard(0x25).TapCard(0x31);
        Assert.Equal([0x31], Selected);
        // A tap toggles a card. The second 0x25 is tapped three times, on, off and on again, so
        // both end up selected and 0x31 has been dropped.
        table.TapCard(0x25).TapCard(0x25, nth: 1).TapCard(0x25, nth: 1).TapCard(0x25, nth: 1);
        Assert.Equal([0x25, 0x25], Selected);

        table.Tap("BtnOutCard");
        Assert.Equal([0x31], CardTable.HandValues);
        // The cards leave the hand at once, but the request goes out only after the flight:
        // nothing after half a second, the play after a full one. 0x25 is written as 37.
        table.Host.Wait(0.5f);
        Assert.Empty(table.Plays);
        table.Host.Wait(0.5f);
        Assert.Equal(["""{"gameType":"OUT_CARD","data":{"pass":false,"cards":[37,37]}}"""], table.Plays);

        table.Tap("BtnPass");
        Assert.Equal("""{"gameType":"OUT_CARD","data":{"pass":true,"cards":[]}}""", table.Plays[^1]);
    }

    /// <summary>
    /// The pile starts with three 0x12. An ordinary pair replaces them and the plate turns to 2,
    /// whereas the special 0x43 lies beside them, so the old card and its count of 3 remain.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0x25, 0x25 }, 0x25, "2", false)]
    [InlineData(new[] { 0x43 }, 0x43, "3", true)]
    public void Another_seats_set_lies_on_the_pile_and_a_special_card_in_its_own_place(
        int[] set, int shown, string plate, bool isSpecial)
    {
        using var table = CardTable.Dealt(hand: [0x31], myTurn: false, Scene);
        table.Say("OUT_CARD", new { currentIndex = 2, handCards = new[] { 0x31 }, outCard = new[] { 0x12, 0x12, 0x12 }, outCardSize = 4, outIndex = 1, lastEffectCard = 0x12 });
        table.Landed();

        table.Say("OUT_CARD", new { currentIndex = 3, handCards = new[] { 0x31 }, outCard = set, outCardSize = 5, outIndex = 2, lastEffectCard = set[0] });
        table.Landed();

        var pile = SceneObject.Require("OutZone").Require<OutZoneController>();
        Assert.Equal(isSpecial, pile.cardSp.Object.Active);
        Assert.Equal(shown, (isSpecial ? pile.cardSp : pile.card).GetCardValue());
        Assert.Equal(isSpecial ? 0x12 : shown, pile.card.GetCardValue());
        Assert.Equal(plate, pile.textCardCount.Value);

        // A turn message without outCard clears the pile, the special card and the count together.
        table.Say("OUT_CARD", new { currentIndex = 0, handCards = new[] { 0x31 }, outCardSize = 5, outIndex = 3 });
        Assert.False(pile.card.Object.Active || pile.cardSp.Object.Active || pile.cardCount.Active);
    }

    /// <summary>
    /// The play comes from seat 2 of four. Seat 3 is one step up and gives clockwise, seat 1 one
    /// step down and gives the reverse; the same seat and the opposite one have no direction, so
    /// the arrow is hidden.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    [InlineData(2, null)]
    [InlineData(0, null)]
    public void The_arrow_points_from_the_seat_that_played_to_the_next_one(int currentIndex, bool? clockwise)
    {
        using var table = CardTable.Dealt(hand: [0x31], myTurn: false, Scene);

        table.Say("OUT_CARD", new { currentIndex, handCards = new[] { 0x31 }, outCardSize = 5, outIndex = 2 });

        var arrow = SceneObject.Require("Direction");
        Assert.Equal(clockwise is not null, arrow.Active);
        if (clockwise is { } expected)
            Assert.Equal(expected, arrow.Require<DirectionController>().isClockwise);
    }

    [Fact]
    public void The_winner_comes_first_and_the_game_is_left_after_7_seconds()
    {
        using var table = CardTable.Dealt(hand: [0x31], myTurn: false, Scene);
        table.Host.Clear();

        // The win goes to seat 2, not to the player, so the title is the one for losers and the
        // winner is moved up to the first row.
        table.Say("GAME_OVER", new { winIndex = 2, result = new Dictionary<string, object> { ["9"] = new { score = 30, coin = 90 } } });
        table.Host.Wait(2.1f);

        Assert.Equal(["xiyoucard"], table.Host.ArgsOf("GameFinish"));
        Assert.Equal("Player 9", CardTable.TextBelow("GameOver", "TextNickName"));
        Assert.Equal([true, false, false, false], Enumerable.Range(0, 4).Select(row => CardTable.Below(CardTable.Below("GameOver", $"Row{row}"), "ObjIconWin").Active));
        Assert.Equal("再接再厉 Nice try", CardTable.TextBelow("GameOver", "Title"));

        // Together with the 2.1 seconds above this makes 7.1, just past the moment of leaving.
        table.Host.Wait(5);
        Assert.Equal(["xiyoucard"], table.Host.ArgsOf("GameExit"));
    }

    /// <summary>
    /// A selected card is drawn larger, so its scale tells it apart; the values come in hand order.
    /// </summary>
    static int[] Selected =>
        [.. CardTable.Hand.Where(card => card.Object.LocalScale.X > 1.1f).Select(card => card.GetCardValue())];
}

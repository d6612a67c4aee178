/*
 * Plays the unoCard scene through CardTable, which seats user 7, sends scripted game messages and
 * taps cards and buttons. Each test brings the table to a known state, sends a message or a touch,
 * and then checks the scene objects, the requests that reached the server or the calls made to the
 * app. Flights, countdowns and the result run on the host's clock, so the waits between steps are
 * part of what is tested: a shorter or longer one can land on the other side of a change.
 */
using Lounge.Games.Cards;
using Lounge.Games.UnoCard;
using Lounge.Platform;

namespace Lounge.Tests.Games.Cards;

/// <summary>
/// With the default players, seat n holds user 7 + n, so currentIndex 1 is user 8's turn. Card
/// values are in hex in the messages a test builds but in decimal in the JSON it expects: 0x17 is
/// sent as 23.
/// </summary>
public sealed class UnoCardTests
{
    [Fact]
    public void A_wild_card_asks_for_its_colour_before_it_is_sent()
    {
        using var table = CardTable.Dealt(hand: [0x02, 0x15], myTurn: true);

        // The first tap lifts the card and the second plays it, but a wild card then opens the
        // picker, so no request may exist yet.
        table.TapCard(0x02).TapCard(0x02);
        Assert.Empty(table.Plays);

        table.PickColour(Quadrant.UpperRight);
        // The two 2s differ in meaning: value is the picked colour, upper right, and card is 0x02
        // itself.
        Assert.Equal("""{"gameType":"OUT_CARD","data":{"value":2,"card":2}}""", Assert.Single(table.Plays));
        Assert.False(SceneObject.Require("ColorSelect").Active);
    }

    /// <summary>
    /// Colours count clockwise from the upper left, 1 to 4. The point (0.5, 0) lies on the line
    /// between two quarters and picks none. The point (0.75, 0.75) is about 1.06 radii from the
    /// centre, so it is off the disc although inside the square around it.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0.5f, 1)]
    [InlineData(0.5f, -0.5f, 3)]
    [InlineData(-0.5f, -0.5f, 4)]
    [InlineData(0.5f, 0, null)]
    [InlineData(0.75f, 0.75f, null)]
    public void The_colour_picker_takes_the_quarter_under_the_finger_and_nothing_off_its_disc(float right, float up, int? colour)
    {
        using var table = CardTable.Dealt(hand: [0x01, 0x15], myTurn: true);

        table.TapCard(0x01).TapCard(0x01).TouchColourPicker(new(right, up));

        Assert.Equal(colour is { } picked ? [$$$"""{"gameType":"OUT_CARD","data":{"value":{{{picked}}},"card":1}}"""] : [], table.Plays);
        // A touch that picks nothing leaves the picker open, so the player can try again.
        Assert.Equal(colour is null, SceneObject.Require("ColorSelect").Active);
    }

    [Theory]
    [InlineData(true, 2, """{"gameType":"OUT_CARD","data":{"value":0,"card":23}}""")]
    [InlineData(true, 1, null)]
    [InlineData(false, 2, null)]
    public void A_coloured_card_is_played_by_a_second_tap_in_the_players_own_turn(bool myTurn, int taps, string? sent)
    {
        using var table = CardTable.Dealt(hand: [0x31, 0x17, 0x15], myTurn);

        for (var i = 0; i < taps; i++)
            table.TapCard(0x17);

        Assert.Equal(sent is null ? [] : [sent], table.Plays);
        // A single tap in the player's own turn enlarges the card to 1.2. After the second tap, or
        // out of turn, it is back at or still at normal size.
        Assert.Equal(taps == 1 ? 1.2f : 1, Card(0x17).Object.LocalScale.X, 0.01f);
    }

    [Fact]
    public void The_hand_is_sorted_and_only_the_cards_that_the_server_offers_are_bright()
    {
        using var table = CardTable.Dealt(hand: [0x31, 0x02, 0x15], myTurn: true);
        Assert.Equal([0x02, 0x15, 0x31], CardTable.HandValues);
        // The start and the deal each name the player's turn, and each asks.
        Assert.Equal(["""{"gameType":"EXIST_CARD"}""", """{"gameType":"EXIST_CARD"}"""], table.Requests);
        // Until the server answers EXIST_CARD, every card stays dark, even in the player's own
        // turn.
        Assert.All(CardTable.Hand, card => Assert.True(card.objDark.Active));

        // The match list alone decides what is bright: the wild 0x02 is not in it and stays dark.
        table.Say("EXIST_CARD", new { currentIndex = 0, outCard = 0x19, outValue = 0, match = new[] { 0x15 } });
        Assert.Equal([0x15], CardTable.Hand.Where(card => !card.objDark.Active).Select(card => card.GetCardValue()));
        Assert.True(SceneObject.Require("BtnPass").Require<Button>().Interactable);

        table.Tap("BtnPass");
        // A pass travels as an OUT_CARD request with card 0 and value 0, not as a request type of
        // its own.
        Assert.Equal("""{"gameType":"OUT_CARD","data":{"value":0,"card":0}}""", Assert.Single(table.Plays));
        // The server confirms the pass with outCard 0 and an unchanged count of 3. The turn goes
        // to seat 1, which darkens the hand and disables the pass button.
        table.Say("OUT_CARD", new { currentIndex = 1, handCards = new[] { 0x31, 0x02, 0x15 }, outCard = 0, outSize = 3, outIndex = 0 });
        Assert.All(CardTable.Hand, card => Assert.True(card.objDark.Active));
        Assert.False(SceneObject.Require("BtnPass").Require<Button>().Interactable);
    }

    /// <summary>
    /// For a coloured card the last hex digit gives the symbol and the digit before it the colour:
    /// 0x3A is symbol a in colour 3. Higher digits are ignored, so 0x115 looks like 0x15, and 0x1D
    /// is drawn as a 0. Values 0x01 and 0x02 take colour 0 and, once a colour is chosen, an overlay
    /// of it. With 0x5F and 0x03 the front stays hidden.
    /// </summary>
    [Theory]
    [InlineData(0x02, 3, null, "img_s_02", false, 0, 3)]
    [InlineData(0x02, 0, "img_b_02", "img_s_02", false, 0, null)]
    [InlineData(0x2C, 0, "img_b_2c", "img_s_2", true, 2, null)]
    [InlineData(0x01, 0, "img_b_01", "img_s_4", true, 0, null)]
    [InlineData(0x3A, 0, "img_b_a", "img_s_a", false, 3, null)]
    [InlineData(0x1D, 0, "img_b_0", "img_s_0", false, 1, null)]
    [InlineData(0x115, 0, "img_b_5", "img_s_5", false, 1, null)]
    [InlineData(0x5F, 0, null, null, false, 0, null)]
    [InlineData(0x03, 0, null, null, false, 0, null)]
    public void A_played_card_is_drawn_from_its_colour_and_symbol(
        int value, int chosen, string? symbol, string? corner, bool plus, int colour, int? overlay)
    {
        using var table = CardTable.Dealt(hand: [0x15], myTurn: false);

        // Seat 3 was dealt 7 cards, so outSize 6 is a drop by one. That drop sends the card
        // flying, and the pile can be read only after it has landed.
        table.Say("OUT_CARD", new { currentIndex = 0, handCards = new[] { 0x15 }, outCard = value, outValue = chosen, outSize = 6, outIndex = 3 });
        table.Landed();

        var card = SceneObject.Require("OutZone").Require<OutZoneController>().card;
        Assert.True(card.Object.Active);
        Assert.Equal(corner is not null, card.goFront.Active);
        if (corner is null)
            return;
        // At most one of the two icons may be on, since SingleOrDefault throws for two. With a
        // chosen colour, 0x02 shows neither, which is the row whose symbol is null.
        var shown = new[] { card.imgIconNormal, card.imgIconShadow }.Where(icon => icon.Object.Active).ToArray();
        Assert.Equal(symbol, shown.SingleOrDefault()?.Sprite?.Texture.Name);
        Assert.All(card.imgNum, number => Assert.Equal(corner, number.Sprite?.Texture.Name));
        Assert.All(card.goPlus, mark => Assert.Equal(plus, mark.Active));
        Assert.Equal(CardController.CARD_COLORS[colour], card.imgColor.Color);
        Assert.Equal(overlay is { } tint ? CardController.CARD_COLORS[tint] : Color.White, card.imgChangeColor.Color);
        // The outline is off in one case, a 0x02 without a chosen colour.
        Assert.Equal(value != 0x02 || overlay is not null, card.olIconBg.Enabled);
    }

    [Fact]
    public void A_hand_too_wide_for_the_table_scrolls_one_card_a_tap()
    {
        int[] hand = [0x10, 0x11, 0x12, 0x13, 0x14, 0x15, 0x16, 0x17, 0x18, 0x19, 0x1A, 0x1B];
        using var table = CardTable.Dealt(hand, myTurn: false);
        var board = SceneObject.Require("HandCardBoard");
        var left = board.Rect.ScreenBounds.X;
        // The hand starts at its left end, so the button to the left is hidden until the first
        // step to the right.
        Assert.Equal((false, true), (table.Host.Shows("ButtonLeft"), table.Host.Shows("ButtonRight")));

        table.Tap("ButtonRight").Host.Wait(0.2f);
        // One step is a card's screen width less 84 units of a 1080-wide layout. On a screen 540
        // wide, 42 pixels would come off the card's width.
        var step = CardTable.Hand.First().Object.Rect.ScreenBounds.Width - 84 * Screen.Width / 1080f;
        Assert.Equal(left - step, board.Rect.ScreenBounds.X, 1f);
        Assert.True(table.Host.Shows("ButtonLeft"));

        table.Tap("ButtonLeft").Host.Wait(0.2f);
        Assert.Equal(left, board.Rect.ScreenBounds.X, 1f);

        // Two cards fit on the table, so both buttons go. Seat 2 keeps its 7 cards, so no flight
        // is involved, and two frames are enough for the new layout.
        table.Say("OUT_CARD", new { currentIndex = 1, handCards = new[] { 0x10, 0x11 }, outSize = 7, outIndex = 2 });
        table.Host.Frames(2);
        Assert.Equal((false, false), (table.Host.Shows("ButtonLeft"), table.Host.Shows("ButtonRight")));
    }

    [Fact]
    public void Cards_fly_face_down_to_a_seat_that_draws_and_face_up_from_a_seat_that_plays()
    {
        using var table = CardTable.Dealt(hand: [0x15], myTurn: false);

        // Seat 2 goes from 7 to 9 cards, the other counts stay, so exactly two cards fly. Their
        // value reads 0 because a drawn card is not revealed. The wait of 0.3 seconds lets both
        // set off, as a card that waits for its turn is not counted as flying.
        table.Say("SEND_CARD", new { cardPoolNum = 30, currentIndex = 1, handCards = new[] { 0x15 }, playCardNums = new[] { 1, 7, 9, 7 } });
        table.Host.Wait(0.3f);
        Assert.Equal([0, 0], CardTable.Flying);
        table.Landed();
        Assert.Equal("9", Seat(2, "TextCardCount"));
        // Seat 0 is the one seat with a single card left, and its light shows that.
        Assert.Equal([0], Enumerable.Range(0, 4).Where(seat => SceneObject.Require($"Player{seat}/ObjUnoLight").Active));

        table.Say("OUT_CARD", new { currentIndex = 0, handCards = new[] { 0x15 }, outCard = 0x4C, outSize = 6, outIndex = 3 });
        // The pile must not show the card while it is still in the air; it appears with the new
        // value on landing.
        Assert.False(SceneObject.Require("OutZone/Card").Active);
        table.Landed();
        Assert.Equal(0x4C, SceneObject.Require("OutZone").Require<OutZoneController>().card.GetCardValue());
        Assert.True(SceneObject.Require("OutZone/Card").Active);
        Assert.Equal("6", Seat(3, "TextCardCount"));

        // A count that has not changed flies nothing and leaves the pile as it is.
        table.Say("OUT_CARD", new { currentIndex = 1, handCards = new[] { 0x15 }, outCard = 0x19, outSize = 7, outIndex = 1 });
        table.Host.Wait(0.3f);
        Assert.Empty(CardTable.Flying);
        Assert.Equal(0x4C, SceneObject.Require("OutZone").Require<OutZoneController>().card.GetCardValue());
    }

    /// <summary>
    /// Seat 1 plays and the turn goes to seat 3. Clockwise the order is 1, 2, 3, so seat 2 was
    /// passed over; the other way it is 1, 0, 3, so seat 0 was.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(-1, 3, 0)]
    public void A_skip_marks_the_seat_that_lost_its_turn_for_a_second(int reverse, int currentIndex, int skipped)
    {
        using var table = CardTable.Dealt(hand: [0x15], myTurn: false);

        table.Say("OUT_CARD", new { currentIndex, handCards = new[] { 0x15 }, outCard = 0x3A, outSize = 6, outIndex = 1, reverse });

        Assert.Equal([skipped], Enumerable.Range(0, 4).Where(seat => SceneObject.Require($"Player{seat}/ObjSkipBg").Active));
        Assert.Equal(reverse > 0, SceneObject.Require("Direction").Require<DirectionController>().isClockwise);
        table.Host.Wait(1.1f);
        Assert.False(SceneObject.Require($"Player{skipped}/ObjSkipBg").Active);
    }

    [Fact]
    public void The_turn_ring_runs_down_over_the_turn_and_the_finger_points_at_the_pile_for_its_last_3_seconds()
    {
        using var table = CardTable.Entered();
        table.Seat(currentIndex: 1).Say("START_GAME", new { currentIndex = 1 });
        var ring = SceneObject.Require("Player1/Countdown").Require<Image>();
        Assert.True(ring.Object.Active);
        Assert.False(SceneObject.Require("Player0/Countdown").Active);

        table.Host.Wait(12.1f);
        // The status gives a timeOut of 15500, which the ring shows as 15 seconds. After 12.1 of
        // them 2.9 are left. The finger stays hidden because the turn is seat 1's, not the
        // player's.
        Assert.Equal(2.9f / 15, ring.FillAmount, 0.01f);
        Assert.False(SceneObject.Require("DeskZone/Hand").Active);

        table.Say("OUT_CARD", new { currentIndex = 0, handCards = new int[0], outSize = 7, outIndex = 1 });
        // Now it is the player's own turn. After 11.9 seconds 3.1 are left, and 0.2 later 2.9, so
        // the two checks stand on either side of the 3-second mark.
        table.Host.Wait(11.9f);
        Assert.False(SceneObject.Require("DeskZone/Hand").Active);
        table.Host.Wait(0.2f);
        Assert.True(SceneObject.Require("DeskZone/Hand").Active);
        Assert.Contains(table.Host.Lines, line => line == "Desk ShowFingerTips");

        table.Say("OUT_CARD", new { currentIndex = 1, handCards = new int[0], outSize = 7, outIndex = 0 });
        // The finger goes as soon as the turn passes on, without waiting for the time to run out.
        Assert.False(SceneObject.Require("DeskZone/Hand").Active);
    }

    [Fact]
    public void The_game_clock_turns_red_in_the_last_minute_and_shows_its_last_seconds_in_big_digits()
    {
        using var table = CardTable.Entered();
        table.Seat().Say("START_GAME", new { currentIndex = 1 });
        var clock = SceneObject.Require("TextTime").Require<Text>();
        // The clock runs from 90 seconds and drops fractions, so it reads 01:29 right after the
        // start. After 28.6 seconds 61.4 are left, shown as 01:01 in the calm colour; after 30.1
        // it is 59.9, shown as 00:59 in the urgent one.
        Assert.Equal("01:29", clock.Value);

        table.Host.Wait(28.6f);
        Assert.Equal(("01:01", TimeCountDownController.Calm), (clock.Value, clock.Color));
        table.Host.Wait(1.5f);
        Assert.Equal(("00:59", TimeCountDownController.Urgent), (clock.Value, clock.Color));

        table.Host.Until(() => clock.Value == "00:03", seconds: 60);
        var digit = SceneObject.Require("EndTimeNum");
        Assert.Equal(("img_b_3", true), (digit.Require<Image>().Sprite?.Texture.Name, digit.Active));
        Assert.False(SceneObject.Require("TimeOut").Active);

        // When 00:03 first appears nearly 4 seconds are left. After 3.5 more, the remaining half
        // second already reads 00:00.
        table.Host.Wait(3.5f);
        Assert.Equal("00:00", clock.Value);
        Assert.True(SceneObject.Require("TimeOut").Active);
    }

    [Fact]
    public void The_result_ranks_by_score_puts_a_player_without_one_last_and_leaves_after_7_seconds()
    {
        using var table = CardTable.Dealt(hand: [0x15], myTurn: false);
        table.Host.Clear();

        // The score list and the result table disagree on purpose: the rows follow the table.
        // Players 9 and 10 have no entry there, so they rank behind the -5 of player 7 and show
        // +0, although the list holds 12 for player 9.
        table.Say("GAME_OVER", new
        {
            winIndex = new[] { 1 },
            score = new[] { 5, 0, 12 },
            sort = false,
            result = new Dictionary<string, object> { ["7"] = new { score = -5, coin = 0 }, ["8"] = new { score = 30, coin = 100 } },
        });
        // GameFinish goes out at once, while the panel waits about two seconds before it opens.
        Assert.Equal(["unocard"], table.Host.ArgsOf("GameFinish"));
        Assert.False(SceneObject.Require("GameOver").Active);

        table.Host.Wait(2.1f);
        Assert.True(SceneObject.Require("GameOver").Active);
        Assert.Equal(["Player 8", "Player 7", "Player 9", "Player 10"], Rows.Select(row => CardTable.TextBelow(row, "TextNickName")));
        Assert.Equal(["积分：+30", "积分：-5", "积分：+0", "积分：+0"], Rows.Select(row => CardTable.TextBelow(row, "TextScore")));
        Assert.Equal("金币：+0", CardTable.TextBelow(Rows[1], "TextCoin"));
        Assert.Equal("再接再厉 Nice try", CardTable.TextBelow("GameOver", "Title"));
        Assert.Empty(table.Host.ArgsOf("GameExit"));

        // Together with the 2.1 seconds above this makes 7.1, just past the moment when the scene
        // leaves by itself.
        table.Host.Wait(5);
        Assert.Equal(["unocard"], table.Host.ArgsOf("GameExit"));
        Assert.False(SceneObject.Require("GameOver").Active);
    }

    [Fact]
    public void A_result_has_rows_only_for_the_players_and_closing_it_leaves_at_once_and_only_once()
    {
        using var table = CardTable.Dealt(hand: [0x15], myTurn: false);
        // The new status cuts the table to two seats before the result, so two rows stay hidden.
        // Without a result table the score list counts, and 2 against 1 makes the player the
        // winner.
        table.Seat(players: ["7", "8"]).Say("GAME_OVER", new { score = new[] { 2, 1 }, sort = true });
        table.Host.Wait(2.5f).Clear();
        Assert.Equal([true, true, false, false], Rows.Select(row => row.Active));
        Assert.Equal("你赢了 You win!", CardTable.TextBelow("GameOver", "Title"));

        // Waiting 8 seconds passes the time of the automatic exit, which must not follow the one
        // from the button.
        table.Tap("BtnClose").Host.Wait(8);

        Assert.Equal(["unocard"], table.Host.ArgsOf("GameExit"));
    }

    [Fact]
    public void Messages_before_the_player_has_a_seat_change_nothing_and_a_later_status_empties_seats_it_no_longer_names()
    {
        using var table = CardTable.Entered();
        // No status has come yet, so the deal finds no seat for user 7 and is dropped whole. The
        // status that follows names only others, and seat 0 stays vacant.
        table.Say("SEND_CARD", new { cardPoolNum = 40, currentIndex = 0, handCards = new[] { 0x15 }, playCardNums = new[] { 1, 7 } });
        table.Seat(players: ["8", "9"]);
        Assert.Empty(CardTable.HandValues);
        Assert.Contains("SendCardData dropped: user 7 has no seat", table.Host.Lines);
        Assert.Equal(PlayerController.VacantName, Seat(0, "NickName"));

        // The fifth id has no seat. The id "ten" is not a number, so its seat gets a name but no
        // avatar. The name with colour tags is kept as plain text, tags included.
        table.Seat(players: ["7", "8", "9", "ten", "11"], nickName: "<color=#FF0000>Red</color>");
        Assert.Contains(table.Host.Lines, line => line.Contains("5 players, but only 4 seats"));
        Assert.Contains(table.Host.Lines, line => line.Contains("no avatar for the player id \"ten\""));
        Assert.Equal("<color=#FF0000>Red</color>", Seat(3, "NickName"));
        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(seat => SceneObject.Require($"Player{seat}/Avatar").Active));

        table.Seat(players: ["7", "8"]);
        Assert.Equal(["Player 7", "Player 8", PlayerController.VacantName, PlayerController.VacantName],
            Enumerable.Range(0, 4).Select(seat => Seat(seat, "NickName")));
        Assert.False(SceneObject.Require("Player3/Avatar").Active);

        // A missing list of counts is logged, but the hand in the same message is still dealt.
        table.Say("SEND_CARD", new { cardPoolNum = 40, currentIndex = 0, handCards = new[] { 0x15 } });
        Assert.Contains(table.Host.Lines, line => line.Contains("no playCardNums list"));
        table.Landed();
        Assert.Equal([0x15], CardTable.HandValues);
    }

    /// <summary>
    /// In order: data is an object instead of text, handCards is text instead of a list, gameType
    /// is missing, gameType is unknown, and data is not JSON. Where a card is named it is 21, or
    /// 0x15, which would show up in the hand if the message were taken.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"gameType":"SEND_CARD","handCards":[21]}}""")]
    [InlineData("""{"data":"{\"gameType\":\"SEND_CARD\",\"handCards\":\"21\"}"}""")]
    [InlineData("""{"data":"{\"handCards\":[21]}"}""")]
    [InlineData("""{"data":"{\"gameType\":\"SHUFFLE\",\"handCards\":[21]}"}""")]
    [InlineData("""{"data":"not JSON"}""")]
    public void A_message_that_does_not_fit_is_dropped_and_the_next_good_one_puts_the_table_right(string body)
    {
        using var table = CardTable.Dealt(hand: [0x31], myTurn: false);

        table.Server.Say(21000, body);
        table.Host.Wait(0.5f);
        Assert.Equal([0x31], CardTable.HandValues);

        // The good message also carries a member the game does not know, which must not make it
        // fail.
        table.Say("SEND_CARD", new { cardPoolNum = 40, currentIndex = 1, handCards = new[] { 0x31, 0x15 }, playCardNums = new[] { 2, 7, 7, 7 }, extra = true });
        table.Landed();
        Assert.Equal([0x15, 0x31], CardTable.HandValues);
    }

    [Fact]
    public void A_seat_or_colour_out_of_range_is_logged_and_the_rest_of_the_message_is_shown()
    {
        using var table = CardTable.Dealt(hand: [0x02, 0x15], myTurn: false);

        // Seat 9 does not exist, so the play itself cannot be shown, but the turn in the same
        // message still moves to seat 0.
        table.Say("OUT_CARD", new { currentIndex = 0, handCards = new[] { 0x02, 0x15 }, outCard = 0x19, outSize = 3, outIndex = 9 });
        Assert.Contains("there is no seat 9", table.Host.Lines);
        Assert.True(SceneObject.Require("Player0/Countdown").Active);

        // Seat 0 drops from 2 cards to 1, so the wild card flies and lands on the pile even though
        // its colour 9 is unknown.
        table.Say("OUT_CARD", new { currentIndex = 1, handCards = new[] { 0x15 }, outCard = 0x02, outValue = 9, outSize = 1, outIndex = 0 });
        table.Landed();
        Assert.Contains("there is no colour 9", table.Host.Lines);
        Assert.Equal(0x02, SceneObject.Require("OutZone").Require<OutZoneController>().card.GetCardValue());
        Assert.True(SceneObject.Require("OutZone/Card").Active);
    }

    [Fact]
    public void Microphones_show_what_the_room_broadcasts_and_the_players_own_is_broadcast_when_tapped()
    {
        using var table = CardTable.Dealt(hand: [0x31], myTurn: false);
        table.Host.Clear();

        // The sender's id may be a number or text; both find seat 1. State 0 shows the off mark. A
        // broadcast of another type changes nothing, and state 1 on another player's seat hides
        // the off mark without showing the on mark.
        table.Server.Say(20024, """{"userId":8,"data":"{\"broadcastType\":\"MICROPHONE_STATE\",\"state\":0}"}""");
        Assert.Equal((false, true), Microphone(1));
        table.Server.Say(20024, """{"userId":"8","data":"{\"broadcastType\":\"HAND_RAISED\",\"state\":1}"}""");
        Assert.Equal((false, true), Microphone(1));
        table.Server.Say(20024, """{"userId":"8","data":"{\"broadcastType\":\"MICROPHONE_STATE\",\"state\":1}"}""");
        Assert.Equal((false, false), Microphone(1));

        // A tap on the player's own microphone does three things: it switches the icon, tells the
        // app, and broadcasts the state to the room.
        table.Tap("Player0/BtnMic");
        Assert.Equal((false, true), Microphone(0));
        Assert.Equal(["0"], table.Host.ArgsOf("setMicrophoneState"));
        Assert.Equal("""{"data":"{\"broadcastType\":\"MICROPHONE_STATE\",\"state\":0}"}""", Assert.Single(table.Server.BodiesOf(10019)));
        Assert.False(SceneObject.Require("Player1/BtnMic").Require<Button>().Interactable);

        // The part before the # is the user id, here 9 on seat 2. The voice mark goes out by
        // itself after about two seconds.
        table.Host.Send("PlaySpeakBubble", "9#404");
        Assert.Equal([2], Enumerable.Range(0, 4).Where(seat => SceneObject.Require($"Player{seat}/ObjVoice").Active));
        table.Host.Wait(2.1f);
        Assert.False(SceneObject.Require("Player2/ObjVoice").Active);
    }

    [Fact]
    public void The_ticket_reaches_the_server_but_not_the_log_and_a_refused_entry_finishes_and_leaves()
    {
        using var table = CardTable.Entered();

        // Entry and game requests share message number 11000. The entry has no data member, so
        // CardTable.Requests leaves it out and it has to be read from the raw bodies.
        var entry = Assert.Single(table.Server.BodiesOf(11000));
        Assert.Equal($$"""{"userId":{{CardTable.Me}},"ticket":"{{CardTable.Ticket}}","version":"1.0.0"}""", entry);
        Assert.DoesNotContain(table.Host.Lines, line => line.Contains(CardTable.Ticket));

        table.Host.Clear();
        table.Say("ENTER_ERROR", new { });
        // The order matters here: finish comes before exit. Neither waits for a result panel.
        Assert.Equal([("GameFinish", "unocard"), ("GameExit", "unocard")], table.Host.Events.Where(each => each.Name.StartsWith("Game")));
    }

    [Fact]
    public void Leaving_before_the_result_has_closed_sends_no_late_exit()
    {
        using var table = CardTable.Dealt(hand: [0x15], myTurn: false);
        table.Say("GAME_OVER", new { score = new[] { 1, 2, 3, 4 }, sort = true });

        // After one second the result is still pending. Clear drops the GameFinish already sent,
        // and 8 more seconds run past the time when the exit would have come.
        table.Host.Wait(1).Open("room").Clear().Wait(8);

        Assert.Empty(table.Host.ArgsOf("GameExit"));
    }

    /// <summary>
    /// Looked up anew on each use and ordered by object name, Row0 first, so the list gives the
    /// places from top to bottom.
    /// </summary>
    static SceneObject[] Rows => [.. Enumerable.Range(0, 4).Select(row => CardTable.Below("GameOver", $"Row{row}"))];

    /// <summary>Whether a seat shows its microphone as on, and as off.</summary>
    static (bool On, bool Off) Microphone(int seat) =>
        (SceneObject.Require($"Player{seat}/BtnMic/ObjOn").Active, SceneObject.Require($"Player{seat}/BtnMic/ObjOff").Active);

    /// <summary>
    /// Takes the first visible card of that value, and throws if the hand has none.
    /// </summary>
    static CardView Card(int value) => CardTable.Hand.First(card => card.GetCardValue() == value);

    static string? Seat(int seat, string text) => CardTable.TextBelow($"Player{seat}", text);
}

/*
 * Follows whole games of the spy table, from the first status through turns, votes and results to
 * the exit. SpyRoom sends the server's messages and the tests compare what the seats show with
 * what goes back to the server and the host. Time matters throughout: the word's flight delays the
 * first turn, a showing result holds back later messages, and timers end turns, votes and the
 * game. Offline there is no server, and the scene moves itself along.
 */
using Lounge.Games.Spy;
using Lounge.Platform;

namespace Lounge.Tests.Games.Spy;

/// <summary>From entering to the game over, as a player, a watcher and offline.</summary>
public class SpyFlowTests
{
    [Fact]
    public void The_own_turn_opens_the_microphone_and_the_end_button_and_a_vote_closes_them()
    {
        using var room = new SpyRoom().Started();
        room.Host.Clear();

        room.Say("SPEAK", """ "currentIndex":0 """);
        Assert.True(room.Host.Shows("EndButton"));
        Assert.Equal(["1"], room.Host.ArgsOf("setMicrophoneState"));
        room.Host.Tap("EndButton");
        Assert.False(room.Host.Shows("EndButton"));

        room.Say("ONCE_OVER", """ "isAllow":true,"vote":[1,2] """);
        Assert.Equal(["2", "P2", "3", "P3"], SpyRoom.Shown("VoteDialog/Sheet/PickList"));
        // Nobody is picked yet, so this tap sends nothing and the dialog stays open for the pick
        // that follows.
        room.Host.Tap("VoteDialog/Sheet/Button");
        room.Host.Tap("Pick2").Tap("VoteDialog/Sheet/Button");

        Assert.False(room.Host.Shows("VoteDialog"));
        // Ending the turn and the vote after it both stop the speaking, yet the closing 0 is sent
        // only once.
        Assert.Equal(["1", "0"], room.Host.ArgsOf("setMicrophoneState"));
        Assert.Equal(["1", "0"], room.Host.ArgsOf("setFaceTracking"));
        // The leading null is the request for entering. The turn's start and its end each send one
        // message, and voteIndex counts from 0, so 2 is the player shown as 3.
        Assert.Equal(
            [
                null, """{"gameType":"SPEAK_START","data":null}""", """{"gameType":"SPEAK","data":null}""",
                """{"gameType":"ONCE_OVER","data":{"voteIndex":2}}""",
            ],
            room.Requests);
        // The ticket that SpyRoom passes in when entering must not appear in the log.
        Assert.DoesNotContain(room.Host.Lines, line => line.Contains("secret"));
    }

    /// <summary>
    /// The turn has 30000 ms and subTime is the part already used. 1499 leaves 28.501 seconds,
    /// shown as 29; 1500 leaves exactly 28.5, shown as 28.
    /// </summary>
    [Theory]
    [InlineData(1499, "29")]
    [InlineData(1500, "28")]
    public void A_table_state_in_play_resumes_the_turn_where_it_stands(long subTime, string shown)
    {
        using var room = new SpyRoom();

        room.Status(more: $$""","currentIndex":2,"subTime":{{subTime}},"playerGameStatus":["IN","OUT","IN"]""");

        Assert.Equal([$"2:{shown}"], SpyRoom.Countdowns());
        Assert.Equal([false, true, false], SpyRoom.Cards().Take(3).Select(card => card.outPanal.Active));
        Assert.False(room.Host.Shows("EndButton"));
    }

    [Fact]
    public void The_word_flies_to_its_seat_before_the_first_turn_and_a_blank_card_says_so()
    {
        using var room = new SpyRoom();
        room.Status("READYING").Say("START_GAME", """ "currentIndex":0,"playerSize":6,"undercoverSize":2,"timeOut":5000,"word":"None" """);

        Assert.Equal(["（白板）", "本轮人数：6", "卧底词：2"], SpyRoom.Shown("WordDialog", text => text.Name != "Heading" && text.Name != "Hint"));
        // The turn must not start while the word is still in the air, or the first player would
        // lose speaking time.
        Assert.Empty(SpyRoom.Countdowns());

        room.Host.Until(() => !room.Host.Shows("WordDialog"), seconds: 4);
        Assert.Equal("（白板）", room.Host.TextOf("UserItem0/Word"));
        // The full 5 seconds of START_GAME are left, not the 30 of the earlier status.
        Assert.Equal(["0:5"], SpyRoom.Countdowns());
        Assert.True(room.Host.Shows("EndButton"));
    }

    [Fact]
    public void A_watcher_sees_no_word_and_no_chat_and_asks_for_no_microphone()
    {
        using var room = new SpyRoom(isPlayer: false);
        room.Host.Clear();
        // User 7 is not in this list, and seat 0 belongs to user 2, so the first turn is someone
        // else's.
        room.Status("READYING", players: """["2","3","4"]""").Say("START_GAME", """ "currentIndex":0,"word":"" """);
        room.Say("SYSTEM_MESSAGE", """ "message":[{"str":"hello","color":"#FFFFFF"}] """);
        room.Host.Until(() => !room.Host.Shows("WordDialog"), seconds: 4);

        Assert.True(room.Host.Shows("WatcherBadge"));
        Assert.Equal("观战中 Watching", SpyRoom.Game.wordDialogController.wordText.Value);
        Assert.Empty(SceneObject.Require("ChatList").AllBelow<ChatItemController>());
        Assert.Empty(room.Host.ArgsOf("setMicrophoneState"));
    }

    [Fact]
    public void Messages_that_come_while_a_result_shows_wait_for_it_but_a_new_vote_does_not()
    {
        using var room = new SpyRoom().Started();
        // A longer result leaves room to send messages while it still shows.
        SpyRoom.Game.voteResultDialogController.duration = 4;
        room.Say("ONCE_OVER", """ "isAllow":true,"vote":[0,1,2] """);
        room.Say("ONCE_OVER_RESULT", """ "isOver":true,"dieIndex":-1,"result":{"0":2,"1":1},"voteIndexList":[1,2] """);

        room.Host.Wait(0.55f);
        // These two are held back, which is why no countdown appears yet; the ONCE_OVER below
        // opens its dialog at once over the result.
        room.Say("SPEAK", """ "currentIndex":1 """).Say("ONCE_OVER_AGAIN", """ "isAllow":true,"vote":[1,2] """);
        Assert.Empty(SpyRoom.Countdowns());
        room.Say("ONCE_OVER", """ "isAllow":true,"vote":[0,1] """);
        Assert.True(room.Host.Shows("VoteDialog"));

        room.Host.Until(() => !room.Host.Shows("VoteResultDialog"), seconds: 4).Frames(2);
        Assert.Equal(["1:30"], SpyRoom.Countdowns());
        // The vote has been running since it opened, roughly 3.5 of its 15 seconds; a restart by
        // the held messages would show a value near 15.
        Assert.Equal("11", SpyRoom.Game.voteDialogController.timer.timeText.Value);
    }

    [Fact]
    public void The_voted_marks_follow_the_progress_and_the_closed_vote_puts_a_seat_out()
    {
        using var room = new SpyRoom().Started();
        room.Say("ONCE_OVER", """ "isAllow":true,"vote":[0,1,2] """);

        // The keys are the voters, so the marks go to seats 1 and 2 and not to seat 0, which they
        // voted for.
        room.Say("ONCE_OVER_RESULT", """ "isOver":false,"result":{"1":0,"2":0} """);
        Assert.Equal([false, true, true], SpyRoom.Cards().Take(3).Select(card => card.picked.Active));

        // Closing the vote clears the marks, also those just set, and dieIndex puts seat 0 out.
        room.Say("ONCE_OVER_RESULT", """ "isOver":true,"dieIndex":0,"result":{"1":0,"2":0,"0":-1},"voteIndexList":[0] """);
        Assert.False(room.Host.Shows("VoteDialog"));
        Assert.All(SpyRoom.Cards(), card => Assert.False(card.picked.Active));
        Assert.True(SpyRoom.Cards().First().outPanal.Active);
        Assert.Equal("本轮投票<color=\"#5824FA\">1麦P7</color>被票出局，游戏继续！", room.Host.TextOf("VoteResultDialog/Dialog/DesText"));
    }

    [Fact]
    public void The_game_over_shows_the_words_and_the_host_closes_the_game_five_seconds_later()
    {
        using var room = new SpyRoom().Started();

        // playerWord is ordered by seat: seats 0 and 2 hold the undercover word and are listed as
        // 1 and 3. The player was dealt the other word in this test, so being called the spy
        // follows from this message alone.
        room.Say("GAME_OVER", """
            "isWin":true,"winType":1,"normalWord":"猫","undercoverWord":"狗","playerWord":["狗","猫","狗"],"coin":100,"score":20
            """);

        Assert.Equal(["spy"], room.Host.ArgsOf("GameFinish"));
        Assert.Equal(["胜利 Victory", "你就是本次卧底", "猫", "狗", "1", "P7", "3", "P3", "+100", "+20"],
            SpyRoom.Shown("GameOverDialog", text => text.Name is not ("Caption" or "SpiesTitle")));
        // The two waits enclose the exit between 4.9 and 5.1 seconds.
        room.Host.Wait(4.9f);
        Assert.Empty(room.Host.ArgsOf("GameExit"));
        room.Host.Until("GameExit", seconds: 0.2f);
        Assert.False(room.Host.Shows("GameOverDialog"));
    }

    [Fact]
    public void The_end_of_the_table_or_a_refusal_closes_the_game_at_once()
    {
        using (var ended = new SpyRoom())
        {
            // An END status leaves without reporting a finished game, whereas a refused entry
            // reports the finish first and then the exit.
            ended.Status("END");
            Assert.Equal((0, 1), (ended.Host.Count("GameFinish"), ended.Host.Count("GameExit")));
        }

        using var refused = new SpyRoom();
        refused.Say("ENTER_ERROR");
        Assert.Equal(["GameFinish", "GameExit"], refused.Host.Events.Select(each => each.Name).Where(name => name.StartsWith("Game")));
    }

    [Fact]
    public void Offline_the_turns_and_the_closing_vote_run_out_into_the_game_over()
    {
        using var room = new SpyRoom(online: false);
        // No message is sent in this test; the own turn has to come up by itself after the word's
        // flight.
        room.Host.Until(() => room.Host.Shows("EndButton"), seconds: 4);
        Assert.Equal(["我 Me", "桃桃", "Mia", "Leo", "", "", "", ""], SpyRoom.Cards().Select(card => card.name.Value));

        room.Host.Until(() => room.Host.Shows("VoteDialog"), seconds: 40);
        // The player is among the tied here and cannot vote, so the dialog closes only when its
        // time runs out.
        Assert.True(room.Host.Shows("VoteDialog/Sheet/AgainText"));
        Assert.Empty(SpyRoom.Countdowns());

        room.Host.Until(() => room.Host.Shows("VoteResultDialog"), seconds: 16).Until(() => room.Host.Shows("GameOverDialog"), seconds: 3);
        Assert.Equal(["spy"], room.Host.ArgsOf("GameFinish"));
        Assert.True(SpyRoom.Cards().ElementAt(3).outPanal.Active);

        // Six seconds exceed the five after which an online game exits; offline the host is not
        // asked to close it.
        room.Host.Wait(6);
        Assert.Empty(room.Host.ArgsOf("GameExit"));
        Assert.Empty(room.Host.Errors);
    }
}

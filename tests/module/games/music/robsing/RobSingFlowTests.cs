/*
 * Takes the singing game through its rounds: ready, the grab, the singer's turn, the verdict and
 * the ranking. SingRoom supplies the scene and a scripted server; its Start can be given altered
 * opening data, and Grabbed and Verdict play the outside events of a round. Tests then compare
 * what is visible with what reached the server, as Moves, and what the host was asked to do, such
 * as recording or leaving. User 7 is the own player.
 */
using Lounge.Games.RobSing;
using Lounge.Platform;

namespace Lounge.Tests.Games.RobSing;

/// <summary>From entering to the ranking: the grab, the singer in the frame, the host's verdict and the end.</summary>
public class RobSingFlowTests
{
    [Fact]
    public void A_player_enters_with_a_masked_ticket_readies_and_hears_the_first_opening()
    {
        using var room = new SingRoom().SetUp();
        Assert.Equal([(12001, """{"userId":7,"ticket":"secret","version":"1.0.0"}""")], room.Server.Requests);
        room.Host.Frames(2);
        Assert.Equal("avartar_test", Shown<AvartarController>("PlayerManager").First().Object.Require<Image>().Sprite!.Texture.Name);

        room.Host.Tap("ReadyButton");
        // The button is not replaced: it stays in view with a waiting text and can no longer be
        // pressed.
        Assert.Equal(("等待其他玩家", false), (room.Host.TextOf("ReadyButton"), SceneObject.Require("ReadyButton").Require<Button>().Interactable));
        Assert.Equal(["""{"state":1}"""], room.Server.BodiesOf(12002));

        room.Server.Say(22003);
        // The opening has to be fetched first, so the test waits for it to play before it looks at
        // the buttons.
        room.Host.Until(() => room.Songs.Count == 1, seconds: 5);
        Assert.Equal((false, true, "1/2", "《两只老虎》童谣"),
            (room.Host.Shows("ReadyButton"), room.Host.Shows("RobButton"), room.Host.TextOf("LyricsManager/PageBox"), room.Host.TextOf("LyricsManager/MusicName")));
        Assert.DoesNotContain(room.Host.Lines, line => line.Contains("secret"));
    }

    /// <summary>
    /// Only the exact word "true" counts as a success. "True" gives 0 like any other word, and the
    /// order of verdict and button makes no difference to what is sent.
    /// </summary>
    [Theory]
    [InlineData("true", true, "1:0:1")]
    [InlineData("true", false, "1:0:1")]
    [InlineData("True", true, "1:0:0")]
    [InlineData("no", false, "1:0:0")]
    public void The_singer_is_framed_and_recorded_and_the_verdict_goes_out_when_the_singer_is_done(
        string verdict, bool isVerdictFirst, string sung)
    {
        using var room = new SingRoom().Start();
        room.Host.Tap("RobButton");
        // The first move is the grab. The singer's result follows as "1:0:1" or "1:0:0", where the
        // last number is the verdict.
        Assert.Equal(["0:0:0"], room.Moves);

        room.Grabbed(SingRoom.Me);
        Assert.Equal((SingRoom.Me.ToString(), true, true), (SingRoom.Framed, room.Host.Shows("Endbutton"), room.Host.Shows("LyricsManager/DownLyrics")));
        Assert.Equal(["两只老虎"], room.Host.ArgsOf("onStartRecordSing"));

        if (isVerdictFirst)
            room.Verdict(verdict).Host.Tap("Endbutton");
        else
        {
            room.Host.Tap("Endbutton");
            // The singer is done but the verdict is missing, so a waiting notice shows and the
            // grab is still the only move sent.
            Assert.Equal((true, 1), (room.Host.Shows("Waitting"), room.Moves.Count));
            room.Verdict(verdict);
        }
        // Either order must send the result once; a second copy would make the list longer.
        Assert.Equal(["0:0:0", sung], room.Moves);
        Assert.False(room.Host.Shows("Waitting") || room.Host.Shows("Endbutton"));

        // The round's result empties the frame and ends the recording, which the singer's own
        // button did not do.
        room.Server.Say(22004, """{"type":1,"userId":7,"result":1}""");
        Assert.Null(SingRoom.Framed);
        Assert.Equal([""], room.Host.ArgsOf("onStopRecordSing"));
    }

    [Fact]
    public void Another_players_grab_frames_them_and_records_nothing_here()
    {
        using var room = new SingRoom().Start().Grabbed(SingRoom.Other);

        Assert.Equal((SingRoom.Other.ToString(), false, 0), (SingRoom.Framed, room.Host.Shows("Endbutton"), room.Host.Count("onStartRecordSing")));
        Assert.Equal(["Leo"], Singers());

        // The new list rebuilds the rows, and the singer's mark has to be put back on Leo's new
        // row.
        room.Server.Say(22006, """{"playerList":[{"userId":8,"nickname":"Leo"},{"userId":9,"nickname":"Mia"}]}""");
        Assert.Equal(["Leo"], Singers());
    }

    [Fact]
    public void Entering_mid_song_shows_the_continuation_marks_the_singer_and_plays_nothing()
    {
        // Neither SetUp nor Start is used, because the opening data itself must already say that
        // user 8 is singing in step 1.
        using var room = new SingRoom();
        // Both in one frame, as a server that is mid-song greets whoever enters.
        room.Server.Post(22001, SingRoom.Init.Replace("\"currentStep\":0,\"singerUserId\":-1", "\"currentStep\":1,\"singerUserId\":8"));
        room.Server.Say(22003);
        // Long enough for an opening to be fetched and heard if one were wrongly started.
        room.Host.Wait(1);

        Assert.Equal((true, false, false), (room.Host.Shows("LyricsManager/DownLyrics"), room.Host.Shows("RobButton"), room.Host.Shows("ReadyButton")));
        Assert.Equal(SingRoom.Other.ToString(), SingRoom.Framed);
        Assert.Equal(["Leo"], Singers());
        Assert.Empty(room.Songs);
    }

    [Fact]
    public void Scores_light_lamps_and_a_new_list_rebuilds_the_rows()
    {
        using var room = new SingRoom().Start();
        Assert.Equal(2, LitLamps("Leo"));

        // The score is the number of lamps. User 99 has no row, so that message must change
        // nothing.
        room.Server.Say(22005, """{"userId":7,"score":3}""").Say(22005, """{"userId":99,"score":4}""");
        Assert.Equal((3, 2), (LitLamps("小满"), LitLamps("Leo")));

        // User 8 returns under another name, and the two others are gone: rows come from the new
        // list alone.
        room.Server.Say(22006, """{"playerList":[{"userId":8,"nickname":"Kai","score":5}]}""");
        Assert.Equal(["Kai"], Shown<Text>("PlayerManager").Select(text => text.Value));
        Assert.Equal(5, LitLamps("Kai"));
    }

    [Fact]
    public void A_repeated_player_ends_the_list_with_an_error_and_his_row_goes_at_the_next_rebuild()
    {
        using var room = new SingRoom().Start();
        // Errors logged before this point do not matter; only the one added by the repeated player
        // does.
        var errors = room.Host.Errors.Count;

        // The second row for user 8 appears before the error stops the list, so "Kai again" is
        // seen and Mia is not.
        room.Server.Say(22006, """{"playerList":[{"userId":8,"nickname":"Kai"},{"userId":8,"nickname":"Kai again"},{"userId":9,"nickname":"Mia"}]}""");
        Assert.Equal(["Kai", "Kai again"], Shown<Text>("PlayerManager").Select(text => text.Value));
        Assert.Equal(errors + 1, room.Host.Errors.Count);

        room.Server.Say(22006, """{"playerList":[{"userId":9,"nickname":"Mia"}]}""");
        Assert.Equal(["Mia"], Shown<Text>("PlayerManager").Select(text => text.Value));
        // Counts the children themselves, so a leftover row would be found even if it were hidden.
        Assert.Single(SceneObject.Require("PlayerManager").Children);
    }

    [Fact]
    public void Empty_entries_in_the_opening_lists_are_left_out_with_one_line_and_the_others_are_seated()
    {
        using var room = new SingRoom();
        // Puts a null at the head of both lists. Replace changes nothing if its text is not found,
        // so these strings must match SingRoom.Init to the letter.
        room.Start(SingRoom.Init.Replace("\"playerList\":[", "\"playerList\":[null,").Replace("\"musicList\":[", "\"musicList\":[null,"));

        Assert.Equal(["小满", "Leo", "Mia"], Shown<Text>("PlayerManager").Select(text => text.Value));
        // The seats are numbered from 1, and the null entry must not use one up: user 7 still gets
        // seat 1.
        Assert.Equal(["7", "8", "9"], [.. Enumerable.Range(1, 3).Select(seat => SceneObject.Require($"PositionPool/{seat}").Children.Single(child => child.Active && child.Name != "ModelCamera").Name)]);
        Assert.Equal(2, room.Host.Warnings.Count(line => line.Contains("empty entries")));
        Assert.DoesNotContain(room.Host.Errors, line => line.Contains("Exception"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_the_last_song_the_ranking_shows_once_it_has_arrived_and_counts_down_to_the_exit(bool isRankingFirst)
    {
        const string Ranking = """{"list":[{"userId":8,"nickname":"Leo","robCount":2,"rate":50,"score":10},{"userId":7,"nickname":"小满"}]}""";
        // Index 1 opens the game on its last song, so one result is enough to reach the end.
        using var room = new SingRoom().Start(SingRoom.Init.Replace("\"currentIndex\":0", "\"currentIndex\":1"));
        if (isRankingFirst)
            room.Server.Say(22007, Ranking);

        // Nobody sang: userId is -1. That still ends the song.
        room.Server.Say(22004, """{"type":0,"userId":-1,"result":0}""");
        room.Host.Wait(2.5f);
        // Without the ranking there is nothing to show yet, so the view waits for 22007.
        Assert.Equal(isRankingFirst, room.Host.Shows("EndingView"));
        if (!isRankingFirst)
            room.Server.Say(22007, Ranking);

        // Places follow the order of the list. User 7 has no numbers, which gives 0 and 0% and
        // leaves out the points text.
        Assert.Equal(["1", "Leo", "2", "50%", "+10积分", "2", "小满", "0", "0%"], Shown<Text>("ListView").Select(text => text.Value));
        Assert.Equal((1, 0), (room.Host.Count("GameFinish"), room.Host.Count("GameExit")));
        room.Host.Until("GameExit", seconds: 11);
        Assert.Equal(["robsing"], room.Host.ArgsOf("GameExit"));
    }

    [Fact]
    public void The_server_closing_the_game_takes_the_player_out_mid_song()
    {
        using var room = new SingRoom().Start().Grabbed(SingRoom.Me);

        // The body is not JSON; the type alone must end the game, even during the player's own
        // turn.
        room.Server.Say(22008, "not read");

        Assert.Equal(["robsing"], room.Host.ArgsOf("GameExit"));
    }

    [Fact]
    public void A_watcher_gets_no_buttons_and_asks_the_host_to_record_nobody()
    {
        // The grab names the watcher's own user id, which must still bring no buttons and no
        // recording.
        using var room = new SingRoom(isPlayer: false).Start().Grabbed(SingRoom.Me);

        Assert.Equal((true, false, false, false), (room.Host.Shows("WatcherBadge"), room.Host.Shows("ReadyButton"), room.Host.Shows("RobButton"), room.Host.Shows("Endbutton")));
        room.Server.Say(22004, """{"type":1,"userId":7,"result":0}""");
        Assert.Equal((0, 0), (room.Host.Count("onStartRecordSing"), room.Host.Count("onStopRecordSing")));
    }

    static IEnumerable<string?> Singers() =>
        Shown<PlayerItemController>("PlayerManager").Where(row => row.macIcon.IsRunning).Select(row => row.nicknameText.Value);

    /// <summary>
    /// Needs exactly one row with that name, since Single throws otherwise. A lamp counts only
    /// while its "Lit" image is running.
    /// </summary>
    static int LitLamps(string nickname) =>
        SceneObject.Require("PlayerManager").Children.Single(row => row.Require<PlayerItemController>().nicknameText.Value == nickname)
            .AllBelow<Image>().Count(lamp => lamp.Object.Name == "Lit" && lamp.IsRunning);

    static IEnumerable<T> Shown<T>(string path) where T : Component =>
        SceneObject.Require(path).AllBelow<T>().Where(each => each.IsRunning);
}

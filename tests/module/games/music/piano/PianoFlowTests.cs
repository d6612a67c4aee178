/*
 * Plays the piano game from entering to leaving and checks what is shown, what is sent and what
 * the host is told. The PianoRoom constructor only enters the game, SetUp adds the song and its
 * users, and Start goes on to send 20003, so a test chooses its starting point by which of them it
 * calls. From there it says numbered server messages and reads the scene back through Shown and
 * TextsOf. The demo song test uses a plain TestHost instead, with no scripted server.
 */
using Lounge.Games.Piano;
using Lounge.Platform;

namespace Lounge.Tests.Games.Piano;

/// <summary>From entering to leaving: the buttons, the panels and the end screens.</summary>
public class PianoFlowTests
{
    /// <summary>
    /// B and C have no score or points, which the ranking must show as 0. The fourth entry is there
    /// because only three places have a medal.
    /// </summary>
    const string EndRecord = """
        {"fullScore":30,"mineScore":12,"historyFullScore":90,"historyMineScore":40,"perfect":6,"rankList":[
          {"nickname":"A","score":9,"points":50},{"nickname":"B"},{"nickname":"C"},{"nickname":"D","score":1,"points":5}]}
        """;

    static readonly Vector2 Corner = new(10, 10);

    [Fact]
    public void Ready_waits_for_the_chart_and_the_server_toggles_the_buttons()
    {
        // No SetUp yet, so there is no chart: the tap below must send nothing, which leaves the
        // entry request as the only one.
        using var room = new PianoRoom(roomMode: 0);
        room.Host.Tap("ReadyButton");
        Assert.Equal([(10001, """{"userId":7,"ticket":"secret","version":"1.0.0"}""")], room.Server.Requests);

        room.SetUp().Host.Tap("ReadyButton");
        // User 8 comes first with the opposite state, so the button has to follow the entry of the
        // own user, 7, and not the first one.
        room.Server.Say(20002, """{"list":[{"userId":8,"state":0},{"userId":7,"state":1}]}""");
        Assert.False(room.Host.Shows("ReadyButton"));
        room.Host.Tap("WaitingButton");
        room.Server.Say(20002, """{"list":[{"userId":7,"state":0}]}""");

        Assert.True(room.Host.Shows("ReadyButton"));
        // One body for each button that worked. The tap made before the chart came would show up
        // here as an extra state 1.
        Assert.Equal(["""{"state":1}""", """{"state":0}"""], room.Server.BodiesOf(10002));
        Assert.Equal(["歌曲:练习曲"], TextsOf("MusicInfo"));
        Assert.Equal(["Lit", "Lit", "Lit", "Unlit", "Unlit"], Shown<Image>("MusicInfo/Stars").Select(star => star.Object.Name));
        // The ticket does go out in the 10001 request, but it must not reach the log.
        Assert.DoesNotContain(room.Host.Lines, line => line.Contains("secret"));
    }

    [Fact]
    public void Each_combo_is_announced_at_the_next_score_with_the_latest_count()
    {
        using var room = new PianoRoom(roomMode: 0).Start();
        var banner = SceneObject.Require("PerfectImage");

        // Two combos arrive before anything has scored, so the banner has to wait. The later
        // count, 20, replaces 10.
        room.Server.Say(20007, """{"count":10}""").Say(20007, """{"count":20}""");
        Assert.False(banner.Active);

        room.Tap(0);
        Assert.Equal("20", TextsOf("PerfectImage")[0]);
        // Hidden by hand so that the next tap can prove the second combo is still owed: the banner
        // must return within 0.1 seconds and then go by itself.
        banner.Active = false;
        room.Tap(1).Host.Until(() => banner.Active, seconds: 0.1f).Until(() => !banner.Active, seconds: 2);
    }

    [Fact]
    public void A_couple_sees_its_rivals_until_it_has_caught_them()
    {
        using var room = new PianoRoom(roomMode: 2).Start();
        Assert.Equal(["GenderWoman", "GenderMan"],
            Shown<Image>("CpScore").Select(image => image.Object.Name).Where(name => name.StartsWith("Gender")));
        // PianoRoom puts no nowhere.png on the server and gives the second user no picture, so the
        // picture shown is avartar_test.
        Assert.Equal("avartar_test", SceneObject.Require("CpScore/LeftAvartar").Require<Image>().Sprite!.Texture.Name);

        room.Server.Say(20006, """{"score":4}""").Say(20008, """
            {"winnerData":{"nickname1":"A","nickname2":"B","score":50},
             "nextData":{"nickname1":"C","nickname2":"D","score":20,"rank":3}}
            """);
        // The distance is the next couple's score less the own one: 20 - 4 = 16.
        Assert.Equal(["C", "D", "当前排名:3", "距离:16"], TextsOf("NextRank"));

        // Drawing level counts as catching up: at 20 the next couple's panel goes, and the winner
        // is still 50 - 20 = 30 away.
        room.Server.Say(20006, """{"score":20}""");
        Assert.Equal("距离:30", TextsOf("WinnerRank")[^1]);
        Assert.False(room.Host.Shows("NextRank") || room.Host.Shows("Winner"));

        // Level with the winner's 50, the distance panel gives way to the winner's mark.
        room.Server.Say(20006, """{"score":50}""");
        Assert.Equal((false, "50", true),
            (room.Host.Shows("WinnerRank"), room.Host.TextOf("CpScore"), room.Host.Shows("Winner")));
    }

    [Theory]
    [InlineData(1, "单人得分：12", "单人历史最高分：40")]
    [InlineData(2, "CP得分：30", "单人得分：12", "CP历史最高分：90", "单人历史最高分：40", "最大连击数：6")]
    public void The_end_screen_lists_the_modes_scores_and_a_touch_leaves_once(int roomMode, params string[] lines)
    {
        using var room = new PianoRoom(roomMode).Start();

        room.Server.Say(20005, EndRecord);
        // Three seconds on, the finish has been reported but not the exit: a player stays until a
        // touch.
        room.Host.Wait(3);
        Assert.Equal(lines, TextsOf("TextList"));
        Assert.Equal((1, 0), (room.Host.Count("GameFinish"), room.Host.Count("GameExit")));

        // The second tap must not report another exit, hence the single "piano" below.
        room.Host.Tap(Corner).Tap(Corner);
        Assert.Equal(["piano"], room.Host.ArgsOf("GameExit"));
    }

    [Fact]
    public void The_ranking_gives_three_medals_and_a_watcher_leaves_it_after_two_seconds()
    {
        using var room = new PianoRoom(roomMode: 0, isPlayer: false).Start();

        room.Server.Say(20011, """{"rankNum":4}""").Say(20005, EndRecord);
        // Stops just short of the two seconds. With the 0.2 allowed at the end, the exit must fall
        // between 1.9 and 2.1 seconds.
        room.Host.Wait(1.9f);

        Assert.Equal(["当前排名：4"], TextsOf("MyRank"));
        // The first three start with a name because their place is an image; the fourth starts
        // with its place as text.
        Assert.Equal(["A", "9", "积分+50", "B", "0", "积分+0", "C", "0", "积分+0", "4", "D", "1", "积分+5"],
            TextsOf("RankList"));
        Assert.Equal(["RankNum1", "RankNum2", "RankNum3", "RankNumText"],
            Shown<Graphic>("RankList").Select(mark => mark.Object.Name).Where(name => name.StartsWith("RankNum")));
        Assert.Equal(0, room.Host.Count("GameExit"));
        room.Host.Until("GameExit", seconds: 0.2f);
    }

    [Theory]
    [InlineData(0, false, 0, false)]
    [InlineData(1, true, 0, false)]
    [InlineData(1, false, 1, false)]
    [InlineData(2, true, 0, true)]
    public void A_quit_ends_a_live_rooms_watching_and_tells_a_partner(int roomMode, bool isPlayer, int exits, bool showsNotice)
    {
        using var room = new PianoRoom(roomMode, isPlayer).Start();

        // The body is not JSON, so the message type alone has to bring about the result.
        room.Server.Say(20009, "not read");

        Assert.Equal((exits, showsNotice), (room.Host.Count("GameExit"), room.Host.Shows("QuickDialog")));
    }

    [Fact]
    public void Bad_records_and_a_vanished_server_are_logged_and_the_game_goes_on()
    {
        // Mode 2 expects a couple, but user 8 is missing. The error must not keep the song's name
        // from being shown.
        using var room = new PianoRoom(roomMode: 2).SetUp(users: """[{"userId":7}]""");
        Assert.StartsWith("initUI error: ", Assert.Single(room.Host.Errors));
        Assert.Equal(["歌曲:练习曲"], TextsOf("MusicInfo"));

        // A score that is no number, a cut-off record, an unknown type and a list without a body.
        // Together they add two errors to the one from the set-up, and the cut-off end record must
        // not finish the game.
        room.Server.Say(20006, """{"score":"many"}""").Say(20005, "{").Say(29999).Say(20002);
        room.Server.Say(20006, """{"score":8}""").Say(20003);
        Assert.Equal((3, 0, "8"), (room.Host.Errors.Count, room.Host.Count("GameFinish"), room.Host.TextOf("CpScore")));

        // With the server gone, a touch must still sound its note.
        room.Server.Vanish();
        SocketTraffic.Peer = null;
        Assert.Equal("60", room.Tap(0).Heard[0]);
        // Nothing is asserted here: the step passes if neither the wait nor the change of scene
        // throws.
        room.Host.Wait(3).Open("black");
    }

    [Fact]
    public void A_record_that_is_still_queued_when_the_scene_goes_touches_nothing()
    {
        using var room = new PianoRoom(roomMode: 0).Start();
        room.Host.Send("StartManager", "ChangeScene", "black").Clear();

        room.Server.Say(20005, EndRecord);
        // Gives the record time to be handled. If it were, it would leave a "Game End" line, a
        // GameFinish call or an error.
        room.Host.Wait(1);

        Assert.DoesNotContain("Game End", room.Host.Lines);
        Assert.Equal(0, room.Host.Count("GameFinish"));
        Assert.Empty(room.Host.Errors);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData("", 1)]
    [InlineData("/piano?userId=7&roomMode=0", 0)]
    [InlineData("/piano?userId=7&roomMode=2", 2)]
    public void The_demo_song_can_be_played_to_its_end_offline_and_on_the_stand_in(string? table, int roomMode)
    {
        // 50 taps and 7 holds, each of which may last one step more or less.
        const int LeastPerfectScore = 160, MostPerfectScore = 167;
        using var host = new TestHost(servers: true, seed: 0);
        // A null or empty table is passed on as it is, for offline play; the others become an
        // address on the host's own game server.
        var url = string.IsNullOrEmpty(table) ? table : host.Servers.GameServer + table;
        PianoRoom.Enter(host, url, roomMode).Wait(0.5f).Tap("ReadyButton");
        SceneObject.FindComponent<PianoGameController>()!.autoPlay = true;

        host.Until("GameFinish", seconds: 45);

        // Mode 0 ends with a ranking that holds the bare number. The other modes have a line such
        // as "单人得分：12", which comes before the history line that starts with the same character.
        var ownScore = roomMode == 0 ? host.TextOf("RankList/RankItem/Score") : TextsOf("TextList").Find(line => line![0] == '单');
        // The split turns "单人得分：12" into "12" and leaves a bare number whole. At 2 points a tap,
        // 50 taps give 100, so the seven holds must bring 60 to 67.
        Assert.InRange(Numbers.Parse<int>(ownScore!.Split('：')[^1]), LeastPerfectScore, MostPerfectScore);
        Assert.Equal(["piano"], host.Tap(Corner).ArgsOf("GameExit"));
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// Components that are not running are left out, so a hidden panel yields an empty list. The
    /// order found is kept, and the list comparisons depend on it.
    /// </summary>
    static IEnumerable<T> Shown<T>(string path) where T : Component =>
        SceneObject.Require(path).AllBelow<T>().Where(each => each.IsRunning);

    static List<string?> TextsOf(string path) => [.. Shown<Text>(path).Select(text => text.Value)];
}

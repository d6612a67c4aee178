/*
 * Drives the robSing scene through its buttons and server messages, then reads back what the host
 * recorded. The full game opens its own host and plays to the ranking; the failure tests use
 * SingRoom, whose scripted server sends chosen messages. Calls the scene makes to the app are
 * counted by name, so Clear decides what a later count covers.
 */
using Lounge.Games.RobSing;
using Lounge.Platform;

namespace Lounge.Tests.Games.RobSing;

/// <summary>Whole games by touches, offline and on the stand-in, and what bad input and lost servers leave behind.</summary>
public class RobSingPlayTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("/robsing?userId=7")]
    public void A_game_is_played_from_ready_to_ranking_by_touches(string? table)
    {
        using var host = new TestHost(servers: true, seed: 0);
        var url = string.IsNullOrEmpty(table) ? table : host.Servers.GameServer + table;
        SingRoom.Enter(host, url).Wait(0.5f).Tap("ReadyButton");
        string[] verdicts = ["true", "false"];

        host.Until(() =>
        {
            // The verdict follows the number of onStartRecordSing calls so far: 1 gives "false", 2
            // gives "true", so failed and successful songs alternate.
            if (host.Shows("RobButton"))
                host.Tap("RobButton");
            else if (host.Shows("Endbutton"))
                host.Send("SetRecordSingResult", verdicts[host.Count("onStartRecordSing") % 2]).Tap("Endbutton");
            return host.Shows("EndingView");
        }, seconds: 120);

        Assert.Equal(1, host.Count("GameFinish"));
        Assert.Empty(host.Errors);
        if (url is null or "")
            Assert.False(host.Shows("EndingView/Sheet/FinishButton"));
        else
            Assert.Equal(["robsing"], host.Tap("EndingView/Sheet/FinishButton").ArgsOf("GameExit"));
    }

    [Fact]
    public void Broken_and_unknown_messages_are_logged_or_dropped_and_the_game_goes_on()
    {
        using var room = new SingRoom().SetUp(SingRoom.Init.Replace("\"currentIndex\":0", "\"currentIndex\":5"));
        room.Server.Say(22003);
        Assert.Equal("", room.Host.TextOf("LyricsManager/UpLyrics"));

        var errors = room.Host.Errors.Count;
        // Four messages add three errors, so one is dropped without a log line.
        room.Server.Say(22005, """{"userId":"seven"}""").Say(22004, "{").Say(29999).Say(22006, "[]");
        Assert.Equal(errors + 3, room.Host.Errors.Count);

        // Player 8 starts with score 2 and ends at 1, so the message replaces the score and does
        // not add to it.
        room.Server.Say(22005, """{"userId":8,"score":1}""");
        Assert.Equal(1, SceneObject.Require("PlayerManager").Children[1].Require<PlayerItemController>().currentScore);
    }

    [Fact]
    public void A_message_that_is_still_queued_when_the_scene_goes_touches_nothing()
    {
        using var room = new SingRoom().Start().Grabbed(SingRoom.Me);
        room.Server.Post(22007, """{"list":[]}""");
        room.Host.Send("StartManager", "ChangeScene", "black").Clear();
        room.Host.Wait(1);

        Assert.Equal(0, room.Host.Count("GameFinish"));
        Assert.Empty(room.Host.Errors);
    }

    [Fact]
    public void A_vanished_server_leaves_a_scene_that_can_be_left()
    {
        using var room = new SingRoom().Start();
        room.Server.Vanish();
        SocketTraffic.Peer = null;

        room.Host.Wait(1).Tap("RobButton").Wait(1).Open("black");
        // Cutting at the colon and sorting leaves details and arrival order out of the comparison.
        Assert.Equal(["OnSocketError", "preload audio error"], room.Host.Errors.Select(line => line.Split(':')[0]).Order());
    }
}

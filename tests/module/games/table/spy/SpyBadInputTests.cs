/*
 * Feeds the spy table broken, early, oversized or misplaced messages and checks that they leave a
 * log line and no lasting damage. SpyRoom plays the server; a test usually brings the table into a
 * known state, sends the odd message, and then reads the seats, countdowns and log. The last test
 * changes the scene while timers are still pending.
 */
using Lounge.Games.Spy;
using Lounge.Platform;

namespace Lounge.Tests.Games.Spy;

/// <summary>What the table makes of messages that it cannot take as they are, and of leaving in the middle.</summary>
public class SpyBadInputTests
{
    const string Nine = """["7","2","3","4","5","6","8","9","10"]""";

    [Theory]
    [InlineData("GAME_STATUS", """ "status":"PLAYING","currentIndex":1 """, "has no player list")]
    [InlineData("SPEAK", """ "currentIndex":12 """, "no seat 12")]
    [InlineData("ONCE_OVER_AGAIN", """ "isAllow":true """, "the vote has no list of seats")]
    [InlineData("SYSTEM_MESSAGE", "", "has no pieces")]
    [InlineData("SPEAK", """ "currentIndex":"one" """, "")]
    public void A_message_that_cannot_be_taken_is_logged_and_the_next_status_puts_the_table_right(string gameType, string members, string logged)
    {
        using var room = new SpyRoom().Started();
        room.Host.Clear();

        room.Say(gameType, members);
        Assert.Contains(room.Host.Lines, line => line.Contains(logged) || logged == "" && line.Contains("JsonException"));
        // Seat 1 keeps the turn it had from the start, with its 30 seconds, so the refused message
        // has changed nothing halfway.
        Assert.Equal(["1:30"], SpyRoom.Countdowns());
        Assert.False(room.Host.Shows("VoteDialog"));

        // The extra members are appended to a complete record, so they must begin with a comma.
        room.Status(more: """ ,"currentIndex":2 """);
        Assert.Equal(["2:30"], SpyRoom.Countdowns());
        Assert.Equal(["P7", "P2", "P3", "", "", "", "", ""], SpyRoom.Cards().Select(card => card.name.Value));
    }

    [Fact]
    public void Before_any_table_state_the_other_messages_are_dropped()
    {
        using var room = new SpyRoom();

        // No status has been sent yet, and each of these three needs the seats that only a status
        // brings, so each leaves one line in the log.
        room.Say("START_GAME", """ "currentIndex":0,"word":"猫" """).Say("SPEAK", """ "currentIndex":0 """)
            .Say("GAME_OVER", """ "normalWord":"猫" """);

        Assert.False(room.Host.Shows("WordDialog") || room.Host.Shows("GameOverDialog") || room.Host.Shows("EndButton"));
        Assert.Equal(3, room.Host.Lines.Count(line => line.Contains("dropped: no table state")));
    }

    [Fact]
    public void Extra_players_and_ids_that_are_not_numbers_are_shown_as_far_as_they_go_and_fewer_leave_no_one_behind()
    {
        using var room = new SpyRoom();

        // Nine ids meet eight seats: the first eight are placed in order and the last, 10, is left
        // out with a log line.
        room.Status("READYING", players: Nine);
        Assert.Equal(["P7", "P2", "P3", "P4", "P5", "P6", "P8", "P9"], SpyRoom.Cards().Select(card => card.name.Value));
        Assert.Contains(room.Host.Lines, line => line.Contains("9 players for 8 seats"));

        // The shorter list must also empty the six seats behind it. The id x2 still gets a name
        // and a visible player, only no avatar.
        room.Status("READYING", players: """["7","x2"]""");
        Assert.Equal(["P7", "Px2", "", "", "", "", "", ""], SpyRoom.Cards().Select(card => card.name.Value));
        Assert.Equal([true, true, false], SpyRoom.Cards().Take(3).Select(card => card.player.Active));
        Assert.Contains(room.Host.Lines, line => line.Contains("no avatar for the user id \"x2\""));
        var avatars = SpyRoom.Game.userListController.managerBase;
        // User 2 held seat 1 until the shorter list came. A picture for 2 must no longer reach
        // that card, which now belongs to x2, while 7 still gets its own.
        foreach (var user in new[] { "7", "2" })
            avatars.SetForeground(user, new Texture(4, 4));
        Assert.Equal([true, false], SpyRoom.Cards().Take(2).Select(card => card.foreground.Sprite is not null));
    }

    [Fact]
    public void The_host_seats_nobody_here_and_a_face_command_for_someone_not_seated_is_refused()
    {
        using var room = new SpyRoom();
        room.Status("READYING");

        // Seat 3 is empty in the table state, and it must stay so although the host offers user 5
        // for it.
        room.Host.Send("SetSeatInfo", """{"list":[{"userId":5,"seatId":3,"userInfo":{"userId":5,"gender":1}}]}""");
        room.Host.Send("ChangeBlendShape", "5&mouthSmile=1").Send("ChangeEuler", "7&10#0#0");

        // User 7 is seated, so its pose command adds no error and the one for user 5 stands alone.
        Assert.Equal("changeBlendShape no user: 5&mouthSmile=1", Assert.Single(room.Host.Errors));
        Assert.False(SpyRoom.Cards().ElementAt(3).player.Active);
    }

    [Fact]
    public void Leaving_during_the_flight_or_the_game_over_sends_nothing_into_the_next_scene()
    {
        using (var offline = new SpyRoom(online: false))
        {
            // Clear drops the events up to the scene change, so whatever is found after five more
            // seconds was sent by something that outlived its scene.
            offline.Host.Wait(1).Open("black").Clear().Wait(5);
            Assert.Empty(offline.Host.Events);
        }

        using var online = new SpyRoom().Started();
        online.Say("GAME_OVER", """ "normalWord":"猫","playerWord":[] """);
        // The exit is due five seconds after the game over; one second before the change and six
        // after it go well beyond that.
        online.Host.Wait(1).Open("black").Clear().Wait(6);
        Assert.Empty(online.Host.Events);
    }
}

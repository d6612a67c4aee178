/*
 * Drives the eight seats of a chat room with host commands and checks what the seat controllers
 * show, log and send back. A test opens the room with the inherited Eight, fills seats with Seat
 * and User where avatars matter, then sends commands through Host. Seats count from 0 and lists
 * are joined with "#". Some commands name seats and others user ids, so read each number with its
 * command in mind.
 */
using Lounge.Platform;
using Lounge.Scenes;

namespace Lounge.Tests.Scenes;

public sealed class SeatPoolTests : ChatRoom
{
    MultiLivingUserController SeatOf(int seat) => Pool.userControllerDict[seat];

    [Fact]
    public void Five_seats_stand_in_two_rows_and_a_count_below_one_changes_nothing()
    {
        Eight("ResetSeatPosition 5");
        var places = Pool.userControllerDict.Values.Select(seat => seat.nicknameGameObject.LocalPosition).ToList();

        Assert.Equal([true, true, true, true, true, false, false, false], Pool.userControllerDict.Values.Select(seat => seat.nicknameGameObject.Active));
        // Five seats break into a row of three and a row of two. The lower row repeats the columns
        // of seats 0 and 1 instead of being centred, and seats 0 and 2 mirror each other about x =
        // 0.
        Assert.Equal(places[0].Y, places[2].Y);
        Assert.Equal(places[3].Y, places[4].Y);
        Assert.True(places[3].Y < places[0].Y);
        Assert.Equal([places[0].X, places[1].X], [places[3].X, places[4].X]);
        Assert.Equal(-places[0].X, places[2].X, 0.5f);

        Host.Send("ResetSeatPosition", "0").Send("ResetSeatPosition", "x");
        Assert.Equal(places, Pool.userControllerDict.Values.Select(seat => seat.nicknameGameObject.LocalPosition));
        Assert.Equal(2, Host.Errors.Count(line => line.StartsWith("resetSeatPosition: ")));
    }

    [Fact]
    public void Mute_robot_charm_and_badge_marks_follow_their_lists()
    {
        Eight("SetShowSeatCharm 1", "SetShowRoomAdmin 1");
        var admin = User(1234, 2);
        admin.isGameAdmin = 1;
        Seat(3, User(12, 0), User(345, 1), admin);

        // The mute list holds user ids, compared whole: user 1234 on seat 2 stays unmuted although
        // its id begins with 12.
        Host.Send("SetSeatMuteList", "12#345");
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(seat => Host.Shows($"{SeatOf(seat).nicknameGameObject.Path}/Mute")));

        // Charm and robot lists go by position, so 1314 and the robot mark belong to seat 1. Charm
        // is switched off while that seat is still a robot; once the last list takes the mark
        // away, its charm background is expected to show, while that of seat 0 stays hidden.
        Host.Send("SetSeatCharmList", "5200#1314").Send("SetSeatRobotList", "0#1").Send("SetShowSeatCharm", "0").Send("SetSeatRobotList", "0#0");
        Assert.Equal("1314", SeatOf(1).charmText.Value);
        Assert.True(SeatOf(1).charmBg.Active);
        Assert.False(SeatOf(0).charmBg.Active);

        var badge = Pool.roomAdminObject;
        Assert.True(badge.Active);
        Assert.True(Vector2.Distance(badge.LocalPosition.AsVector2(), SeatOf(2).nicknameGameObject.LocalPosition.AsVector2()) < 300);
        Host.Send("SetShowRoomAdmin", "0");
        Assert.False(badge.Active);

        Host.Send("SetSeatCharmList", "1#2#3#4#5#6#7#8#9");
        Assert.Contains("SeatPoolManager setCharm no seatId: 8", Host.Errors);
    }

    [Theory]
    [InlineData("星野🌙🇺🇸", "星野\u2001\u2001", 2)]
    [InlineData("🌸", "\u2001", 1)]
    [InlineData("Leo 🙂x", "Leo \u2001x", 1)]
    [InlineData("阿川", "阿川", 0)]
    public void A_nickname_shows_each_emoji_as_one_picture_over_a_blank(string nickname, string shown, int pictures)
    {
        Eight();
        Seat(1, User(2, 0, nickname: "🌙 first"));
        // The name changes with the avatar.
        Seat(1, User(3, 0, nickname: nickname));
        Host.Frames(2);

        var text = SeatOf(0).nicknameText;
        Assert.Equal(shown, text.Value);
        Assert.Equal(pictures, text.Object.Children.Count(child => child.Name == "Emoji" && child.Active));
        // Inactive children count here too, so the moon of the first name may not linger even as a
        // hidden picture: for 阿川 no child is left.
        Assert.Equal(pictures, text.Object.Children.Count);
    }

    [Fact]
    public void A_click_on_a_seat_asks_for_a_robot_where_the_robot_mark_is_shown()
    {
        Eight("SetSeatRobotList 0#1");

        Host.Tap(SeatOf(0).nicknameGameObject).Tap(SeatOf(1).nicknameGameObject);

        Assert.Equal(["0"], Host.ArgsOf("onClickSeat"));
        Assert.Equal(["1"], Host.ArgsOf("onClickSeatAddRobot"));
    }

    [Fact]
    public void A_second_bubble_within_two_seconds_plays_when_they_are_over()
    {
        Eight();
        Seat(1, User(5, 4));
        var bubble = SeatOf(4).nicknameGameObject.Child("SpeakBubble")!;
        var (starts, wasSpeaking) = (0, false);

        Host.Send("PlaySpeakBubble", "5");
        Run(0.5f);
        // Asked for at 0.5 s, this bubble still waits at 1.9 s and has started by 2.1 s, when the
        // first one's two seconds are over. At 4.3 s both have ended.
        Host.Send("PlaySpeakBubble", "99#5");
        Run(1.4f);
        Assert.Equal(1, starts);
        Run(0.2f);
        Assert.Equal(2, starts);
        Run(2.2f);
        Assert.Equal(2, starts);
        Assert.False(bubble.Active);

        void Run(float seconds)
        {
            for (var frame = 0; frame < seconds * 60; frame++)
            {
                // A start is a change from not speaking to speaking between two frames, so the
                // animator must leave the clip before a second start can count. The flag lives
                // outside Run to carry over between calls.
                var isSpeaking = bubble.Require<Animator>().Playing?.Name == MultiLivingUserController.SpeakTrigger;
                starts += isSpeaking && !wasSpeaking ? 1 : 0;
                wasSpeaking = isSpeaking;
                Host.Frames(1);
            }
        }
    }

    [Fact]
    public void An_expression_plays_on_the_face_of_the_avatar_on_that_seat_and_ends_blank()
    {
        Eight();
        Seat(2, User(1, 0), User(2, 1));
        var face = Multi.faceControllerMap["2"];

        // The 1 is a seat, held here by user 2, whereas the face map is keyed by user id. The
        // empty record of user 1 rules out a mix-up of the two.
        Host.Send("PlayBlendShapeRecord", "1&laugh").Wait(0.5f);
        Assert.Contains(face.blendShapeRecordDict.Values, weight => weight.value > 0.3f);
        Assert.Empty(Multi.faceControllerMap["1"].blendShapeRecordDict);

        Host.Send("PlayBlendShapeRecord", "1&laugh").Until(() => SeatOf(1).playBlendShapeRecordInfo is null, 10);
        Assert.All(face.blendShapeRecordDict.Values, weight => Assert.Equal(0, weight.value));
        Assert.Contains("playBlendShapeRecord same record: laugh", Host.Lines);

        Host.Send("PlayBlendShapeRecord", "1&yawn").Send("PlayBlendShapeRecord", "9&smile").Send("PlayBlendShapeRecord", "1smile");
        Assert.Equal(["playBlendShapeRecord name not exits: yawn", "playBlendShapeRecord no seat: 9", "playBlendShapeRecord error: 1smile"], Host.Errors);
    }
}

/*
 * Puts a dealt card table through host pose commands before and after GAME_OVER and checks what
 * UnoManager still accepts. The face controller of user 7 is the probe: its pitch and head
 * position must change once and then keep their values.
 */
using Lounge.Games.Cards;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Games.Cards;

public sealed class UnoManagerTests
{
    [Fact]
    public void Head_pose_follows_the_host_until_the_game_is_over_and_the_host_seats_no_one()
    {
        using var table = CardTable.Dealt(hand: [0x15], myTurn: false);
        var avatars = SceneObject.Require("Manager").Require<UnoManager>();
        table.Host.Until(() => avatars.faceControllerMap.ContainsKey("7"));
        var face = avatars.faceControllerMap["7"];

        // The pitch arrives with its sign turned, 10 becoming -10, while the x distance of 0.3 is
        // kept.
        table.Host.Send("ChangeEuler", "7&10#0#0").Send("ChangeDistance", "7&0.3#0.6#0");
        Assert.Equal((-10, 0.3f), (face.curPitch, face.targetHeadX));

        table.Say("GAME_OVER", new { score = new[] { 1, 2, 3, 4 }, sort = true });
        table.Host.Send("ChangeEuler", "7&20#0#0").Send("ChangeDistance", "7&0.7#0.6#0").Send("ChangeEuler", "404&1#2#3");
        Assert.Equal((-10, 0.3f), (face.curPitch, face.targetHeadX));
        Assert.DoesNotContain(table.Host.Lines, line => line.Contains("changeEuler no user"));

        // Blend shapes are still looked up after the game is over, so the unknown id 404 is
        // reported here, though its pose command passed silently.
        table.Host.Send("ChangeBlendShape", "404&jawOpen#1");
        Assert.Contains("changeBlendShape no user: 404&jawOpen#1", table.Host.Errors);

        var seated = avatars.curUserInfoMap.Keys.Order().ToArray();
        table.Host.Send("SetSeatInfo", Json.Write(new SetUserInfoArg { list = [new() { userId = 12, seatId = 0 }] })).Wait(1);
        Assert.Equal(seated, avatars.curUserInfoMap.Keys.Order());
    }
}

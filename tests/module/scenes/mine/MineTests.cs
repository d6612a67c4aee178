/*
 * Checks the scene where one avatar walks in and can then be turned by head pose or by dragging.
 * Seat returns once the avatar is dressed, when the walk has just begun, so tests that need it
 * standing still wait first. Turn reads the avatar's angle about the vertical axis, and touches
 * are given in screen pixels.
 */
using Lounge.Platform;
using Lounge.Scenes;
using static Lounge.Tests.Scenes.Seating;

namespace Lounge.Tests.Scenes;

public sealed class MineTests : IDisposable
{
    readonly TestHost host = new TestHost(servers: true).Open("mine");

    public void Dispose() => host.Dispose();

    static float Turn => AvatarOf(7).LocalEuler.Y;

    [Fact]
    public void The_avatar_walks_two_units_in_then_turns_as_the_head_pose_says()
    {
        host.Seat(User(7));
        Assert.InRange(AvatarOf(7).LocalPosition.Z, 0, 0.5f);

        host.Wait(1.6f);
        Assert.Equal(MineManager.WalkDistance, AvatarOf(7).LocalPosition.Z, 0.01f);

        host.Wait(2).Send("ChangeEuler", "7&0#30#0").Wait(0.1f);
        // The avatar turns against the pose, 30 giving -30; the remainder folds an equal angle
        // such as 330 to -30 as well.
        Assert.Equal(-30, float.Ieee754Remainder(Turn, 360), 0.01f);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_sideways_drag_turns_the_avatar_half_a_degree_a_pixel_and_an_upward_one_does_not()
    {
        host.Seat(User(7)).Wait(3);

        host.Touch(TouchPhase.Began, new(200, 500)).Touch(TouchPhase.Moved, new(300, 500)).Touch(TouchPhase.Ended, new(300, 500));
        // 100 pixels to the right at half a degree each turn the avatar by -50.
        Assert.Equal(-50, Turn, 0.01f);

        host.Touch(TouchPhase.Began, new(200, 500)).Touch(TouchPhase.Moved, new(200, 700)).Touch(TouchPhase.Ended, new(200, 700)).Wait(1);
        Assert.Equal(-50, Turn, 0.01f);
    }

    [Fact]
    public void A_drag_that_began_before_the_avatar_was_there_turns_nothing()
    {
        // The touch begins with no avatar in place, so the 100 pixels that follow must not count
        // as a turn.
        host.Touch(TouchPhase.Began, new(200, 500)).Seat(User(7)).Touch(TouchPhase.Moved, new(300, 500));

        Assert.Equal(0, Turn, 0.01f);
    }

    [Theory]
    [InlineData(0.1f, 1)]
    [InlineData(0.3f, 0)]
    public void Two_taps_close_together_are_a_double_tap(float apart, int events)
    {
        host.Tap(new Vector2(270, 480)).Wait(apart).Tap(new Vector2(270, 480));

        Assert.Equal(Enumerable.Repeat("", events), host.ArgsOf("onDoubleClick"));
    }

    [Fact]
    public void A_reset_during_the_walk_leaves_no_avatar_and_distance_commands_do_nothing()
    {
        host.Seat(User(7)).Wait(3);
        var place = AvatarOf(7).LocalPosition;
        host.Send("ChangeDistance", "7&0.2#0.8#-1").Wait(0.5f);
        Assert.Equal(place, AvatarOf(7).LocalPosition);

        // The reset comes while user 8 is still walking in, and the wait outlasts the walk, so a
        // walk that went on after the reset would have time to leave traces.
        host.Seat(User(8)).Send("StartManager", "ChangeScene", "mine").Wait(2);
        Assert.Empty(Manager.curGameObjectPool);
        Assert.DoesNotContain(SceneObject.Require("PositionPool/0").Children, child => child.Get<ModelCloth>() is not null);
    }
}

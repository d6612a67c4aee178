/*
 * Checks how clips play on an avatar: loops, pauses, time scales, timed events, listeners, held
 * poses and blending. A typical test starts a clip with Listen as its callback, lets the host run
 * frames at 60 a second, and then reads the two lists that Listen fills or compares the vertices
 * of the body mesh.
 */
using System.Globalization;
using Lounge.Engine;
using Lounge.Platform;

namespace Lounge.Tests.Engine;

public class AnimationTests : Studio
{
    readonly VyHuman human;
    readonly VyAnimation player;
    readonly List<string> heard = [];
    readonly List<string> times = [];

    public AnimationTests() => player = (human = Build()).GetAnimation();

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_clip_plays_so_many_times_with_one_start_and_one_end(int loopCount, int plays)
    {
        human.PlayAnimation("idle", loopCount, Listen);
        Host.Wait(Length("idle") * 3);

        Assert.Equal(["start idle", "end idle"], heard);
        // A play reports the time 0 once, so the zeros count the plays, while start and end come
        // once for the whole run of loops.
        Assert.Equal(plays, times.Count(time => time == "0"));
        Assert.Null(player.playAnimation.playEvent);
    }

    [Fact]
    public void An_endless_clip_goes_on_until_it_is_stopped()
    {
        human.PlayAnimation("idle", -1, Listen);
        Host.Wait(Length("idle") * 4);

        human.StopAnimation(returnToStartPose: true);

        Assert.Equal(["start idle", "stopped idle"], heard);
        Assert.True(player.IsAnimationPause());
    }

    [Fact]
    public void Pauses_and_time_scales_hold_a_clip_back()
    {
        human.PlayAnimationClipAtTime("sayhi", 0, 0.5f, Listen);
        human.SetAnimationPause(true);
        Host.Frames(10);
        human.SetAnimationPause(false);
        // Set before another frame runs, so that no time slips in between the pause and the zero
        // scale.
        Clock.TimeScale = 0;
        Host.Frames(10);
        Assert.Equal(["0.5"], times.Distinct());

        Clock.TimeScale = 1;
        player.SetTimeScale(0.5f);
        Host.Frames(30);
        // Thirty frames are half a second, which at half speed adds 0.25 to the 0.5 where the clip
        // was held.
        Assert.Equal(0.75f, player.currentTime, 0.01f);
    }

    [Fact]
    public void Each_play_raises_its_own_timed_events_once_even_when_its_last_step_overshoots()
    {
        var walk = player.GetClip("walk");
        var own = player.eventList.Select(timed => timed.eventData).Where(e => e.time > walk.startTime && e.time <= walk.endTime);
        var raised = new List<string>();
        human.AddCustomEventListener(Note);
        // The same listener added twice must still be called once per event.
        human.AddCustomEventListener(Note);

        human.PlayAnimation("walk", 2);
        // Stops when the second play has raised its first event. The step of 100 seconds then has
        // to raise the rest once each, without starting a third play.
        Host.Until(() => raised.Count > own.Count());
        player.Update(100);

        Assert.Equal(own.Concat(own).Select(timed => $"walk {timed.name} {timed.argInt}"), raised);

        void Note(string clip, string name, int number) => raised.Add($"{clip} {name} {number}");
    }

    [Fact]
    public void A_clip_started_by_the_end_of_another_keeps_its_listener()
    {
        human.PlayAnimation("idle", 0, (type, _) =>
        {
            // Walk starts inside idle's end callback, so tidying up after idle must not clear the
            // listener just set.
            if (type == EventType.end)
                human.PlayAnimation("walk", 0, Listen);
        });
        Host.Wait(Length("idle") + Length("walk") + 0.1f);

        Assert.Equal(["start walk", "end walk"], heard);
    }

    [Fact]
    public void A_listener_that_fails_or_releases_its_avatar_does_not_stop_the_others()
    {
        var (failing, last) = (Build(), Build());
        human.PlayAnimation("idle", 0, (type, _) => When(type == EventType.end, human.OnDisable));
        failing.PlayAnimation("idle", 0, (type, _) => When(type == EventType.end, () => throw new InvalidOperationException()));
        // Two loops keep this avatar playing after the other two have ended, so its own end shows
        // that their callbacks did not break the updates.
        last.PlayAnimation("idle", 2, Listen);

        Host.Wait(Length("idle") * 3);

        Assert.Equal(["start idle", "end idle"], heard);
        Assert.Single(Host.Errors);

        static void When(bool condition, Action act) => (condition ? act : null)?.Invoke();
    }

    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(0.5f, true, 0.5f)]
    [InlineData(0.5f, false, 1)]
    [InlineData(2, true, 2)]
    [InlineData(2, false, 1)]
    [InlineData(0, false, 1)]
    public void The_global_time_scale_holds_a_clip_once_and_not_at_all_when_it_is_ignored(
        float timeScale, bool followsIt, float played)
    {
        Clock.TimeScale = timeScale;
        player.EnableGlobalTimeScale(followsIt);

        human.PlayAnimation("wakeUp", 0, Listen);
        Host.Wait(1);

        // At scale 0.5 one second gives 0.5; a scale applied twice would give 0.25. The clip has
        // to last over two seconds, as the case that reaches 2 must still be playing.
        Assert.Equal(played, float.Parse(times[^1], CultureInfo.InvariantCulture), 0.001f);
        Assert.True(player.IsAnimationPlaying());
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_pose_is_shown_in_the_next_frame_held_and_leaves_nothing_behind_for_the_next_stop(float shareOfClip)
    {
        var body = MeshOf(human, "Body");
        // A different pose comes first, so that a second pose that was not applied would be
        // noticed.
        human.SetToPose("sayhi", 1);
        Host.Frames(1);
        var waving = Positions(body);

        human.SetToPose("wakeUp", shareOfClip * Length("wakeUp"));
        Host.Frames(1);
        var posed = Positions(body);
        Host.Wait(1);

        Assert.False(waving.SequenceEqual(posed));
        Assert.True(posed.SequenceEqual(Positions(body)));
        human.StopAnimation();
        human.PlayAnimation("idle", 0, Listen);
        Host.Wait(Length("idle") + 0.1f);
        // A stopped entry here would mean that the pose had left something for StopAnimation to
        // report.
        Assert.Equal(["start idle", "end idle"], heard);
        Assert.Empty(Host.Warnings);
    }

    [Fact]
    public void A_clip_eases_in_even_when_its_first_frame_takes_no_time()
    {
        var body = MeshOf(human, "Body");
        human.PlayAnimation("wakeUp");
        Host.Wait(1);
        var stretching = Positions(body);

        human.PlayAnimation("idle");
        Runtime.RunFrame(holdTime: true);
        Host.Frames(1);

        // The vertex that moved furthest must still be within 15 of the old pose, to show that the
        // body has not jumped straight to idle.
        Assert.InRange(Positions(body).Zip(stretching, Vector3.Distance).Max(), 0, 15);
    }

    /// <summary>
    /// Clips have start times of their own, so the end time alone is not the length.
    /// </summary>
    float Length(string clip) => player.GetClip(clip).endTime - player.GetClip(clip).startTime;

    /// <summary>
    /// Running events carry the clip's time as text and go to a list of their own, so that the
    /// tests can compare the few others exactly.
    /// </summary>
    void Listen(EventType type, string text)
    {
        if (type == EventType.running)
            times.Add(text);
        else
            heard.Add($"{type} {text}");
    }
}

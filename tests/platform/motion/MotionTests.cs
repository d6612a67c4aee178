/*
 * Runs tweens, sequences and animation clips on the stepped clock and checks where objects stand
 * at chosen moments. Every test lets whole frames pass with Seconds, then compares positions,
 * scales or the order of callbacks. Steps that end between two frames are included on purpose.
 */
using Lounge.Platform;

namespace Lounge.Tests;

public class MotionTests : PlatformTest
{
    [Theory]
    [InlineData(LoopKind.Restart, 1.25, 12.5f)]
    [InlineData(LoopKind.Yoyo, 1.25, 17.5f)]
    [InlineData(LoopKind.Incremental, 1.25, 22.5f)]
    [InlineData(LoopKind.Yoyo, 5, 10)]
    [InlineData(LoopKind.Incremental, 5, 30)]
    public void A_delayed_relative_tween_starts_from_where_the_object_is_by_then(LoopKind kind, double seconds, float x)
    {
        var node = Live();
        node.TweenLocalMove(new(10, 0, 0), 1).Relative().Eased(Ease.Linear).Delayed(0.5f).Looped(2, kind);

        // The object is moved during the delay, so the tween must start from 10 and not from 0. At
        // 1.25 s it is a quarter into its second pass: Restart gives 10 + 2.5, Yoyo 20 - 2.5 and
        // Incremental 20 + 2.5. After 5 s it rests at its end.
        Seconds(0.25);
        node.Placed(10, 0);
        Seconds(0.25 + seconds);

        Near(new(x, 0, 0), node.LocalPosition);
    }

    [Fact]
    public void A_looped_sequence_plays_its_steps_in_order_without_drifting()
    {
        var node = Live();
        // One pass lasts 0.3 + 0.11 + 0.3 = 0.71 s, which is no whole number of frames, so a
        // remainder lost or added at each step would show. The three passes take 2.13 s of the 3
        // s.
        new Sequence(node)
            .Append(node.TweenLocalMove(Vector3.UnitY, 0.3f).Relative()).Join(node.PunchScale(Vector3.One, 0.2f))
            .Call(() => Diary.Add($"top {node.LocalPosition.Y}"))
            .Pause(0.11f)
            .Append(node.TweenLocalMove(-Vector3.UnitY, 0.3f).Relative())
            .Looped(3).OnComplete(() => Diary.Add("done"));

        Seconds(3);

        Assert.Equal(["top 1", "top 1", "top 1", "done"], Diary);
        // Compared exactly and not with Near, because each step must land on its end value.
        Assert.Equal((Vector3.Zero, Vector3.One), (node.LocalPosition, node.LocalScale));
    }

    [Fact]
    public void An_animator_sends_each_event_once_a_pass_and_returns_to_its_default_clip_after_a_trigger()
    {
        var (node, counter) = (new SceneObject("Tip"), new EventCounter());
        var idle = new AnimationClip("idle", 1) { Loops = true }.Event(0, nameof(counter.Count), 0);
        var pop = new AnimationClip("pop", 0.5f).Scale(node, Ease.Linear, (0, 0), (0.5f, 2)).Event(0.5f, nameof(counter.Count), 1);
        node.With(counter).With(new Animator(idle, pop), out var animator).AddToScene();

        Seconds(2.5);
        animator.SetTrigger("pop");
        Seconds(0.25);
        Assert.Equal(1, node.LocalScale.X, 0.01f);
        Seconds(0.5);

        // Idle begins passes at 0, 1 and 2 s. Pop runs from 2.5 to 3 s and sends its 1 at its very
        // end, then idle starts over and sends another 0.
        Assert.Equal([0, 0, 0, 1, 0], counter.Heard);
        Assert.Same(idle, animator.Playing);
    }

    sealed class EventCounter : Component
    {
        public List<int> Heard { get; } = [];

        public void Count(int argument) => Heard.Add(argument);
    }
}

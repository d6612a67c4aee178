/*
 * Plays a looping one-second clip with events attached through AnimationUtil, and checks when a
 * listener's methods are called by name and how many events can be held at once.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Shell;

public class AnimationUtilTests
{
    [Fact]
    public void A_one_shot_clip_event_is_sent_once_a_repeating_one_every_pass_and_the_slots_run_out_at_512()
    {
        using var host = new TestHost();
        var listener = new SceneObject("Listener").With(new Listener(), out var heard).AddToScene();
        var dancer = new SceneObject("Dancer").With(new Animator(new AnimationClip("idle", 1) { Loops = true }), out var animator).AddToScene();

        Assert.Equal(1, AnimationUtil.addAnimatorEvent(animator, "idle", dancer, listener, nameof(Listener.Wave), 1, 0, 0));
        Assert.Equal(1, AnimationUtil.addAnimatorEvent(animator, "idle", dancer, listener, nameof(Listener.Bow), 2, 0.5f, 1));
        // The animator has no clip of this name, so nothing is added and the result is 0.
        Assert.Equal(0, AnimationUtil.addAnimatorEvent(animator, "walk", dancer, listener, nameof(Listener.Bow), 0, 0, 0));
        host.Wait(3.2f);

        // Bow falls at 0.5, 1.5 and 2.5 s. Wave, set at time 0, is heard once, between the first
        // two, where the clip wraps round.
        Assert.Equal(["Bow", "Wave", "Bow", "Bow"], heard.Heard);
        // The one-shot event gave its slot back; the repeating one keeps its own.
        var added = Enumerable.Range(0, 512).Select(_ => AnimationUtil.addAnimatorEvent(animator, "idle", dancer, listener, nameof(Listener.Bow), 0, 0, 0));
        // The query is lazy, so the adding happens during this comparison and the count below must
        // come after it. The repeating Bow holds one slot, which leaves 511.
        Assert.Equal([.. Enumerable.Repeat(1, 511), -1], added);
        Assert.Equal(512, animator.Clips.Single().Events.Count);
    }

    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Wave() => Heard.Add(nameof(Wave));

        public void Bow() => Heard.Add(nameof(Bow));
    }
}

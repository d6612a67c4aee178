/*
 * Checks when tasks, delayed calls and tweens go on, and what ends them. Tasks are iterators that
 * yield a Wait and resume once it is done; the tests start them on an Owner component, run frames
 * and read the diary. Failures inside a task end up in Errors instead of reaching the test.
 */
using Lounge.Platform;

namespace Lounge.Tests;

public class TaskTests : PlatformTest
{
    /// <summary>
    /// C# runs this initializer before the base constructor, so the object is added ahead of the
    /// call to Runtime.Start.
    /// </summary>
    readonly Owner owner = Live().Add(new Owner());

    [Fact]
    public void Each_wait_ends_in_the_frame_it_should()
    {
        Clock.TimeScale = 0.5f;
        owner.StartTask(Steps());
        Seconds(4);

        // At half speed a frame adds 1/120 s of game time, so a 20 ms physics step is reached in
        // frame 3. A real second then takes 60 frames, to 63, and a game second 120, to 183. The
        // outer task resumes in the same frame as the nested one ends.
        Assert.Equal(["begun 0", "frame 1", "drawn 1", "physics 3", "real 63", "nested 183", "after 183"], Diary);

        IEnumerable<Wait> Steps()
        {
            Note("begun");
            yield return Wait.Frame;
            Note("frame");
            yield return Wait.EndOfFrame;
            Note("drawn");
            yield return Wait.PhysicsStep;
            Note("physics");
            yield return Wait.RealSeconds(1);
            Note("real");
            yield return Wait.For(Nested());
            Note("after");
        }

        IEnumerable<Wait> Nested()
        {
            yield return Wait.Seconds(1);
            Note("nested");
        }

        void Note(string what) => Diary.Add($"{what} {Clock.Frame}");
    }

    [Fact]
    public void Physics_steps_catch_up_after_a_stall()
    {
        var steps = 0;
        owner.StartTask(Count());

        Time.Advance(TimeSpan.FromMilliseconds(200));
        Seconds(1);

        // The stall and the second make 1.2 s, which holds 60 steps of 20 ms. Were the stall
        // dropped, there would be 50.
        Assert.Equal(60, steps);

        IEnumerable<Wait> Count()
        {
            for (; ; steps++)
                yield return Wait.PhysicsStep;
        }
    }

    [Fact]
    public void Work_outlives_hiding_but_not_cancelling_or_destruction()
    {
        var doomed = Live().Add(new Owner());
        doomed.After(1, () => Diary.Add("doomed call"));
        doomed.Object.TweenScale(2, 1).OnComplete(() => Diary.Add("doomed tween"));
        owner.After(1, Cancelled);
        owner.After(1, () => Diary.Add("hidden call"));

        owner.Object.Active = false;
        // Each mention of the local function makes a new delegate, equal to the others by target
        // and method, and that is how the pending call is found. The other call of the same owner
        // stays.
        owner.CancelCalls(Cancelled);
        doomed.Object.Destroy();
        Seconds(2);

        Assert.Equal(["hidden call"], Diary);

        void Cancelled() => Diary.Add("cancelled call");
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_nested_failure_ends_the_outer_task_unless_that_started_it_apart(bool isNested, bool goesOn)
    {
        owner.StartTask(Outer());
        Frames(3);

        // The failure is logged once in both cases, and not again by the outer task that it ends.
        Assert.Single(Errors);
        Assert.Equal(goesOn, Diary.Contains("went on"));

        IEnumerable<Wait> Outer()
        {
            // Wait.For makes the inner steps part of this task, so their failure ends it too.
            // StartTask runs them as a task of their own, and this one merely waits until that is
            // over.
            yield return isNested ? Wait.For(Failing()) : owner.StartTask(Failing());
            Diary.Add("went on");
        }

        static IEnumerable<Wait> Failing()
        {
            yield return Wait.Frame;
            throw new IOException();
        }
    }
}

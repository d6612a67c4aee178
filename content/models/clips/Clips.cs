/*
 * Turns every take into a finished clip for one figure, and holds the poses that the takes share.
 * All is the way in: it makes one Clips and one Puppet for the figure, calls each take's method
 * and performs the results in the order listed. The takes only describe keys; Puppet works out the
 * bones. Relaxed matters most, as it is both the rest pose given to Puppet and the base of each
 * Swung pose.
 */
using static Lounge.Baker.Models.Track;

namespace Lounge.Baker.Models;

/// <summary>The eleven clips. Here are those of standing and walking; the others are gestures and moods.</summary>
public sealed partial class Clips
{
    /// <summary>
    /// Directions for the left arm, so Out is the character's left. Static fields are set in the
    /// order written, so each has to come after those it is made from.
    /// </summary>
    static readonly Vector3 Up = Vector3.UnitY, Down = -Up, Out = Vector3.UnitX, In = -Out, Ahead = Vector3.UnitZ, Back = -Ahead;

    readonly Figure figure;

    Clips(Figure figure) => this.figure = figure;

    /// <summary>
    /// The clips come back in the order of this array.
    /// </summary>
    public static IReadOnlyList<Clip> All(Figure figure)
    {
        var (clips, puppet) = (new Clips(figure), new Puppet(figure));
        Take[] takes =
        [
            clips.Idle(), clips.Walk(), clips.SayHi(), clips.Approve(), clips.Bored(), clips.Heart(), clips.Mua(), clips.WakeUp(),
            clips.Aojiao(), clips.Shy(), clips.IdleShake(),
        ];
        return [.. takes.Select(take => puppet.Perform(take, clips.Relaxed))];
    }

    /// <summary>The girl's hands float over where a skirt would be; the boy's hang in loose fists.</summary>
    Reach Relaxed => figure.Pick<Reach>(
        girl: new(new(27.6f, 84, 4), Back + 0.15f * In, new(0.75f, -1, 0.25f), In + 0.35f * Back, Curl: 0.14f, Thumb: -0.4f,
            Shrug: -2),
        boy: new(new(26.6f, 82.6f, 3.5f), Back + 0.25f * Out, new(0.12f, -1, 0.25f), In + 0.3f * Back, Curl: 0.36f, Thumb: -0.5f,
            Shrug: -2));

    /// <summary>
    /// The hand sits 2 cm further out on the boy.
    /// </summary>
    Reach OnHip => new(new(figure.Pick(girl: 20.5f, boy: 22.5f), 95, 3), Out + 0.35f * Back, new(-0.55f, -1, 0.3f), Out + Back,
        Curl: 0.9f, Thumb: -1);

    /// <summary>The hanging arm, swung by so many centimetres at the wrist.</summary>
    Reach Swung(float ahead, float aside = 0, float shrug = 0) => Relaxed with
    {
        Wrist = Relaxed.Wrist + new Vector3(aside, (ahead * ahead + ahead * 8) / 60 + 0.6f * aside + 0.2f * shrug, ahead),
        Fingers = Relaxed.Fingers + new Vector3(aside / 14, 0, ahead / 18),
        Shrug = Relaxed.Shrug + shrug,
    };

    /// <summary>
    /// The peaks fall at 0.38, 0.4 and 0.42, so arms, head and trunk don't move as one block.
    /// </summary>
    Take Idle() => new("idle", 1)
    {
        Trunk = [(0.42f, new(Sway: 1, Hips: new(Lean: -2), Chest: new(Bow: -2.5f, Lean: 2)))],
        Head = [(0.4f, new(Bow: 1, Lean: 1.5f))],
        Arms = [(0.38f, Swung(0.6f, aside: 1, shrug: 3.5f))],
    };

    Take Walk()
    {
        // Landings are 0.4 seconds apart, and Lift puts the passing foot about halfway between two
        // of them.
        const float First = 0.36f, Second = 0.76f, Third = 1.16f, Lift = 0.19f;
        // The foot in front lands on its heel and the one behind is up on its toe. Steps are
        // measured from the stance and the trunk isn't moved forward, so the walk stays on the
        // spot.
        Step ahead = new(Forward: 13, Tiptoe: -15), behind = new(Forward: -16, Tiptoe: 14);
        Step passing = new(Up: 7.5f, Forward: -2, Tiptoe: 16);
        var swagger = figure.Pick(girl: 1.3f, boy: 0.8f);
        // Each arm swings against the foot on its own side: the left goes to -17 as the left foot
        // comes forward. Arms and head turn 0.03 and 0.08 seconds before the landings. The third
        // step is shorter, 8 ahead and 9 behind, to lead back to standing. Events carry 0 for the
        // left foot and 1 for the right.
        return new("walk", 1.6f)
        {
            LeftFoot =
            [
                (First - Lift, new(Up: 3.5f, Forward: 4)), (First, ahead), (Second - Lift, new()), (Second, behind),
                (Third - Lift, passing), (Third, ahead with { Forward = 8 }), (Third + Lift, new()),
            ],
            RightFoot =
            [
                (First - Lift, new(Forward: -3)), (First, behind), (Second - Lift, passing), (Second, ahead),
                (Third - Lift, new()), (Third, behind with { Forward = -9 }), (Third + Lift, passing with { Up = 1.6f }),
            ],
            Trunk =
            [
                (First - Lift, Over(-1)), (First, Stride(1)), (Second - Lift, Over(1)), (Second, Stride(-1)),
                (Third - Lift, Over(-1)), (Third, Stride(0.8f)), (Third + Lift, Over(0.6f)),
            ],
            Head = [.. ToAndFro<Turn>(First - 0.08f, Second - First, 3, new(Left: -4, Lean: 3), new(Left: 4, Lean: -3))],
            LeftArm = [.. ToAndFro(First - 0.03f, Second - First, 3, Swung(-17, aside: 1.5f), Swung(20, aside: -1))],
            RightArm = [.. ToAndFro(First - 0.03f, Second - First, 3, Swung(20, aside: -1), Swung(-17, aside: 1.5f))],
            Face = [.. Hold(0.3f, 1.2f, new Mood(Smile: 0.5f))],
            Events = [new("step", First, 0), new("step", Second, 1), new("step", Third, 0)],
        };

        // The body dips as a heel lands, and rises again as the other foot passes it.
        Trunk Stride(float left) => new(Rise: -1.6f, Hips: new(Left: -7 * left), Chest: new(Bow: 2, Left: 14 * left));

        // Puts the weight over the standing foot, left for 1 and right for -1. The chest leans
        // back by as much as the hips tip, so the shoulders stay level.
        Trunk Over(float left) =>
            new(Sway: 2.4f * left * swagger, Hips: new(Lean: -4 * left * swagger), Chest: new(Lean: 4 * left * swagger));
    }

    /// <summary>A little dance on the spot.</summary>
    Take IdleShake()
    {
        const float Start = 0.35f, Beat = 0.42f;
        Reach high = new(new(31, 122, 16), Down, Up + 0.3f * Out, Ahead + In, Curl: 1, Thumb: -1, Shrug: 6);
        Reach low = new(new(19, 106, 23), Down + Out, Ahead + Up + 0.4f * In, Ahead + Down, Curl: 1, Thumb: -1);
        // The trunk has a key every half beat: odd ones dip, and even ones give Hip 1, -1, 1, -1,
        // 1 for i of 0, 2, 4, 6, 8. The hips thus swing on the beats that the head, arms, feet and
        // events use, towards the foot that is flat.
        return new("idleShake", 2.7f)
        {
            Trunk =
                [.. Enumerable.Range(0, 9).Select(i => (Start + i * Beat / 2, i % 2 == 1 ? new(Rise: -2.6f) : Hip(1 - i % 4)))],
            Head = [.. ToAndFro<Turn>(Start, Beat, 5, new(Left: 7, Lean: 11), new(Left: -7, Lean: -11))],
            LeftArm = [.. ToAndFro(Start, Beat, 5, high, low)],
            RightArm = [.. ToAndFro(Start, Beat, 5, low, high)],
            LeftFoot = [.. ToAndFro<Step>(Start, Beat, 5, new(), new(Tiptoe: 14))],
            RightFoot = [.. ToAndFro<Step>(Start, Beat, 5, new(Tiptoe: 14), new())],
            Face = [(0.3f, new(Smile: 0.8f)), .. Hold(0.9f, 1.6f, new Mood(Smile: 1, Jaw: 0.4f, Shut: 1)), (1.8f, new(Smile: 1))],
            Events = [.. Enumerable.Range(0, 5).Select(beat => new ClipEvent("beat", Start + beat * Beat, beat))],
        };

        static Trunk Hip(float left) =>
            new(Sway: 5.5f * left, Hips: new(Left: 8 * left, Lean: -7 * left), Chest: new(Lean: 9 * left));
    }
}

/*
 * Describes four gestures towards someone as Takes, which All hands to Puppet.Perform to become
 * frames. Each method first names its main poses, then places them on a timeline in seconds, part
 * by part. Nothing ties the parts together but their times, so the body, face, love heart and
 * event of one moment have to be moved together. Arm poses are written for the left arm and
 * mirrored for the right, while trunk, head and heart values are not mirrored.
 */
using static Lounge.Baker.Models.Track;

namespace Lounge.Baker.Models;

// What an avatar does towards someone.
public sealed partial class Clips
{
    Take SayHi()
    {
        Reach near = new(new(33, 135, 13), Down + 0.5f * Out, Up, Ahead, Curl: 0, Thumb: 0.6f, Shrug: 10);
        // The far end of the wave is 10 cm further out and 4 cm lower, with the fingers tipped
        // about 42 degrees outwards. Seven keys from 0.44 at 0.21 apart end at 1.7, on the far
        // pose again, before the arm drops at 1.9.
        var far = near with { Wrist = new(43, 131, 11), Fingers = Up + 0.9f * Out };
        Reach lifting = new(new(29, 108, 22), Down + 0.3f * Out, Ahead + Up + 0.3f * Out, In + Ahead);
        // The negative sway carries the hips to the character's right, away from the left foot,
        // which goes on tiptoe over the same 0.5 to 1.7 seconds.
        Trunk leaning = new(Sway: -2.5f, Hips: new(Lean: 3), Chest: new(Left: 5, Lean: 4));
        return new("sayhi", 2.3f)
        {
            Trunk = [(0.16f, new(Rise: -1.5f, Chest: new(Bow: 3))), .. Hold(0.5f, 1.7f, leaning)],
            Head = [(0.45f, new(Bow: -3, Lean: 8)), (1.05f, new(Lean: 4)), (1.6f, new(Lean: 9))],
            RightArm = [(0.2f, lifting), .. ToAndFro(0.44f, 0.21f, 7, far, near), (1.9f, lifting)],
            LeftArm = [.. Hold(0.5f, 1.6f, Swung(-2, aside: 4))],
            LeftFoot = [.. Hold(0.5f, 1.7f, new Step(Tiptoe: 14))],
            Face = [.. Hold(0.4f, 1.1f, new Mood(Smile: 1, Jaw: 0.45f, Brows: 0.3f)), (1.8f, new(Smile: 0.9f))],
            Events = [new("wave", 0.5f)],
        };
    }

    /// <summary>A thumb up, with a nod and a wink.</summary>
    Take Approve()
    {
        Reach drawn = new(new(22, 108, 16), Down + Back, Ahead + 0.4f * Up, In, Curl: 1, Thumb: 0.3f);
        // The key at 0.8 lowers this wrist by 5 cm and draws it back by 2 before it returns at
        // 1.02, which gives the thumb a bounce.
        Reach shown = new(new(35, 117, 22), Down, 0.7f * Ahead + Out + 0.3f * Up, Ahead + 0.7f * In, Curl: 1, Thumb: 1, Shrug: 5);
        Trunk proud = new(Sway: 2.5f, Hips: new(Left: 5, Lean: -4), Chest: new(Bow: 2, Left: 2, Lean: 7));
        // The nod changes only the bow, between 8 and -4, and keeps the turn and lean still. The
        // wink shuts the left eye alone, since Mood.BlendShapes adds Wink to eyeBlink_L only.
        return new("approve", 2.2f)
        {
            Trunk = [(0.32f, new(Rise: -2.5f, Chest: new(Bow: -4, Left: -12))), .. Hold(0.6f, 1.6f, proud)],
            Head = [(0.3f, new(Bow: -7, Left: 6)), .. ToAndFro<Turn>(0.6f, 0.24f, 5, new(8, -5, 5), new(-4, -5, 5))],
            RightArm =
            [
                (0.3f, drawn), (0.55f, shown), (0.8f, shown with { Wrist = new(33, 112, 20) }), .. Hold(1.02f, 1.55f, shown),
            ],
            LeftArm = [.. Hold(0.45f, 1.55f, OnHip)],
            Face =
            [
                (0.4f, new(Smile: 0.6f)), .. Hold(0.6f, 1.45f, new Mood(Smile: 1, Jaw: 0.3f, Wink: 1)), (1.65f, new(Smile: 0.8f)),
            ],
            Events = [new("approve", 0.6f)],
        };
    }

    /// <summary>A heart leaps from the chest into cupped hands, and beats as it is offered to either side.</summary>
    Take Heart()
    {
        Reach open = new(new(27, 106, 20), Down + 0.3f * Out, Out + Up + Ahead, Ahead + In, Curl: 0);
        // Arms gives both sides this one pose, so the wrists end up at 7 and -7 with the heart
        // between them at 0.
        Reach heart = new(new(7, 102, 24), Down + Out, Up + 0.75f * Out + 0.3f * Ahead, In + 0.6f * Up, Curl: 0.25f, Shrug: 3);
        var offered = heart with { Wrist = new(7, 104, 28) };
        // The chest carries these positions just as it does the wrists, so the heart stays between
        // the hands while the body leans to either side.
        Prop held = new(new(0, 115, 31), 21), beating = held with { Width = 25 };
        // The heart shrinks to a speck by 2.2 and only then goes home, within 0.03 seconds, so the
        // jump isn't seen. The beats run from 0.85 to 1.99 and both start and end wide.
        return new("heart", 2.7f)
        {
            Trunk = [(0.35f, new(Rise: -3)), (0.7f, new()), (1.15f, Offering(1)), (1.75f, Offering(-1)), (2.1f, new())],
            Head = [(0.4f, new(Bow: 8)), (0.7f, new(Bow: 2)), (1.15f, new(-4, -4, 11)), (1.75f, new(-4, 4, -11))],
            Arms = [(0.32f, open), (0.66f, heart), .. Hold(1.05f, 1.9f, offered), (2.2f, open with { Wrist = new(25, 98, 20) })],
            RightFoot = [(0.7f, new()), (1.15f, new(Tiptoe: 15)), (1.45f, new())],
            LeftFoot = [(1.45f, new()), (1.75f, new(Tiptoe: 15)), (2.1f, new())],
            Face =
            [
                (0.5f, new(Smile: 0.7f)), (1.4f, new(Smile: 1, Jaw: 0.3f)), .. Hold(1.55f, 2, new Mood(Smile: 1, Shut: 1)),
                (2.15f, new(Smile: 0.7f)),
            ],
            Heart =
            [
                (0.45f, Prop.Hidden with { Width = 4 }), (0.68f, new(new(0, 114, 26), 15)),
                .. ToAndFro(0.85f, 0.19f, 7, beating, held),
                (2.2f, new(new(0, 122, 34), Prop.Speck)), (2.23f, Prop.Gone),
            ],
            Events = [new("heart", 0.75f)],
        };

        // The sign of left mirrors the pose and leaves the bow alone: -1 sways the hips by 2.5 and
        // leans the chest by -7.
        static Trunk Offering(float left) =>
            new(Sway: -2.5f * left, Hips: new(Lean: 2 * left), Chest: new(Bow: 2, Left: 6 * left, Lean: 7 * left));
    }

    /// <summary>A kiss on the fingers, thrown.</summary>
    Take Mua()
    {
        Reach rising = new(new(16, 110, 27), Down + 0.5f * Out, Up + Ahead + In, Back + Up);
        Reach lips = new(new(7.5f, 127, 26), Down + 0.5f * Out, Up + 0.45f * In + 0.1f * Ahead, Back, Curl: 0.12f, Shrug: 7);
        // The slightly negative curl bends the fingers back past flat, by 88 * 0.05 = 4.4 degrees
        // at the first joint.
        Reach thrown =
            new(new(33, 123, 30), Down, Ahead + Out + 0.3f * Up, Up + 0.3f * Ahead, Curl: -0.05f, Thumb: 0.6f, Shrug: 4);
        Trunk gathering = new(Rise: -2, Chest: new(Bow: -3, Left: 8));
        Trunk sending = new(Sway: 2, Forward: -1.5f, Hips: new(Bow: 6), Chest: new(Bow: 5, Left: -8, Lean: 5));
        // The heart's X is negative because a Prop isn't mirrored, whereas the right wrist's 33
        // is. It moves as a speck between 1.08 and 1.12, ready to grow from the thrown kiss. The
        // girl kicks her right foot 29 cm back; the boy only lifts his heel.
        return new("mua", 2.5f)
        {
            Trunk = [.. Hold(0.6f, 0.95f, gathering), .. Hold(1.3f, 1.85f, sending)],
            Head = [.. Hold(0.55f, 0.95f, new Turn(Bow: 3, Left: -6)), .. Hold(1.25f, 1.8f, new Turn(-12, 5, 7))],
            RightArm = [(0.3f, rising), .. Hold(0.58f, 0.98f, lips), .. Hold(1.25f, 1.75f, thrown)],
            LeftArm = [(0.7f, Swung(2)), .. Hold(1.25f, 1.8f, Swung(-10, aside: 5))],
            RightFoot = [(0.95f, new()), .. Hold(1.35f, 1.85f, figure.Pick<Step>(new(2, 6, -29, 60), new(Tiptoe: 14)))],
            Face =
            [
                (0.35f, new(Pucker: 0.5f)), .. Hold(0.6f, 1.05f, new Mood(Pucker: 1, Shut: 1)), (1.25f, new(Pucker: 1, Wink: 1)),
                (1.7f, new(Smile: 1, Jaw: 0.25f, Wink: 1)), (1.9f, new(Smile: 0.9f)),
            ],
            Heart =
            [
                (1.08f, Prop.Gone), (1.12f, new(new(-16, 136, 36), Prop.Speck)),
                (1.35f, new(new(-36, 138, 40), 15)), (1.7f, new(new(-38, 152, 44), 17)), (1.85f, new(new(-36, 158, 46), 20)),
                (1.98f, new(new(-36, 160, 46), Prop.Speck)), (2.01f, Prop.Gone),
            ],
            Events = [new("kiss", 1.15f)],
        };
    }
}

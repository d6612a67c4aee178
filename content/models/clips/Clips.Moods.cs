/*
 * Describes four moods as Takes: boredom, waking, a huff and shyness. As with the gestures, each
 * method sets up its poses and then keys them in seconds, and All has Puppet.Perform play them.
 * Head, eyes and feet tell much of the story here, so their keys share times or follow closely on
 * one another. Moving one track alone would part a look from its head turn, or a stamp from its
 * event.
 */
using static Lounge.Baker.Models.Track;

namespace Lounge.Baker.Models;

// What an avatar does for how it feels.
public sealed partial class Clips
{
    /// <summary>A deep sigh, a slump, and a foot that taps while the eyes wander.</summary>
    Take Bored()
    {
        // Later keys replace only the chest, so the sway, the sink and the tilt of the hips last
        // through the whole slump.
        Trunk slumped = new(Sway: 3.5f, Rise: -1, Hips: new(Lean: -4), Chest: new(Bow: 15, Lean: 6));
        // The two arms take these in opposite order, so one swings forward as the other falls
        // back. The shrug of -7 lets the shoulders hang after the sigh has raised them by 16.
        Reach dangling = Swung(10, aside: -3, shrug: -7), swinging = Swung(14, aside: -2, shrug: -7);
        Mood weary = new(Frown: 0.8f, Shut: 0.45f);
        // The foot taps by its toes: a Tiptoe of -20 rolls it over the heel, which stays down.
        // Nine keys from 1 at 0.2 apart start and end flat, with the toes up at 1.2, 1.6, 2 and
        // 2.4.
        return new("bored", 3.2f)
        {
            Trunk =
            [
                (0.5f, new(Sway: 2, Chest: new(Bow: -7))), (0.95f, slumped), (1.7f, slumped with { Chest = new(12, 9, 6) }),
                (2.55f, slumped with { Chest = new(13, -9, 4) }),
            ],
            Head =
            [
                (0.5f, new(Bow: -12)), (0.95f, new(Bow: 8)), (1.6f, new(-14, 18, 12)), (1.85f, new(-14, 20, 12)),
                (2.5f, new(-10, -18, -10)),
            ],
            LeftArm = [(0.48f, Swung(0, aside: 2, shrug: 16)), .. ToAndFro(0.9f, 0.55f, 4, dangling, swinging)],
            RightArm = [(0.48f, Swung(0, aside: 2, shrug: 16)), .. ToAndFro(0.9f, 0.55f, 4, swinging, dangling)],
            RightFoot =
            [
                (0.6f, new()), (0.8f, new(1.5f, 2, 3)),
                .. ToAndFro<Step>(1, 0.2f, 9, new(3, 0, 6, ToeOut: 14), new(3, 0, 6, Tiptoe: -20, ToeOut: 14)),
                (2.85f, new(1.5f, 2, 3)),
            ],
            Face =
            [
                (0.5f, new(Brows: 0.7f, LookUp: 0.8f)), (0.9f, new(Pucker: 0.5f, Jaw: 0.2f, Shut: 0.9f)),
                .. Hold(1.4f, 1.9f, weary with { LookLeft = 0.9f }), .. Hold(2.2f, 2.7f, weary with { LookLeft = -0.9f }),
            ],
            Events = [new("sigh", 0.7f)],
        };
    }

    /// <summary>Nodding off, a great stretch with a yawn, and a shake of the head.</summary>
    Take WakeUp()
    {
        Reach fists = new(new(25, 119, 16), Down, Up + 0.3f * Ahead, In + Ahead, Curl: 1, Thumb: -1, Shrug: 4);
        // The hips may rise by 5 here because the feet go to Tiptoe 24 over the same time, which
        // lifts the ankles. With flat feet Puppet.Pose would sink the hips again as far as the
        // legs fall short.
        Reach stretched = new(new(42, 150, 2), Down + Out + 0.4f * Ahead, Up + 0.5f * Out, Ahead, Curl: 1, Thumb: -1, Shrug: 20);
        // A halfway pose, wrists wide at 50, that brings the arms down by the sides instead of
        // back past the face.
        Reach sinking = new(new(50, 112, 5), Down + Back, Out, Down + Ahead, Curl: 0.1f, Shrug: 4);
        // The head shakes four times from 2.55 at 0.14 apart, ending at 2.97, after the arms have
        // begun to sink.
        return new("wakeUp", 3.4f)
        {
            Trunk =
            [
                (0.55f, new(Rise: -1.5f, Chest: new(Bow: 9))), (0.9f, new(Rise: -3, Chest: new(Bow: 5))),
                (1.45f, new(Rise: 5, Forward: 2, Chest: new(Bow: -11, Lean: 6))),
                (2.05f, new(Rise: 5, Forward: 2, Chest: new(Bow: -11, Lean: -6))), (2.55f, new(Rise: -1.5f, Chest: new(Bow: 3))),
            ],
            Head =
            [
                (0.55f, new(Bow: 16, Lean: 8)), (0.85f, new(Bow: 10)), .. Hold(1.35f, 2.05f, new Turn(Bow: -10)),
                (2.4f, new(Bow: 3)), .. ToAndFro<Turn>(2.55f, 0.14f, 4, new(Left: 16), new(Left: -16)),
            ],
            Arms =
            [
                (0.45f, Swung(5, shrug: -5)), (0.9f, fists), (1.4f, stretched), (2, stretched with { Wrist = new(45, 149, -1) }),
                (2.4f, sinking), (2.8f, Relaxed),
            ],
            Feet = [(0.95f, new()), .. Hold(1.45f, 2.05f, new Step(Tiptoe: 24)), (2.45f, new())],
            Face =
            [
                .. Hold(0.35f, 0.9f, new Mood(Shut: 1)), .. Hold(1.35f, 2, new Mood(Shut: 1, Jaw: 1, Pucker: 0.3f, Brows: 0.8f)),
                .. Hold(2.35f, 2.85f, new Mood(Shut: 1)), (3.05f, new(Smile: 0.7f, Brows: 0.5f)),
            ],
            Events = [new("yawn", 1.3f)],
        };
    }

    /// <summary>Fists on hips, a stamp, a haughty turn away, and a peek to see whether it was noticed.</summary>
    Take Aojiao()
    {
        // Turns add up along the body: 14 at the hips, 14 at the chest and 26 at the head face her
        // or him about 54 degrees to the left.
        Trunk away = new(Sway: 3, Hips: new(Left: 14, Lean: -4), Chest: new(Bow: -7, Left: 14, Lean: 3));
        Turn nose = new(Bow: -13, Left: 26, Lean: -3);
        Mood huffy = new(Frown: 0.9f, Pucker: 0.35f, Shut: 1);
        // For the peek from 1.6 to 1.9 only the head and eyes come back, with the trunk still
        // turned away; the mood used there leaves Shut at 0, so the eyes open. Two empty steps at
        // 0.52 and 0.6 keep the stamped foot flat, and the event has to stay at the first of them.
        return new("aojiao", 3)
        {
            Trunk =
            [
                (0.38f, new(Sway: 3, Chest: new(Bow: 7, Left: -8))), (0.55f, new(Sway: 2, Rise: -2, Chest: new(Bow: 6))),
                .. Hold(0.85f, 2.4f, away),
            ],
            Head =
            [
                (0.45f, new(Bow: 6, Left: -10)), .. Hold(0.75f, 1.35f, nose), .. Hold(1.6f, 1.9f, new Turn(0, -6, 4)),
                .. Hold(2.08f, 2.4f, nose),
            ],
            Arms = [(0.4f, OnHip with { Shrug = 10 }), .. Hold(0.8f, 2.35f, OnHip)],
            RightFoot =
            [
                (0.12f, new()), (0.38f, new(Up: 5.5f, Forward: -2, Tiptoe: 8)), (0.52f, new()), (0.6f, new()),
                .. Hold(0.9f, 2.4f, new Step(Tiptoe: 11, ToeOut: -8)),
            ],
            Face =
            [
                (0.4f, new(Frown: 1)), .. Hold(0.7f, 1.45f, huffy), .. Hold(1.6f, 1.9f, new Mood(Frown: 0.4f, LookLeft: -1)),
                .. Hold(2.05f, 2.5f, huffy),
            ],
            Events = [new("stamp", 0.52f)],
        };
    }

    /// <summary>Head down and fists under the chin, twisting on one toe, with a glance up.</summary>
    Take Shy()
    {
        Reach lifted = new(new(20, 100, 22), Down + 0.6f * Out, Ahead + In, In + Back, Curl: 0.5f);
        // Both wrists come within 9 cm of the middle, under the chin; lifted leads in and out, so
        // the hands pass in front of the body.
        Reach hiding = new(new(9, 117, 23), Down + 0.4f * Out, Up + 0.3f * In + 0.2f * Ahead, In + 0.3f * Ahead, Curl: 0.9f,
            Thumb: -1, Shrug: 11);
        Mood bashful = new(Smile: 0.6f, Brows: 1, LookUp: -0.8f, Shut: 0.25f);
        // The trunk and the right foot use the same start, spacing and count, with keys at 0.6,
        // 1.04, 1.48, 1.92 and 2.36, so the foot swivels on its toe in time with the twist.
        return new("shy", 3)
        {
            Trunk = [.. ToAndFro(0.6f, 0.44f, 5, Twisted(1), Twisted(-1))],
            Head =
            [
                (0.55f, new(11, 14, 8)), (1.3f, new(12, 10, 10)), .. Hold(1.65f, 1.95f, new Turn(5, -3, -8)),
                (2.3f, new(11, 12, 8)),
            ],
            Arms = [(0.28f, lifted), .. Hold(0.58f, 2.25f, hiding), (2.55f, lifted)],
            RightFoot = [.. ToAndFro<Step>(0.6f, 0.44f, 5, new(1, 0, -7, 26, ToeOut: -20), new(1, 0, -7, 26, ToeOut: 0))],
            Face =
            [
                .. Hold(0.45f, 1.35f, bashful), .. Hold(1.6f, 1.95f, new Mood(Smile: 0.7f, Brows: 1, LookUp: 0.6f)),
                .. Hold(2.15f, 2.5f, new Mood(Smile: 1, Brows: 1, Shut: 1)),
            ],
            Events = [new("blush", 0.6f)],
        };

        // Hips and chest turn the same way, so the shoulders swing 6 + 8 = 14 degrees to either
        // side.
        static Trunk Twisted(float left) => new(Sway: 2, Rise: -1, Hips: new(Left: 6 * left), Chest: new(Bow: 3, Left: 8 * left));
    }
}

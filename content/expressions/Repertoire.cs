/*
 * Builds the lists of expressions for the two genders as keys in time, each with a face and the
 * angles of the head. All writes every expression once, and the lists differ only in the tilt and
 * in the side that winks. Faces are sums of weighted parts, and Beats makes the repeated swings of
 * the laugh, the nod and the shake.
 */
using static Lounge.Baker.Expressions.FaceWeights;

namespace Lounge.Baker.Expressions;

/// <summary>The expressions that a seat can play. The girl tilts her head more, and the boy winks with the other eye.</summary>
public static class Repertoire
{
    public static IReadOnlyList<Expression> Girl { get; } = All(tilt: 9, BlendShape.eyeBlink_L, BlendShape.mouthSmile_L);

    /// <summary>
    /// The tilt has the opposite sign to the girl's, so the head leans to the other side, along
    /// with the other eye and corner of the mouth.
    /// </summary>
    public static IReadOnlyList<Expression> Boy { get; } = All(tilt: -5, BlendShape.eyeBlink_R, BlendShape.mouthSmile_R);

    /// <summary>
    /// Within an expression the keys rise in time, and the last lies before the number that follows
    /// the name: the nod ends its keys at 1.11 of 1.6. Angles are multiples of the tilt, so one
    /// table serves both signs. At 0.42 the wink leans by 1.2 times the tilt, which is 10.8 for the
    /// girl and -6 for the boy.
    /// </summary>
    static Expression[] All(float tilt, BlendShape winkingEye, BlendShape liftedCorner) =>
    [
        new("smile", 2.0f,
            new(0.35f, Smile(1) + Jaw(0.15f), new(2, 0, tilt * 0.8f)),
            new(0.70f, Smile(1) + Jaw(0.2f), new(2, 0, tilt)),
            new(0.85f, Smile(1) + Jaw(0.2f) + Blink(1), new(1, 0, tilt)),
            new(1.35f, Smile(1) + Jaw(0.15f) + Blink(1), new(1, 0, tilt)),
            new(1.55f, Smile(0.9f), new(1, 0, tilt * 0.7f))),
        new("laugh", 2.3f,
            [.. Beats(0.25f, 0.2f, 8, swing => (
                Smile(1) + Blink(1) + Brows(0.5f) + Jaw(0.75f + 0.25f * swing),
                new(5 + 3 * swing, 0, tilt * 0.4f))),
            new(1.95f, Smile(1) + Jaw(0.2f), new(1))]),
        new("wink", 1.6f,
            new(0.18f, Smile(0.4f), new(2, 0, -tilt * 0.2f)),
            new(0.42f, Smile(0.5f) + Of(0.5f, liftedCorner) + Of(1, winkingEye) + Jaw(0.3f), new(-3, tilt * 0.6f, tilt * 1.2f)),
            new(1.00f, Smile(0.5f) + Of(0.5f, liftedCorner) + Of(1, winkingEye) + Jaw(0.3f), new(-2, tilt * 0.6f, tilt)),
            new(1.20f, Smile(0.7f), new(0, tilt * 0.3f, tilt * 0.6f))),
        new("surprise", 1.9f,
            new(0.12f, Blink(0.8f), new(-3)),
            new(0.32f, Brows(1) + LookUp(0.25f) + Funnel(1) + Jaw(0.7f), new(8)),
            new(1.05f, Brows(1) + LookUp(0.2f) + Funnel(1) + Jaw(0.55f), new(6)),
            new(1.17f, Brows(0.9f) + Blink(1) + Funnel(1) + Jaw(0.4f), new(5)),
            new(1.35f, Brows(0.9f) + Funnel(0.9f) + Jaw(0.3f), new(4))),
        new("sad", 2.6f,
            new(0.50f, Brows(1) + Frown(1) + LookDown(0.4f), new(-4, 0, tilt * 0.3f)),
            new(1.20f, Brows(1) + Frown(1) + LookDown(0.7f), new(-7, tilt * 0.7f, tilt * 0.5f)),
            new(1.50f, Brows(1) + Frown(1) + Blink(1), new(-9, tilt * 0.7f, tilt * 0.5f)),
            new(2.00f, Brows(1) + Frown(0.9f) + LookUp(0.3f), new(-5, 0, tilt * 0.3f))),
        new("nod", 1.6f,
            [.. Beats(0.15f, 0.24f, 5, swing => (Smile(0.6f) + Brows(0.25f), new(-5 + 9 * swing)))]),
        new("shake", 1.7f,
            [.. Beats(0.2f, 0.27f, 5, swing => (Frown(0.6f) + Brows(0.6f) + Blink(1), new(-2, 17 * swing)))]),
    ];

    /// <summary>Keys at even intervals, whose swing is 1 and -1 in turn.</summary>
    static IEnumerable<ExpressionKey> Beats(float start, float interval, int count, Func<int, (FaceWeights, HeadAngles)> pose)
    {
        for (var beat = 0; beat < count; beat++)
        {
            // Even beats get 1, so an odd count starts and ends on the same side. The nod's five
            // beats give a first angle of 4, -14, 4, -14 and 4.
            var (face, head) = pose(beat % 2 == 0 ? 1 : -1);
            yield return new(start + beat * interval, face, head);
        }
    }
}

using Lounge.Baker.Expressions;
using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>
/// The mouth: bands that lie on the face one under another. At rest all but the lips are folded to nothing. Every height is
/// linear in the weights, so mixed blend shapes keep the bands in order.
/// </summary>
public sealed class Mouth(Looks looks, FaceWeights weights)
{
    const int Columns = 16;
    const float Height = 142.8f, Lift = 0.3f, LipLine = 0.29f, Folded = 0.004f;

    readonly float jaw = weights[BlendShape.jawOpen], funnel = weights[BlendShape.mouthFunnel];
    readonly HalfFace left = HalfFace.Left(weights), right = HalfFace.Right(weights);

    /// <summary>Lets the chin down as the jaw opens. Both the skin and the mouth on it pass through this.</summary>
    public Vertex Dropped(Vertex v) =>
        v.Moved(-Vector3.UnitY * 1.7f * jaw * Ease(146, 138, v.Position.Y) * Ease(-4, 12, v.Position.Z));

    public Mesh Features() =>
        Mesh.Join(FaceMap.MouthBands.Select((_, band) =>
            Loft.Grid(Columns, 1, (u, v) => Dropped(looks.Skull.Front(Edges(u)[band + (int)v], Lift)))
                .Select(v => v with { Uv = FaceMap.MouthBand(band, v.Uv.Y) })));

    /// <summary>From the top down, the borders of upper lip, teeth, throat, tongue and lower lip.</summary>
    Vector2[] Edges(float along)
    {
        var (across, round) = (-float.CosPi(along), MathF.Abs(float.SinPi(along)));
        var (side, corner) = (Ease(-0.9f, 0.9f, across), across * across);
        var (smile, frown) = (float.Lerp(right.Smile, left.Smile, side), float.Lerp(right.Frown, left.Frown, side));

        var x = across * (looks.MouthHalfWidth * (1 - 0.4f * funnel) + 1.35f * smile + 0.4f * jaw + 0.2f * frown);
        var line = Height + corner * (1.15f + 0.35f * smile - 2.9f * frown - 1.15f * funnel - 0.85f * jaw)
            + 0.8f * smile + 0.5f * frown - 0.3f * funnel;
        var top = line + round * (1.6f * funnel + 0.55f * jaw);
        var opening = round * (3.3f * funnel + 3.3f * jaw) + 2.1f * smile * (0.5f * round + 0.5f * round * round);
        var teeth = Ease(0.25f, 0.75f, round) * (0.55f * jaw + 0.5f * smile);
        var tongue = Ease(0.6f, 1.05f, round) * (1.55f * jaw + 0.6f * smile + 1.15f * funnel);
        var bottom = top - opening - 3 * Folded;

        // The lips' outer edges turn about each corner, which rounds the ends of the line.
        var outward = new Vector2(across * corner * corner, MathF.Sqrt(round) + Folded) * LipLine;
        return
        [
            new(x + outward.X, top + outward.Y),
            new(x, top),
            new(x, top - teeth - Folded),
            new(x, bottom + tongue + Folded),
            new(x, bottom),
            new(x + outward.X, bottom - outward.Y),
        ];
    }
}

using Lounge.Baker.Expressions;
using static Lounge.Baker.Expressions.BlendShape;

namespace Lounge.Baker.Models;

/// <summary>What a set of weights asks of one side of the face. Either side is modelled as the left one.</summary>
/// <param name="Gaze">Outward and upward, each from -1 to 1.</param>
public readonly record struct HalfFace(bool IsLeft, float Blink, Vector2 Gaze, float Smile, float Frown, float BrowUp)
{
    public static HalfFace Left(FaceWeights w) => new(
        IsLeft: true, w[eyeBlink_L], new(w[eyeLookOut_L] - w[eyeLookIn_L], w[eyeLookUp_L] - w[eyeLookDown_L]),
        w[mouthSmile_L], w[mouthFrown_L], w[browInnerUp]);

    public static HalfFace Right(FaceWeights w) => new(
        IsLeft: false, w[eyeBlink_R], new(w[eyeLookOut_R] - w[eyeLookIn_R], w[eyeLookUp_R] - w[eyeLookDown_R]),
        w[mouthSmile_R], w[mouthFrown_R], w[browInnerUp]);

    public static Mesh Both(FaceWeights weights, Func<HalfFace, Mesh> model) =>
        Mesh.Join(model(Left(weights)), model(Right(weights)).Mirrored());
}

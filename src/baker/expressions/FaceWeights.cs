/*
 * Holds an immutable set of weights, one for each blend shape, from which expressions compose
 * their faces. The named factories go through Of, which fills in 0 for the shapes they leave out,
 * and the + operator merges such faces into a new one.
 */
using System.Collections.Immutable;

namespace Lounge.Baker.Expressions;

/// <summary>A weight for each blend shape. Faces add up: <c>Smile(1) + Jaw(0.5f)</c>.</summary>
public sealed class FaceWeights
{
    /// <summary>
    /// Indexed by the enum's value, which works because BlendShape counts from 0 without gaps.
    /// </summary>
    readonly ImmutableArray<float> weights;

    FaceWeights(IEnumerable<float> weights) => this.weights = [.. weights];

    public static FaceWeights Rest { get; } = Of(0);

    public float this[BlendShape shape] => weights[(int)shape];

    public static FaceWeights Of(float weight, params BlendShape[] shapes) =>
        new(Enum.GetValues<BlendShape>().Select(shape => shapes.Contains(shape) ? weight : 0));

    /// <summary>
    /// Sums are not clamped: Smile(0.7f) + Smile(0.5f) gives both corners of the mouth 1.2.
    /// </summary>
    public static FaceWeights operator +(FaceWeights a, FaceWeights b) => new(a.weights.Zip(b.weights, (x, y) => x + y));

    public static FaceWeights Blink(float weight) => Of(weight, BlendShape.eyeBlink_L, BlendShape.eyeBlink_R);

    public static FaceWeights LookDown(float weight) => Of(weight, BlendShape.eyeLookDown_L, BlendShape.eyeLookDown_R);

    public static FaceWeights LookUp(float weight) => Of(weight, BlendShape.eyeLookUp_L, BlendShape.eyeLookUp_R);

    /// <summary>
    /// To look to the face's own left, the left eye turns outwards and the right one inwards,
    /// towards the nose.
    /// </summary>
    public static FaceWeights LookLeft(float weight) => Of(weight, BlendShape.eyeLookOut_L, BlendShape.eyeLookIn_R);

    public static FaceWeights LookRight(float weight) => Of(weight, BlendShape.eyeLookIn_L, BlendShape.eyeLookOut_R);

    public static FaceWeights Jaw(float weight) => Of(weight, BlendShape.jawOpen);

    public static FaceWeights Funnel(float weight) => Of(weight, BlendShape.mouthFunnel);

    public static FaceWeights Smile(float weight) => Of(weight, BlendShape.mouthSmile_L, BlendShape.mouthSmile_R);

    public static FaceWeights Frown(float weight) => Of(weight, BlendShape.mouthFrown_L, BlendShape.mouthFrown_R);

    public static FaceWeights Brows(float weight) => Of(weight, BlendShape.browInnerUp);
}

using System.Runtime.Intrinsics.X86;

namespace Lounge.Golvin;

/// <summary>Linear blend skinning of positions and normals, four joints a vertex.</summary>
public static partial class Skinning
{
    // Keeps a normal of length zero from becoming NaN.
    const float Tiny = 1e-30f;

    // Shuffle controls: adding after each of them in turn sums four lanes.
    const byte SwapNeighbours = 0b10_11_00_01, SwapHalves = 0b01_00_11_10;

    /// <summary>Every joint of <paramref name="influences"/> must be in the palette: that is not checked.</summary>
    public static void Skin(
        ReadOnlySpan<RestVertex> rest, ReadOnlySpan<Influence> influences, ReadOnlySpan<Matrix4x4> palette, Span<Vertex> skinned)
    {
        if (influences.Length != rest.Length || skinned.Length != rest.Length)
            throw new ArgumentException("The spans differ in length.");

        if (Fma.IsSupported && Avx2.IsSupported)
        {
            var paired = Avx512F.IsSupported ? rest.Length & ~1 : 0;
            if (paired > 0)
                SkinPairs(rest[..paired], influences, palette, skinned);
            SkinSingly(rest[paired..], influences[paired..], palette, skinned[paired..]);
            return;
        }

        for (var i = 0; i < rest.Length; i++)
        {
            var blend = Blend(influences[i], palette);
            var normal = Vector4.Transform(rest[i].Normal, blend).AsVector3();
            skinned[i] = new Vertex(Vector4.Transform(rest[i].Position, blend).AsVector3(), Vertex.Unit(normal));
        }
    }

    internal static Matrix4x4 Blend(in Influence by, ReadOnlySpan<Matrix4x4> palette) =>
        palette[by.Joints[0]] * by.Weights[0] + palette[by.Joints[1]] * by.Weights[1]
        + palette[by.Joints[2]] * by.Weights[2] + palette[by.Joints[3]] * by.Weights[3];
}

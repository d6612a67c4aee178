using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Lounge.Golvin;

/// <summary>Linear blend skinning of positions and normals, four joints a vertex.</summary>
public static class Skinning
{
    // Keeps a normal of length zero from becoming NaN.
    const float Tiny = 1e-30f;

    /// <summary>Every joint of <paramref name="influences"/> must be in the palette: that is not checked.</summary>
    public static void Skin(
        ReadOnlySpan<RestVertex> rest, ReadOnlySpan<Influence> influences, ReadOnlySpan<Matrix4x4> palette, Span<Vertex> skinned)
    {
        if (influences.Length != rest.Length || skinned.Length != rest.Length)
            throw new ArgumentException("The spans differ in length.");

        if (Fma.IsSupported && Avx2.IsSupported)
        {
            SkinWide(rest, influences, palette, skinned);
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

    // A register holds two rows of a matrix, or a position in its low half and a normal in its high half.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static unsafe void SkinWide(
        ReadOnlySpan<RestVertex> rest, ReadOnlySpan<Influence> influences, ReadOnlySpan<Matrix4x4> palette, Span<Vertex> skinned)
    {
        // Half of each sum comes out in the right half of the register, and half crossed over.
        var (straightXy, straightZw) = (Lanes(0, 5), Lanes(2, 7));
        var (crossedXy, crossedZw) = (Lanes(4, 1), Lanes(6, 3));

        fixed (Matrix4x4* matrices = palette)
        fixed (RestVertex* firstRest = rest)
        fixed (Influence* firstInfluence = influences)
        fixed (Vertex* firstSkinned = skinned)
        {
            var by = firstInfluence;
            var to = firstSkinned;
            for (RestVertex* from = firstRest, end = firstRest + rest.Length; from < end; from++, by++, to++)
            {
                var weights = (float*)by;
                var joints = (ushort*)(weights + 4);
                var first = (float*)(matrices + joints[0]);
                var weight = Vector256.Create(weights[0]);
                var rowsXy = Vector256.Load(first) * weight;
                var rowsZw = Vector256.Load(first + 8) * weight;
                AddJoint(matrices + joints[1], Vector256.Create(weights[1]), ref rowsXy, ref rowsZw);
                AddJoint(matrices + joints[2], Vector256.Create(weights[2]), ref rowsXy, ref rowsZw);
                AddJoint(matrices + joints[3], Vector256.Create(weights[3]), ref rowsXy, ref rowsZw);

                var vertex = Vector256.Load((float*)from);
                var straight = rowsZw * Avx.PermuteVar(vertex, straightZw);
                straight = Fma.MultiplyAdd(rowsXy, Avx.PermuteVar(vertex, straightXy), straight);
                var crossed = rowsZw * Avx2.PermuteVar8x32(vertex, crossedZw);
                crossed = Fma.MultiplyAdd(rowsXy, Avx2.PermuteVar8x32(vertex, crossedXy), crossed);

                // The position's fourth lane falls on the normal, which is written after it.
                (straight.GetLower() + crossed.GetUpper()).Store((float*)to);
                to->Normal = Normalize(straight.GetUpper() + crossed.GetLower()).AsVector3();
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe void AddJoint(Matrix4x4* joint, Vector256<float> weight, ref Vector256<float> xy, ref Vector256<float> zw)
    {
        xy = Fma.MultiplyAdd(Vector256.Load((float*)joint), weight, xy);
        zw = Fma.MultiplyAdd(Vector256.Load((float*)joint + 8), weight, zw);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<int> Lanes(int low, int high) => Vector256.Create(low, low, low, low, high, high, high, high);

    // Right to four parts in ten thousand. The fourth lane of a normal is 0.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<float> Normalize(Vector128<float> v)
    {
        var squares = Fma.MultiplyAdd(v, v, Vector128.Create(Tiny));
        squares += Avx.Permute(squares, 0b10_11_00_01);
        squares += Avx.Permute(squares, 0b01_00_11_10);
        return v * Sse.ReciprocalSqrt(squares);
    }
}

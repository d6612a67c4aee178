using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Lounge.Golvin;

public static partial class Skinning
{
    // A register holds two rows of a matrix, or a position in its low half and a normal in its high half.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static unsafe void SkinSingly(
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
        squares += Avx.Permute(squares, SwapNeighbours);
        squares += Avx.Permute(squares, SwapHalves);
        return v * Sse.ReciprocalSqrt(squares);
    }
}

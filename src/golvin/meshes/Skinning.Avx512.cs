/*
 * Skins two vertices per step with 512-bit registers. SkinPairs has Blend mix four joint matrices
 * for each vertex, multiplies both vertices by their matrices at once, rescales the normals and
 * packs the result into the vertex layout. The count must be even, as the loop would otherwise
 * read and write one vertex too many; Skin passes an even count and leaves an odd last vertex to
 * SkinSingly.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Lounge.Golvin;

public static partial class Skinning
{
    // Shuffle controls that repeat the first, second, third or fourth of four things.
    const byte X = 0x00, Y = 0x55, Z = 0xAA, W = 0xFF;

    // A register holds a whole matrix, or two vertices: position, normal, position, normal.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static unsafe void SkinPairs(
        ReadOnlySpan<RestVertex> rest, ReadOnlySpan<Influence> influences, ReadOnlySpan<Matrix4x4> palette, Span<Vertex> skinned)
    {
        var ofNormals = Vector512.Create(0, 0, 0, 0, -1, -1, -1, -1, 0, 0, 0, 0, -1, -1, -1, -1).AsSingle();
        // Drops lanes 3, 7, 11 and 15, the fourth of each vector. Only the first twelve lanes of
        // the result are stored.
        var withoutW = Vector512.Create(0, 1, 2, 4, 5, 6, 8, 9, 10, 12, 13, 14, 0, 0, 0, 0);

        fixed (Matrix4x4* matrices = palette)
        fixed (RestVertex* firstRest = rest)
        fixed (Influence* firstInfluence = influences)
        fixed (Vertex* firstSkinned = skinned)
        {
            var by = firstInfluence;
            var to = firstSkinned;
            for (RestVertex* from = firstRest, end = firstRest + rest.Length; from < end; from += 2, by += 2, to += 2)
            {
                var a = Blend(by, matrices);
                var b = Blend(by + 1, matrices);
                var pair = Vector512.Load((float*)from);
                // The shuffle gives row four of a twice, then of b twice. That row is the
                // translation, and w is 1 for positions and 0 for normals, so only positions are
                // shifted.
                var moved = Avx512F.Shuffle4x128(a, b, W) * Avx512F.Permute4x32(pair, W);
                moved = Avx512F.FusedMultiplyAdd(Avx512F.Shuffle4x128(a, b, X), Avx512F.Permute4x32(pair, X), moved);
                moved = Avx512F.FusedMultiplyAdd(Avx512F.Shuffle4x128(a, b, Y), Avx512F.Permute4x32(pair, Y), moved);
                moved = Avx512F.FusedMultiplyAdd(Avx512F.Shuffle4x128(a, b, Z), Avx512F.Permute4x32(pair, Z), moved);

                // A normal of (0, 3, 4) has squares 0, 9, 16, 0, then 9, 9, 16, 16, then 25 in
                // each lane, and comes out as about (0, 0.6, 0.8).
                var squares = Avx512F.FusedMultiplyAdd(moved, moved, Vector512.Create(Tiny));
                squares += Avx512F.Permute4x32(squares, SwapNeighbours);
                squares += Avx512F.Permute4x32(squares, SwapHalves);
                moved = Vector512.ConditionalSelect(ofNormals, moved * Avx512F.ReciprocalSqrt14(squares), moved);

                var packed = Avx512F.PermuteVar16x32(moved, withoutW);
                packed.GetLower().Store((float*)to);
                // Eight floats and then four fill exactly two vertices; storing the whole register
                // would run past them.
                Avx512F.ExtractVector128(packed, 2).Store((float*)to + 8);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static unsafe Vector512<float> Blend(Influence* by, Matrix4x4* matrices)
    {
        var weights = (float*)by;
        // Relies on Influence holding its four float weights first and its joints straight after.
        var joints = (ushort*)(weights + 4);
        var blend = Vector512.Load((float*)(matrices + joints[0])) * Vector512.Create(weights[0]);
        blend = Avx512F.FusedMultiplyAdd(Vector512.Load((float*)(matrices + joints[1])), Vector512.Create(weights[1]), blend);
        blend = Avx512F.FusedMultiplyAdd(Vector512.Load((float*)(matrices + joints[2])), Vector512.Create(weights[2]), blend);
        return Avx512F.FusedMultiplyAdd(Vector512.Load((float*)(matrices + joints[3])), Vector512.Create(weights[3]), blend);
    }
}

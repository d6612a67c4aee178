using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Lounge.Backend;

/// <summary>Conversions, in place, between RGBA as picture files have it and as GL has it.</summary>
static class PixelRows
{
    const uint Opaque = 0xFF000000;

    public static void Flip(Span<byte> rgba, int width)
    {
        var stride = width * 4;
        Span<byte> spare = stackalloc byte[stride];
        for (int top = 0, bottom = rgba.Length - stride; top < bottom; top += stride, bottom -= stride)
        {
            rgba.Slice(top, stride).CopyTo(spare);
            rgba.Slice(bottom, stride).CopyTo(rgba[top..]);
            spare.CopyTo(rgba[bottom..]);
        }
    }

    /// <summary>
    /// Halves a picture in place, each pixel the rounded mean of the two by two that it covers. An odd last row or column
    /// is left out, as GL leaves it out of a mipmap.
    /// </summary>
    /// <returns>The new size, never below one pixel.</returns>
    public static (int Width, int Height) Halve(Span<byte> rgba, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba[..(width * height * 4)]);
        var paired = width / 2;
        for (var y = 0; y < halfHeight; y++)
        {
            // Every pixel is read before it is written over, since a pixel's sources lie no earlier than it.
            var upper = pixels.Slice(2 * y * width, width);
            var lower = pixels.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            var into = pixels.Slice(y * halfWidth, halfWidth);
            var upperPairs = MemoryMarshal.Cast<uint, ulong>(upper[..(2 * paired)]);
            var lowerPairs = MemoryMarshal.Cast<uint, ulong>(lower[..(2 * paired)]);
            var x = Vector128.IsHardwareAccelerated ? HalveRows(upper, lower, into, paired) : 0;
            for (; x < upperPairs.Length; x++)
                into[x] = Mean(upperPairs[x], lowerPairs[x]);
            // A column one pixel wide pairs each pixel with itself.
            if (paired == 0)
                into[0] = Mean(upper[0] | (ulong)upper[0] << 32, lower[0] | (ulong)lower[0] << 32);
        }
        return (halfWidth, halfHeight);
    }

    // Four pixels of each row at a time make two, with the same sums as Mean's. Compiled at its best from the first call,
    // since the first pictures of a scene are halved while it is shown.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int HalveRows(ReadOnlySpan<uint> upper, ReadOnlySpan<uint> lower, Span<uint> into, int paired)
    {
        var halves = Vector128.Create((ushort)2);
        var x = 0;
        for (; x + 2 <= paired; x += 2)
        {
            var (upperLeft, upperRight) = Vector128.Widen(Vector128.Create(MemoryMarshal.AsBytes(upper.Slice(2 * x, 4))));
            var (lowerLeft, lowerRight) = Vector128.Widen(Vector128.Create(MemoryMarshal.AsBytes(lower.Slice(2 * x, 4))));
            var (left, right) = ((upperLeft + lowerLeft).AsUInt64(), (upperRight + lowerRight).AsUInt64());

            // Each half holds the sums of one pixel: the first two pixels' go to the first output, the others' to the second.
            var firsts = Vector128.Create(left.ToScalar(), right.ToScalar()).AsUInt16();
            var seconds = Vector128.Create(left.GetElement(1), right.GetElement(1)).AsUInt16();
            var means = Vector128.ShiftRightLogical(firsts + seconds + halves, 2);
            MemoryMarshal.Cast<uint, ulong>(into.Slice(x, 2))[0] = Vector128.Narrow(means, means).AsUInt64().ToScalar();
        }
        return x;
    }

    // Of two pairs of pixels side by side. The channels are added in sixteen bits each, where four of them have room.
    static uint Mean(ulong upper, ulong lower)
    {
        const ulong Even = 0x00FF00FF_00FF00FF;
        const uint Halves = 0x00020002, Wanted = 0x00FF00FF;
        var even = (upper & Even) + (lower & Even);
        var odd = ((upper >> 8) & Even) + ((lower >> 8) & Even);
        var (evenSums, oddSums) = ((uint)even + (uint)(even >> 32) + Halves, (uint)odd + (uint)(odd >> 32) + Halves);
        return ((evenSums >> 2) & Wanted) | (((oddSums >> 2) & Wanted) << 8);
    }

    public static void Unpremultiply(Span<byte> rgba)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba);
        for (var i = pixels.IndexOfAnyInRange(1u << 24, Opaque - 1); (uint)i < pixels.Length; i++)
        {
            var alpha = pixels[i] >> 24;
            if (alpha is 0 or 255)
                continue;
            foreach (ref var channel in rgba.Slice(i * 4, 3))
                channel = (byte)Math.Min(255, (channel * 255u + alpha / 2) / alpha);
        }
    }
}

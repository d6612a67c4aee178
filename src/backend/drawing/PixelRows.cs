using System.Runtime.InteropServices;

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
        var stride = width * 4;
        for (var y = 0; y < halfHeight; y++)
        {
            // Every pixel is read before it is written over, since a pixel's sources lie no earlier than it.
            var upper = Math.Min(2 * y, height - 1) * stride;
            var lower = Math.Min(2 * y + 1, height - 1) * stride;
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1) * 4, Math.Min(2 * x + 1, width - 1) * 4);
                var into = (y * halfWidth + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = rgba[upper + left + channel] + rgba[upper + right + channel]
                        + rgba[lower + left + channel] + rgba[lower + right + channel];
                    rgba[into + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
        return (halfWidth, halfHeight);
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

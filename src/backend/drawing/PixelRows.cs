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

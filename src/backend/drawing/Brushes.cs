/*
 * Hands out one shared SKPaint, set up afresh by whichever method is called, so a returned paint
 * holds its settings just until the next call. The other paints start from Plain, then add a
 * style, filter or shader. Those filters and shaders come through Kept, which looks them up by
 * value and makes them on a miss. The three caches own what they hold until Empty disposes of it.
 */
using Lounge.Platform;
using SkiaSharp;

namespace Lounge.Backend;

/// <summary>One paint and the filters that it borrows, kept so that painting a frame allocates nothing.</summary>
sealed class Brushes : IDisposable
{
    // A colour that is tweened leaves a filter behind in every frame.
    const int MostKept = 256;

    readonly SKPaint paint = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly Dictionary<float, SKMaskFilter> blurs = [];
    readonly Dictionary<(Gradient, SKRect, uint), SKShader> gradients = [];

    public SKPaint Plain(Color color)
    {
        // Besides clearing the last caller's style, this takes the last filter off the paint
        // before Kept may dispose of it.
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = ToSkia(color);
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Plain(color);
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.Stroke, width, SKStrokeJoin.Round);
        return paint;
    }

    public SKPaint Blurred(Color color, float sigma)
    {
        Plain(color);
        if (sigma > 0)
            paint.MaskFilter = Kept(blurs, sigma, static sigma => SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma));
        return paint;
    }

    /// <summary>For a picture multiplied by a colour.</summary>
    public SKPaint Tinted(Color color)
    {
        // Skia takes just the alpha of the paint when it draws an image, so the tint's red, green
        // and blue go into a filter. White would change nothing and gets none.
        Plain(Color.White.WithAlpha(color.A));
        if (color.WithAlpha(1) != Color.White)
            paint.ColorFilter = Kept(tints, Opaque(color), static tint => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));
        return paint;
    }

    /// <summary>A colour, multiplied by a gradient over the box if there is one.</summary>
    public SKPaint Filled(Color color, Gradient? gradient, SKRect box)
    {
        Plain(color);
        if (gradient is not null)
            paint.Shader = Kept(gradients, (gradient, box, Opaque(color)), static key => ShaderOf(key.Item1, key.Item2, key.Item3));
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        Empty(tints);
        Empty(blurs);
        Empty(gradients);
    }

    static SKColor ToSkia(Color color) => new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    /// <summary>
    /// Leaves alpha out of the cache keys: a colour that fades from 1 to 0 keeps one filter or
    /// shader, and the paint carries the alpha.
    /// </summary>
    static uint Opaque(Color color) => (uint)ToSkia(color.WithAlpha(1));

    static SKShader ShaderOf(Gradient gradient, SKRect box, SKColor tint)
    {
        // Runs from bottom to top, as y is down here. In a box from 0 to 100, an offset of 0.25
        // starts it at y 75 and ends it at -25.
        var along = gradient.IsHorizontal ? new Vector2(box.Width, 0) : new Vector2(0, -box.Height);
        var start = new Vector2(box.Left, box.Bottom) + along * gradient.Offset;
        SKColor[] colors = [.. gradient.Colors.Select(color => ToSkia(color * Color.FromBytes(tint.Red, tint.Green, tint.Blue)))];
        return SKShader.CreateLinearGradient(start, start + along, colors, SKShaderTileMode.Clamp);
    }

    static T Kept<TKey, T>(Dictionary<TKey, T> kept, TKey key, Func<TKey, T> make) where TKey : notnull where T : IDisposable
    {
        if (kept.TryGetValue(key, out var made))
            return made;
        // A full cache is emptied whole before the new entry goes in, so it stays within MostKept.
        if (kept.Count == MostKept)
            Empty(kept);
        return kept[key] = make(key);
    }

    static void Empty<TKey, T>(Dictionary<TKey, T> kept) where TKey : notnull where T : IDisposable
    {
        foreach (var made in kept.Values)
            made.Dispose();
        kept.Clear();
    }
}

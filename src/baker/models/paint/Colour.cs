namespace Lounge.Baker.Models;

/// <summary>Red, green, blue and opacity from 0 to 1. A number such as 0xFF6B8B converts to an opaque one.</summary>
public readonly record struct Colour(Vector4 Rgba)
{
    public static implicit operator Colour(int rgb) => new(new Vector4(rgb >> 16, rgb >> 8 & 255, rgb & 255, 255) / 255);

    public static Colour Grey(float level) => new(new Vector4(level, level, level, 1));

    /// <summary>This colour with a coat of another over it, which covers it by 0 to 1.</summary>
    public Colour With(Colour coat, float cover) => new(Vector4.Lerp(Rgba, coat.Rgba, Math.Clamp(cover, 0, 1)));

    public Colour Times(Colour tint) => new(Rgba * tint.Rgba);

    public Colour WithOpacity(float opacity) => new(Rgba with { W = opacity });
}

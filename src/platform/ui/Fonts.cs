/*
 * Picks a font for one code point, trying the main text family, then the emoji family, then the
 * system's own match. Typefaces are looked up on first use. Fonts and matches stay cached and are
 * shared between calls, so a caller must not dispose or alter what it gets.
 */
using SkiaSharp;

namespace Lounge.Platform;

/// <summary>The system's fonts, by size and weight, with fallbacks for what the main family lacks.</summary>
static class Fonts
{
    // Asking by character alone gives Japanese letter forms and monochrome emoji, so families come first.
    static readonly string[] TextFamilies = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei"];
    static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];

    static readonly Lazy<SKTypeface> Regular = new(() => FirstOf(TextFamilies, SKFontStyle.Normal));
    static readonly Lazy<SKTypeface> Bold = new(() => FirstOf(TextFamilies, SKFontStyle.Bold));
    static readonly Lazy<SKTypeface> Emoji = new(() => FirstOf(EmojiFamilies, SKFontStyle.Normal));
    static readonly Dictionary<(SKTypeface, float), SKFont> Sized = [];
    /// <summary>
    /// A null value records that the system had no match, so that search is not repeated.
    /// </summary>
    static readonly Dictionary<int, SKTypeface?> Fallbacks = [];

    public static SKFont For(int codePoint, float size, bool isBold)
    {
        var main = At(isBold ? Bold.Value : Regular.Value, size);
        if (main.ContainsGlyph(codePoint))
            return main;
        if (At(Emoji.Value, size) is var emoji && emoji.ContainsGlyph(codePoint))
            return emoji;
        if (!Fallbacks.TryGetValue(codePoint, out var other))
            Fallbacks[codePoint] = other = SKFontManager.Default.MatchCharacter(codePoint);
        // Without a match the main font is returned although it lacks the glyph, so the result is
        // never null.
        return other is null ? main : At(other, size);
    }

    static SKFont At(SKTypeface face, float size)
    {
        if (!Sized.TryGetValue((face, size), out var font))
            Sized[(face, size)] = font = new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        return font;
    }

    /// <summary>
    /// Select is lazy, so the first family found wins and later ones are not looked up.
    /// </summary>
    static SKTypeface FirstOf(string[] families, SKFontStyle style) =>
        families.Select(family => SKFontManager.Default.MatchFamily(family, style)).FirstOrDefault(face => face is not null)
        ?? SKTypeface.Default;
}

using HarfBuzzSharp;
using SkiaSharp;

namespace Lounge.Baker.Emoji;

/// <summary>The system's colour emoji font, with the shaping that joins a flag's or a toned hand's two code points.</summary>
sealed class EmojiFont : IDisposable
{
    const string Family = "Noto Color Emoji";

    // The font's pictures are about a quarter wider than its size.
    const float SizePerWidth = 0.8f;

    readonly SKTypeface typeface = SKTypeface.FromFamilyName(Family);
    readonly Face face;
    readonly Font shaper;

    public EmojiFont()
    {
        if (typeface.FamilyName != Family)
            throw new FileNotFoundException($"the font \"{Family}\" is not installed (on Debian: fonts-noto-color-emoji)");
        using var stream = typeface.OpenStream(out var faceIndex);
        using var file = SKData.Create(stream);
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.Duplicate);
        face = new Face(blob, faceIndex);
        shaper = new Font(face);
    }

    /// <returns>The one glyph that shows the emoji, or 0 if the font has none.</returns>
    public ushort GlyphOf(int[] codePoints)
    {
        using var buffer = new HarfBuzzSharp.Buffer { Flags = BufferFlags.RemoveDefaultIgnorables };
        buffer.AddUtf16(string.Concat(codePoints.Select(char.ConvertFromUtf32)));
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        return buffer.GlyphInfos is [var only] ? (ushort)only.Codepoint : (ushort)0;
    }

    public void Draw(SKCanvas canvas, ushort glyph, SKRect cell)
    {
        using var font = new SKFont(typeface, cell.Width * SizePerWidth);
        using var paint = new SKPaint { IsAntialias = true };
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([glyph], font);
        using var text = builder.Build();
        font.MeasureText([glyph], out var bounds);
        canvas.DrawText(text, cell.MidX - bounds.MidX, cell.MidY - bounds.MidY, paint);
    }

    public void Dispose()
    {
        shaper.Dispose();
        face.Dispose();
        typeface.Dispose();
    }
}

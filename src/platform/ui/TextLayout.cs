/*
 * Lays a text out once, in its constructor, and then answers from the placed glyphs. The
 * constructor chooses the width and font size, has the lines broken and perhaps cut, and fills the
 * list that Shown, BoxOf and Runs read. Blobs are built on the first use of Runs and belong to the
 * layout until Dispose.
 */
using SkiaSharp;

namespace Lounge.Platform;

/// <summary>A text broken into lines of placed glyphs. Its coordinates run right and down from the block's top left.</summary>
public sealed partial class TextLayout : IDisposable
{
    /// <summary>
    /// A format character, so Read drops it; after a "&lt;" it keeps a tag from matching.
    /// </summary>
    internal const char WordJoiner = '\u2060';

    /// <summary>
    /// Absorbs float rounding, so that a line or a row that fits exactly is not pushed out.
    /// </summary>
    const float Slack = 0.01f;

    // Where the middle of a Chinese character lies above the baseline, in font sizes.
    const float MiddleHeight = 0.38f;

    /// <summary>
    /// Middle.X is the glyph's left edge; only Middle.Y is a middle, that of the row.
    /// </summary>
    readonly List<(Glyph Glyph, Vector2 Middle)> placed = [];
    readonly float fontSize;
    (SKTextBlob, Color?)[]? runs;

    internal TextLayout(Text text, Vector2 room)
    {
        var width = text.Overflow == Overflow.Spill ? float.PositiveInfinity : room.X;
        fontSize = text.FontSize;
        var lines = Break(Read(text, fontSize), width);
        // Advances depend on the size, so each step reads and breaks afresh. From 36 the last size
        // tried is 18.
        while (text.Overflow == Overflow.Shrink && lines.Count > LinesThatFit() && fontSize > text.FontSize / 2)
            lines = Break(Read(text, fontSize -= 2), width);
        // An infinite height never gets here, so the cast is of a finite count, and Cut has a line
        // after the last one kept.
        if (text.Overflow is Overflow.Ellipsis or Overflow.Shrink && lines.Count > LinesThatFit())
            lines = Cut(lines, (int)LinesThatFit(), Glyph.Of(new('…'), -1, null, fontSize, text.IsBold), width);

        var lineHeight = fontSize * text.LineHeight;
        // Break returns at least one line even for an empty text, so Max has something to compare.
        Size = new(lines.Max(WidthOf), lines.Count * lineHeight);
        foreach (var (row, line) in lines.Index())
        {
            var x = (Size.X - WidthOf(line)) * text.Align.Fraction().X;
            foreach (var glyph in line)
            {
                placed.Add((glyph, new(x, (row + 0.5f) * lineHeight)));
                x += glyph.Advance;
            }
        }

        // At size 36 and line height 1.3 a row takes 46.8, so a height of 100 fits 2.
        float LinesThatFit() => MathF.Max(1, MathF.Floor(room.Y / (fontSize * text.LineHeight) + Slack));
    }

    public Vector2 Size { get; }

    /// <summary>The characters that are shown, without tags and with any ellipsis.</summary>
    public string Shown => string.Concat(placed.Select(each => each.Glyph.Rune));

    /// <summary>The glyphs of each colour; no colour means the text's own.</summary>
    public (SKTextBlob Blob, Color? Color)[] Runs => runs ??=
        [.. placed.Where(each => each.Glyph.Font is not null).GroupBy(each => each.Glyph.Color).Select(run => (BlobOf(run), run.Key))];

    public void Dispose()
    {
        foreach (var (blob, _) in runs ?? [])
            blob.Dispose();
    }

    /// <summary>
    /// Matches only the index where a shown character starts; tags, dropped or cut characters and
    /// second surrogates give null.
    /// </summary>
    internal Rect? BoxOf(int index)
    {
        foreach (var (glyph, middle) in placed)
        {
            if (glyph.Index == index)
                return new(middle.X, middle.Y - fontSize / 2, glyph.Advance, fontSize);
        }
        return null;
    }

    SKTextBlob BlobOf(IEnumerable<(Glyph Glyph, Vector2 Middle)> glyphs)
    {
        using var builder = new SKTextBlobBuilder();
        // A positioned run takes a single font, while one colour may span several.
        foreach (var run in glyphs.GroupBy(each => each.Glyph.Font!))
        {
            SKPoint[] origins = [.. run.Select(each => new SKPoint(each.Middle.X, each.Middle.Y + fontSize * MiddleHeight))];
            builder.AddPositionedRun([.. run.Select(each => each.Glyph.Id)], run.Key, origins);
        }
        return builder.Build()!;
    }
}

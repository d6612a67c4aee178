using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Lounge.Platform;

/// <summary>A text broken into lines of placed glyphs. Its coordinates run right and down from the block's top left.</summary>
public sealed class TextLayout : IDisposable
{
    internal const char WordJoiner = '\u2060';

    const int EmQuad = 0x2001;
    const int LongestText = 4000;
    const float Slack = 0.01f;

    // Where the middle of a Chinese character lies above the baseline, in font sizes.
    const float MiddleHeight = 0.38f;

    const string NeverFirstOnLine = "，。、！？：；）》”’…,.!?:;)";

    readonly List<(Glyph Glyph, Vector2 Middle)> placed = [];
    readonly float fontSize;
    (SKTextBlob, Color?)[]? runs;

    internal TextLayout(Text text, Vector2 room)
    {
        var width = text.Overflow == Overflow.Spill ? float.PositiveInfinity : room.X;
        fontSize = text.FontSize;
        var lines = Break(Read(text, fontSize), width);
        while (text.Overflow == Overflow.Shrink && lines.Count > LinesThatFit() && fontSize > text.FontSize / 2)
            lines = Break(Read(text, fontSize -= 2), width);
        if (text.Overflow is Overflow.Ellipsis or Overflow.Shrink && lines.Count > LinesThatFit())
            lines = Cut(lines, (int)LinesThatFit(), Glyph.Of(new('…'), -1, null, fontSize, text.IsBold), width);

        var lineHeight = fontSize * text.LineHeight;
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

    internal Rect? BoxOf(int index)
    {
        foreach (var (glyph, middle) in placed)
        {
            if (glyph.Index == index)
                return new(middle.X, middle.Y - fontSize / 2, glyph.Advance, fontSize);
        }
        return null;
    }

    static List<Glyph> Read(Text text, float size)
    {
        const string Open = "<color=", Close = "</color>";
        var value = text.Value.AsSpan(0, Math.Min(text.Value!.Length, LongestText));
        var glyphs = new List<Glyph>();
        var colors = new Stack<Color>();
        for (int at = 0, length; at < value.Length; at += length)
        {
            var rest = value[at..];
            if (text.HasColorTags && rest.StartsWith(Open) && rest.IndexOf('>') is > 0 and var end
                && Color.TryParse(rest[Open.Length..end].Trim('"'), out var color))
            {
                colors.Push(color);
                length = end + 1;
            }
            else if (text.HasColorTags && rest.StartsWith(Close) && colors.TryPop(out _))
            {
                length = Close.Length;
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                if (!IsInvisible(rune))
                    glyphs.Add(Glyph.Of(rune, at, colors.Count > 0 ? colors.Peek() : null, size, text.IsBold));
            }
        }
        return glyphs;
    }

    static bool IsInvisible(Rune rune) => rune.Value is not '\n'
        && (rune.Value is >= 0xFE00 and <= 0xFE0F || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control);

    static List<List<Glyph>> Break(List<Glyph> glyphs, float width)
    {
        List<List<Glyph>> lines = [[]];
        var (x, breakAt) = (0f, 0);
        foreach (var glyph in glyphs)
        {
            var line = lines[^1];
            if (line.Count > 0 && MayBreakBetween(line[^1].Rune, glyph.Rune))
                breakAt = line.Count;
            var isNewLine = glyph.Rune.Value == '\n';
            if (isNewLine || (line.Count > 0 && glyph.Rune.Value != ' ' && x + glyph.Advance > width + Slack))
            {
                var kept = isNewLine || breakAt == 0 ? line.Count : breakAt;
                lines.Add(line[kept..]);
                line.RemoveRange(kept, line.Count - kept);
                (x, breakAt) = (lines[^1].Sum(each => each.Advance), 0);
            }
            if (isNewLine)
                continue;
            lines[^1].Add(glyph);
            x += glyph.Advance;
        }
        return lines;
    }

    static bool MayBreakBetween(Rune before, Rune after) =>
        !NeverFirstOnLine.Contains((char)after.Value) && (before.Value is ' ' or >= EmQuad || after.Value >= EmQuad);

    static List<List<Glyph>> Cut(List<List<Glyph>> lines, int count, Glyph ellipsis, float width)
    {
        List<Glyph> last = [.. lines[count - 1], .. lines[count]];
        while (last.Count > 0 && last.Sum(glyph => glyph.Advance) + ellipsis.Advance > width + Slack)
            last.RemoveAt(last.Count - 1);
        return [.. lines[..(count - 1)], [.. last, ellipsis]];
    }

    static float WidthOf(List<Glyph> line) =>
        line.Take(line.FindLastIndex(glyph => glyph.Rune.Value != ' ') + 1).Sum(glyph => glyph.Advance);

    SKTextBlob BlobOf(IEnumerable<(Glyph Glyph, Vector2 Middle)> glyphs)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in glyphs.GroupBy(each => each.Glyph.Font!))
        {
            SKPoint[] origins = [.. run.Select(each => new SKPoint(each.Middle.X, each.Middle.Y + fontSize * MiddleHeight))];
            builder.AddPositionedRun([.. run.Select(each => each.Glyph.Id)], run.Key, origins);
        }
        return builder.Build()!;
    }

    /// <param name="Font">None for a blank.</param>
    readonly record struct Glyph(Rune Rune, int Index, Color? Color, SKFont? Font, ushort Id, float Advance)
    {
        public static Glyph Of(Rune rune, int index, Color? color, float size, bool isBold)
        {
            if (rune.Value is EmQuad or '\n')
                return new(rune, index, color, null, 0, size);
            var font = Fonts.For(rune.Value, size, isBold);
            var id = font.GetGlyph(rune.Value);
            return new(rune, index, color, font, id, font.MeasureText([id]));
        }
    }
}

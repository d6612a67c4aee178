/*
 * Turns a text's value into rows of measured glyphs for the constructor to place. Read makes one
 * flat list, Break splits it by advance, and Cut shortens the rows when too few fit. The methods
 * are static and share no state, so a new font size means running Read and Break again. Each glyph
 * keeps its UTF-16 index in the value, which BoxOf searches for.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Lounge.Platform;

// From a text to lines of glyphs: colour tags read, invisible characters dropped, lines broken where they may be.
public sealed partial class TextLayout
{
    const int EmQuad = 0x2001;
    const int LongestText = 4000;
    const string NeverFirstOnLine = "，。、！？：；）》”’…,.!?:;)";

    static List<Glyph> Read(Text text, float size)
    {
        const string Open = "<color=", Close = "</color>";
        var value = text.Value.AsSpan(0, Math.Min(text.Value!.Length, LongestText));
        var glyphs = new List<Glyph>();
        var colors = new Stack<Color>();
        for (int at = 0, length; at < value.Length; at += length)
        {
            var rest = value[at..];
            // A tag that never closes, or whose colour does not parse, falls through and is shown
            // as plain characters.
            if (text.HasColorTags && rest.StartsWith(Open) && rest.IndexOf('>') is > 0 and var end
                && Color.TryParse(rest[Open.Length..end].Trim('"'), out var color))
            {
                // Colours nest: a closing tag pops back to the outer one, and a closing tag with
                // nothing to pop is shown as text.
                colors.Push(color);
                length = end + 1;
            }
            else if (text.HasColorTags && rest.StartsWith(Close) && colors.TryPop(out _))
            {
                length = Close.Length;
            }
            else
            {
                // A lone surrogate decodes to U+FFFD with length 1, so the loop still advances.
                Rune.DecodeFromUtf16(rest, out var rune, out length);
                if (!IsInvisible(rune))
                    glyphs.Add(Glyph.Of(rune, at, colors.Count > 0 ? colors.Peek() : null, size, text.IsBold));
            }
        }
        return glyphs;
    }

    /// <summary>
    /// Variation selectors are marks by category, so they need their own range. A newline is a
    /// control character, but Break needs it.
    /// </summary>
    static bool IsInvisible(Rune rune) => rune.Value is not '\n'
        && (rune.Value is >= 0xFE00 and <= 0xFE0F || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control);

    static List<List<Glyph>> Break(List<Glyph> glyphs, float width)
    {
        List<List<Glyph>> lines = [[]];
        // breakAt counts the glyphs that stay if the line overflows; 0 means no break was found,
        // and the word is split where it overflows.
        var (x, breakAt) = (0f, 0);
        foreach (var glyph in glyphs)
        {
            var line = lines[^1];
            if (line.Count > 0 && MayBreakBetween(line[^1].Rune, glyph.Rune))
                breakAt = line.Count;
            var isNewLine = glyph.Rune.Value == '\n';
            // A space never overflows but hangs past the edge, where WidthOf ignores it.
            if (isNewLine || (line.Count > 0 && glyph.Rune.Value != ' ' && x + glyph.Advance > width + Slack))
            {
                // With advances of 10 and a width of 40, "ab cd" overflows at d: breakAt is 3, so
                // c moves down and x restarts at 10.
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
        // Needs more than count lines. The next line is joined on because a word that wrapped may
        // partly fit: at width 50 and advances of 10, "ab " and "cde" become "ab c…".
        List<Glyph> last = [.. lines[count - 1], .. lines[count]];
        while (last.Count > 0 && last.Sum(glyph => glyph.Advance) + ellipsis.Advance > width + Slack)
            last.RemoveAt(last.Count - 1);
        return [.. lines[..(count - 1)], [.. last, ellipsis]];
    }

    static float WidthOf(List<Glyph> line) =>
        line.Take(line.FindLastIndex(glyph => glyph.Rune.Value != ' ') + 1).Sum(glyph => glyph.Advance);

    /// <param name="Font">None for a blank.</param>
    readonly record struct Glyph(Rune Rune, int Index, Color? Color, SKFont? Font, ushort Id, float Advance)
    {
        public static Glyph Of(Rune rune, int index, Color? color, float size, bool isBold)
        {
            // Neither has a font, so Runs skips them; the em quad still takes up one font size.
            if (rune.Value is EmQuad or '\n')
                return new(rune, index, color, null, 0, size);
            var font = Fonts.For(rune.Value, size, isBold);
            var id = font.GetGlyph(rune.Value);
            return new(rune, index, color, font, id, font.MeasureText([id]));
        }
    }
}

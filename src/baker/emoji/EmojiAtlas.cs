using System.Globalization;
using System.Text;
using Lounge.Baker.Pictures;
using SkiaSharp;

namespace Lounge.Baker.Emoji;

/// <summary>
/// Bakes the picture that emoji in nicknames are cut from, and its table. A line of the table is the emoji's code points in
/// hexadecimal, joined by "-", then x, y, width and height as fractions of the picture, counted from its bottom left.
/// </summary>
static class EmojiAtlas
{
    const int Columns = 24;
    const int CellSize = 56;

    // Keeps a neighbour from bleeding in when a cell is drawn scaled.
    const int Margin = 2;

    public static BakeJob Job { get; } = new("emoji", ["src/baker/emoji", "src/baker/pictures"], Bake);

    static void Bake(Tray tray)
    {
        using var font = new EmojiFont();
        var cells = EmojiChoice.All.GroupBy(font.GlyphOf).Where(spellings => spellings.Key != 0).ToList();
        var rows = (cells.Count + Columns - 1) / Columns;
        using var atlas = new SKBitmap(Columns * CellSize, rows * CellSize);
        using var canvas = new SKCanvas(atlas);
        canvas.Clear();

        var table = new StringBuilder();
        foreach (var (index, spellings) in cells.Index())
        {
            var cell = SKRect.Create(index % Columns * CellSize, index / Columns * CellSize, CellSize, CellSize);
            font.Draw(canvas, spellings.Key, SKRect.Inflate(cell, -Margin, -Margin));
            foreach (var codePoints in spellings)
                table.Append(Line(codePoints, cell, atlas.Width, atlas.Height));
        }
        tray.Write("resources/Emoji/atlas.png", atlas.ToPng());
        tray.WriteText("resources/Emoji/table.txt", table.ToString());
    }

    static string Line(int[] codePoints, SKRect cell, int width, int height)
    {
        float[] fractions = [cell.Left / width, (height - cell.Bottom) / height, cell.Width / width, cell.Height / height];
        var key = string.Join('-', codePoints.Select(point => $"{point:x}"));
        return $"{key} {string.Join(' ', fractions.Select(part => part.ToString("0.######", CultureInfo.InvariantCulture)))}\n";
    }
}

/*
 * Checks that the baked emoji table points at the right pictures, by sampling one pixel per emoji
 * and comparing its hue.
 */
using System.Globalization;
using SkiaSharp;

namespace Lounge.Tests.Emoji;

public class EmojiAtlasTests
{
    [Theory]
    [InlineData("2764", 0)] // a red heart
    [InlineData("2764-fe0f", 0)]
    [InlineData("1f49a", 90)] // a green heart
    [InlineData("1f499", 210)] // a blue heart
    [InlineData("1f1e8-1f1f3", 0)] // a red flag, which unshaped would be two letters
    public void A_rectangle_of_the_table_lies_on_its_emoji(string key, float hue)
    {
        using var atlas = SKBitmap.Decode(Baked.File("resources/Emoji/atlas.png"));
        var table = File.ReadLines(Baked.File("resources/Emoji/table.txt")).Select(line => line.Split(' '));
        // Single also fails on a missing or duplicate key.
        var fields = table.Single(line => line[0] == key);
        var rect = fields[1..].Select(field => float.Parse(field, CultureInfo.InvariantCulture)).ToArray();

        // The table measures y from the bottom but GetPixel from the top, hence the 1 -
        // yFromBottom below.
        var (x, yFromBottom) = (rect[0] + rect[2] * 0.6f, rect[1] + rect[3] * 0.45f);
        var colour = atlas.GetPixel((int)(x * atlas.Width), (int)((1 - yFromBottom) * atlas.Height));
        colour.ToHsv(out var found, out var vividness, out _);

        // Hue is a circle: 350 against 0 leaves a remainder of -10, a distance of 10.
        Assert.InRange(Math.Abs(Math.IEEERemainder(found - hue, 360)), 0, 20);
        Assert.InRange(vividness, 50, 100);
    }
}

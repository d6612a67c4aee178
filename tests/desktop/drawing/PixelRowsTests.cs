/*
 * Checks the halving of an RGBA picture, which PixelRows.Halve does in place: it returns the new
 * size and leaves the result at the start of the array it was given. Small pictures with results
 * worked by hand cover rounding and odd sides. Random ones are compared with a plain reference
 * computed here, byte by byte.
 */
using Lounge.Backend;

namespace Lounge.Tests.Drawing;

public class PixelRowsTests
{
    /// <summary>
    /// In the first case the reds sum to 1 and give 0, the greens sum to 2 and give 1, and the
    /// alphas sum to 11 and give 3.
    /// </summary>
    public static TheoryData<int, int, byte[], int, int, byte[]> Halvings => new()
    {
        // Each channel on its own, a half rounded up.
        { 2, 2, [0, 1, 255, 3, 0, 1, 255, 3, 0, 0, 255, 3, 1, 0, 255, 2], 1, 1, [0, 1, 255, 3] },
        { 4, 4, Grey(0, 0, 100, 100, 0, 0, 100, 100, 200, 200, 50, 50, 200, 200, 50, 50), 2, 2, Grey(0, 100, 200, 50) },
        // An odd last row or column is left out.
        { 3, 3, Grey(10, 20, 255, 30, 40, 255, 255, 255, 255), 1, 1, Grey(25) },
        { 5, 2, Grey(0, 4, 8, 12, 255, 0, 4, 8, 12, 255), 2, 1, Grey(2, 10) },
        // A side of one pixel stays one pixel.
        { 1, 3, Grey(10, 30, 255), 1, 1, Grey(20) },
        { 2, 1, Grey(7, 9), 1, 1, Grey(8) },
    };

    [Theory]
    [MemberData(nameof(Halvings))]
    public void A_halved_picture_is_the_rounded_mean_of_each_two_by_two(
        int width, int height, byte[] rgba, int halfWidth, int halfHeight, byte[] halved)
    {
        Assert.Equal((halfWidth, halfHeight), PixelRows.Halve(rgba, width, height));
        // The array keeps its full length, so only its start is compared.
        Assert.Equal(halved, rgba[..halved.Length]);
    }

    [Theory]
    [InlineData(10, 4)]
    [InlineData(7, 5)]
    [InlineData(34, 3)]
    public void Every_channel_of_a_wide_picture_is_the_rounded_mean_of_its_two_by_two(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        // Seeded by the size, so a failing case fails again with the same bytes.
        new Random(width * height).NextBytes(rgba);
        var (halfWidth, halfHeight) = (width / 2, height / 2);
        // Has to be filled before Halve runs, which overwrites the source.
        var expected = new byte[halfWidth * halfHeight * 4];
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth * 4; x++)
            {
                int At(int row, int column) => rgba[(row * width * 4) + column];
                // Here x counts bytes, not pixels: x / 4 is the pixel and x % 4 its channel, and
                // one halved pixel spans 8 source bytes. For x = 5 that is left 9 and right 13.
                var (left, right) = ((x / 4 * 8) + (x % 4), (x / 4 * 8) + (x % 4) + 4);
                var sum = At(2 * y, left) + At(2 * y, right) + At((2 * y) + 1, left) + At((2 * y) + 1, right);
                // Adding 2 before dividing by 4 rounds a half up: a sum of 2 gives 1, a sum of 1
                // gives 0.
                expected[(y * halfWidth * 4) + x] = (byte)((sum + 2) / 4);
            }
        }

        Assert.Equal((halfWidth, halfHeight), PixelRows.Halve(rgba, width, height));
        Assert.Equal(expected, rgba[..expected.Length]);
    }

    static byte[] Grey(params byte[] values) => [.. values.SelectMany(value => new[] { value, value, value, value })];
}

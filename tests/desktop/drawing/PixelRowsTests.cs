using Lounge.Backend;

namespace Lounge.Tests.Drawing;

public class PixelRowsTests
{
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
        Assert.Equal(halved, rgba[..halved.Length]);
    }

    static byte[] Grey(params byte[] values) => [.. values.SelectMany(value => new[] { value, value, value, value })];
}

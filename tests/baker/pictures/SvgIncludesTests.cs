/*
 * Tests that SvgIncludes pastes a repeated drawing once, judged by the pixels of the rendered
 * picture.
 */
using Lounge.Baker.Pictures;
using SkiaSharp;

namespace Lounge.Tests.Pictures;

public class SvgIncludesTests
{
    [Fact]
    public void A_drawing_that_is_named_twice_is_pasted_once_where_it_is_first_named()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("ground.svg"), Svg("""<rect width="2" height="1" fill="red"/>"""));
        File.WriteAllText(folder.File("spot.svg"), Svg("""<?include ground?><rect width="1" height="1" fill="blue"/>"""));

        using var picture = SvgPicture.Render(SvgIncludes.Expand(Svg("<?include spot?><?include ground?>"), folder.Path));

        // The spot brings in the ground, then paints the left pixel blue. Pasting the ground again
        // afterwards would turn both pixels red.
        Assert.Equal([SKColors.Blue, SKColors.Red], picture.Pixels);
    }

    static string Svg(string inside) => $"""<svg xmlns="http://www.w3.org/2000/svg" width="2" height="1">{inside}</svg>""";
}

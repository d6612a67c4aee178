/*
 * Feeds rectangles to a ChangedArea and reads back, by count and index, what it has merged them
 * into.
 */
using Lounge.Backend;
using Lounge.Platform;

namespace Lounge.Tests;

public class ChangedAreaTests
{
    [Fact]
    public void Rectangles_that_come_near_become_one_and_those_apart_stay_apart()
    {
        var area = new ChangedArea();
        area.Add(new Rect(0, 0, 10, 10));
        area.Add(new Rect(100, 100, 10, 10));
        area.Add(default);
        // The default rectangle is empty and adds nothing, so the count is two, not three.
        Assert.Equal(2, area.Count);

        // Within the gap of the first, and grown so far that it now reaches the second as well.
        area.Add(new Rect(10 + ChangedArea.Gap / 2, 0, 90, 95));
        // With the first it spans 0 to 100 + Gap / 2 across and 0 to 95 up, 5 short of the second.
        // The far edge stays 110 only while Gap / 2 is at most 10.
        Assert.Equal([new Rect(0, 0, 110, 110)], Enumerable.Range(0, area.Count).Select(i => area[i]));
    }

    [Fact]
    public void Past_the_most_rectangles_they_all_become_their_bounds()
    {
        var area = new ChangedArea();
        // The bound is inclusive, so this adds one rectangle more than the most. Steps of 50 leave
        // 40 clear between neighbours.
        for (var i = 0; i <= ChangedArea.MostRects; i++)
            area.Add(new Rect(i * 50, 0, 10, 10));

        Assert.Equal(1, area.Count);
        Assert.Equal(new Rect(0, 0, ChangedArea.MostRects * 50 + 10, 10), area[0]);
    }
}

using Lounge.Platform;

namespace Lounge.Backend;

/// <summary>
/// The part of a surface to repaint, as a few rectangles. Those that overlap or nearly touch become one, and past a
/// handful they all become one, since every rectangle costs a pass over the display list.
/// </summary>
sealed class ChangedArea
{
    // Rectangles nearer than this are painted as one: the strip between them costs less than a pass of its own.
    public const float Gap = 8;

    public const int MostRects = 12;

    readonly List<Rect> rects = [];

    public int Count => rects.Count;
    public bool IsEmpty => rects.Count == 0;
    public Rect this[int index] => rects[index];

    /// <summary>The rectangle around them all.</summary>
    public Rect Bounds
    {
        get
        {
            var bounds = default(Rect);
            foreach (var rect in rects)
                bounds = bounds.Union(rect);
            return bounds;
        }
    }

    public void Clear() => rects.Clear();

    public void Add(Rect rect)
    {
        if (rect.IsEmpty)
            return;
        // It swallows every rectangle that it comes near; having grown, it may come near one more.
        for (var i = 0; i < rects.Count;)
        {
            if (rects[i].Inflated(Gap).Intersect(rect).IsEmpty)
            {
                i++;
                continue;
            }
            rect = rect.Union(rects[i]);
            rects[i] = rects[^1];
            rects.RemoveAt(rects.Count - 1);
            i = 0;
        }
        rects.Add(rect);
        if (rects.Count <= MostRects)
            return;
        var bounds = Bounds;
        rects.Clear();
        rects.Add(bounds);
    }
}

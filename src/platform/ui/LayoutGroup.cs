namespace Lounge.Platform;

/// <summary>
/// Lays its active children out, each at its own size: in one row, in one column, or in rows of so many. It moves them
/// and leaves their anchors alone, so a child may still stretch across a column.
/// </summary>
public sealed class LayoutGroup : Component, ILayout
{
    public const int Row = int.MaxValue;
    public const int Column = 1;

    readonly List<SceneObject> items = [];

    /// <summary>Children in each row: <see cref="Row"/>, <see cref="Column"/>, or the columns of a grid.</summary>
    public int PerRow { get; set; } = Row;

    /// <summary>Between neighbours; a negative one makes them overlap.</summary>
    public float Spacing { get; set; }

    /// <summary>Kept free at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    public Align Align { get; set; } = Align.Center;
    public bool FitsWidth { get; set; }
    public bool FitsHeight { get; set; }

    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { Active: true, Rect.IgnoresLayout: false } child)
                items.Add(child);
        }

        var total = Vector2.Zero;
        for (var first = 0; first < items.Count; first = EndOfRow(first))
        {
            var row = SizeOfRow(first);
            total = new(MathF.Max(total.X, row.X), total.Y + row.Y + (first > 0 ? Spacing : 0));
        }
        if (FitsWidth)
            Object.Rect.Width = total.X + 2 * Padding.X;
        if (FitsHeight)
            Object.Rect.Height = total.Y + 2 * Padding.Y;

        var room = Rect.Between(Object.Rect.Bounds.Min + Padding, Object.Rect.Bounds.Max - Padding);
        var top = room.Y + (room.Height - total.Y) * Align.Fraction().Y + total.Y;
        for (var first = 0; first < items.Count; first = EndOfRow(first))
            top -= PlaceRow(first, room, top) + Spacing;
    }

    int EndOfRow(int first) => first + Math.Min(PerRow, items.Count - first);

    Vector2 SizeOfRow(int first)
    {
        var size = new Vector2(-Spacing, 0);
        for (var i = first; i < EndOfRow(first); i++)
            size = new(size.X + Spacing + items[i].Rect.Width, MathF.Max(size.Y, items[i].Rect.Height));
        return size;
    }

    /// <returns>The row's height.</returns>
    float PlaceRow(int first, Rect room, float top)
    {
        var (row, place) = (SizeOfRow(first), Align.Fraction());
        var x = room.X + (room.Width - row.X) * place.X;
        for (var i = first; i < EndOfRow(first); i++)
        {
            var bounds = items[i].Rect.Bounds;
            var corner = new Vector2(x, top - row.Y + (row.Y - bounds.Height) * place.Y);
            items[i].LocalPosition = new(corner - bounds.Min, 0);
            x += bounds.Width + Spacing;
        }
        return row.Y;
    }
}

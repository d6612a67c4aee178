namespace Lounge.Platform;

/// <summary>One of nine places of a rectangle, row by row from the bottom left.</summary>
public enum Align { BottomLeft, Bottom, BottomRight, Left, Center, Right, TopLeft, Top, TopRight }

/// <summary>Chained steps that place a UI element in its parent.</summary>
public static class Anchoring
{
    /// <summary>The place as fractions from the bottom left.</summary>
    public static Vector2 Fraction(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2;

    extension(SceneObject node)
    {
        public SceneObject Sized(float width, float height)
        {
            node.Rect.SizeDelta = new(width, height);
            return node;
        }

        public SceneObject Sized(float side) => node.Sized(side, side);

        /// <summary>Pins the element's own such place to its parent's, moved right by x and up by y.</summary>
        public SceneObject At(Align place, float x = 0, float y = 0)
        {
            node.Rect.AnchorMin = node.Rect.AnchorMax = node.Rect.Pivot = place.Fraction();
            node.Rect.AnchoredPosition = new(x, y);
            return node;
        }

        /// <summary>Like <c>At</c>, but pins the element's centre, about which it then scales and turns.</summary>
        public SceneObject CenteredAt(Align place, float x = 0, float y = 0) => node.At(place, x, y).Pivoted(Align.Center);

        public SceneObject Pivoted(Align place)
        {
            node.Rect.Pivot = place.Fraction();
            return node;
        }

        /// <summary>Covers the parent but for a margin.</summary>
        public SceneObject Filling(float margin = 0) => node.Filling(margin, margin, margin, margin);

        public SceneObject Filling(float left, float top, float right, float bottom)
        {
            (node.Rect.AnchorMin, node.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.Rect.SetOffsets(new(left, bottom), new(-right, -top));
            return node;
        }

        /// <summary>A band as wide as the parent but for a margin, pinned to its top, centre or bottom and moved up by y.</summary>
        public SceneObject Across(Align place, float height, float y = 0, float margin = 0)
        {
            node.At(place, 0, y).Sized(-2 * margin, height);
            (node.Rect.AnchorMin, node.Rect.AnchorMax) = (node.Rect.Pivot with { X = 0 }, node.Rect.Pivot with { X = 1 });
            return node;
        }

        public SceneObject OutsideLayout()
        {
            node.Rect.IgnoresLayout = true;
            return node;
        }
    }
}

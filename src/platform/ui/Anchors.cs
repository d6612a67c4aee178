namespace Lounge.Platform;

/// <summary>
/// A UI element's rectangle. Its two anchors are fractions of the parent's rectangle; it is as large as the box between
/// them plus <see cref="SizeDelta"/>, and its pivot lies <see cref="AnchoredPosition"/> from that box's own pivot point.
/// </summary>
public sealed class Anchors(SceneObject node)
{
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100);

    /// <summary>A layout group leaves this element where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>In the element's own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            var size = Size;
            return new(-Pivot * size, size);
        }
    }

    /// <summary>In the pixels of its canvas's surface.</summary>
    public Rect ScreenBounds => Bounds.Transformed(node.WorldMatrix.Flat());

    internal Vector2 Origin
    {
        get
        {
            var parent = ParentBounds;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    Rect ParentBounds => node.Parent is { HasRect: true } parent ? parent.Rect.Bounds : default;
    Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentBounds.Size * (AnchorMax - AnchorMin);

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(node.WorldMatrix.Flat(), out var toLocal) && Bounds.Contains(Vector2.Transform(screenPoint, toLocal));

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);
}

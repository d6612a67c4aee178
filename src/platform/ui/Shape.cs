namespace Lounge.Platform;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum Fit { Stretch, Contain, Cover }

/// <summary>How a partly filled image grows: from the left, from the bottom, or clockwise from twelve o'clock.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A rounded rectangle, plain or showing a picture.</summary>
public abstract class Shape : Graphic
{
    /// <summary>A radius that makes a circle of a square and a pill of anything else.</summary>
    public const float Round = 10000;

    public float Radius { get; set => Change(ref field, value); }
    public Fit Fit { get; set => Change(ref field, value); }

    /// <summary>Above 0, only a rim of this width is drawn.</summary>
    public float RimWidth { get; set => Change(ref field, value); }

    public FillMethod FillMethod { get; set => Change(ref field, value); }
    public float FillAmount { get; set => Change(ref field, value > 0 ? MathF.Min(value, 1) : 0); } = 1;

    /// <summary>The part of the picture that is shown, as fractions from its bottom left.</summary>
    public Rect UvRect { get; set => Change(ref field, value); } = Rect.Unit;

    public abstract Picture? Picture { get; }

    /// <summary>Gives the element one unit for each pixel of its picture.</summary>
    public void SetNativeSize()
    {
        if (Picture is not null)
            Object.Rect.Size = Picture.Size * UvRect.Size;
    }
}

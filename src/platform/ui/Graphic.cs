namespace Lounge.Platform;

/// <summary>A line of colour around an image's shape or a text's letters.</summary>
public readonly record struct Outline(Color Color, float Width);

/// <summary>A soft copy below an image's shape or a text's letters, <paramref name="Drop"/> units lower.</summary>
public readonly record struct Shadow(Color Color, float Blur, float Drop = 0);

/// <summary>Colours spread evenly from bottom to top or from left to right; the offset slides them along.</summary>
public sealed record Gradient(params Color[] Colors)
{
    public bool IsHorizontal { get; init; }
    public float Offset { get; init; }
}

/// <summary>Something drawn in a UI element's rectangle. A disabled graphic is not drawn, but its children are.</summary>
public abstract class Graphic : Visual
{
    /// <summary>Keeps touches from what lies below. Controls take touches whatever this says.</summary>
    public bool BlocksTouches { get; set; }

    public Outline? Outline { get; set => Change(ref field, value); }
    public Shadow? Shadow { get; set => Change(ref field, value); }

    /// <summary>Multiplies the colour of an image without a picture, or of a text.</summary>
    public Gradient? Gradient { get; set => Change(ref field, value); }
}

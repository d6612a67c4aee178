namespace Lounge.Platform;

/// <summary>Picks a number by where the finger is across its element.</summary>
public sealed class Slider : Component, ITouchReceiver, ILayout
{
    /// <summary>The value changed, by touch or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public SceneObject? Fill { get; init; }

    /// <summary>Anchored across its parent at the value; that parent is the track that touches are measured on.</summary>
    public SceneObject? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? (int)MathF.Round(value) : value, Min, Max);
            if (field != value)
            {
                field = value;
                Changed?.Invoke(value);
            }
        }
    }

    public void OnPointerDown(Vector2 position) => OnPointerDrag(position);

    public void OnPointerDrag(Vector2 position)
    {
        var track = (Handle?.Parent ?? Object).Rect.ScreenBounds;
        Value = float.Lerp(Min, Max, (position.X - track.X) / track.Width);
    }

    public void OnPointerUp(Vector2 position, bool isInside) { }

    public void Arrange()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.Rect.AnchorMax = new(share, 1);
        if (Handle is not null)
            Handle.Rect.AnchorMin = Handle.Rect.AnchorMax = new(share, 0.5f);
    }
}

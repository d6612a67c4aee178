namespace Lounge.Platform;

/// <summary>Something flat that is drawn: a sprite in the world or a graphic on a canvas.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies the picture, if there is one.</summary>
    public Color Color { get; set => DrawnColor = field = value; } = Color.White;

    /// <summary>The colour actually drawn: <see cref="Color"/>, until this is set past it.</summary>
    public Color DrawnColor { get; set => Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Moves on with every change, so that the renderer redraws only what it must.</summary>
    public int Version { get; private set; }

    protected bool Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return false;
        storage = value;
        Version++;
        return true;
    }
}

namespace Lounge.Platform;

/// <summary>Something that can be shown as a picture: a <see cref="Texture"/> or a <see cref="RenderTexture"/>.</summary>
public abstract class Picture
{
    public const int LargestSide = 8192;

    protected Picture(int width, int height)
    {
        if (width is < 1 or > LargestSide || height is < 1 or > LargestSide)
            throw new ArgumentException($"a picture cannot be {width} x {height}");
        (Width, Height) = (width, height);
    }

    public string Name { get; set; } = "";
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Moves on whenever the content changes.</summary>
    public int Version { get; private set; }

    /// <summary>Makes changed content show.</summary>
    public void Apply() => Version++;
}

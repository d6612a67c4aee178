namespace Lounge.Platform;

/// <summary>A whole texture with the point that it hangs from, as fractions counted from the bottom left.</summary>
public sealed record Sprite(Texture Texture, Vector2 Pivot, float PixelsPerUnit = 100)
{
    public Sprite(Texture texture) : this(texture, new(0.5f)) { }

    /// <summary>In world units, around the pivot.</summary>
    public Rect Bounds => new(-Pivot * Texture.Size / PixelsPerUnit, Texture.Size / PixelsPerUnit);

    /// <summary>A picture that ships with the app, by its resource path.</summary>
    public static Sprite Of(string path) => new(Resources.Require<Texture>(path));
}

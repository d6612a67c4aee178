namespace Lounge.Platform;

/// <summary>A whole texture with the point that it hangs from, as fractions counted from the bottom left.</summary>
public sealed record Sprite(Texture Texture, Vector2 Pivot, float PixelsPerUnit = 100)
{
    public Sprite(Texture texture) : this(texture, new(0.5f)) { }

    /// <summary>In world units, around the pivot.</summary>
    public Rect Bounds => new(-Pivot * Texture.Size / PixelsPerUnit, Texture.Size / PixelsPerUnit);

    /// <summary>The same picture with its longer side this many world units long.</summary>
    public Sprite Spanning(float units) => this with { PixelsPerUnit = Math.Max(Texture.Width, Texture.Height) / units };

    /// <summary>A picture that ships with the app, by its resource path.</summary>
    public static Sprite Of(string path) => new(Resources.Require<Texture>(path));
}

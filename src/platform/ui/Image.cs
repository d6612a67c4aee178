namespace Lounge.Platform;

/// <summary>Shows a sprite, or without one a plain shape of its colour.</summary>
public class Image : Shape
{
    public Sprite? Sprite { get; set => Change(ref field, value); }

    public override Picture? Picture => Sprite?.Texture;
}

/// <summary>Shows a texture or what a camera draws; without either it shows nothing.</summary>
public sealed class RawImage : Shape
{
    public Picture? Texture { get; set => Change(ref field, value); }

    public override Picture? Picture => Texture;
}

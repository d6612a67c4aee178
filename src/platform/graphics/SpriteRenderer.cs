namespace Lounge.Platform;

/// <summary>
/// Shows a sprite in the world. Sprites are drawn by their order and then from far to near; those farther from the
/// camera than its nearest mesh lie behind all of its meshes, the others in front.
/// </summary>
public sealed class SpriteRenderer : Visual
{
    static readonly List<SpriteRenderer> Shown = [];

    public static IReadOnlyList<SpriteRenderer> All => Shown;

    public Sprite? Sprite { get; set => Change(ref field, value); }
    public int SortOrder { get; set; }

    /// <summary>Cuts the picture to the ellipse that fits it.</summary>
    public bool IsRound { get; set => Change(ref field, value); }

    /// <summary>The upright rectangle that it covers in the world.</summary>
    public Rect Bounds => (Sprite?.Bounds ?? default).Transformed(Object.WorldMatrix.Flat());

    protected internal override void OnEnable() => Shown.Add(this);

    protected internal override void OnDisable() => Shown.Remove(this);
}

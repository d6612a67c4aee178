namespace Lounge.Platform;

/// <summary>
/// The root of a UI tree. It covers its display, or its camera's viewport, and is placed and scaled so that the world
/// units below it are that surface's pixels.
/// </summary>
public sealed class Canvas : Component
{
    static readonly List<Canvas> Shown = [];

    /// <summary>The canvases on show, oldest first.</summary>
    public static IReadOnlyList<Canvas> All => Shown;

    /// <summary>The camera that draws it, over its meshes and sprites. Without one it lies over all cameras.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Its camera draws it before its meshes and sprites instead.</summary>
    public bool IsBackdrop { get; set; }

    /// <summary>Higher ones are drawn later.</summary>
    public int SortOrder { get; set; }

    internal void FitSurface()
    {
        var surface = Camera?.PixelRect ?? new Rect(Vector2.Zero, Object.Display!.Picture.Size);
        var scale = Object.Get<CanvasScaler>()?.ScaleFor(surface.Size) ?? 1;
        Object.Rect.SizeDelta = surface.Size / scale;
        Object.LocalScale = new(scale);
        Object.Position = new(surface.Center, 0);
    }

    protected internal override void OnEnable()
    {
        Shown.Add(this);
        FitSurface();
    }

    protected internal override void OnDisable() => Shown.Remove(this);
}

/// <summary>Scales a canvas so that it is laid out in design units, whatever the screen.</summary>
public sealed class CanvasScaler : Component
{
    public static readonly Vector2 DesignSize = new(1080, 1920);

    public Vector2 Reference { get; set; } = DesignSize;

    /// <summary>0 keeps the design width and 1 the design height; between them is a blend.</summary>
    public float Match { get; set; }

    /// <summary>Keeps whichever side lets the whole design fit, on a screen or target of any shape, instead of <see cref="Match"/>.</summary>
    public bool FitsDesign { get; set; }

    internal float ScaleFor(Vector2 pixels) => FitsDesign
        ? MathF.Min(pixels.X / Reference.X, pixels.Y / Reference.Y)
        : MathF.Pow(pixels.X / Reference.X, 1 - Match) * MathF.Pow(pixels.Y / Reference.Y, Match);
}

using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>How much of an avatar a seat camera shows: the height of the view's middle, and half the view's height.</summary>
public readonly record struct Framing(float Height, float Size)
{
    public static readonly Framing Head = new(1.56f, 0.36f);
    public static readonly Framing Half = new(1.36f, 0.6f);
    public static readonly Framing Whole = new(0.95f, 1.08f);

    /// <summary>The framing of a game's display mode, if there is such a mode.</summary>
    public static Framing? OfMode(string mode) => mode switch
    {
        "uno" => new(1.56f, 0.57f),
        "unoGameOver" => new(0.74f, 1.17f),
        "wodi" => new(1.59f, 0.32f),
        _ => null,
    };

    public void ApplyTo(Camera camera)
    {
        camera.Object.LocalPosition = camera.Object.LocalPosition with { Y = Height };
        camera.OrthographicSize = Size;
    }
}

/*
 * Builds the scene objects of the two piano tiles in code and hands their parts to the controllers
 * that drive them. Tap and Hold each call Tile for the body and collider, and catch the child
 * objects in out variables for the controller. Parts that react to touch start hidden until the
 * controller shows them. Positions are in the tile's own space, where y runs from 0 at the top to
 * minus Height at the bottom.
 */
using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>The tap tile and the hold tile.</summary>
static class TileTemplates
{
    /// <summary>The board is 1080 pixels wide, and its pictures are drawn to match.</summary>
    public const float PixelsPerUnit = 1080f / MusicLoader.Columns;

    const float Height = TileController.unitHeight;

    /// <summary>Sprites from back to front.</summary>
    public enum Depth { Board, Lanes, Tile, Light, Marks, Held, Finger }

    public static SceneObject Tap() =>
        Tile("CommonTile", "tile_tap",
            Round("Spark", Burst()).Hidden().As(out var spark))
        .With(new CommonTileController { spark = spark });

    /// <summary>
    /// HeldPart sits at the tile's lower edge with a bottom pivot, so when the controller raises
    /// its Y scale from 0 towards 1 it grows upwards; a centred pivot would make it spread both
    /// ways.
    /// </summary>
    public static SceneObject Hold() =>
        Tile("LongTile", "tile_hold",
            Picture("LightBg", "tile_light", Depth.Light, Align.TopLeft).Hidden().As(out var lightBg),
            Picture("LongBar", "hold_bar", Depth.Marks, Align.Bottom).As(out var longBar),
            Round("Circle", Picture("Ring", "hold_circle", Depth.Marks)).As(out var circle),
            Picture("HeldPart", "hold_fill", Depth.Held, Align.BottomLeft).Placed(0, -Height).Hidden().As(out var heldPart),
            Picture("TouchMask", "hold_edge", Depth.Held).Hidden().As(out var touchMask),
            Round("TouchAnimator", Ripple()).Hidden().As(out var touchAnimator))
        .With(new LongTileController
        {
            longBar = longBar,
            circle = circle,
            heldPart = heldPart,
            touchMask = touchMask,
            touchAnimator = touchAnimator,
            lightBg = lightBg,
        });

    public static SceneObject Picture(string name, string image, Depth depth, Align pivot = Align.Center) =>
        new SceneObject(name).With(new SpriteRenderer
        {
            Sprite = new(Resources.Require<Texture>("Piano/Images/" + image), pivot.Fraction(), PixelsPerUnit),
            SortOrder = (int)depth,
        });

    static SceneObject Tile(string name, string image, params SceneObject[] parts) =>
        Picture(name, image, Depth.Tile, Align.TopLeft).With(new BoxCollider2D(new(0, -Height, 1, Height))).Holding(parts);

    /// <summary>
    /// Three levels keep the scales apart: the controller places or scales the outer object,
    /// StaysRound overwrites the middle one's scale at each update, and a clip can scale the
    /// picture inside.
    /// </summary>
    static SceneObject Round(string name, SceneObject picture) =>
        new(name, new SceneObject("Round", picture).With(new StaysRound()));

    static SceneObject Burst()
    {
        // The growth takes the full time, but the fade runs only from 0.15 s to 0.45 s.
        const float Seconds = 0.45f;
        var burst = Picture("Burst", "spark", Depth.Finger);
        return burst.With(new Animator(new AnimationClip("burst", Seconds)
            .Scale(burst, Ease.OutCubic, (0, 0.35f), (Seconds, 1.3f))
            .Opacity(burst, (Seconds / 3, 1), (Seconds, 0))));
    }

    static SceneObject Ripple()
    {
        // The loop starts and ends at scale 0.8, with its peak of 1.05 at 0.18 s, so it repeats
        // without a jump.
        const float Seconds = 0.36f;
        var ripple = Picture("Ripple", "spark", Depth.Finger);
        return ripple.With(new Animator(new AnimationClip("ripple", Seconds) { Loops = true }
            .Scale(ripple, Ease.InOutSine, (0, 0.8f), (Seconds / 2, 1.05f), (Seconds, 0.8f))));
    }
}

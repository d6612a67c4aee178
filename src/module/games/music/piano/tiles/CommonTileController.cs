/*
 * Turns the first touch on a tap tile into a fade and its notes, with a spark and points unless
 * the touch was flagged as a click error.
 */
using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>A tile that is tapped once.</summary>
public sealed class CommonTileController : TileController
{
    const int Points = 2;

    /// <summary>Shown where a tap scores.</summary>
    public required SceneObject spark;

    public override void onTouchBegin(Vector2 point, bool clickError)
    {
        base.onTouchBegin(point, clickError);
        // The base call has already stored the touch state, so a repeated touch updates that but
        // plays and scores nothing.
        if (isClicked)
            return;
        isClicked = true;
        var sprite = Object.Require<SpriteRenderer>();
        sprite.TweenColor(sprite.Color.WithAlpha(TouchedAlpha), FadeSeconds);
        playBeatKeys(GetPianoData().notes);
        if (clickError)
            return;
        spark.Placed(point.X, point.Y).Active = true;
        addScore(Points);
    }

    public override void handleAutoPlay() => onTouchBegin(Vector2.Zero, clickError: false);
}

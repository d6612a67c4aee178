using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>A tile that earns points for as long as it is held, until its upper edge passes under the finger.</summary>
public sealed class LongTileController : TileController
{
    const int StepsPerPoint = 6;
    const float Middle = 0.5f;

    /// <summary>Board units from the tile's lower edge to the circle, where the bar begins.</summary>
    const float CircleHeight = unitHeight - 1.5f;

    public required SceneObject longBar, circle, touchMask, touchAnimator, lightBg;

    /// <summary>Fills the tile from its lower edge up to <see cref="touchMask"/>.</summary>
    public required SceneObject heldPart;

    float scaleY = 1;
    bool isClicking;
    int frameIndex;

    public override void onTouchBegin(Vector2 point, bool clickError)
    {
        base.onTouchBegin(point, clickError);
        if (isClicked || isClicking)
            return;
        isClicking = true;
        playBeatKeys(GetPianoData().notes);
        PlaceFinger(point.X, point.Y);
        touchMask.Active = heldPart.Active = touchAnimator.Active = lightBg.Active = true;
    }

    public override void onTouchEnd(Vector2 point)
    {
        base.onTouchEnd(point);
        EndHold();
    }

    public override void handleAutoPlay() => onTouchBegin(new(Middle, -unitHeight), clickError: false);

    protected override void OnStart()
    {
        base.OnStart();
        scaleY = Object.LocalScale.Y;
        circle.LocalScale = touchMask.LocalScale = touchAnimator.LocalScale = new(1, 1 / scaleY, 1);
        longBar.LocalScale = new(1, 1.5f - 0.5f / scaleY, 1);
        circle.LocalPosition = longBar.LocalPosition = new(Middle, CircleHeight / scaleY - unitHeight, 0);
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (!isClicking || IsDestroyed)
            return;
        if (!isClickError)
        {
            if (frameIndex % StepsPerPoint == 0)
            {
                frameIndex = 0;
                addScore(1);
            }
            frameIndex++;
        }

        // The finger stays still on the screen while the tile falls under it.
        PlaceFinger(touchAnimator.LocalPosition.X, touchMask.LocalPosition.Y + FallPerStep / scaleY);
        if (touchMask.LocalPosition.Y >= 0)
            EndHold();
    }

    void PlaceFinger(float x, float y)
    {
        touchMask.Placed(Middle, y);
        touchAnimator.Placed(x, y);
        heldPart.LocalScale = new(1, Math.Clamp(1 + y / unitHeight, 0, 1), 1);
    }

    void EndHold()
    {
        if (!isClicking)
            return;
        (isClicking, isClicked) = (false, true);
        touchAnimator.Active = lightBg.Active = false;
        Object.TweenOpacity(TouchedAlpha, FadeSeconds);
    }
}

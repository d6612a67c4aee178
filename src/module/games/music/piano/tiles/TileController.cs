using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>
/// A tile that falls down the board by a timeline of its own. At scale 1 it is one board unit wide and
/// <see cref="unitHeight"/> tall, and hangs below and to the right of its origin. Touch points are in that space.
/// </summary>
public class TileController : Component
{
    public const float unitHeight = 16f / 9;

    /// <summary>The board reaches this far above and below its middle line.</summary>
    public const float BoardEdge = 2 * unitHeight;

    public const int StepMilliseconds = (int)(Clock.PhysicsStep * 1000);

    protected const float TouchedAlpha = 0.2f, FadeSeconds = 0.2f;

    /// <summary>The tile touches itself when its lower edge crosses the middle line.</summary>
    public bool autoPlay;

    /// <summary>Milliseconds since the tile's start time.</summary>
    public int currentFrame;

    public Action<TileController>? moveEndCallback;
    public Action<TileController, int>? addScoreCallback;
    public Action<TileController>? dismissCallback;

    protected bool isClicked;

    /// <summary>The last touch came out of order or is a replay, and so earns nothing.</summary>
    protected bool isClickError;

    /// <summary>Board units a millisecond.</summary>
    float speed;

    float tileHeight;
    float startY;
    PianoTileData pianoTileData = new();
    bool isTouchBegin;
    bool isTouchEnd;

    protected float FallPerStep => speed * StepMilliseconds;

    public void SetSpeed(float millisecondsPerTile) => speed = unitHeight / millisecondsPerTile;

    public void SetPianoData(PianoTileData data) => pianoTileData = data;

    public PianoTileData GetPianoData() => pianoTileData;

    public bool IsClicked() => isClicked;

    public bool getTouchBeginState() => isTouchBegin;

    public bool getTouchEndState() => isTouchEnd;

    public virtual void OnMoveEnd()
    {
        Object.Destroy();
        moveEndCallback?.Invoke(this);
        if (!isClicked)
            dismissCallback?.Invoke(this);
    }

    public virtual void handleAutoPlay() { }

    public virtual void onTouchBegin(Vector2 point, bool clickError) => (isClickError, isTouchBegin) = (clickError, true);

    public virtual void onTouchEnd(Vector2 point) => (isTouchBegin, isTouchEnd) = (false, true);

    protected override void OnStart() => (tileHeight, startY) = (Object.LocalScale.Y * unitHeight, Object.LocalPosition.Y);

    protected override void OnPhysicsStep()
    {
        var y = startY - speed * currentFrame;
        Object.Placed(Object.LocalPosition.X, y);
        if (y <= -BoardEdge)
        {
            OnMoveEnd();
            return;
        }
        if (autoPlay && y <= tileHeight && y > tileHeight - FallPerStep)
        {
            handleAutoPlay();
            autoPlay = false;
        }
        currentFrame += StepMilliseconds;
    }

    protected void addScore(int points) => addScoreCallback?.Invoke(this, points);

    protected void playBeatKeys(List<KeyNodes>? notes)
    {
        foreach (var note in notes ?? [])
        {
            // Even a wait of no time lasts until the next frame, which a player would feel.
            if (note.appear <= 0)
                playSound(note.id);
            else
                After(note.appear / 1000f, () => playSound(note.id));
        }
    }

    static void playSound(int key) => AudioUtils.playPianoSound(key);
}

/*
 * Turns the player's finger into presses and releases on tiles and, in a live room, sends each
 * with its time so that watchers can repeat it. A watcher's board replays a touch at once if its
 * time has come, or queues it for the physics step. Points travel in the tile's local coordinates,
 * so the two screens may differ in size.
 */
using Lounge.Platform;

namespace Lounge.Games.Piano;

// The player's finger, and its replay on a watcher's board.
public sealed partial class PianoGameController
{
    /// <summary>The player's touches that wait for the watcher's timeline to reach them.</summary>
    readonly Queue<TouchData> touchHistoryList = [];

    protected override void OnUpdate()
    {
        if (!isPlayer || !isGameStart || Screen.Touch is not { Phase: TouchPhase.Began or TouchPhase.Ended } touch)
            return;
        var point = Camera.Main!.ScreenToWorld(touch.Position);
        if (touch.Phase == TouchPhase.Began)
            OnFingerDown(point);
        else
            OnFingerUp(point);
    }

    void OnFingerDown(Vector3 point)
    {
        Log.Info("onTouchBegan: " + point);
        var isOutOfOrder = false;
        foreach (var tile in tileList)
        {
            if (!tile.Object.Require<BoxCollider2D>().Covers(point.AsVector2()))
            {
                // The list runs from oldest to newest, so an unclicked tile passed on the way
                // means the player skipped one. With A clicked and B not, pressing C is out of
                // order, while pressing B is fine.
                isOutOfOrder |= !tile.IsClicked();
                continue;
            }
            if (isOutOfOrder)
                OnClickError(tile);
            var local = tile.Object.ToLocal(point).AsVector2();
            tile.onTouchBegin(local, isOutOfOrder);
            ShareTouch(TouchData.FingerDown, tile, local);
            // Leaving at once also matters because the touch may call back and change tileList,
            // which would break a continued loop.
            return;
        }
    }

    void OnFingerUp(Vector3 point)
    {
        Log.Info("onTouchEnd: " + point);
        // A release belongs to the tile being held, even if the finger has slid off it.
        if (tileList.Find(tile => tile.getTouchBeginState()) is not { } held)
            return;
        var local = held.Object.ToLocal(point).AsVector2();
        held.onTouchEnd(local);
        ShareTouch(TouchData.FingerUp, held, local);
    }

    void ShareTouch(int eventType, TileController tile, Vector2 local)
    {
        if (roomMode == LiveMode)
            gameDelegate?.SendTouchEvent(eventType, tile.GetPianoData().id, currentFrame, local.X, local.Y);
    }

    void OnUpdateTouchData(TouchData touch)
    {
        if (isPlayer)
            return;
        if (currentFrame >= touch.frame)
            Replay(touch);
        else
            touchHistoryList.Enqueue(touch);
    }

    void ReplayDueTouches()
    {
        while (touchHistoryList.TryPeek(out var touch) && touch.frame <= currentFrame)
        {
            touchHistoryList.Dequeue();
            if (touch.frame == currentFrame)
                Replay(touch);
        }
    }

    void Replay(TouchData touch)
    {
        // The tile may not be on this board, in which case the touch does nothing.
        var tile = tileList.Find(tile => tile.GetPianoData().id == touch.pianoId);
        // Keeps the point within the tile, whose origin is its top left corner: (1.3, 0.2) becomes
        // (1, 0).
        var point = Vector2.Clamp(new((float)touch.x, (float)touch.y), new(0, -TileController.unitHeight), Vector2.UnitX);
        if (touch.eventType == TouchData.FingerDown)
            tile?.onTouchBegin(point, clickError: true);
        else
            tile?.onTouchEnd(point);
    }
}

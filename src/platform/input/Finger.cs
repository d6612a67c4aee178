namespace Lounge.Platform;

/// <summary>Turns a display's raw input into one touch a frame, and routes it to the UI.</summary>
public sealed class Finger(Display display)
{
    // A press that strays this many pixels becomes a drag of the scroll view around it.
    const float DragThreshold = 8;

    readonly List<Touch> pending = [];
    Component? receiver;
    Vector2 pressedAt;

    /// <summary>This frame's touch; none while the finger is up.</summary>
    public Touch? Touch { get; private set; }

    /// <summary>Where the finger is, or last was.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether the present touch began on a control or on a graphic that blocks touches.</summary>
    public bool IsOnUi { get; private set; }

    /// <summary>Queues input. A press and a release always get a frame each; a run of moves becomes one.</summary>
    public void Report(TouchPhase phase, Vector2 position)
    {
        if (phase == TouchPhase.Moved && pending is [.., { Phase: TouchPhase.Moved }])
            pending.RemoveAt(pending.Count - 1);
        pending.Add(new(phase, position));
    }

    /// <summary>Turns the mouse wheel over a point; positive pixels move the content up or left.</summary>
    public void Scroll(Vector2 position, float pixels) => HitTest(position)?.GetAbove<ScrollView>()?.ScrollBy(pixels);

    /// <summary>The topmost object at a point that takes or blocks touches.</summary>
    public SceneObject? HitTest(Vector2 position) =>
        Canvas.All.Where(canvas => canvas.Object.Display == display && canvas.Camera?.Target is null)
            .OrderBy(canvas => canvas.Camera is null).ThenBy(canvas => canvas.Camera?.Depth).ThenBy(canvas => canvas.SortOrder)
            .Select(canvas => HitTest(canvas.Object, position))
            .LastOrDefault(hit => hit is not null);

    internal void Advance()
    {
        var isDown = Touch is { Phase: not TouchPhase.Ended };
        Touch = isDown ? new(TouchPhase.Held, Position) : null;
        if (pending is not [var next, ..])
            return;
        pending.RemoveAt(0);
        Position = next.Position;
        if (!isDown && next.Phase != TouchPhase.Began)
            return;
        Touch = next;
        try
        {
            Route(next);
        }
        catch (Exception failure)
        {
            Log.Error(failure, receiver?.Object);
        }
    }

    static SceneObject? HitTest(SceneObject node, Vector2 position)
    {
        if (!node.Active)
            return null;
        var isInside = node.HasRect && node.Rect.Contains(position);
        if (!isInside && node.Get<Mask>() is { Enabled: true })
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], position) is { } hit)
                return hit;
        }
        return isInside && node.Components.Any(static c => c.Enabled && c is ITouchReceiver or Graphic { BlocksTouches: true, Enabled: true })
            ? node
            : null;
    }

    void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Release(isInside: false);
            var hit = HitTest(Position);
            (pressedAt, IsOnUi) = (Position, hit is not null);
            Press(hit?.Components.FirstOrDefault(static c => c is ITouchReceiver && c.Enabled));
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            Release(isInside: receiver is { IsRunning: true } && HitTest(Position) == receiver.Object);
        }
        else if (receiver is { IsRunning: true })
        {
            if (receiver is Button && Vector2.Distance(Position, pressedAt) > DragThreshold
                && receiver.Object.GetAbove<ScrollView>() is { CanScroll: true } scrollView)
            {
                Release(isInside: false);
                Press(scrollView);
            }
            ((ITouchReceiver)receiver).OnPointerDrag(Position);
        }
    }

    void Press(Component? pressed)
    {
        receiver = pressed;
        (pressed as ITouchReceiver)?.OnPointerDown(pressedAt);
    }

    void Release(bool isInside)
    {
        if (receiver is ITouchReceiver pressed and Component { IsDestroyed: false })
            pressed.OnPointerUp(Position, isInside);
        receiver = null;
    }
}

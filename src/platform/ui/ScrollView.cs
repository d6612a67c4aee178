namespace Lounge.Platform;

/// <summary>
/// Drags its content, which glides on when let go, and keeps it covering its parent, the viewport. Content that is
/// smaller rests at the top left. Put a <see cref="Mask"/> on the viewport.
/// </summary>
public sealed class ScrollView : Component, ITouchReceiver, ILayout
{
    const float GlideLeftAfterASecond = 0.03f;
    const float SlowestGlide = 10;

    Vector2 finger;
    Vector2 dragged;
    Vector2 velocity;
    bool isHeld;

    public required SceneObject Content { get; init; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }

    public bool CanScroll => Enabled && Spare * Axes != Vector2.Zero;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    Rect Viewport => Content.Parent!.Rect.Bounds;
    Vector2 Spare => Vector2.Max(Content.Rect.Size - Viewport.Size, Vector2.Zero);

    /// <summary>Moves the content up or left by so many pixels of the screen.</summary>
    public void ScrollBy(float pixels) => Move(InViewport(new(-pixels, pixels)) - InViewport(Vector2.Zero));

    /// <summary>Shows the bottom or right end of the content as it is laid out now.</summary>
    public void ScrollToEnd()
    {
        Object.Display?.UpdateLayout();
        Move(Spare * new Vector2(-1, 1));
    }

    public void OnPointerDown(Vector2 position) => (finger, velocity, isHeld) = (InViewport(position), Vector2.Zero, true);

    public void OnPointerDrag(Vector2 position)
    {
        var step = InViewport(position) - finger;
        finger += step;
        dragged += step;
        Move(step);
    }

    public void OnPointerUp(Vector2 position, bool isInside) => isHeld = false;

    public void Arrange() => Move(Vector2.Zero);

    protected internal override void OnUpdate()
    {
        if (isHeld && Clock.DeltaTime > 0)
            velocity = Vector2.Lerp(velocity, dragged / Clock.DeltaTime, 0.4f);
        else if (!isHeld && velocity.Length() > SlowestGlide)
            Move((velocity *= MathF.Pow(GlideLeftAfterASecond, Clock.DeltaTime)) * Clock.DeltaTime);
        dragged = Vector2.Zero;
    }

    Vector2 InViewport(Vector2 pixel) => Content.Parent!.ToLocal(new(pixel, 0)).AsVector2();

    void Move(Vector2 step)
    {
        var (bounds, view, spare) = (Content.Rect.Bounds, Viewport, Spare);
        var topLeft = Content.LocalPosition.AsVector2() + new Vector2(bounds.X, bounds.Max.Y);
        var allowed = Vector2.Clamp(topLeft + step, new(view.X - spare.X, view.Max.Y), new(view.X, view.Max.Y + spare.Y));
        var change = (allowed - topLeft) * Axes;
        if (change.LengthSquared() > 1e-4f)
            Content.Rect.AnchoredPosition += change;
    }
}

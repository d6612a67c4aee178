namespace Lounge.Platform;

/// <summary>A component whose object's rectangle takes touches. The topmost one under a new touch gets it to its end.</summary>
public interface ITouchReceiver
{
    void OnPointerDown(Vector2 position);

    void OnPointerDrag(Vector2 position) { }

    /// <param name="isInside">Whether the finger lifted over the receiver; false too when a scroll view took the touch.</param>
    void OnPointerUp(Vector2 position, bool isInside);
}

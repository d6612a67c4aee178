namespace Lounge.Platform;

public enum TouchPhase { Began, Moved, Held, Ended }

/// <summary>The finger, which on a desktop is the mouse with its button down. Pixels count from the bottom left.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position);

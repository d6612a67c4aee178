namespace Lounge.Platform;

/// <summary>The display that scenes are shown on. Sizes are in pixels.</summary>
public static class Screen
{
    public static Display Display { get; internal set; } = null!;
    public static int Width => Display.Picture.Width;
    public static int Height => Display.Picture.Height;
    public static Vector2 Size => Display.Picture.Size;
    public static bool IsPortrait => Height >= Width;

    /// <summary>This frame's touch, whether or not the UI took it too.</summary>
    public static Touch? Touch => Display.Finger.Touch;
}

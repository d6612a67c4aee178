/*
 * Finds where an object appears on the screen: a UI element gives its own bounds, while a sprite
 * is projected through a camera that sees it and, if that camera draws into a texture, mapped into
 * the image showing it.
 */
using Lounge.Platform;

namespace Lounge.Desktop;

static class ScreenPlace
{
    /// <summary>The pixels, from the bottom left, that a UI element or a sprite covers; none for any other object.</summary>
    public static Rect? Of(SceneObject node)
    {
        if (node.HasRect)
            return node.Rect.ScreenBounds;
        if (node.Get<SpriteRenderer>() is not { Sprite: not null, Bounds: var bounds })
            return null;
        // True sorts above false, so a camera without a target wins; depth decides only among
        // equals.
        if (Camera.All.Where(camera => camera.Sees(node)).MaxBy(camera => (camera.Target is null, camera.Depth)) is not { } viewer)
            return null;

        var (a, b) = (viewer.WorldToScreen(new(bounds.Min, node.Position.Z)), viewer.WorldToScreen(new(bounds.Max, node.Position.Z)));
        var seen = Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        var shown = Screen.Display.Roots.SelectMany(root => root.AllBelow<RawImage>())
            .FirstOrDefault(image => viewer.Target is not null && image.Texture == viewer.Target)?.Object.Rect.ScreenBounds;
        // Scales first, then moves: x 300 in a target 400 wide, shown 200 wide from x 50, becomes
        // 200.
        return shown is { } frame
            ? seen.Transformed(Matrix3x2.CreateScale(frame.Size / viewer.Target!.Size) * Matrix3x2.CreateTranslation(frame.Min))
            : seen;
    }
}

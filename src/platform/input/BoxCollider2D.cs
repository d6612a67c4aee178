namespace Lounge.Platform;

/// <summary>A rectangle, in its object's own x and y, that points of the world can hit.</summary>
public sealed class BoxCollider2D(Rect box) : Component
{
    /// <summary>Of the running colliders that cover the point, the one of least z.</summary>
    public static BoxCollider2D? At(Vector2 worldPoint) =>
        Callbacks.All.OfType<BoxCollider2D>().Where(c => c.IsRunning && c.Covers(worldPoint)).MinBy(c => c.Object.Position.Z);

    public bool Covers(Vector2 worldPoint) =>
        Matrix3x2.Invert(Object.WorldMatrix.Flat(), out var toLocal) && box.Contains(Vector2.Transform(worldPoint, toLocal));
}

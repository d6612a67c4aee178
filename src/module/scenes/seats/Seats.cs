using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>Builds the eight seats that a <see cref="ManagerBase"/> looks for.</summary>
public static class Seats
{
    public const int Count = 8;
    public const string PoolName = "PositionPool";
    public const string CameraName = "ModelCamera";

    /// <summary>Along x, so that no camera sees the avatar next door.</summary>
    public const float Spacing = 20;

    const float CameraDistance = 5;

    /// <summary>Seat 0 is at the pool's origin. A seat's camera draws nothing until its target is set to one that is shown.</summary>
    /// <param name="drawsHulls">A finer outline at twice the cost: for scenes with one or two avatars.</param>
    public static SceneObject PositionPool(Framing framing, bool drawsHulls = false) =>
        new(PoolName, Enumerable.Range(0, Count).Select(seat =>
            new SceneObject($"{seat}", SeatCamera(framing, drawsHulls)).Placed(seat * Spacing, 0)));

    // Without any target a camera would draw on the screen.
    internal static SceneObject SeatCamera(Framing framing, bool drawsHulls) =>
        new SceneObject(CameraName).Placed(0, 0, CameraDistance).Turned(0, 180, 0)
            .With(new Camera { Target = new(1, 1), Far = 2 * CameraDistance, DrawsHulls = drawsHulls }, framing.ApplyTo);
}

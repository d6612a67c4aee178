using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>
/// Turns its object while the mouse is dragged. It is for a model that is z up and was stood up by -90° about x.
/// </summary>
public sealed class WatchModelController : Component
{
    const float DegreesPerPixel = 0.5f;
    const float StoodUp = -90;

    public bool isTouchBegan;
    public Vector2 touchBegan;
    public Vector3 touchLocalEulerAngles;

    protected override void OnUpdate()
    {
        if (Screen.Touch is not var (phase, position))
            return;
        if (phase == TouchPhase.Began)
            (isTouchBegan, touchBegan, touchLocalEulerAngles) = (true, position, Object.LocalEuler);
        else if (phase == TouchPhase.Ended)
            isTouchBegan = false;
        if (!isTouchBegan)
            return;

        var (drag, start) = ((position - touchBegan) * DegreesPerPixel, touchLocalEulerAngles);
        Log.Info($"_pos: ({drag.X:0.0}, {drag.Y:0.0}, 0.0)");
        Object.LocalEuler = new(start.Y + drag.Y + StoodUp, start.X + drag.X, start.Z);
    }
}

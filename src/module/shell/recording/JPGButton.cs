using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>A shutter that is held down for as long as a <see cref="JPG"/> burst should last.</summary>
public sealed class JPGButton : Component, ITouchReceiver
{
    public event Action? onTouchDown;
    public event Action? onTouchUp;

    public void OnPointerDown(Vector2 position)
    {
        Log.Info(" OnPointerDown ");
        onTouchDown?.Invoke();
    }

    public void OnPointerUp(Vector2 position, bool isInside) => onTouchUp?.Invoke();
}

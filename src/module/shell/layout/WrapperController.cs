using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Shrinks a panel away to the left, and brings it back.</summary>
public sealed class WrapperController : Component
{
    const float DismissedX = -410;
    const float DismissedScale = 0.1f;

    /// <summary>In seconds.</summary>
    public float duration;

    public void OnClickDismiss() => SlideTo(DismissedX, DismissedScale);

    public void OnClickShow() => SlideTo(0, 1);

    void SlideTo(float x, float scale)
    {
        Tween.KillAll(Object);
        Object.TweenAnchored(Object.Rect.AnchoredPosition with { X = x }, duration);
        Object.TweenScale(scale, duration);
    }
}

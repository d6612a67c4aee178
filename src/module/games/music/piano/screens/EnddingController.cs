/*
 * Polls for a touch on each update; no touch, or one already under way, is ignored.
 */
using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>An end screen, which a touch anywhere closes.</summary>
public sealed class EnddingController : Component
{
    public event Action? onClick;

    public void onClickEnd() => onClick?.Invoke();

    protected override void OnUpdate()
    {
        if (Screen.Touch is not { Phase: TouchPhase.Began })
            return;
        // Hidden first, so listeners find the screen already closed.
        Object.Active = false;
        onClickEnd();
    }
}

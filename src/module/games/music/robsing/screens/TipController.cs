using Lounge.Platform;

namespace Lounge.Games.RobSing;

/// <summary>An animated tip. Its animation calls <see cref="OnAnimateEnd"/> at its end, which hands over to what follows.</summary>
public sealed class TipController : Component
{
    const float Pause = 0.2f;

    public Action? finishCallback;

    public void ShowTip(Action? callback)
    {
        finishCallback = callback;
        Object.Active = true;
    }

    /// <summary>Without a callback the tip stays shown.</summary>
    public void OnAnimateEnd()
    {
        if (finishCallback is null)
            return;
        Object.Active = false;
        After(Pause, SendCallback);
    }

    public void SendCallback()
    {
        var callback = finishCallback;
        finishCallback = null;
        callback?.Invoke();
    }
}

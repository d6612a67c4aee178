using Lounge.Platform;

namespace Lounge.Scenes;

public abstract partial class ManagerBase
{
    const float DoubleClickTime = 0.2f;

    // When the touch before this one began, and when this one did, in real seconds.
    float t1 = float.NegativeInfinity;
    float t2;

    public virtual void OnTouchBegan(Vector3 position) { }

    public virtual void OnTouchMoved(Vector3 position) { }

    public virtual void OnTouchEnded(Vector3 position) { }

    public virtual void OnDoubleClick() { }

    /// <summary>Turns this frame's touch into the calls above. A scene that wants them calls it every frame.</summary>
    public void TouchUpdate()
    {
        switch (Screen.Touch)
        {
            case (TouchPhase.Began, var position):
                t2 = Clock.RealTime;
                if (t2 - t1 < DoubleClickTime)
                    OnDoubleClick();
                t1 = t2;
                OnTouchBegan(new(position, 0));
                break;
            case (TouchPhase.Moved, var position):
                OnTouchMoved(new(position, 0));
                break;
            case (TouchPhase.Ended, var position):
                OnTouchEnded(new(position, 0));
                break;
        }
    }
}

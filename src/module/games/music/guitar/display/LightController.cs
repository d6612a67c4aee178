using Lounge.Platform;

namespace Lounge.Games.Guitar;

/// <summary>
/// The lights at both sides of the screen. A flash fades in over 25 physics steps, holds, and a second after it began fades
/// out at the same rate; a new flash starts again from dark.
/// </summary>
public sealed class LightController : Component
{
    public required Image leftLight, rightLight;
    public float alphaAddValue = 0.04f;
    public float dismissDuration = 1;

    public Color tempColor;
    public bool isDismiss;

    public void SetColorIndex(int index)
    {
        Object.Active = true;
        tempColor = ChordLook.GlowOf(index).WithAlpha(0);
        leftLight.Color = rightLight.Color = tempColor;
        isDismiss = false;
        StopTasks();
        StartTask(Dismiss());
    }

    protected override void OnPhysicsStep()
    {
        if (isDismiss)
            tempColor = tempColor.WithAlpha(MathF.Max(tempColor.A - alphaAddValue, 0));
        else if (tempColor.A < 1)
            tempColor = tempColor.WithAlpha(MathF.Min(tempColor.A + alphaAddValue, 1));
        leftLight.Color = rightLight.Color = tempColor;
    }

    IEnumerable<Wait> Dismiss()
    {
        yield return Wait.RealSeconds(dismissDuration);
        isDismiss = true;
    }
}

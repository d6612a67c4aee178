using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>Counts the seconds since it was shown, and blinks a lamp with them.</summary>
sealed class RecordingClock(Text label, SceneObject lamp) : Component
{
    float shownAt;
    int shownSeconds;

    protected override void OnEnable()
    {
        shownAt = Clock.RealTime;
        Show(0);
    }

    protected override void OnUpdate()
    {
        var elapsed = Clock.RealTime - shownAt;
        lamp.Opacity = elapsed % 1 < 0.6f ? 1 : 0.25f;
        if ((int)elapsed != shownSeconds)
            Show((int)elapsed);
    }

    void Show(int seconds) => (shownSeconds, label.Value) = (seconds, $"录制中 REC  {seconds / 60:00}:{seconds % 60:00}");
}

/*
 * Counts the remaining time down while the game runs. OnUpdate lowers the time in each frame but
 * touches text, sound and digit only when the whole second changes.
 */
using Lounge.Platform;

namespace Lounge.Games.UnoCard;

/// <summary>The game clock, which counts its last seconds aloud. It only shows the time: the server ends the game.</summary>
public sealed class TimeCountDownController : Component
{
    const int Minute = 60, LastSeconds = 5;

    public static readonly Color Calm = Color.FromBytes(86, 51, 212), Urgent = Color.FromBytes(255, 31, 79);

    public required Text textTime;
    public required Image endTimeNum;
    public required SceneObject timeOut;
    public required AudioSource audioSource;
    public AudioClip? audioCountdown;
    public AudioClip? audioTimeOut;

    float timeLeftSecond = 300;
    bool isGaming;
    /// <summary>
    /// Null before the first update, so that one is always drawn. At 0 the value stops changing,
    /// and the final sound plays once.
    /// </summary>
    int? shownSeconds;

    public void SetLeftTime(float seconds) => timeLeftSecond = seconds;

    public void SetGaming(bool isRunning) => isGaming = isRunning;

    protected override void OnUpdate()
    {
        if (!isGaming)
            return;
        timeLeftSecond = MathF.Max(timeLeftSecond - Clock.DeltaTime, 0);
        // Fractions are cut off, so 65.9 shows 01:05, and 00:00 appears with almost a second left.
        var seconds = (int)timeLeftSecond;
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        textTime.Value = $"{seconds / Minute:D2}:{seconds % Minute:D2}";
        textTime.Color = seconds >= Minute ? Calm : Urgent;
        timeOut.Active = seconds == 0;
        if (seconds > LastSeconds)
            return;
        FlashDigit(seconds);
        audioSource.PlayOnce(seconds > 0 ? audioCountdown : audioTimeOut);
        if (seconds == 0)
            timeOut.PunchScale(new(0.1f), 0.5f);
    }

    void FlashDigit(int seconds)
    {
        // The scale goes back to 1 because the growth below is relative and would otherwise add to
        // that of the previous digit.
        var digit = endTimeNum.Object.Scaled(1);
        Tween.KillAll(digit);
        endTimeNum.Sprite = Sprite.Of($"{CardController.Images}img_b_{seconds}");
        endTimeNum.SetNativeSize();
        (digit.Active, endTimeNum.Alpha) = (true, 0.8f);
        digit.TweenScale(4, 0.8f).Relative();
        endTimeNum.TweenColor(Color.White.WithAlpha(0), 0.5f).OnComplete(() => digit.Active = false);
    }
}

using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Spy;

/// <summary>
/// Counts whole seconds down in real time: set to N it shows N, N − 1, … 0, and calls back a second after 0. Hidden or
/// disabled, it stops without calling back.
/// </summary>
public sealed class TimerController : Component
{
    public required Text timeText;

    /// <summary>From this many seconds left, each second ticks; 0 is silent.</summary>
    public int tickFrom;

    /// <summary>Called once, when the count has run out; then forgotten.</summary>
    public Action? timeEndCallback;

    public int time { get; private set; }

    public bool isStart { get; private set; }

    FrameTask? run;

    public TimerController SetTime(int seconds)
    {
        time = seconds;
        timeText.Value = $"{Math.Max(seconds, 0)}";
        return this;
    }

    public TimerController SetEndCallback(Action? callback)
    {
        timeEndCallback = callback;
        return this;
    }

    public void StartTimer()
    {
        if (!isStart && IsRunning)
            run = StartTask(Count());
    }

    protected override void OnDisable()
    {
        if (!isStart)
            return;
        Log.Info("TimerController OnDisable");
        run?.Stop();
        isStart = false;
    }

    IEnumerable<Wait> Count()
    {
        isStart = true;
        while (IsRunning)
        {
            yield return Wait.RealSeconds(1);
            if (!IsRunning)
                break;
            if (--time >= 0)
            {
                timeText.Value = $"{time}";
                if (time < tickFrom)
                    Sounds.Play(time == 0 ? "warning" : "tick");
                continue;
            }
            var callback = timeEndCallback;
            (timeEndCallback, isStart) = (null, false);
            callback?.Invoke();
            yield break;
        }
        isStart = false;
    }
}

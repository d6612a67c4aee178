using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>
/// Plays one clip at a time on a model and tells listeners what happens; the library does the posing. Loop counts here count
/// repeats: 0 plays a clip once, 1 twice, and -1 without end. A listener may start, stop or release the player.
/// </summary>
public sealed partial class VyAnimation
{
    public const float FromStart = -1;

    const int Endless = -1;
    const int ClipEnded = -1;

    public int golvinHandle = -1;
    public int animationHandle = -1;
    public bool globalTimeScaleState = true;
    public float localTimeScale = 1;
    public readonly VyPlayAnimation playAnimation = new();

    /// <summary>Seconds since the clip's start.</summary>
    public float currentTime;
    public VyAnimationClip curClip;

    bool IsLoaded => golvinHandle >= 0 && animationHandle >= 0;

    public void PlayAnimationClip(
        string clipName, int loopCount = 0, Action<EventType, string>? callback = null, bool sendStartEvent = true) =>
        PlayAnimationClipAtTime(clipName, loopCount, FromStart, callback, sendStartEvent);

    public void PlayAnimationClipAtTime(
        string clipName, int loopCount, float time, Action<EventType, string>? callback, bool sendStartEvent = true)
    {
        if (!IsLoaded)
        {
            Log.Info($"vexo --- PlayAnimationClipAtTime return golvinHandle: {golvinHandle}, animationHandle: {animationHandle}");
            return;
        }

        playAnimation.playEvent = playAnimation.playEvent - callback + callback;
        var handle = Begin(clipName, loopCount == Endless ? int.MaxValue : loopCount, paused: false);
        Log.Info($"vexo --- PlayAnimationClipAtTime playHandle: {handle}, clip: {clipName}, time: {time}");
        if (time > 0)
            VyGolvin.gvUpdateAnim(handle, time);
        Log.Info($"Play Animation: {handle}, clipName: {clipName}");

        currentTime = Math.Max(time, 0);
        ResetCustomEventState(currentTime);
        if (sendStartEvent)
            playAnimation.playEvent?.Invoke(EventType.start, clipName);
        ReportTime();
    }

    /// <summary>Holds one pose of a clip, without any event, until the next play or stop.</summary>
    public void SetToPose(string clipName, float delTime)
    {
        if (!IsLoaded)
            return;
        var handle = Begin(clipName, 0, paused: true);

        // A step of no time first, so that the pose is shown at once rather than eased into. At the clip's end the
        // library ends the play and keeps its last pose: there is no handle left to pause or stop.
        if (VyGolvin.gvUpdateAnim(handle, 0) == ClipEnded || (delTime > 0 && VyGolvin.gvUpdateAnim(handle, delTime) == ClipEnded))
            playAnimation.playHandle = -1;
        Log.Info($"SetToPose: {handle}, clipName: {clipName}, poseTime: {delTime}");
    }

    public void StopAnimation(bool returnToStartPose = false)
    {
        if (playAnimation.playHandle < 0)
            return;
        var clipName = playAnimation.clipName;
        playAnimation.loopCount = 0;
        SetAnimationPause(false);
        VyGolvin.gvStopAnimate(playAnimation.playHandle);
        OnAnimationEnd(forceStoped: true);
        if (returnToStartPose)
            SetToPose(clipName, 0);
    }

    public void SetAnimationPause(bool isPause)
    {
        if (playAnimation.playHandle < 0 || playAnimation.isPause == isPause)
            return;
        playAnimation.isPause = isPause;
        VyGolvin.gvSetPlayAnimPause(playAnimation.playHandle, isPause ? 1 : 0);
    }

    public bool IsAnimationPause() => playAnimation.isPause;

    public bool IsAnimationPlaying() => playAnimation is { playHandle: >= 0, isPause: false };

    public void EnableGlobalTimeScale(bool state) => globalTimeScaleState = state;

    public void SetTimeScale(float timeScale) => localTimeScale = timeScale;

    /// <param name="time">Real seconds since the frame before; the global and the local time scale are applied here.</param>
    public void Update(float time)
    {
        if (!IsAnimationPlaying())
            return;

        var handle = playAnimation.playHandle;
        var step = time * (globalTimeScaleState ? Clock.TimeScale : 1) * localTimeScale;

        // To the library a step of no time means "show exactly this pose", which would cut short the easing into a clip.
        var ended = step != 0 && VyGolvin.gvUpdateAnim(handle, step) == ClipEnded;
        var preTime = currentTime;
        currentTime += step;
        ReportTime();

        // Once a listener has begun another play, the rest of this step is not about that one.
        if (playAnimation.playHandle == handle)
            DealWithCustomEvent(preTime, currentTime);
        if (playAnimation.playHandle == handle && ended)
            OnAnimationEnd();
    }

    public void OnAnimationEnd(bool forceStoped = false)
    {
        var play = playAnimation;
        play.playHandle = -1;
        if (--play.loopCount >= 0)
        {
            PlayAnimationClipAtTime(play.clipName, play.loopCount, FromStart, null, sendStartEvent: false);
            return;
        }

        // Dropped before they are told, so that a play which one of them starts keeps its own listener.
        (var listeners, play.playEvent) = (play.playEvent, null);
        listeners?.Invoke(forceStoped ? EventType.stopped : EventType.end, play.clipName);
    }

    public void OnDisable()
    {
        Log.Info($"vexo --- animation OnDisable: {animationHandle}");
        ReleaseFile();
    }

    int Begin(string clipName, int repeats, bool paused)
    {
        curClip = GetClip(clipName);
        (playAnimation.clipName, playAnimation.loopCount, playAnimation.isPause) = (clipName, repeats, paused);
        return playAnimation.playHandle = VyGolvin.gvPlayAnim(golvinHandle, animationHandle, clipName);
    }

    // The text is made only when somebody listens.
    void ReportTime() => playAnimation.playEvent?.Invoke(EventType.running, $"{currentTime}");
}

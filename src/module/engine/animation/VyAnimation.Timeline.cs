using Lounge.Platform;

namespace Lounge.Engine;

// The animation file: its clips and timed events, all on one timeline.
public sealed partial class VyAnimation
{
    public readonly List<VyAnimationEventCtrl> eventList = [];
    public readonly List<VyAnimationClip> clipList = [];

    /// <summary>Listeners of timed events: the clip's name, the event's name and its number.</summary>
    public Action<string, string, int>? customEvent;

    /// <returns>The animation handle. A second load releases the first file, but adds to its lists.</returns>
    public int LoadAnimation(string dir, string animName, string fullName, Dictionary<string, VyModelData>? dict)
    {
        var bytes = dict?.BytesOf(fullName);
        if (dict is not null && bytes is null)
        {
            Log.Error($"Load Animation fail no path: {Path.Join(dir, fullName)}");
            return -1;
        }

        ReleaseFile();
        var handle = animationHandle = bytes is null
            ? VyGolvin.gvLoadAnim(dir, animName, fullName)
            : VyGolvin.gvLoadAnimByBuff(bytes, bytes.Length, animName, fullName);
        Log.Info(bytes is null
            ? $"Load Animation result --> {handle}"
            : $"Load Animation {animName}, fullName: {fullName}, result --> {handle}, "
                + $"playAnimationHandle: {playAnimation.playHandle}");
        if (handle < 0)
            return handle;

        eventList.AddRange(NativeData
            .Records<VyAnimationEvent>(VyGolvin.gvGetAnimationEventcount(handle), VyGolvin.gvGetAnimationEvents(handle))
            .Select(timed => new VyAnimationEventCtrl { eventData = timed }));
        clipList.AddRange(NativeData
            .Records<VyAnimationClip>(VyGolvin.gvGetAnimationClipCount(handle), VyGolvin.gvGetAnimationClips(handle)));
        return handle;
    }

    public VyAnimationClip GetClip(string clipName) => clipList.Find(clip => clip.name == clipName);

    public void AddCustomEventListener(Action<string, string, int> callback) => customEvent = customEvent - callback + callback;

    /// <summary>Raises the events that lie after one play time, up to and including another.</summary>
    public void DealWithCustomEvent(float preTime, float endTime)
    {
        if (curClip.name is not { } clipName)
            return;

        // A clip's last step overshoots its end, into the events of the clip that follows it on the timeline.
        var (after, until) = (curClip.startTime + preTime, Math.Min(curClip.startTime + endTime, curClip.endTime));
        for (var i = 0; i < eventList.Count; i++)
        {
            var timed = eventList[i];
            if (timed.sended || timed.eventData.time <= after || timed.eventData.time > until)
                continue;
            timed.sended = true;
            customEvent?.Invoke(clipName, timed.eventData.name, timed.eventData.argInt);
        }
    }

    public void ResetCustomEventState(float fromTime)
    {
        foreach (var timed in eventList)
            timed.sended = timed.eventData.time < fromTime;
    }

    void ReleaseFile()
    {
        if (animationHandle >= 0)
            VyGolvin.gvReleaseAnim(animationHandle);
        animationHandle = playAnimation.playHandle = -1;
    }
}

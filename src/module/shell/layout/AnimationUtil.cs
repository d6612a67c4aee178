using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Sends a message to some object when a clip of this object's animator passes a time, once or every time.</summary>
public sealed class AnimationUtil : Component
{
    const int SlotCount = 512;
    const int OneShot = 0;
    const int AtStart = 0;
    const int AtEnd = 1;

    readonly AnimEventInfo?[] animEventInfoArray = new AnimEventInfo?[SlotCount];

    public static AnimationUtil getAnimationUtil(SceneObject node) => node.Get<AnimationUtil>() ?? node.Add(new AnimationUtil());

    /// <param name="timeType">0 for the clip's start, 1 for its end, anything else for <paramref name="customTime"/>.</param>
    /// <param name="callType">0 to send the message once, anything else to send it every time.</param>
    /// <returns>1 when added, 0 when there is no such clip, -1 when every slot is taken.</returns>
    public static int addAnimatorEvent(
        Animator animator, string clipName, SceneObject animatorObject, SceneObject referObject, string funcName,
        int timeType, float customTime, int callType)
    {
        var slots = getAnimationUtil(animatorObject).animEventInfoArray;
        if (ClipOf(animator, clipName) is not { } clip)
            return 0;
        var slot = Array.IndexOf(slots, null);
        if (slot < 0)
            return -1;

        slots[slot] = new(animator, clipName, referObject, funcName, callType);
        clip.Event(timeType switch { AtStart => 0, AtEnd => clip.Length, _ => customTime }, nameof(onAnimtionEvent), slot);
        animator.Rebind();
        return 1;
    }

    public static void cleanAllAnimatorEvent(Animator animator, SceneObject animatorObject)
    {
        foreach (var clip in animator.Clips)
            clip.Events.Clear();
    }

    public void init() => Array.Clear(animEventInfoArray);

    public void onAnimtionEvent(int index)
    {
        if (animEventInfoArray.ElementAtOrDefault(index) is not { } info)
            return;
        info.referObject.SendMessage(info.funcName);
        if (info.callType != OneShot)
            return;
        animEventInfoArray[index] = null;
        ClipOf(info.animator, info.clipName)?.Events.RemoveAll(each => each.Method == nameof(onAnimtionEvent) && each.Argument == index);
    }

    static AnimationClip? ClipOf(Animator animator, string name) => animator.Clips.FirstOrDefault(clip => clip.Name == name);

    sealed record AnimEventInfo(Animator animator, string clipName, SceneObject referObject, string funcName, int callType);
}

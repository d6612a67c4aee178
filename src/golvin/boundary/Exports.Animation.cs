/*
 * Lets native callers load animation files, list their clips and events, and play them on models.
 * A file and a play have separate handles: gvPlayAnim returns the play's, which stands for the
 * model's Animator until the play ends. gvUpdateAnim moves its time forward, while gvShowAnimFrame
 * needs no play. Each body catches its exceptions and turns them into a return value, since none
 * may cross into native code.
 */
using System.Runtime.InteropServices;

namespace Lounge.Golvin;

static unsafe partial class Exports
{
    /// <summary>
    /// Tells that this step reached the clip's end. Advance has stopped the play by then and
    /// removed its handle, so going on takes a new gvPlayAnim.
    /// </summary>
    const int Ended = -1;

    [UnmanagedCallersOnly]
    static int gvLoadAnim(byte* dir, byte* modelName, byte* name)
    {
        try { return Handles.Add(new AnimationFile(Content(dir, name))); }
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvLoadAnimByBuff(byte* buffer, int size, byte* modelName, byte* name)
    {
        try { return Handles.Add(new AnimationFile(Content(buffer, size))); }
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvGetAnimationEventcount(int animation)
    {
        try { return AnimationOf(animation).Events.Length; }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static void* gvGetAnimationEvents(int animation)
    {
        try { return Reply(AnimationOf(animation).Events, timed => new EventRecord(timed.Name, timed.Time, timed.ArgInt)); }
        catch (Exception e) { return Nothing(e); }
    }

    [UnmanagedCallersOnly]
    static int gvGetAnimationClipCount(int animation)
    {
        try { return AnimationOf(animation).Clips.Length; }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static void* gvGetAnimationClips(int animation)
    {
        try { return Reply(AnimationOf(animation).Clips, clip => new ClipRecord(clip.Name, clip.Start, clip.End)); }
        catch (Exception e) { return Nothing(e); }
    }

    /// <summary>Ends the model's play before, even when there is no such clip.</summary>
    [UnmanagedCallersOnly]
    static int gvPlayAnim(int model, int animation, byte* clipName)
    {
        try
        {
            // Both handles are looked up before the stop, so a wrong one leaves the running play
            // alone.
            var (animator, file) = (ModelOf(model).Animator, AnimationOf(animation));
            animator.Stop();
            return animator.Play(file, file.Named(Text(clipName)));
        }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvUpdateAnim(int play, float seconds)
    {
        // A paused play answers Done without moving. Zero seconds ends an ease, and a negative
        // step goes back no further than the clip's start.
        try { return Handles.Get<Animator>(play).Advance(Check.Number(seconds)) ? Done : Ended; }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvSetPlayAnimPause(int play, int paused)
    {
        try
        {
            Handles.Get<Animator>(play).Paused = paused != False;
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvStopAnimate(int play)
    {
        try
        {
            Handles.Get<Animator>(play).Stop();
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvReleaseAnim(int animation)
    {
        try
        {
            // Animators refer to the file itself and not to its handle, so removing the handle
            // alone would leave its plays running.
            Stage.StopPlaysOf(Handles.Remove<AnimationFile>(animation));
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }

    /// <summary>Shows a moment of the timeline at once, vertex buffers included. Where two clips meet, the first holds.</summary>
    [UnmanagedCallersOnly]
    static int gvShowAnimFrame(int model, int animation, float time)
    {
        try
        {
            var clip = AnimationOf(animation).At(Check.Number(time));
            // Hold wants time from the clip's own start: for a clip from 2 to 5, moment 3.5
            // becomes 1.5. It ends a running play and only sets clip and time, so Show has to
            // follow it.
            ModelOf(model).Animator.Hold(clip, time - clip.Start);
            Stage.Show(ModelOf(model));
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }

    static AnimationFile AnimationOf(int handle) => Handles.Get<AnimationFile>(handle);
}

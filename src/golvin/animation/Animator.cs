using System.Text;
using SharpGLTF.Schema2;

namespace Lounge.Golvin;

/// <summary>
/// Plays one clip at a time on a model, and owns the play's handle. A new clip starts from the pose that is showing: the
/// difference between the two fades away over it, so nothing pops and a seamless loop stays untouched.
/// </summary>
sealed class Animator(ModelFile model)
{
    const float EaseSeconds = 0.25f;

    readonly Pose offset = new(model);
    readonly Dictionary<Clip, int[]> targets = new(ReferenceEqualityComparer.Instance);
    Clip? clip;
    int handle = -1;
    float time;
    float? advance;
    float easeLeft;
    bool offsetPending;
    bool hasPosed;
    bool moved;

    public Pose Pose { get; } = new(model);
    public AnimationFile? File { get; private set; }
    public bool Paused { get; set; }

    /// <summary>Ends the play before, and returns the handle of the new one.</summary>
    public int Play(AnimationFile file, Clip next)
    {
        Begin(next, at: 0);
        File = file;

        // Before its first clip a model is in its bind pose, which is nothing to ease out of.
        offsetPending = hasPosed;
        easeLeft = hasPosed ? EaseSeconds : 0;
        return handle = Handles.Add(this);
    }

    /// <summary>Ends the play, and takes one pose of a clip at once.</summary>
    public void Hold(Clip held, float at)
    {
        Begin(held, at);
        SkipEase();
    }

    /// <summary>False once the clip has reached its end. A step of no time asks for exactly the clip's pose.</summary>
    public bool Advance(float seconds)
    {
        if (seconds == 0)
            SkipEase();
        if (Paused)
            return true;

        time = Math.Clamp(time + seconds, 0, clip!.Duration);
        advance = seconds > 0 ? seconds : advance;
        moved = true;
        if (time < clip.Duration)
            return true;

        Stop();
        return false;
    }

    /// <summary>The pose stays.</summary>
    public void Stop()
    {
        if (handle >= 0)
            Handles.Remove<Animator>(handle);
        (handle, File, Paused) = (-1, null, false);
    }

    /// <summary>The step that the play took since the last frame, if any.</summary>
    public float? TakeAdvance()
    {
        var taken = advance;
        advance = null;
        return taken;
    }

    /// <summary>Returns whether <see cref="Pose"/> may have changed.</summary>
    public bool Update(float seconds)
    {
        if (clip == null || (!moved && (easeLeft == 0 || Paused)))
            return false;

        if (offsetPending)
            offset.CopyFrom(Pose);
        Pose.Sample(clip, targets[clip], time);
        if (offsetPending)
            offset.Subtract(Pose);

        easeLeft = Math.Max(easeLeft - seconds, 0);
        if (easeLeft / EaseSeconds is > 0 and var left)
            Pose.Add(offset, left * left * (3 - 2 * left));
        (moved, offsetPending, hasPosed) = (false, false, true);
        return true;
    }

    void Begin(Clip next, float at)
    {
        Stop();
        if (!targets.ContainsKey(next))
            targets[next] = Array.ConvertAll(next.Channels, Find);
        (clip, time, moved) = (next, at, true);
    }

    void SkipEase() => (easeLeft, offsetPending, moved) = (0, false, true);

    int Find(Channel channel) =>
        channel.Property == PropertyPath.weights
            ? model.FindShape(Encoding.UTF8.GetBytes(channel.Target))
            : model.Rig.Find(channel.Target);
}

namespace Lounge.Platform;

/// <summary>
/// Plays one clip at a time. Whenever it is shown it starts again with its default clip. A trigger starts the clip of
/// its name, after which the default clip plays again.
/// </summary>
public sealed class Animator(AnimationClip? defaultClip = null, params AnimationClip[] triggered) : Component
{
    const float BeforeStart = -1;

    float time;
    int playNumber;

    public IEnumerable<AnimationClip> Clips => defaultClip is null ? triggered : [defaultClip, .. triggered];

    public AnimationClip? Playing { get; private set; }

    public void SetTrigger(string name) =>
        Play(Clips.FirstOrDefault(clip => clip.Name == name) ?? throw new ArgumentException($"{Object.Path} has no clip {name}"));

    /// <summary>Starts again with the default clip.</summary>
    public void Rebind() => Play(defaultClip);

    internal static void AdvanceAll(float seconds)
    {
        for (var i = 0; i < Callbacks.All.Count; i++)
        {
            if (Callbacks.All[i] is not Animator { IsRunning: true, Playing: { } clip } animator)
                continue;
            try
            {
                animator.Advance(clip, seconds);
            }
            catch (Exception failure)
            {
                Log.Error(failure, animator.Object);
                animator.Playing = null;
            }
        }
    }

    protected internal override void OnEnable() => Rebind();

    void Play(AnimationClip? clip)
    {
        (Playing, time) = (clip, BeforeStart);
        playNumber++;
        clip?.Sample(0);
    }

    void Advance(AnimationClip clip, float seconds)
    {
        var (from, play) = (time, playNumber);
        var to = time = MathF.Max(time, 0) + seconds;
        clip.Sample(MathF.Min(to, clip.Length));
        SendEvents(clip, from, to);

        // An event may have hidden the object or started another clip.
        if (play != playNumber || !IsRunning || to < clip.Length)
            return;
        if (clip.Loops && clip.Length > 0)
            SendEvents(clip, BeforeStart, time %= clip.Length);
        else
            Play(clip == defaultClip ? null : defaultClip);
    }

    void SendEvents(AnimationClip clip, float after, float upTo)
    {
        List<AnimationEvent>? due = null;
        foreach (var each in clip.Events)
        {
            if (each.Time > after && each.Time <= upTo)
                (due ??= []).Add(each);
        }
        due?.ForEach(each => Object.SendMessage(each.Method, each.Argument));
    }
}

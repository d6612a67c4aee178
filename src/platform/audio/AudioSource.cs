namespace Lounge.Platform;

/// <summary>Plays sounds that fall silent when its object is hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> oneShots = [];
    Voice? voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loops { get; set; }
    public bool PlaysWhenShown { get; set; }
    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Plays <see cref="Clip"/> from its start, in place of what this call started before.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Clip is null || IsDestroyed ? null : Mixer.Play(Clip, Volume, Loops);
    }

    /// <summary>Plays a clip over whatever is sounding.</summary>
    public void PlayOnce(AudioClip? clip)
    {
        oneShots.RemoveAll(shot => !shot.IsPlaying);
        if (clip is not null && !IsDestroyed)
            oneShots.Add(Mixer.Play(clip, Volume));
    }

    public void Stop()
    {
        voice?.Stop();
        oneShots.ForEach(shot => shot.Stop());
    }

    protected internal override void OnEnable()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnDestroy() => Stop();
}

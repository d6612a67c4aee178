namespace Lounge.Platform;

/// <summary>
/// Mixes all sound into one stereo stream. An audio device pulls it on a thread of its own; without one the frame loop
/// does, so that sounds still end on time and can be recorded.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MostVoices = 96;
    const float Knee = 0.8f;

    static readonly List<Voice> Voices = [];
    static readonly float[] Block = new float[1024 * Channels];
    static long framesKept;

    /// <summary>Hears each block of the mix, on the thread that pulled it.</summary>
    public static event Action<ReadOnlySpan<float>>? Mixed;

    /// <summary>Hears each sound as it is started.</summary>
    public static event Action<AudioClip>? Started;

    public static bool HasDevice { get; set; }

    public static Voice Play(AudioClip clip, float volume = 1, bool loops = false)
    {
        var voice = new Voice(clip, volume, loops);
        lock (Voices)
        {
            if (Voices.Count == MostVoices)
            {
                Voices[0].Stop();
                Voices.RemoveAt(0);
            }
            Voices.Add(voice);
        }
        Started?.Invoke(clip);
        return voice;
    }

    /// <summary>Fills the span with the next interleaved samples.</summary>
    public static void Pull(Span<float> stereo)
    {
        stereo.Clear();
        lock (Voices)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].AddTo(stereo))
                    Voices.RemoveAt(i);
            }
        }
        // Loud chords are squeezed softly rather than clipped.
        foreach (ref var sample in stereo)
        {
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
        Mixed?.Invoke(stereo);
    }

    internal static void KeepTime()
    {
        var due = (long)(Clock.SinceStart.TotalSeconds * SampleRate);
        while (!HasDevice && framesKept < due)
        {
            var frames = (int)Math.Min(due - framesKept, Block.Length / Channels);
            Pull(Block.AsSpan(0, frames * Channels));
            framesKept += frames;
        }
        framesKept = due;
    }

    internal static void Clear()
    {
        lock (Voices)
            Voices.Clear();
        (framesKept, Mixed, Started) = (0, null, null);
    }
}

/*
 * Resamples one clip to the mixer's rate and adds it to a block that other voices share. The mixer
 * calls AddTo block after block and drops the voice once it returns false; position and fade carry
 * over in between. Stop only clears a flag, and later AddTo calls play the fade.
 */
namespace Lounge.Platform;

/// <summary>One clip sounding in the <see cref="Mixer"/>.</summary>
public sealed class Voice(AudioClip clip, float volume, bool loops)
{
    // A stopped voice fades over about 10 ms, so that it does not click.
    const float FadePerFrame = 100f / Mixer.SampleRate;

    double position;
    float fade = 1;

    public bool IsPlaying { get; private set; } = true;

    public void Stop() => IsPlaying = false;

    /// <returns>Whether there is more to hear.</returns>
    internal bool AddTo(Span<float> stereo)
    {
        var (samples, channels) = (clip.Samples, clip.Channels);
        // The last frame serves only as the right-hand neighbour when interpolating, so a clip of
        // one frame ends at once, even when looping.
        var lastFrame = samples.Length / channels - 1;
        // A 22050 Hz clip advances by 0.5 frames per output frame.
        var step = (double)clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i < stereo.Length; i += 2, position += step)
        {
            if (position >= lastFrame && loops)
                position = 0;
            if (!IsPlaying)
                fade -= FadePerFrame;
            if (position >= lastFrame || fade <= 0)
                return IsPlaying = false;
            var (left, between) = ((int)position * channels, (float)(position - (int)position));
            var right = left + channels - 1;
            var gain = volume * fade / short.MaxValue;
            stereo[i] += float.Lerp(samples[left], samples[left + channels], between) * gain;
            stereo[i + 1] += float.Lerp(samples[right], samples[right + channels], between) * gain;
        }
        return true;
    }
}

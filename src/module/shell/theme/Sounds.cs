using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>The short effects under "Audio/" that all screens share.</summary>
public static class Sounds
{
    public static AudioClip? Clip(string effect) => Resources.Load<AudioClip>($"Audio/{effect}");

    public static void Play(string effect)
    {
        if (Clip(effect) is { } clip)
            Mixer.Play(clip);
    }
}

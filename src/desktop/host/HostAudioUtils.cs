using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Desktop;

/// <summary>
/// The desktop's sound pool. Loading returns at once and the files are decoded one after another off the main thread; a
/// sound that is played before its turn is decoded there and then. A file that cannot be read is logged and stays silent.
/// </summary>
public sealed class HostAudioUtils(int maxStreams) : IHostAudioUtils
{
    /// <summary>A sound begins where it first reaches this share of its peak.</summary>
    const float OnsetLevel = 0.05f;

    const float KeptBeforeOnset = 0.001f;

    /// <summary>Decoding 88 notes takes a second of processor time, which start-up has better use for.</summary>
    static readonly TimeSpan HeadStart = TimeSpan.FromSeconds(1.5);

    readonly Dictionary<int, Lazy<AudioClip?>> sounds = [];
    readonly List<Voice> streams = [];
    Task decoding = Task.Delay(HeadStart);
    int lastId;

    public int loadSound(string path)
    {
        var file = Path.Join(DataFolders.Streaming, path);
        var sound = sounds[++lastId] = new(() => Decode(file));
        decoding = decoding.ContinueWith(_ => sound.Value, TaskScheduler.Default);
        return lastId;
    }

    public void playSound(int soundId, float volume)
    {
        if (sounds.GetValueOrDefault(soundId)?.Value is not { } clip)
            return;
        streams.RemoveAll(stream => !stream.IsPlaying);
        if (streams.Count >= maxStreams)
            streams[0].Stop();
        streams.Add(Mixer.Play(clip, volume));
    }

    public void unloadSound(int soundId) => sounds.Remove(soundId);

    static AudioClip? Decode(string file)
    {
        try
        {
            return WithoutLeadIn(AudioClip.Decode(File.ReadAllBytes(file), Path.GetFileNameWithoutExtension(file)));
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"sound {file}: {failure.Message}");
            return null;
        }
    }

    // An MP3 encoder puts some 25 ms of silence before the sound, which would make every note late.
    static AudioClip WithoutLeadIn(AudioClip clip)
    {
        var threshold = OnsetLevel * clip.Samples.Max();
        var onset = Array.FindIndex(clip.Samples, sample => MathF.Abs(sample) >= threshold) / clip.Channels;
        var first = Math.Max(0, onset - (int)(KeptBeforeOnset * clip.SampleRate));
        return new(clip.Name, clip.Samples[(first * clip.Channels)..], clip.Channels, clip.SampleRate);
    }
}

using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Guitar;

/// <summary>
/// The chord sounds, which the host owns: the module names each chord of the song with a sound id, and asks the host to
/// preload, play and stop them. The host plays one sound at a time. Main thread only.
/// </summary>
public static class AudioUtils
{
    static Sounds Now => Runtime.Single<Sounds>();

    /// <summary>The last chord played.</summary>
    public static string? lastChord => Now.lastChord;

    /// <summary>The sound set of the preloaded sounds.</summary>
    public static int chordType => Now.chordType;

    /// <summary>Forgets the sounds preloaded before, and preloads the chords in this set as ids 1, 2, 3…</summary>
    public static void InitGuitarSound(int type, IReadOnlyList<ChordData> chords)
    {
        Log.Info("initGuitarSound start : " + type);
        foreach (var id in Now.outAudioSourceMap.Values)
            Send("unloadSound", $"{id}");
        Now.outAudioSourceMap.Clear();
        Now.chordType = type;
        foreach (var (n, chord) in chords.Index())
        {
            Send("preloadSound", $"{n + 1}&{type}&{chord.tag}");
            Now.outAudioSourceMap[chord.tag] = n + 1;
        }
    }

    /// <param name="volume">Not used: the host plays every chord alike.</param>
    /// <param name="pitch">Not used.</param>
    public static void PlayChordSound(string chord, float volume = 1, float pitch = 1)
    {
        if (!Now.outAudioSourceMap.TryGetValue(chord, out var id))
        {
            Log.Error("chord sound not found:" + chord);
            return;
        }
        StopSound();
        Log.Info("#Guitar# PlayChordSound : " + chord);
        Send("playSound", $"{id}&{Now.chordType}&{chord}");
        Now.lastChord = chord;
    }

    public static void StopSound()
    {
        Log.Info("stopSound");
        Send("stopAllSound", "");
    }

    /// <summary>A sound clip resource on an object of its own, or null after a log line.</summary>
    public static AudioSource? LoadSound(string name)
    {
        try
        {
            var clip = Resources.Require<AudioClip>(name);
            return new SceneObject("Clip_" + name).AddToScene().Add(new AudioSource { Clip = clip });
        }
        catch (Exception failure)
        {
            Log.Error("loadSound error: " + failure.Message);
            return null;
        }
    }

    static void Send(string eventName, string arg) => StartManager.instance.OnEventCallback(eventName, arg);

    sealed class Sounds
    {
        public readonly Dictionary<string, int> outAudioSourceMap = [];
        public string? lastChord;
        public int chordType;
    }
}

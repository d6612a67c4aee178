/*
 * Loads one recording per piano key into the native sound pool and plays them by key number.
 * initPianoSound fills the key-to-id map that playPianoSound looks in and release unloads from, so
 * it has to come first.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Piano;

/// <summary>The piano's 88 notes, by MIDI key number, kept in the host's sound pool from start-up on.</summary>
public static class AudioUtils
{
    /// <summary>
    /// Keys 21 to 108, as 21 + 88 - 1 = 108. The count also sizes the pool.
    /// </summary>
    const int LowestKey = 21, KeyCount = 88;

    static SoundIds anaSources => Runtime.Single<SoundIds>();

    public static void initPianoSound()
    {
        Log.Info("initPianoSound start");
        anaSources.Clear();
        AndroidNativeAudio.makePool(KeyCount);
        foreach (var key in Enumerable.Range(LowestKey, KeyCount))
        {
            anaSources[key] = AndroidNativeAudio.load($"android/Piano/notes/{key}.mp3");
            Log.Info("load piano audio: " + anaSources[key]);
        }
    }

    public static void playPianoSound(int key)
    {
        Log.Info("playPianoSound: " + key);
        if (anaSources.TryGetValue(key, out var id))
            AndroidNativeAudio.play(id, volume: 1);
        else
            Log.Info("piano sound not found:" + key);
    }

    public static void release()
    {
        foreach (var id in anaSources.Values)
            AndroidNativeAudio.unload(id);
        AndroidNativeAudio.releasePool();
    }

    public static AudioSource loadSound(string name) =>
        new SceneObject("Clip_" + name).AddToScene().Add(new AudioSource { Clip = Resources.Load<AudioClip>(name) });

    /// <summary>
    /// A type of its own, so that the single instance is asked for by a name no other dictionary
    /// uses.
    /// </summary>
    sealed class SoundIds : Dictionary<int, int>;
}

using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>The bridge to the host's sound pool. Main thread only; a failure in the host reaches the caller.</summary>
public static class AndroidNativeAudio
{
    const int NoSound = -1;

    static Slot<IHostAudioUtils> soundObj => Runtime.Single<Slot<IHostAudioUtils>>();

    public static void makePool(int maxStreams) => soundObj.Value = ModuleSettings.Current.SoundPool(maxStreams);

    public static int load(string fileName) => PoolOrComplain()?.loadSound(fileName) ?? NoSound;

    public static void play(int soundId, float volume) => PoolOrComplain()?.playSound(soundId, volume);

    public static void unload(int soundId) => PoolOrComplain()?.unloadSound(soundId);

    public static void releasePool() => soundObj.Value = null;

    static IHostAudioUtils? PoolOrComplain()
    {
        if (soundObj.Value is null)
            Log.Error("AndroidNativeAudio not makePool!");
        return soundObj.Value;
    }
}

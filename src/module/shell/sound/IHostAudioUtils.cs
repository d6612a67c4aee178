namespace Lounge.Shell;

/// <summary>The host's pool of short sounds that start without delay.</summary>
public interface IHostAudioUtils
{
    /// <param name="path">Relative to the streaming folder.</param>
    /// <returns>The sound's id.</returns>
    int loadSound(string path);

    void playSound(int soundId, float volume);

    void unloadSound(int soundId);
}

/// <summary>The pool of a host that plays no sound.</summary>
sealed class SilentSoundPool : IHostAudioUtils
{
    public int loadSound(string path) => 0;

    public void playSound(int soundId, float volume) { }

    public void unloadSound(int soundId) { }
}

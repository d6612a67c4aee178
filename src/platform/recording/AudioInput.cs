namespace Lounge.Platform;

/// <summary>Feeds a recorder with the mixer's sound, from now until it is disposed.</summary>
public sealed class AudioInput : IDisposable
{
    readonly Recorder recorder;

    public AudioInput(Recorder recorder)
    {
        this.recorder = recorder;
        Mixer.Mixed += recorder.CommitSound;
    }

    public void Dispose() => Mixer.Mixed -= recorder.CommitSound;
}

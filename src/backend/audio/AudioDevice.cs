using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Lounge.Platform;
using Raylib_cs;

namespace Lounge.Backend;

/// <summary>Plays the mixer on the sound card. It opens in the background; without a card the program plays on in silence.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int BitsPerSample = 32;

    readonly Task<AudioStream?> opening = Task.Run(Open);

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;
        Mixer.HasDevice = false;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    static AudioStream? Open()
    {
        // With neither a card nor a sound server, the system's audio library fills standard error with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd") && Environment.GetEnvironmentVariable("PULSE_SERVER") is null
            && !Directory.Exists($"{Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR")}/pulse"))
            return null;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        var stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Mixer.Channels);
        Mixer.HasDevice = true;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(void* buffer, uint frames) => Mixer.Pull(new(buffer, (int)frames * Mixer.Channels));
}

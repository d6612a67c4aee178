using Lounge.Platform;

namespace Lounge.Desktop;

/// <summary>
/// The host's side of the guitar's chord sounds: the module names each chord with an id and a sound set, and the host plays
/// the baked chord of that set, one at a time. A chord that was never baked is logged and stays silent.
/// </summary>
sealed class HostChords
{
    readonly Dictionary<int, string> files = [];
    readonly Dictionary<string, AudioClip?> decoded = [];
    Voice? playing;

    /// <summary>Listens to the visit's chord events until it ends, and falls silent then.</summary>
    public static void Serve(Visit visit)
    {
        var chords = new HostChords();
        visit.On("preloadSound", arg => chords.Preload(arg ?? ""));
        visit.On("unloadSound", arg => chords.Unload(arg ?? ""));
        visit.On("playSound", arg => chords.Play(arg ?? ""));
        visit.On("stopAllSound", _ => chords.Stop());
        visit.Ended += chords.Stop;
    }

    /// <param name="arg">Id, "&amp;", sound set, "&amp;", chord name.</param>
    public void Preload(string arg)
    {
        if (Parse(arg) is not var (id, file))
            return;
        files[id] = file;
        if (!decoded.ContainsKey(file))
            decoded[file] = Decode(file);
    }

    public void Unload(string arg)
    {
        if (int.TryParse(arg, out var id))
            files.Remove(id);
    }

    public void Play(string arg)
    {
        Stop();
        if (Parse(arg) is var (id, _) && files.TryGetValue(id, out var file) && decoded.GetValueOrDefault(file) is { } clip)
            playing = Mixer.Play(clip);
    }

    public void Stop()
    {
        playing?.Stop();
        playing = null;
    }

    static (int Id, string File)? Parse(string arg)
    {
        if (arg.Split('&') is [var id, var set, var chord] && int.TryParse(id, out var number) && int.TryParse(set, out _)
            && chord.Length > 0 && Path.GetFileName(chord) == chord)
            return (number, Path.Combine(HostOptions.Content, "host", "guitar", set, chord + ".wav"));
        Log.Warning("chord sound: " + arg);
        return null;
    }

    static AudioClip? Decode(string file)
    {
        try
        {
            return AudioClip.Decode(File.ReadAllBytes(file), Path.GetFileNameWithoutExtension(file));
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"chord sound {file}: {failure.Message}");
            return null;
        }
    }
}

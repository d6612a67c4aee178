using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.RobSing;

/// <summary>
/// Fetches the songs' openings, keeps each in memory for the life of the scene, and plays and stops them. A song is
/// cached under the MD5 of its address, on an object of its own named "Clip_" and the key.
/// </summary>
public sealed class AudioHelper : Component
{
    public Dictionary<string, AudioSource>? audioSourceList;

    // Counts the plays and stops asked for, so that a song fetched on demand plays only if nothing was asked since.
    int lastAsk;

    public void PlayAudio(string url)
    {
        Log.Info("PlayAudio: " + url);
        var ask = ++lastAsk;
        if (audioSourceList?.GetValueOrDefault(Md5Utils.GetMd5(url)) is { } cached)
            cached.Play();
        else
            PreLoadOnlineAudio(url, source =>
            {
                if (ask == lastAsk)
                    source?.Play();
            });
    }

    public void PreLoadOnlineAudio(string url, Action<AudioSource?>? callback) => StartTask(PreLoadOnlineAudioThread(url, callback));

    /// <summary>The fetch itself; the callback, if any, gets the new source, or null when there is none.</summary>
    public IEnumerable<Wait> PreLoadOnlineAudioThread(string url, Action<AudioSource?>? callback)
    {
        Log.Info("preload audio: " + url);
        var key = Md5Utils.GetMd5(url);
        var request = Web.Get(url, bytes => AudioClip.Decode(bytes, key));
        yield return request;
        if (request.Result is not { } clip)
        {
            Log.Error("preload audio error: " + request.Error);
            callback?.Invoke(null);
            yield break;
        }

        Log.Info("preload audio success: " + url);
        audioSourceList ??= [];
        // When two fetches of one song cross, the second keeps to the first one's source, so that a stop reaches it.
        if (!audioSourceList.TryGetValue(key, out var source))
            audioSourceList[key] = source = new SceneObject("Clip_" + key).AddToScene().Add(new AudioSource { Clip = clip, Volume = 1 });
        callback?.Invoke(source);
    }

    public void StopAudio()
    {
        Log.Info("StopAudio");
        lastAsk++;
        foreach (var source in audioSourceList?.Values.ToArray() ?? [])
        {
            try
            {
                Log.Info("StopAudio: " + source.Object.Name);
                source.Stop();
            }
            catch (Exception failure)
            {
                Log.Info("StopAudio error: " + failure.Message);
            }
        }
    }

    protected override void OnStart() => audioSourceList ??= [];

    protected override void OnDisable() => StopAudio();
}

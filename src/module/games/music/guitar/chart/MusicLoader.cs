using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Guitar;

public delegate void LoadedDelegate(MusicData song);

/// <summary>Downloads a guitar chart and lists its chords.</summary>
public sealed class MusicLoader : ChartLoader
{
    /// <summary>Returns at once. The callback runs later on the main thread, and only on success.</summary>
    public static void Load(string url, LoadedDelegate loadedDelegate) => Http(url, "GET", null, null, text =>
    {
        var song = Prepare(Json.Read<TempData>(text));
        MainThreadCall.SafeCallback(() => loadedDelegate(song));
    });

    static MusicData Prepare(TempData chart)
    {
        var song = new MusicData { sentenceList = chart.sentenceList };
        foreach (var word in chart.sentenceList.SelectMany(sentence => sentence.wordList))
        {
            if (word.chodName is null)
                continue;
            var chord = song.chordList.Find(known => known.tag == word.chodName);
            if (chord is null)
                song.chordList.Add(chord = new() { index = song.chordList.Count, tag = word.chodName });
            word.chordIndex = chord.index;
            song.chordPlayQueue.Add(chord);
        }
        return song;
    }
}

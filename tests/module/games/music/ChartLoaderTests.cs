/*
 * Writes small charts into a temporary folder that the test resource server serves, and loads them
 * through the piano and guitar loaders as a game would. Serve puts the chart in place and returns
 * its address; LoadPiano runs frames until a result or an error turns up. The expected values fix
 * the rounding, limits and numbering that the loaders apply.
 */
using Lounge.Games.Piano;
using GuitarChart = Lounge.Games.Guitar;

namespace Lounge.Tests.Games;

public sealed class ChartLoaderTests : IDisposable
{
    readonly TempFolder files = new();
    readonly TestHost host;

    /// <summary>
    /// The servers read from the folder, so it is made first, by its field initialiser, and deleted
    /// last, after the host is gone.
    /// </summary>
    public ChartLoaderTests() => host = new(new HostSetup { Servers = true, ServerRoot = files.Path });

    public void Dispose()
    {
        host.Dispose();
        files.Dispose();
    }

    [Fact]
    public void A_piano_chart_becomes_tiles_timed_in_milliseconds()
    {
        var loaded = LoadPiano("""
            {"bpm":120,"tickPerTile":480,"unknown":1,"tiles":[
              {"start":0,"duration":480,"line":3,"notes":[{"appear":0,"id":60},{"appear":241,"id":64}]},
              {"start":481,"duration":719,"line":9},
              {"start":1200,"duration":720,"line":0,"notes":[]}]}
            """);

        var (tiles, millisecondsPerTile) = Assert.Single(loaded);
        Assert.Equal(240, millisecondsPerTile);
        Assert.Equal(
            [(0, TileType.Common, 1f, 3, 0, 240, false), (1, TileType.Common, 1f, 3, 240, 600, false),
                (2, TileType.Long, 1.5f, 0, 600, 960, true)],
            tiles.Select(tile => (tile.id, tile.type, tile.length, tile.lineNum, tile.startFrame, tile.endFrame, tile.isLast)));
        Assert.Equal([0, 120], tiles[0].notes!.Select(note => note.appear));
    }

    /// <summary>
    /// Null leaves the file unwritten. In the fourth chart both numbers are negative, so their
    /// quotient looks valid and the signs have to be checked separately.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{\"bpm\":")]
    [InlineData("""{"bpm":0,"tickPerTile":480,"tiles":[]}""")]
    [InlineData("""{"bpm":-100,"tickPerTile":-288,"tiles":[]}""")]
    [InlineData("""{"bpm":100,"tickPerTile":288,"tiles":[null]}""")]
    public void A_missing_or_broken_chart_is_logged_and_never_delivered(string? chart)
    {
        Assert.Empty(LoadPiano(chart));
        Assert.StartsWith("HttpThread error:", Assert.Single(host.Errors));
    }

    [Fact]
    public void A_guitar_chart_lists_each_chord_once_and_queues_every_use()
    {
        GuitarChart.MusicData? song = null;
        GuitarChart.MusicLoader.Load(Serve("""
            {"sentenceList":[
              {"wordList":[{"value":"长","chodName":"C"},{"value":"亭"},{"value":"外","chodName":"G","chordIndex":7}]},
              {"wordList":[{"chodName":"C"},{"chodName":"c"}]}]}
            """), loaded => song = loaded);
        host.Until(() => song is not null);

        // Tags are compared with case, so "C" and "c" are two chords. The index follows first
        // appearance, and the chordIndex 7 in the file is overridden by 1.
        Assert.Equal([(0, "C"), (1, "G"), (2, "c")], song!.chordList.Select(chord => (chord.index, chord.tag)));
        Assert.Equal(["C", "G", "C", "c"], song.chordPlayQueue.Select(chord => chord.tag));
        Assert.Equal([("长", 0), ("亭", 0), ("外", 1)],
            song.sentenceList[0].wordList.Select(word => (word.value, word.chordIndex)));
    }

    List<(List<PianoTileData> Tiles, int MillisecondsPerTile)> LoadPiano(string? chart)
    {
        List<(List<PianoTileData>, int)> loaded = [];
        MusicLoader.Load(Serve(chart), 0, false, (tiles, millisecondsPerTile) => loaded.Add((tiles, millisecondsPerTile)));
        // An error ends the wait too, or a broken chart would never return. The two extra frames
        // let a wrong second delivery show up.
        host.Until(() => loaded.Count + host.Errors.Count > 0).Frames(2);
        return loaded;
    }

    string Serve(string? chart)
    {
        if (chart is not null)
            File.WriteAllText(files.File("chart.txt"), chart);
        return host.Servers.ResourceServer + "/chart.txt";
    }
}

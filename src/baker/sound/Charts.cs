using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lounge.Baker.Sound;

/// <summary>Turns songs into the JSON charts that the piano and guitar games download.</summary>
public static class Charts
{
    const int TicksPerTile = 480, Columns = 4;
    /// <summary>A piano chart's "bpm" is this over the milliseconds that a tile lasts.</summary>
    const double BpmTimesTileMilliseconds = 28_800;

    static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>
    /// A beat is one tile high. Each note of the right hand that falls on a beat begins a tile, which lasts until the next
    /// and sounds whatever both hands play meanwhile.
    /// </summary>
    public static string ForPiano(Song song)
    {
        var tune = song.Voice("right");
        var notes = tune.Concat(song.Voice("left")).OrderBy(note => note.Start).ToList();
        var heads = tune.Where(note => double.IsInteger(note.Start)).ToList();
        var ends = heads.Skip(1).Select(head => head.Start).Append(Math.Ceiling(tune[^1].End));
        var tiles = heads.Zip(ends, ColumnsOf(heads)).Select(each =>
        {
            var (head, end, column) = each;
            return new
            {
                start = Ticks(head.Start),
                duration = Ticks(end - head.Start),
                line = column,
                notes = notes.Where(note => note.Start >= head.Start && note.Start < end)
                    .SelectMany(note => note.Keys, (note, key) => new { appear = Ticks(note.Start - head.Start), id = key }),
            };
        });
        var bpm = (int)Math.Round(BpmTimesTileMilliseconds / (song.BeatSeconds * 1000));
        return JsonSerializer.Serialize(new { author = song.Field("author"), bpm, tickPerTile = TicksPerTile, tiles }, Json);
    }

    /// <summary>Each "words" line is a sentence; a chord is marked on the word during which it begins.</summary>
    public static string ForGuitar(Song song)
    {
        var chords = song.Voice("chords");
        if (chords.Find(chord => !Guitar.Fingerings.ContainsKey(chord.Text)) is { } unknown)
            throw new FormatException($"no fingering for the chord {unknown.Text}");

        int Milliseconds(double beats) => (int)Math.Round(beats * song.BeatSeconds * 1000);
        var sentenceList = song.Lines("words").Select(line => new
        {
            wordList =
                from word in line
                let chord = chords.SingleOrDefault(chord => chord.Start >= word.Start && chord.Start < word.End)
                select new
                {
                    start = Milliseconds(word.Start),
                    end = Milliseconds(word.End),
                    value = word.Text,
                    chodStart = Milliseconds(chord?.Start ?? 0),
                    chodName = chord?.Text,
                },
        });
        return JsonSerializer.Serialize(new { sentenceList }, Json);
    }

    /// <summary>The tiles follow the tune up and down, never stay in a column, and step back in from the edges.</summary>
    static IEnumerable<int> ColumnsOf(List<Timed> heads)
    {
        const int Leap = 4;
        var (column, lastKey, direction) = (0, heads[0].Keys.Max(), 1);
        foreach (var key in heads.Select(head => head.Keys.Max()))
        {
            direction = key == lastKey ? direction : Math.Sign(key - lastKey);
            var next = Math.Clamp(column + direction * (Math.Abs(key - lastKey) >= Leap ? 2 : 1), 0, Columns - 1);
            (column, lastKey) = (next == column ? column - 2 * direction : next, key);
            yield return column;
        }
    }

    static int Ticks(double beats) => (int)Math.Round(beats * TicksPerTile);
}

using System.Globalization;

namespace Lounge.Baker.Sound;

/// <summary>One written item of a song: a note, a chord name or a word. Times are in beats.</summary>
public sealed record Timed(string Text, double Start, double Length)
{
    public double End => Start + Length;

    public IEnumerable<int> Keys => Text.Split('+').Select(Pitch.Key);
}

/// <summary>A <c>.song</c> file, as docs/sound.md describes it: lines of "field: value", where a field may repeat.</summary>
public sealed class Song(string text)
{
    const string Rest = "-", BarLine = "|";

    readonly ILookup<string, string> fields = text.Split('\n', StringSplitOptions.TrimEntries)
        .Where(line => line.Length > 0 && line[0] != '#')
        .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries))
        .ToLookup(pair => pair[0], pair => pair[1]);

    public double BeatSeconds => 60 / Number(Field("tempo"));

    public string Field(string name) => fields[name].FirstOrDefault() ?? throw new FormatException($"no \"{name}\" line");

    /// <summary>The items of all the lines of that name, end to end.</summary>
    public List<Timed> Voice(string name) => ParseVoice(string.Join(' ', fields[name]));

    /// <summary>The same items, line by line.</summary>
    public IEnumerable<List<Timed>> Lines(string name)
    {
        var voice = Voice(name);
        var taken = 0;
        foreach (var count in fields[name].Select(line => ParseVoice(line).Count))
        {
            yield return voice.GetRange(taken, count);
            taken += count;
        }
    }

    public static List<Timed> ParseVoice(string text)
    {
        List<Timed> items = [];
        var beat = 0.0;
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(token => token != BarLine))
        {
            var halves = token.Split(':');
            var length = halves.Length > 1 ? Number(halves[1]) : 1;
            if (halves[0] != Rest)
                items.Add(new(halves[0], beat, length));
            beat += length;
        }
        return items;
    }

    static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}

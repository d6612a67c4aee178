namespace Lounge.Baker.Sound;

/// <summary>A six-string guitar and a way of playing it.</summary>
/// <param name="PluckPoint">Where the string is plucked, as a share of its length: nearer the bridge is brighter.</param>
/// <param name="Brightness">The frequency above which partials are weak and die early.</param>
/// <param name="StringGap">Seconds from one string of a chord to the next.</param>
public sealed record Guitar(double PluckPoint, double Brightness, double StringGap)
{
    const int MostPartials = 28;
    const double ChordSeconds = 2.4;

    static readonly int[] OpenStrings = [.. "E2 A2 D3 G3 B3 E4".Split(' ').Select(Pitch.Key)];

    public static Guitar Steel { get; } = new(PluckPoint: 0.13, Brightness: 4200, StringGap: 0.013);
    public static Guitar Nylon { get; } = new(PluckPoint: 0.27, Brightness: 1500, StringGap: 0.055);

    /// <summary>The sound sets of the guitar game, by number.</summary>
    public static IReadOnlyList<Guitar> SoundSets { get; } = [Steel, Nylon];

    /// <summary>The fret on each string, lowest first; x is not played.</summary>
    public static IReadOnlyDictionary<string, string> Fingerings { get; } = new Dictionary<string, string>
    {
        ["C"] = "x32010",
        ["D"] = "xx0232",
        ["E"] = "022100",
        ["F"] = "133211",
        ["G"] = "320003",
        ["A"] = "x02220",
        ["Am"] = "x02210",
        ["Dm"] = "xx0231",
        ["Em"] = "022000",
        ["G7"] = "320001",
    };

    public static int[] KeysOf(string chord) =>
        [.. OpenStrings.Zip(Fingerings[chord]).Where(held => held.Second != 'x').Select(held => held.First + held.Second - '0')];

    public Track Chord(string name)
    {
        var track = new Track(ChordSeconds);
        foreach (var (order, key) in KeysOf(name).Index())
            Pluck(track, order * StringGap, key);
        return track.InRoom(0.3).Finished(peak: 0.6, fade: ChordSeconds / 2);
    }

    void Pluck(Track track, double at, int key)
    {
        const double Ring = 1.1, BodyResonance = 210;
        for (var n = 1; n <= MostPartials; n++)
        {
            var hertz = Pitch.Hertz(key) * n;
            var dullness = Math.Pow(hertz / Brightness, 2);
            var body = 1 + 0.7 / (1 + Math.Pow((hertz - BodyResonance) / 90, 2));
            var level = body * Math.Sin(n * Math.PI * PluckPoint) / Math.Pow(n, 1.35) / (1 + dullness);
            track.Partial(at, hertz, level, Ring / (1 + 0.14 * n + 2 * dullness));
        }
        track.Noise(at, 0.012, Brightness, Brightness / 2, level: 0.2);
    }
}

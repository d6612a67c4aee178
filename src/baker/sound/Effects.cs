/*
 * Builds short effects from recipes that All pairs with a path, a length and a peak. Effect makes
 * an empty track, lets the recipe add to it, then applies the room and the final scaling. Melodic
 * recipes go through Run, which turns written notes into strikes of Bell or Marimba. The others
 * place wood strokes, noise bursts or waves directly.
 */
namespace Lounge.Baker.Sound;

/// <summary>The short sounds of buttons, cards, clocks and results. The pitched ones are all in C, so they never clash.</summary>
static class Effects
{
    static readonly string[] CardGames = ["UnoCard", "XiyouCard"];

    /// <summary>Each effect with its resource path.</summary>
    public static IEnumerable<(string Path, Track Track)> All() =>
    [
        ("Audio/click", Effect(0.07, 0.22, t => Wood(t, 0, "G5", decay: 0.012))),
        ("Audio/pop", Effect(0.12, 0.3, Bubble)),
        ("Audio/tick", Effect(0.1, 0.25, t => Wood(t, 0, "C6", decay: 0.016))),
        ("Audio/warning", Effect(0.3, 0.35, t => Run(t, Marimba, 0.09, "A5 A5"))),
        ("Audio/timeout", Effect(0.9, 0.4, t => Run(t, Bell, 0.08, "A5 F5 A5 F5 A5 F5"))),
        ("Audio/turn", Effect(0.8, 0.38, t => Run(t, Bell, 0.12, "G5 C6"))),
        ("Audio/reverse", Effect(0.55, 0.32, t => Run(t, Marimba, 0.055, "C5 E5 G5 C6 G5 E5"))),
        ("Audio/error", Effect(0.45, 0.4, t => Run(t, Marimba, 0.13, "Eb4 C4"))),
        ("Audio/success", Effect(0.9, 0.38, t => Run(t, Bell, 0.08, "C5 G5 E6"))),
        ("Audio/win", Effect(1.9, 0.45, t => Run(t, Bell, 0.12, "G4 C5 E5 G5 - E5 C4+C5+E5+G5+C6"))),
        ("Audio/lose", Effect(1.5, 0.38, t => Run(t, Marimba, 0.24, "G4 F4 Eb4 C3+G3+C4"))),
        ("Audio/reveal", Effect(1.1, 0.35, t => Run(t, Bell, 0.045, "C5 D5 E5 G5 A5 C6 D6 E6"))),
        ("Audio/start", Effect(1.0, 0.4, t => Run(t, Marimba, 0.11, "C5 E5 G5 C5+G5+C6"))),
        ("Audio/combo", Effect(0.5, 0.2, t => Run(t, Bell, 0.05, "C6 G6 C7"))),
        ("Audio/shutter", Effect(0.18, 0.35, Shutter)),
        .. CardGames.Select(game => ($"{game}/Audio/audio_out_card", Effect(0.2, 0.4, CardLaid))),
        .. CardGames.Select(game => ($"{game}/Audio/audio_send_card", Effect(0.14, 0.22, CardDealt))),
    ];

    /// <summary>
    /// Levels in a recipe matter only against each other, as the loudest sample ends at the peak.
    /// The last third fades out, and sound past the given seconds is lost.
    /// </summary>
    static Track Effect(double seconds, double peak, Action<Track> play)
    {
        var track = new Track(seconds);
        play(track);
        return track.InRoom(0.2).Finished(peak, fade: seconds / 3);
    }

    /// <summary>
    /// A written length only delays the next note, since a strike rings by its own decay. In the
    /// win tune the rest takes up beat 4, so E5 falls at 5 * 0.12 = 0.6 s and the closing chord at
    /// 0.72 s.
    /// </summary>
    static void Run(Track track, Action<Track, double, double> strike, double gap, string notes)
    {
        foreach (var note in Song.ParseVoice(notes))
        {
            foreach (var key in note.Keys)
                strike(track, note.Start * gap, Pitch.Hertz(key));
        }
    }

    static void Bell(Track track, double at, double hertz)
    {
        track.Partial(at, hertz, 1, decay: 0.3);
        track.Partial(at, hertz * 2, 0.3, decay: 0.16);
        track.Partial(at, hertz * 5.4, 0.08, decay: 0.03);
    }

    /// <summary>
    /// Low notes ring longer: C4 at 262 Hz has a decay of 60 / 412 = 0.146 s, C6 at 1047 Hz one of
    /// 0.05 s.
    /// </summary>
    static void Marimba(Track track, double at, double hertz)
    {
        track.Partial(at, hertz, 1, decay: 60 / (hertz + 150));
        track.Partial(at, hertz * 4, 0.3, decay: 0.035);
    }

    static void Wood(Track track, double at, string note, double decay)
    {
        var hertz = Pitch.Hertz(Pitch.Key(note));
        track.Partial(at, hertz, 1, decay, attack: 0.0005);
        track.Partial(at, hertz * 2.6, 0.4, decay / 2, attack: 0.0005);
    }

    /// <summary>
    /// The pitch slides up because the phase grows with the square of time: the frequency is 380 +
    /// 10400 * time, about 526 Hz at 0.014 s, where the loudness peaks.
    /// </summary>
    static void Bubble(Track track) =>
        track.Add(0, 0.12, time => Math.Sin(Math.Tau * (380 + 5200 * time) * time) * time * Math.Exp(-time / 0.014));

    static void Shutter(Track track)
    {
        track.Noise(0, 0.04, 3200, 1800, level: 1);
        track.Noise(0.08, 0.06, 2200, 900, level: 1);
    }

    static void CardDealt(Track track) => track.Noise(0, 0.13, 1500, 4500, level: 1, attack: 0.04);

    /// <summary>
    /// The swish is still fading when the knock and a 170 Hz thump land together at 0.06 s.
    /// </summary>
    static void CardLaid(Track track)
    {
        track.Noise(0, 0.09, 3400, 1600, level: 0.5, attack: 0.04);
        track.Noise(0.06, 0.05, 1300, 500, level: 1.6);
        track.Partial(0.06, 170, 0.35, decay: 0.02);
    }
}

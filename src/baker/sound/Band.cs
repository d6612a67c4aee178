/*
 * Mixes one song into a single track, with beats turned into seconds by the song's tempo. The tune
 * sets the length and brings in flute and piano, then the chords add bass, strums and soft noise
 * between the beats. Levels only balance the parts, since the final scaling sets the loudness.
 */
namespace Lounge.Baker.Sound;

/// <summary>Plays a song's opening for grab-to-sing: a flute and a piano on the tune, over guitar and bass.</summary>
static class Band
{
    const double RingOut = 1.4;

    public static Track Play(Song song)
    {
        var tune = song.Voice("tune");
        var beat = song.BeatSeconds;
        var track = new Track(tune[^1].End * beat + RingOut);
        foreach (var note in tune)
        {
            var key = note.Keys.Single();
            Flute(track, note.Start * beat, note.Length * beat, Pitch.Hertz(key));
            track.Add(note.Start * beat, Piano.Note(key).Finished(peak: 1, fade: 2), level: 0.25);
        }
        foreach (var chord in song.Voice("chords"))
        {
            var strum = Guitar.Steel.Chord(chord.Text).Finished(peak: 1, fade: 2.4);
            // Unlike the tune's notes, this one keeps its own peak: a C chord's lowest key is 48,
            // which peaks at 0.14 and so enters at 0.224.
            track.Add(chord.Start * beat, Piano.Note(Guitar.KeysOf(chord.Text)[0]), level: 1.6);
            for (var count = 0; count < chord.Length; count++)
            {
                var at = (chord.Start + count) * beat;
                track.Add(at, strum, level: count == 0 ? 0.26 : 0.14);
                track.Noise(at + beat / 2, 0.07, 5200, 6000, level: 0.05, attack: 0.012);
            }
        }
        return track.InRoom(0.5).Finished(peak: 0.7, fade: RingOut);
    }

    static void Flute(Track track, double at, double length, double hertz)
    {
        const double Level = 0.2, Breath = 0.04, VibratoHertz = 5.2, VibratoDepth = 0.004, VibratoOnset = 0.4;
        var phase = 0.0;
        track.Add(at, length, time =>
        {
            var vibrato = VibratoDepth * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
            // The phase is summed sample by sample because the vibrato keeps changing the pitch,
            // so Track.Add must ask for the times in order.
            phase += Math.Tau * hertz * (1 + vibrato) / Track.SampleRate;
            var swell = Math.Min(1, Math.Min(time, length - time) / Breath);
            return Level * swell * (Math.Sin(phase) + 0.3 * Math.Sin(2 * phase) + 0.12 * Math.Sin(3 * phase));
        });
    }
}

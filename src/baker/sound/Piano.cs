namespace Lounge.Baker.Sound;

/// <summary>A piano note: the partials of a pair of stiff strings, and the knock of the hammer.</summary>
static class Piano
{
    public const int LowestKey = 21, HighestKey = 108;

    const int MostPartials = 40;
    /// <summary>Where the hammer meets the string, as a share of its length. Partials with a node there stay quiet.</summary>
    const double StrikePoint = 0.122;
    /// <summary>The second string is a cent off, which makes the tone shimmer.</summary>
    const double Unison = 1.0006;

    public static Track Note(int key)
    {
        var height = (double)(key - LowestKey) / (HighestKey - LowestKey);
        var hertz = Pitch.Hertz(key);
        var length = double.Lerp(2.6, 1.2, height);
        var ring = 2.2 * Math.Pow(0.13, height);
        var stiffness = 1e-4 * Math.Pow(40, height);
        var feltCutoff = 700 * Math.Pow(6, height);

        var track = new Track(length);
        for (var n = 1; n <= MostPartials; n++)
        {
            var partial = hertz * n * Math.Sqrt((1 + stiffness * n * n) / (1 + stiffness));
            var level = Math.Sin(n * Math.PI * StrikePoint) / Math.Pow(n, 1.45) / (1 + Math.Pow(partial / feltCutoff, 2));
            var decay = ring / (1 + 0.1 * (n - 1) + Math.Pow(partial / 4500, 2));
            // The first string gives the prompt sound, the second the long aftersound.
            track.Partial(0, partial, level, decay / 4);
            track.Partial(0, partial * Unison, level * 0.55, decay);
        }
        track.Noise(0, 0.05, 260, 140, level: 0.5);
        track.Noise(0, 0.015, feltCutoff, feltCutoff / 2, level: 0.12);

        // Every note is played at full volume, so a chord needs room, and the tune must stand over the bass.
        var peak = double.Lerp(0.14, 0.3, Math.Clamp((key - 52) / 16.0, 0, 1));
        return track.InRoom(0.25).Finished(peak, fade: length / 2);
    }
}

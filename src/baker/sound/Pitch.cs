namespace Lounge.Baker.Sound;

/// <summary>Equal temperament in MIDI key numbers: 60 is the middle C, written C4, and 69 is the A at 440 Hz.</summary>
public static class Pitch
{
    public const int Octave = 12;

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69.0) / Octave);

    /// <summary>The key of a name such as C4, F#3 or Bb5.</summary>
    public static int Key(string name)
    {
        var step = name.Length < 2 ? -1 : "C.D.EF.G.A.B".IndexOf(name[0]);
        int? accidental = step < 0 ? null : name[1..^1] switch { "" => 0, "#" => 1, "b" => -1, _ => null };
        if (accidental is null || !char.IsAsciiDigit(name[^1]))
            throw new FormatException($"\"{name}\" is not a note");
        return (name[^1] - '0' + 1) * Octave + step + accidental.Value;
    }
}

/*
 * Measures the baked sound files for pitch, loudness and a quiet end. Read turns a WAV or MP3 file
 * into samples, and CentsOff tries frequencies around the wanted one, asking Strength how much of
 * each the sound holds. The files must have been baked before the tests run.
 */
using System.Runtime.InteropServices;
using Lounge.Baker.Sound;
using NLayer;

namespace Lounge.Tests.Sound;

/// <summary>Listens to the baked files, as the game will hear them.</summary>
public class BakedSoundTests
{
    const int WavHeaderBytes = 44;

    [Fact]
    public void Every_piano_note_is_in_tune()
    {
        // Keys 21 to 108, each a twelfth of an octave above the last: key 69 gives 27.5 * 2^4 =
        // 440 Hz. As CentsOff moves in steps of 2, the results that pass are -2, 0 and 2.
        Assert.All(Enumerable.Range(21, 88), key =>
        {
            var note = Read(Baked.File($"streaming/android/Piano/notes/{key}.mp3"));
            Assert.InRange(CentsOff(note, 27.5 * Math.Pow(2, (key - 21) / 12.0)), -3, 3);
        });
    }

    [Theory]
    [InlineData("0/C", 130.81, 164.81, 196.00)]
    [InlineData("0/G7", 98.00, 123.47, 349.23)]
    [InlineData("1/Am", 110.00, 164.81, 261.63)]
    [InlineData("1/F", 87.31, 130.81, 220.00)]
    public void A_guitar_chord_sounds_its_notes_in_tune(string chord, params double[] hertz)
    {
        var sound = Read(Baked.File($"host/guitar/{chord}.wav"));
        Assert.All(hertz, note => Assert.InRange(CentsOff(sound, note), -3, 3));
    }

    [Fact]
    public void Every_sound_can_be_heard_does_not_clip_and_ends_without_a_click()
    {
        var files = Directory.GetFiles(Baked.Root, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".wav" or ".mp3").ToList();

        // Without files the next check would pass unseen.
        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var sound = Read(file);
            Assert.InRange(sound.Max(Math.Abs), 0.1, 0.8);
            Assert.InRange(sound[^20..].Max(Math.Abs), 0, 0.002);
        });
    }

    /// <summary>How far from a frequency the strongest one within a quarter tone of it lies.</summary>
    static int CentsOff(float[] sound, double hertz) =>
        Enumerable.Range(-25, 51).Select(step => step * 2).MaxBy(cents => Strength(sound, hertz * Math.Pow(2, cents / 1200.0)));

    /// <summary>
    /// The size of the Fourier sum at one frequency, built up by Horner's scheme. It grows with the
    /// length of the sound, so compare it within one sound.
    /// </summary>
    static double Strength(float[] sound, double hertz)
    {
        var turn = Complex.FromPolarCoordinates(1, Math.Tau * hertz / Track.SampleRate);
        var sum = Complex.Zero;
        foreach (var sample in sound)
            sum = sum * turn + sample;
        return sum.Magnitude;
    }

    static float[] Read(string file)
    {
        if (file.EndsWith(".wav"))
        {
            // Takes what follows the header as 16-bit samples and scales them to the range from -1
            // to 1.
            var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(WavHeaderBytes)).ToArray();
            return [.. samples.Select(sample => sample / 32768f)];
        }
        using var mp3 = new MpegFile(file);
        // Room for a fixed number of samples. A longer file is cut there, a shorter one trimmed to
        // what was read.
        var sound = new float[15 * Track.SampleRate];
        return sound[..mp3.ReadSamples(sound, 0, sound.Length)];
    }
}

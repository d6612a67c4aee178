/*
 * Turns the bytes of a sound file into 16-bit samples held in memory. Decode chooses the reader by
 * the leading bytes, RIFF for WAV and anything else for MP3, then checks that the result can be
 * played. Both readers run inside its try, so they may simply throw on bad input and the caller
 * still gets one kind of exception.
 */
using System.Runtime.InteropServices;
using NLayer;

namespace Lounge.Platform;

/// <summary>A decoded sound, mono or stereo.</summary>
public sealed class AudioClip(string name, short[] samples, int channels, int sampleRate)
{
    const int LongestMinutes = 15;

    public string Name => name;

    /// <summary>Channels interleaved.</summary>
    public short[] Samples => samples;

    public int Channels => channels;
    public int SampleRate => sampleRate;

    /// <summary>Decodes MP3 or 16-bit WAV, on any thread.</summary>
    /// <exception cref="InvalidDataException">The bytes hold no such sound.</exception>
    public static AudioClip Decode(byte[] file, string name = "")
    {
        try
        {
            var clip = file.AsSpan().StartsWith("RIFF"u8) ? DecodeWav(file, name) : DecodeMp3(file, name);
            // A WAV whose data chunk comes before a usable fmt chunk arrives here with 0 channels
            // and is refused.
            return clip is { Samples.Length: > 0, Channels: 1 or 2, SampleRate: > 0 } ? clip : throw new InvalidDataException("it is empty");
        }
        catch (Exception failure)
        {
            throw new InvalidDataException($"not a sound that can be played: {failure.Message}", failure);
        }
    }

    static AudioClip DecodeWav(byte[] file, string name)
    {
        const int HeaderSize = 12;
        var (channels, sampleRate) = (0, 0);
        // No end condition is needed: without a data chunk the span runs out and slicing throws.
        for (var rest = file.AsSpan(HeaderSize); ;)
        {
            // A declared size beyond the end of the file is cut to the bytes that are there.
            var chunk = rest.Slice(8, (int)Math.Min(BitConverter.ToUInt32(rest[4..]), rest.Length - 8));
            if (rest.StartsWith("data"u8))
                return new(name, MemoryMarshal.Cast<byte, short>(chunk).ToArray(), channels, sampleRate);
            if (rest.StartsWith("fmt "u8) && BitConverter.ToInt16(chunk[14..]) == 16)
                (channels, sampleRate) = (BitConverter.ToInt16(chunk[2..]), BitConverter.ToInt32(chunk[4..]));
            // Chunks are padded to an even length, so one of 5 bytes advances by 8 + 5 + 1 = 14.
            rest = rest[(8 + chunk.Length + chunk.Length % 2)..];
        }
    }

    static AudioClip DecodeMp3(byte[] file, string name)
    {
        using var mp3 = new MpegFile(new MemoryStream(file));
        var samples = new List<short>();
        var block = new float[8192];
        var most = LongestMinutes * 60 * mp3.SampleRate * mp3.Channels;
        while (samples.Count < most && mp3.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            // Clamping keeps loud samples from overflowing the cast; 1 becomes 32767 and -1
            // becomes -32767.
            foreach (var sample in block.AsSpan(0, count))
                samples.Add((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
        }
        return new(name, [.. samples], mp3.Channels, mp3.SampleRate);
    }
}

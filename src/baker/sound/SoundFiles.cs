/*
 * Turns tracks into the bytes of 16-bit mono WAV files, which WriteWav hands straight to the tray.
 * WriteMp3s puts them in a temporary folder under numbers and has ffmpeg encode them there. It
 * writes the results under their real paths only after ffmpeg succeeds, and the folder goes either
 * way.
 */
using System.Diagnostics;

namespace Lounge.Baker.Sound;

/// <summary>Writes tracks as files: WAV by hand, MP3 through ffmpeg.</summary>
static class SoundFiles
{
    public static void WriteWav(this Tray tray, string path, Track track) => tray.Write(path, Wav(track));

    /// <summary>Encodes all the tracks in one run of ffmpeg, which takes longer to start than to encode a note.</summary>
    public static void WriteMp3s(this Tray tray, IReadOnlyList<(string Path, Track Track)> files)
    {
        var folder = Directory.CreateTempSubdirectory("lounge-sound").FullName;
        try
        {
            List<string> inputs = [], outputs = [];
            for (var i = 0; i < files.Count; i++)
            {
                File.WriteAllBytes(Path.Combine(folder, $"{i}.wav"), Wav(files[i].Track));
                inputs.AddRange(["-i", $"{i}.wav"]);
                // Output i maps input i alone, and its options stand before its name because
                // ffmpeg applies them to the next file named.
                outputs.AddRange(["-map", $"{i}", "-c:a", "libmp3lame", "-b:a", "96k", "-bitexact", $"{i}.mp3"]);
            }
            RunFfmpeg(folder, ["-nostdin", "-loglevel", "error", .. inputs, .. outputs]);
            for (var i = 0; i < files.Count; i++)
                tray.Write(files[i].Path, File.ReadAllBytes(Path.Combine(folder, $"{i}.mp3")));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void RunFfmpeg(string folder, string[] arguments)
    {
        using var ffmpeg = Process.Start(
            new ProcessStartInfo("ffmpeg", arguments) { WorkingDirectory = folder, RedirectStandardError = true })!;
        // Reading to the end comes before waiting, since ffmpeg could block on a full error pipe
        // and never exit.
        var complaints = ffmpeg.StandardError.ReadToEnd();
        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
            throw new IOException($"ffmpeg failed: {complaints}");
    }

    static byte[] Wav(Track track)
    {
        // BinaryWriter takes a field's width from its type, so short or int here decides the
        // header's layout.
        const short Pcm = 1, Channels = 1, SampleBytes = sizeof(short);
        // After the size field come WAVE (4), the format chunk (8 + 16) and the data chunk's head
        // (8), which makes 36.
        const int FormatBytes = 16, HeaderBytesAfterSize = 36;
        var dataBytes = track.Samples.Length * SampleBytes;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Track.SampleRate);
        writer.Write(Track.SampleRate * SampleBytes);
        writer.Write(SampleBytes);
        writer.Write((short)(SampleBytes * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // A sample of 1 becomes 32767; one that rounds beyond a short throws instead of wrapping
        // round.
        foreach (var sample in track.Samples)
            writer.Write(checked((short)MathF.Round(sample * short.MaxValue)));
        return file.ToArray();
    }
}

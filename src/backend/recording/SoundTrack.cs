/*
 * Appends samples to a temporary file as they come; AddTo then closes it and has ffmpeg join it to
 * the finished video, and Dispose deletes it. The lock keeps a Write from overlapping the closing,
 * and one that comes later finds the file closed and drops its samples.
 */
using System.Runtime.InteropServices;
using Lounge.Platform;

namespace Lounge.Backend;

/// <summary>A recording's sound, kept as raw samples in a temporary file until the video is whole.</summary>
sealed class SoundTrack(Mp4Format format) : IDisposable
{
    const int BufferBytes = 1 << 16;

    readonly Lock gate = new();
    readonly FileStream file = new(
        Path.Join(DataFolders.Temporary, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, FileShare.Read, BufferBytes);

    IOException? failure;

    public void Write(ReadOnlySpan<float> samples)
    {
        lock (gate)
        {
            try
            {
                if (file.CanWrite && failure is null)
                    file.Write(MemoryMarshal.AsBytes(samples));
            }
            catch (IOException caught)
            {
                // Kept for AddTo to throw; until then later samples are dropped.
                failure = caught;
            }
        }
    }

    /// <summary>Replaces a silent video by one with this sound, cut or padded to its length.</summary>
    public void AddTo(string video, double seconds)
    {
        lock (gate)
            file.Dispose();
        if (failure is not null)
            throw failure;

        // ffmpeg cannot write the file it reads, and a failed run leaves the silent video as it
        // was.
        var partial = video + ".partial";
        try
        {
            // apad adds endless silence and -t ends it: 2 s of sound for a 3 s video gains 1 s of
            // silence.
            using var ffmpeg = new FfmpegProcess([
                "-i", $"file:{video}",
                .. $"-f f32le -ar {format.SampleRate} -ac {format.Channels} -i".Split(' '), $"file:{file.Name}",
                .. $"-c:v copy -c:a aac -af apad -t {seconds:0.###} -movflags +faststart -f mp4".Split(' '), $"file:{partial}"]);
            ffmpeg.Finish();
            File.Move(partial, video, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    public void Dispose()
    {
        lock (gate)
            Log.Guard(file.Dispose);
        File.Delete(file.Name);
    }
}

using System.Collections.Concurrent;

namespace Lounge.Platform;

/// <summary>
/// Writes one recording into the persistent folder, on a thread of its own. Its inputs share its clock. It holds a few
/// pictures at most: while the encoder lags, new ones are skipped and the last one is shown for longer.
/// </summary>
public sealed class Recorder
{
    const int MostPicturesHeld = 6;

    // Keeps frames that come at twice the video's rate from landing on the edge between two of its frames.
    const double Slack = 0.25;

    readonly BlockingCollection<(byte[] Pixels, long Frame)> taken = [];
    readonly BlockingCollection<byte[]> spare = [];
    readonly TimeSpan started = Clock.SinceStart;
    readonly IEncoding encoding;
    readonly Task<string> writing;
    long nextFrame;
    long length;

    /// <exception cref="IOException">There is no encoder, or it cannot be started.</exception>
    public Recorder(RecordingFormat format)
    {
        Format = format;
        for (var i = 0; i < MostPicturesHeld; i++)
            spare.Add(GC.AllocateUninitializedArray<byte>(format.Width * format.Height * 4));
        var path = UnusedPath(format.Suffix);
        encoding = (Runtime.Encoder ?? throw new IOException("this host has no video encoder")).Begin(path, format);
        Runtime.Stopping += FinishNow;
        writing = Task.Factory.StartNew(() => Write(path), TaskCreationOptions.LongRunning);
    }

    public RecordingFormat Format { get; }

    /// <summary>Whether a picture taken now would be used.</summary>
    public bool WantsPicture => !taken.IsAddingCompleted && !writing.IsCompleted && PresentFrame >= nextFrame;

    long PresentFrame => Format is Mp4Format ? (long)((Clock.SinceStart - started).TotalSeconds * Format.FrameRate + Slack) : nextFrame;

    /// <summary>Takes what a target of the recording's size shows now.</summary>
    public void CommitPicture(RenderTexture target)
    {
        // A stepped clock outruns any encoder, and loses nothing by waiting for it.
        var patience = Clock.Provider is SteppedTime ? TimeSpan.FromSeconds(1) : TimeSpan.Zero;
        var frame = PresentFrame;
        if (!WantsPicture || !spare.TryTake(out var pixels, patience))
            return;
        Runtime.Renderer?.ReadBack(target, pixels);
        taken.Add((pixels, frame));
        nextFrame = frame + 1;
    }

    /// <summary>Safe on the mixer's thread.</summary>
    public void CommitSound(ReadOnlySpan<float> samples) => encoding.WriteSound(samples);

    /// <summary>Ends the recording here.</summary>
    /// <returns>The path of the whole file, or the failure, which leaves no file.</returns>
    public Task<string> FinishWriting()
    {
        if (!taken.IsAddingCompleted)
        {
            length = PresentFrame;
            taken.CompleteAdding();
        }
        return writing;
    }

    static string UnusedPath(string suffix) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{DataFolders.Persistent}/recording_{Clock.UtcNow:yyyyMMdd_HHmmss}_{number}{suffix}")
        .First(path => !Path.Exists(path));

    void FinishNow() => Task.WaitAny([FinishWriting()], TimeSpan.FromSeconds(20));

    string Write(string path)
    {
        try
        {
            using (encoding)
            {
                WritePictures();
                encoding.Finish();
            }
            return path;
        }
        catch when (File.Exists(path))
        {
            File.Delete(path);
            throw;
        }
        finally
        {
            while (spare.TryTake(out _) || taken.TryTake(out _)) { }
            Runtime.Stopping -= FinishNow;
        }
    }

    void WritePictures()
    {
        byte[]? last = null;
        var written = 0L;
        foreach (var (pixels, frame) in taken.GetConsumingEnumerable())
        {
            for (; written <= frame; written++)
                encoding.WritePicture(written < frame ? last ?? pixels : pixels);
            if (last is not null)
                spare.Add(last);
            last = pixels;
        }
        for (; last is not null && written < length; written++)
            encoding.WritePicture(last);
    }
}

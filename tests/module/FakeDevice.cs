using Lounge.Platform;

namespace Lounge.Tests;

/// <summary>A device and its encoder that count what they are given, and leave an empty file for each recording.</summary>
sealed class FakeDevice : IDevice, IEncoder
{
    public bool GrantsStorage { get; set; } = true;

    /// <summary>Recordings begun from now on fail at their first picture.</summary>
    public bool EncoderDies { get; set; }

    public List<Recording> Recordings { get; } = [];
    public List<string> ShownFiles { get; } = [];

    public bool HasPermission(string permission) => GrantsStorage;

    public void ShowFile(string path) => ShownFiles.Add(path);

    public IEncoding Begin(string path, RecordingFormat format)
    {
        File.WriteAllBytes(path, []);
        Recordings.Add(new(path, format, EncoderDies));
        return Recordings[^1];
    }

    public sealed record Recording(string Path, RecordingFormat Format, bool Dies) : IEncoding
    {
        public int Pictures { get; private set; }
        public int Samples { get; private set; }
        public bool IsFinished { get; private set; }

        public void WritePicture(ReadOnlySpan<byte> pixels) => Pictures += Dies ? throw new IOException("the encoder died") : 1;

        public void WriteSound(ReadOnlySpan<float> samples) => Samples += samples.Length;

        public void Finish() => IsFinished = true;

        public void Dispose() { }
    }
}

namespace Lounge.Platform;

/// <summary>What the platform asks of a backend that can write recordings.</summary>
public interface IEncoder
{
    /// <exception cref="IOException">The encoder cannot be started.</exception>
    IEncoding Begin(string path, RecordingFormat format);
}

/// <summary>One file being written. Pictures and sound come on a thread each; neither is the main thread's to wait for.</summary>
public interface IEncoding : IDisposable
{
    /// <summary>The next frame, as RGBA with the top row first. It may block.</summary>
    void WritePicture(ReadOnlySpan<byte> pixels);

    /// <summary>The next interleaved samples. It neither blocks nor throws.</summary>
    void WriteSound(ReadOnlySpan<float> samples);

    /// <summary>Returns once the file is whole.</summary>
    /// <exception cref="IOException">It never will be.</exception>
    void Finish();
}

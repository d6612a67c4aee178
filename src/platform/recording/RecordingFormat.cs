namespace Lounge.Platform;

/// <summary>What a recorder writes.</summary>
public abstract record RecordingFormat(int Width, int Height, int FrameRate, string Suffix);

/// <summary>H.264 in MP4, as long as the recording lasted. With no channels it has no audio track.</summary>
public sealed record Mp4Format(int Width, int Height, int FrameRate, int Bitrate, int KeyFrameSeconds, int SampleRate, int Channels)
    : RecordingFormat(Width, Height, FrameRate, ".mp4");

/// <summary>A looping GIF that shows each picture once, whenever it was taken.</summary>
public sealed record AnimatedPictureFormat(int Width, int Height) : RecordingFormat(Width, Height, FrameRate: 2, ".gif");

using Lounge.Platform;

namespace Lounge.Backend;

/// <summary>
/// Writes recordings through the system's ffmpeg. Pictures are piped straight into the final file, so that it is playable
/// even if this process is killed; the sound joins them at the end.
/// </summary>
public sealed class FfmpegEncoder : IEncoder
{
    // Players take only 4:2:0 of even sides for granted, and guess the colour space unless told.
    const string H264 = "-vf scale=trunc(iw/2)*2:trunc(ih/2)*2:out_color_matrix=bt709,format=yuv420p"
        + " -colorspace bt709 -color_primaries bt709 -color_trc bt709 -c:v libx264 -preset superfast -threads 2 -movflags +faststart";

    const string Gif = "-vf format=rgb24,split[a][b];[a]palettegen=stats_mode=single[p];[b][p]paletteuse=new=1 -loop 0";

    public IEncoding Begin(string path, RecordingFormat format)
    {
        var input = $"-f rawvideo -pixel_format rgba -video_size {format.Width}x{format.Height} -framerate {format.FrameRate} -i -";
        var output = format is Mp4Format mp4 ? $"{H264} -b:v {mp4.Bitrate} -g {mp4.KeyFrameSeconds * mp4.FrameRate}" : Gif;

        // Taking the name now shows a folder that cannot be written before anything is recorded.
        File.Create(path).Dispose();
        SoundTrack? sound = null;
        try
        {
            sound = format is Mp4Format { Channels: > 0 } audible ? new(audible) : null;
            return new Encoding(new([.. $"{input} {output}".Split(' '), $"file:{path}"]), sound, path, format.FrameRate);
        }
        catch
        {
            sound?.Dispose();
            File.Delete(path);
            throw;
        }
    }

    sealed class Encoding(FfmpegProcess ffmpeg, SoundTrack? sound, string path, int frameRate) : IEncoding
    {
        long frames;

        public void WritePicture(ReadOnlySpan<byte> pixels)
        {
            ffmpeg.Write(pixels);
            frames++;
        }

        public void WriteSound(ReadOnlySpan<float> samples) => sound?.Write(samples);

        public void Finish()
        {
            ffmpeg.Finish();
            if (frames == 0 || new FileInfo(path) is not { Exists: true, Length: > 0 })
                throw new IOException("nothing was recorded");
            sound?.AddTo(path, (double)frames / frameRate);
        }

        public void Dispose()
        {
            ffmpeg.Dispose();
            sound?.Dispose();
        }
    }
}

using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Lounge.Tests.Recording;

/// <summary>What the system's own tools make of a file, so that no mistake of ours can agree with itself.</summary>
static class Probe
{
    /// <summary>The streams of a video, each with its codec, picture or sound format and side data.</summary>
    public static (JsonArray Streams, double Seconds) Streams(string path)
    {
        var json = JsonNode.Parse(Run("ffprobe", "-v", "error", "-show_streams", "-show_format", "-of", "json", path))!;
        return (json["streams"]!.AsArray(), double.Parse((string)json["format"]!["duration"]!, System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The loudest sample of a file's sound, from 0 to 1.</summary>
    public static float Loudest(string path)
    {
        var samples = RunBytes("ffmpeg", "-v", "error", "-i", path, "-map", "0:a", "-f", "f32le", "-");
        var loudest = 0f;
        for (var i = 0; i + 4 <= samples.Length; i += 4)
            loudest = MathF.Max(loudest, MathF.Abs(BitConverter.ToSingle(samples, i)));
        return loudest;
    }

    /// <summary>A video's first picture, as PNG data.</summary>
    public static byte[] FirstPicture(string path) => RunBytes("ffmpeg", "-v", "error", "-i", path, "-frames:v", "1", "-c:v", "png", "-f", "image2pipe", "-");

    /// <summary>How many of a file's pictures differ from each other.</summary>
    public static int DistinctPictures(string path) => Run("ffmpeg", "-v", "error", "-i", path, "-f", "framemd5", "-")
        .Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => !line.StartsWith('#')).Select(line => line.Split(',')[^1].Trim()).Distinct().Count();

    /// <summary>The texts of the codes that an independent reader finds in a picture.</summary>
    public static string[] Codes(string path) =>
        Run("zbarimg", "--quiet", "--raw", path).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    static string Run(string program, params string[] arguments) => System.Text.Encoding.UTF8.GetString(RunBytes(program, arguments));

    static byte[] RunBytes(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEndAsync();
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {error.Result}");
        return output.ToArray();
    }
}

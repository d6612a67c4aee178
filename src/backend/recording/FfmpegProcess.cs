using System.ComponentModel;
using System.Diagnostics;
using Lounge.Platform;

namespace Lounge.Backend;

/// <summary>One run of ffmpeg. Whatever goes wrong is an <see cref="IOException"/> that gives its last words.</summary>
sealed class FfmpegProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    readonly Process process;
    volatile string lastWords = "";

    public FfmpegProcess(params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo("ffmpeg", ["-hide_banner", "-loglevel", "error", "-y", .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            process = Process.Start(start)!;
        }
        catch (Win32Exception failure)
        {
            throw new IOException("ffmpeg is not installed, or cannot be started", failure);
        }
        process.ErrorDataReceived += (_, line) => lastWords = line.Data ?? lastWords;
        process.BeginErrorReadLine();

        // Nothing is expected there, but a full pipe would stall it.
        process.BeginOutputReadLine();
    }

    public void Write(ReadOnlySpan<byte> bytes)
    {
        try
        {
            process.StandardInput.BaseStream.Write(bytes);
        }
        catch (IOException)
        {
            AwaitSuccess();
            throw;
        }
    }

    /// <summary>Ends its input, and waits for it to succeed.</summary>
    public void Finish()
    {
        process.StandardInput.BaseStream.Close();
        AwaitSuccess();
    }

    public void Dispose()
    {
        Log.Guard(process.Kill);
        process.Dispose();
    }

    void AwaitSuccess()
    {
        if (!process.WaitForExit(Patience))
            throw new IOException("ffmpeg hangs");

        // Only the wait without a limit also waits for the last of its output.
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"ffmpeg ended with code {process.ExitCode}. {lastWords}".TrimEnd());
    }
}

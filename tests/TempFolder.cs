using System.Diagnostics;

namespace Lounge.Tests;

/// <summary>An empty folder that goes when the test ends.</summary>
sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("lounge-").FullName;

    public string File(string relativePath) => System.IO.Path.Combine(Path, relativePath);

    /// <summary>Makes a named pipe, whose reader waits until some program writes to it.</summary>
    public static string Pipe(string path)
    {
        using var made = Process.Start("mkfifo", [path]);
        made.WaitForExit();
        return made.ExitCode == 0 ? path : throw new IOException($"no pipe at {path}");
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

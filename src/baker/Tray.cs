using System.Text;

namespace Lounge.Baker;

/// <summary>
/// Receives one job's files. A path starts with the shelf that it belongs on: <c>resources/</c> (loaded by path),
/// <c>streaming/</c> (shipped files), <c>server/</c> (the resource server's root), <c>host/</c> (the lobby's own) or
/// <c>samples/</c> (the authoring tools' first project).
/// </summary>
public sealed class Tray(string root)
{
    readonly List<string> written = [];

    internal IReadOnlyList<string> Written => written;

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        lock (written)
            written.Add(path);
    }

    public void WriteText(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));
}

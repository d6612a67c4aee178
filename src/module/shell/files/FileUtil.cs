using System.Diagnostics.CodeAnalysis;
using System.Text;
using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Whole files. A write replaces the old file whole or not at all, and needs its folder to exist.</summary>
public static class FileUtil
{
    public static void overWriteFile(string fileName, byte[] data) => WholeFile.Write(fileName, data);

    public static void overWriteFile(string fileName, string content) => overWriteFile(fileName, Encoding.UTF8.GetBytes(content));

    /// <returns>Null when there is no such file. A byte-order mark stays in the text.</returns>
    public static string? readAllContent(string fileName) =>
        File.Exists(fileName) ? Encoding.UTF8.GetString(File.ReadAllBytes(fileName)) : null;

    /// <summary>Saves PNG data, whatever the path ends in.</summary>
    public static void saveTexture(Texture texture, string path) => overWriteFile(path, texture.EncodePng());

    /// <summary>Whether a name from outside, joined to a folder, stays inside it.</summary>
    public static bool IsPlainName([NotNullWhen(true)] string? name) =>
        name is not null && name.AsSpan().ContainsAnyExcept('.') && !name.AsSpan().ContainsAny("/\\\0") && !Path.IsPathRooted(name);
}

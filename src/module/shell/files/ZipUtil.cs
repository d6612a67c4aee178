using System.IO.Compression;
using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Extracts zip archives. Each file is written whole or not at all, and none outside the target folder.</summary>
public sealed class ZipUtil : Component
{
    const int ChunkSize = 1 << 20;

    /// <summary>Null before the first scene has started.</summary>
    public static ZipUtil? instance() => Runtime.Single<Slot<ZipUtil>>().Value;

    /// <param name="onExtracted">Called last, if the whole archive could be extracted.</param>
    public IEnumerable<Wait> UnzipWithPath(string filePath, string dirPath, Action<string>? callback, Action? onExtracted = null)
    {
        Log.Info($"UnzipWithPath filePath is: {filePath}, dirPath: {dirPath}");
        CreateFolder(dirPath, "UnzipWithPath CreateDirectory: ");
        var request = Web.Get(filePath);
        yield return request;
        if (request.Result is not { } archive)
        {
            Log.Error($"ZipUtil UnzipWithPath error: {request.IsDone}, msg: {request.Error}");
            yield return Wait.Frame;
        }
        else if (UnzipFile(archive, dirPath, callback))
        {
            onExtracted?.Invoke();
        }
    }

    /// <param name="callback">Gets the name of each entry once it is in place; an entry that is refused is not reported.</param>
    /// <returns>False when a failure stopped the extraction; the entries before it stay.</returns>
    public bool UnzipFile(byte[] zipFileData, string dirPath, Action<string>? callback)
    {
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zipFileData));
            var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dirPath)) + Path.DirectorySeparatorChar;
            var chunk = new byte[ChunkSize];
            foreach (var entry in archive.Entries)
            {
                if (entry.FullName.Length == 0 || Extract(entry, root, chunk))
                    callback?.Invoke(entry.FullName);
            }
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"UnzipFile error: {failure.Message}");
            return false;
        }
    }

    protected override void OnStart() => Runtime.Single<Slot<ZipUtil>>().Value = this;

    static bool Extract(ZipArchiveEntry entry, string root, byte[] chunk)
    {
        var name = entry.FullName.Replace('\\', '/');
        var target = Path.GetFullPath(Path.Combine(root, name));
        if (Path.IsPathRooted(name) || !target.StartsWith(root, StringComparison.Ordinal))
        {
            Log.Warning($"UnzipFile refused an entry outside its folder: {entry.FullName}");
            return false;
        }

        if (name.EndsWith('/'))
        {
            Log.Info($"UnzipFile Create  file path: {target}");
            Directory.CreateDirectory(target);
        }
        else
        {
            CreateFolder(Path.GetDirectoryName(target)!, "UnzipFile create dir: ");
            WholeFile.Write(target, file => CopyChecked(entry, file, chunk));
        }
        return true;
    }

    // The zip reader hands out damaged data without a word, so the entry's checksum is tested here.
    static void CopyChecked(ZipArchiveEntry entry, Stream file, byte[] chunk)
    {
        using var data = entry.Open();
        var checksum = 0u;
        while (data.Read(chunk) is > 0 and var count)
        {
            file.Write(chunk, 0, count);
            checksum = Crc32.Extend(checksum, chunk.AsSpan(0, count));
        }
        if (checksum != entry.Crc32)
            throw new InvalidDataException($"{entry.FullName} is damaged");
    }

    static void CreateFolder(string folder, string logPrefix)
    {
        if (Directory.Exists(folder))
            return;
        Log.Info(logPrefix + folder);
        Directory.CreateDirectory(folder);
    }
}

using System.IO.Compression;
using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>
/// Extracts zip archives. Each file is written whole or not at all, and none outside the target folder. An archive is
/// unpacked only up to a bound, so that a hostile one cannot fill the device.
/// </summary>
public sealed class ZipUtil : Component
{
    /// <summary>The most entries of one archive. A garment has five, and the shipped garments together twenty.</summary>
    public const int MaxEntries = 4096;

    /// <summary>The most bytes that one archive unpacks to. A garment unpacks to a few hundred KiB.</summary>
    public const long MaxTotalBytes = 64L << 20;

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
    /// <returns>
    /// False when a failure stopped the extraction; the entries before it stay. An archive past the bounds is the
    /// exception: whatever of it had been written is taken away again.
    /// </returns>
    public bool UnzipFile(byte[] zipFileData, string dirPath, Action<string>? callback)
    {
        var written = new Written();
        try
        {
            using var archive = new ZipArchive(new MemoryStream(zipFileData));
            var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dirPath)) + Path.DirectorySeparatorChar;
            var chunk = new byte[ChunkSize];
            if (archive.Entries.Count > MaxEntries)
                throw new TooLarge($"more than {MaxEntries} entries");
            // An archive that says it is too large writes nothing; one whose sizes lie is caught as its bytes come.
            if (archive.Entries.Sum(entry => entry.Length) > MaxTotalBytes)
                throw new TooLarge($"more than {MaxTotalBytes} bytes");
            foreach (var entry in archive.Entries)
            {
                if (entry.FullName.Length == 0 || Extract(entry, root, chunk, written))
                    callback?.Invoke(entry.FullName);
            }
            return true;
        }
        catch (TooLarge failure)
        {
            Log.Error($"UnzipFile error: the archive holds {failure.Message}, so nothing of it is kept");
            written.Remove();
            return false;
        }
        catch (Exception failure)
        {
            Log.Error($"UnzipFile error: {failure.Message}");
            return false;
        }
    }

    protected override void OnStart() => Runtime.Single<Slot<ZipUtil>>().Value = this;

    static bool Extract(ZipArchiveEntry entry, string root, byte[] chunk, Written written)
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
            written.Folder(target);
        }
        else
        {
            written.Folder(Path.GetDirectoryName(target)!, "UnzipFile create dir: ");
            WholeFile.Write(target, file => CopyChecked(entry, file, chunk, written));
            written.File(target);
        }
        return true;
    }

    // The zip reader hands out damaged data without a word, so the entry's checksum is tested here. It also hands out
    // a stored entry's bytes whatever size the archive's directory gives, so they are counted as they come.
    static void CopyChecked(ZipArchiveEntry entry, Stream file, byte[] chunk, Written written)
    {
        using var data = entry.Open();
        var checksum = 0u;
        while (data.Read(chunk) is > 0 and var count)
        {
            written.Bytes(count);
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

    sealed class TooLarge(string what) : Exception(what);

    /// <summary>What one extraction has put on the device, and how much it has unpacked.</summary>
    sealed class Written
    {
        readonly List<string> files = [];
        readonly List<string> folders = [];
        long bytes;

        /// <summary>Counts bytes about to be written, and throws before they pass the bound.</summary>
        public void Bytes(long count)
        {
            bytes += count;
            if (bytes > MaxTotalBytes)
                throw new TooLarge($"more than {MaxTotalBytes} bytes");
        }

        public void File(string path) => files.Add(path);

        /// <summary>Makes a folder with its parents, noting the outermost one that was not there.</summary>
        public void Folder(string folder, string? logPrefix = null)
        {
            if (Directory.Exists(folder))
                return;
            if (logPrefix is not null)
                Log.Info(logPrefix + folder);
            var outermost = folder;
            while (Path.GetDirectoryName(outermost) is { } parent && !Directory.Exists(parent))
                outermost = parent;
            folders.Add(outermost);
            Directory.CreateDirectory(folder);
        }

        /// <summary>
        /// Deletes the files and the folders that the extraction has made. A file that it replaced goes too, since what
        /// was there is lost already; a garment that misses it is fetched again the next time that it is put on.
        /// </summary>
        public void Remove()
        {
            foreach (var path in files)
                Log.Guard(() => System.IO.File.Delete(path));
            foreach (var folder in folders)
                Log.Guard(() => Directory.Delete(folder, recursive: true));
        }
    }
}

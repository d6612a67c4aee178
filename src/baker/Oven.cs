using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Xml;

namespace Lounge.Baker;

/// <summary>
/// Runs the jobs whose sources changed, in parallel. Each finished job leaves a stamp: the hash of its sources, then the
/// files that it wrote, so that files which no job makes any more are removed.
/// </summary>
public sealed class Oven(string repository, string output)
{
    readonly string stamps = Path.Combine(output, ".stamps");
    readonly ConcurrentDictionary<string, byte[]> sourceHashes = new();

    /// <returns>Whether every job succeeded. A failed job leaves no stamp and so runs again next time.</returns>
    public bool Bake(IReadOnlyList<BakeJob> jobs, string? only = null)
    {
        var watch = Stopwatch.StartNew();
        Directory.CreateDirectory(stamps);
        sourceHashes.Clear();
        var due = jobs.Where(job => (only is null || job.Name.Contains(only)) && !IsFresh(job)).ToList();
        foreach (var stamp in Directory.GetFiles(stamps).Except(jobs.Except(due).Select(StampOf)))
            Discard(stamp);

        var failures = 0;
        Parallel.ForEach(Partitioner.Create(due, EnumerablePartitionerOptions.NoBuffering), job =>
        {
            if (!TryRun(job))
                Interlocked.Increment(ref failures);
        });
        if (due.Count > 0)
            Console.Error.WriteLine($"baked {due.Count - failures} of {due.Count} in {watch.Elapsed.TotalSeconds:0.0} s");
        return failures == 0;
    }

    bool TryRun(BakeJob job)
    {
        try
        {
            var tray = new Tray(output);
            job.Bake(tray);
            File.WriteAllLines(StampOf(job), [HashOf(job), .. tray.Written]);
            return true;
        }
        catch (Exception failure) when (failure is XmlException or InvalidDataException or FormatException or IOException)
        {
            // A damaged source says what is wrong with it; a fault of the baker's own shows where it lies.
            Console.Error.WriteLine($"{job.Name}: {failure.Message}");
            return false;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{job.Name}: {failure}");
            return false;
        }
    }

    bool IsFresh(BakeJob job) =>
        File.Exists(StampOf(job))
        && File.ReadAllLines(StampOf(job)) is [var hash, .. var files]
        && hash == HashOf(job)
        && files.All(file => File.Exists(Path.Combine(output, file)));

    void Discard(string stamp)
    {
        foreach (var file in File.ReadLines(stamp).Skip(1).Select(file => Path.Combine(output, file)).Where(File.Exists))
            File.Delete(file);
        File.Delete(stamp);
    }

    string StampOf(BakeJob job) => Path.Combine(stamps, Uri.EscapeDataString(job.Name));

    string HashOf(BakeJob job) =>
        Convert.ToHexString(SHA256.HashData([.. job.Sources.SelectMany(source => sourceHashes.GetOrAdd(source, HashSource))]));

    byte[] HashSource(string source)
    {
        var path = Path.Combine(repository, source);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*", SearchOption.AllDirectories) : [path];
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(repository, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return hash.GetHashAndReset();
    }
}

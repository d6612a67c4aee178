using System.IO.Compression;

namespace Lounge.Platform;

/// <summary>Assets that are shipped or downloaded as one file: a zip archive whose entries are named after them.</summary>
public sealed class Bundle
{
    readonly Dictionary<string, byte[]> assets = [];

    Bundle(string name, byte[] file)
    {
        Name = name;
        using var archive = new ZipArchive(new MemoryStream(file));
        foreach (var entry in archive.Entries)
        {
            using var data = entry.Open();
            var bytes = new MemoryStream();
            data.CopyTo(bytes);
            assets[entry.FullName] = bytes.ToArray();
        }
    }

    /// <summary>The name of its file.</summary>
    public string Name { get; }

    /// <summary>A bundle that is missing or damaged is the request's error.</summary>
    public static Request<Bundle> Open(string address) => Web.Get(address, file => new Bundle(Path.GetFileName(address), file));

    /// <returns>Null when there is no such asset.</returns>
    public byte[]? Load(string asset) => assets.GetValueOrDefault(asset);

    public Request<byte[]> LoadAsync(string asset) => new(Task.FromResult(Load(asset)));
}

/// <summary>The hash of each bundle of a set, by name.</summary>
public sealed class BundleManifest
{
    public Dictionary<string, string> hashes = [];
}

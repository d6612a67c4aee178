/*
 * Turns the girl's and the boy's expressions into record files, packs both into one zip and writes
 * it for the app and for the server. One hash ties the outputs together: the manifest and the list
 * in config.txt both carry it under the bundle's name, so all of them have to come from the same
 * run of Bake.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Lounge.Baker.Expressions;

/// <summary>Bakes the bundle of expression records, with the list and the manifest by which the module finds it.</summary>
public static class ExpressionBundle
{
    const string Name = "blendshaperecord";
    const string Shipped = "streaming/android/AssetBundle";
    const string Served = "bundles";
    const string AssetFolder = "Assets/Resources/AssetBundles/BlendshapeRecord";

    public static BakeJob Job { get; } = new("expressions", ["src/baker/expressions", "content/expressions"], Bake);

    static void Bake(Tray tray)
    {
        byte[] girl = RecordFile.Write(Repertoire.Girl), boy = RecordFile.Write(Repertoire.Boy);
        var bundle = Zip(
            ($"{AssetFolder}/FemaleBlendShapeRecord.bytes", girl),
            ($"{AssetFolder}/MaleBlendShapeRecord.bytes", boy));
        // Hashes the records and not the zip, whose entries carry the time of their creation: the
        // hash changes only when the records do.
        var hash = Convert.ToHexStringLower(MD5.HashData([.. girl, .. boy]));
        var manifest = JsonSerializer.SerializeToUtf8Bytes(new { hashes = new Dictionary<string, string> { [Name] = hash } });
        var list = new { versionId = 1, itemList = new[] { new { name = Name, url = $"{Served}/{Name}", hashCode = hash } } };

        tray.Write($"{Shipped}/{Name}", bundle);
        tray.Write($"{Shipped}/AssetBundle", Zip(("AssetBundleManifest", manifest)));
        tray.Write($"{Shipped}/config.txt", JsonSerializer.SerializeToUtf8Bytes(list));
        tray.Write($"server/{Served}/{Name}", bundle);
        tray.Write($"server/{Served}/{Name}.manifest", manifest);
    }

    static byte[] Zip(params (string Name, byte[] Bytes)[] assets)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block has to end before
        // the bytes are taken. ToArray still works on the stream that the archive has closed by
        // then.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var asset in assets)
            {
                // Disposed at the end of each turn, because an archive in Create mode allows only
                // one open entry at a time.
                using var entry = archive.CreateEntry(asset.Name).Open();
                entry.Write(asset.Bytes);
            }
        }
        return bytes.ToArray();
    }
}

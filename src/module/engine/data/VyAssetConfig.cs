using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>The asset list and its file: a version, a count and the items, little-endian.</summary>
public sealed class VyAssetConfig
{
    public const string VY_ASSET_CONFIG_NAME = "VyAsset.cfg";

    public int version;
    public List<VyAssetItem> assetList = [];

    /// <summary>Appends a file's items. A damaged file throws, after the items before the damage have been appended.</summary>
    public void LoadFile(byte[] data)
    {
        using var reader = new BinaryReader(new MemoryStream(data));
        version = reader.ReadInt32();
        for (var left = reader.ReadUInt32(); left > 0; left--)
        {
            assetList.Add(new()
            {
                name = reader.ReadString(),
                type = reader.ReadInt32(),
                gender = reader.ReadInt32(),
                required = reader.ReadInt32(),
                zipName = reader.ReadString(),
                isDownloaded = reader.ReadBoolean(),
            });
        }
    }

    public void SaveFile(string filePath) => WholeFile.Write(filePath, file =>
    {
        using var writer = new BinaryWriter(file);
        writer.Write(version);
        writer.Write(assetList.Count);
        foreach (var item in assetList)
        {
            writer.Write(item.name);
            writer.Write(item.type);
            writer.Write(item.gender);
            writer.Write(item.required);
            writer.Write(item.zipName);
            writer.Write(item.isDownloaded);
        }
    });

    public void LogList() => Log.Info(string.Concat(assetList.Select(item => $"{item.name}: {item.isDownloaded}; ")));
}

using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

public sealed partial class ClothManager
{
    static readonly string[] GarmentFileEndings = [".GOL", ".COF", VyDesc.DefaultName + VyDesc.Suffix];

    // The archives extracted whole in this run.
    readonly List<string> zippedFileList = [];

    static ZipUtil Zip => ZipUtil.instance() ?? throw new InvalidOperationException("the module has not started");

    public string GetClothWriteableRootPath() => $"file://{DataFolders.Persistent}";

    /// <summary>
    /// Gets a garment's three files into the model file cache, fetching its archive first when it is not on the device.
    /// Exactly one of the two callbacks is called, perhaps before this returns.
    /// </summary>
    public void CheckClothItemResource(VyAssetItem item, Action<Dictionary<string, VyModelData>>? callback, Action? onFailure = null)
    {
        if (item.isDownloaded && !HasFiles(item))
            Forget(item);

        if (item.isDownloaded)
        {
            CheckClothItemLocalResource(item, callback, onFailure);
        }
        else if (HasPlainNames(item, onFailure))
        {
            var address = item.zipName == DEFAULT_ZIP_NAME ? ShippedArchive : $"{DOWNLOAD_URL}/{Uri.EscapeDataString(item.zipName)}";
            StartManager.instance.CheckResource(
                [item.zipName], [address], [Path.Join(DataFolders.Persistent, item.zipName)], VyModelDataType.binary,
                item.zipName, OnArchiveArrived, isTempDownload: true, onFailure);
        }

        void OnArchiveArrived(string? zipName, Dictionary<string, VyModelData> cache)
        {
            if (zippedFileList.Contains(item.zipName) || Extract(item.zipName, cache[item.zipName].fileData ?? []))
                CheckClothItemLocalResource(item, callback, onFailure);
            else
                onFailure?.Invoke();
        }
    }

    /// <summary>Like <see cref="CheckClothItemResource"/>, from the garment's folder only.</summary>
    public void CheckClothItemLocalResource(
        VyAssetItem item, Action<Dictionary<string, VyModelData>>? callback, Action? onFailure = null)
    {
        if (!HasPlainNames(item, onFailure))
            return;
        var names = FileNamesOf(item);
        StartManager.instance.CheckResource(
            names,
            names.ConvertAll(name => $"{GetClothWriteableRootPath()}/{item.name}/{name}"),
            names.ConvertAll(name => Path.Join(DataFolders.Persistent, item.name, name)),
            VyModelDataType.binary, null, (_, cache) => callback?.Invoke(cache), isTempDownload: false, GiveUp);

        void GiveUp()
        {
            Forget(item);
            onFailure?.Invoke();
        }
    }

    /// <summary>Notes that a garment's files on the device are no good, so that its archive is fetched the next time.</summary>
    public void Forget(VyAssetItem item)
    {
        item.isDownloaded = false;
        getItem(item.name)?.isDownloaded = false;
        zippedFileList.Remove(item.zipName);
        Save();
    }

    static List<string> FileNamesOf(VyAssetItem item) => [.. GarmentFileEndings.Select(ending => item.name + ending)];

    static bool HasFiles(VyAssetItem item) =>
        FileUtil.IsPlainName(item.name)
        && FileNamesOf(item).TrueForAll(name => File.Exists(Path.Join(DataFolders.Persistent, item.name, name)));

    // A catalogue comes from the network, and its names become paths. A garment on the device needs no archive.
    static bool HasPlainNames(VyAssetItem item, Action? otherwise)
    {
        if (FileUtil.IsPlainName(item.name) && (item.isDownloaded || FileUtil.IsPlainName(item.zipName)))
            return true;
        Log.Error($"CheckClothItemResource not a plain name: {item.name}, {item.zipName}");
        otherwise?.Invoke();
        return false;
    }

    bool Extract(string zipName, byte[] archive)
    {
        List<string> entries = [];
        if (!Zip.UnzipFile(archive, DataFolders.Persistent, entries.Add))
            return false;
        MarkDownloaded(entries);
        zippedFileList.Add(zipName);
        Save();
        vyAssetConfig?.LogList();
        return true;
    }

    void MarkDownloaded(List<string> entries)
    {
        foreach (var entry in entries)
        {
            if (entry.Split('/') is [var folder, _, ..] && getItem(folder) is { isDownloaded: false } item)
                item.isDownloaded = HasFiles(item);
        }
    }
}

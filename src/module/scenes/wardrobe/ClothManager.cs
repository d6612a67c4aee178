/*
 * Holds the garment catalogue in vyAssetConfig, which is null until one has loaded.
 * CheckLocalAssetAndConfig reads the device's copy, or else goes through InstallShipped, which
 * also unpacks the shipped garments; DownlaodAssetConfig fetches another, and Adopt puts it in
 * place. An item's isDownloaded flag tells CheckClothItemResource whether to look on the device or
 * fetch an archive, so the flags must survive a change of catalogue and are written back to
 * HeldPath.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>Keeps the garment catalogue and the garments' files on the device.</summary>
public sealed partial class ClothManager
{
    /// <summary>
    /// A garment with this zipName is unpacked from the archive in the streaming folder instead of
    /// one under DOWNLOAD_URL.
    /// </summary>
    public const string DEFAULT_ZIP_NAME = "Default.zip";

    VyAssetConfig? vyAssetConfig;

    public static string DOWNLOAD_URL => ModuleSettings.Current.DownloadUrl;

    static string HeldPath => Path.Join(DataFolders.Persistent, VyAssetConfig.VY_ASSET_CONFIG_NAME);
    static string ShippedPath => Path.Join(DataFolders.Streaming, VyAssetConfig.VY_ASSET_CONFIG_NAME);
    static string ShippedArchive => Path.Join(DataFolders.Streaming, DEFAULT_ZIP_NAME);

    public static ClothManager instance() => Runtime.Single<ClothManager>();

    public void init() { }

    public VyAssetItem? getItem(string? clothName) => vyAssetConfig?.assetList.Find(item => item.name == clothName);

    /// <returns>-1 when no catalogue is held.</returns>
    public int GetAssetConfigVersion() => vyAssetConfig?.version ?? -1;

    /// <summary>Loads the device's catalogue, or else installs the shipped one with the shipped garments.</summary>
    public IEnumerable<Wait> CheckLocalAssetAndConfig()
    {
        Log.Info($"LoadLocalAssetAndConfig Path: {DataFolders.Persistent}, {DataFolders.Streaming}");
        var held = Web.Get(HeldPath, Parse);
        yield return held;
        vyAssetConfig = held.Result;
        if (vyAssetConfig is not null)
        {
            Log.Info($"LoadLocalAssetAndConfig load ok1: {HeldPath}");
            vyAssetConfig.LogList();
        }
        else
        {
            // A missing file is normal on a first run; only one that exists but gave no catalogue
            // is worth a warning.
            if (File.Exists(HeldPath))
                Log.Warning($"LoadLocalAssetAndConfig err: {held.Error}");
            yield return Wait.For(InstallShipped());
        }
        yield return Wait.Frame;
    }

    /// <summary>Replaces the catalogue by the one at an address. Whatever goes wrong, the held one stays.</summary>
    public IEnumerable<Wait> DownlaodAssetConfig(string? url)
    {
        if (string.IsNullOrEmpty(url))
            yield break;
        Log.Info($"DownlaodAssetConfig url: {url}");
        var request = Web.Get(url);
        yield return request;
        if (request.Result is { } bytes)
            Adopt(bytes);
        else
            Log.Error($"DownlaodAssetConfig downloadRecord error: {url}");
    }

    static VyAssetConfig Parse(byte[] bytes)
    {
        var catalogue = new VyAssetConfig();
        catalogue.LoadFile(bytes);
        return catalogue;
    }

    IEnumerable<Wait> InstallShipped()
    {
        var shipped = Web.Get(ShippedPath, Parse);
        yield return shipped;
        vyAssetConfig = shipped.Result;
        if (vyAssetConfig is null)
        {
            Log.Error($"LoadLocalAssetAndConfig error: {ShippedPath}");
            yield break;
        }

        Log.Info($"LoadLocalAssetAndConfig load ok: {ShippedPath}");
        List<string> entries = [];
        // Entry names are gathered while unpacking, and MarkDownloaded then flags the garments
        // whose files are all there. Saving has to wait for this, or the catalogue on the device
        // would lack the flags.
        yield return Wait.For(Zip.UnzipWithPath(ShippedArchive, DataFolders.Persistent, entries.Add, () => MarkDownloaded(entries)));
        Save();
    }

    void Adopt(byte[] bytes)
    {
        try
        {
            var catalogue = Parse(bytes);
            // Here getItem still searches the held catalogue, so a garment already on the device
            // stays flagged: held true and new false gives true. One that the held catalogue lacks
            // keeps its own flag.
            foreach (var item in catalogue.assetList)
                item.isDownloaded = getItem(item.name)?.isDownloaded ?? item.isDownloaded;
            catalogue.SaveFile(HeldPath);
            // Replaced only after parsing and saving succeeded, since an exception in either must
            // leave the held catalogue in use.
            vyAssetConfig = catalogue;
            catalogue.LogList();
        }
        catch (Exception failure)
        {
            Log.Error($"DownlaodAssetConfig SaveFile error: {failure.GetType().Name}: {failure.Message}");
        }
    }

    void Save() => Log.Guard(() => vyAssetConfig?.SaveFile(HeldPath));
}

using System.Text;
using Lounge.Platform;
using static Lounge.Shell.AssetBundleConfig;

namespace Lounge.Shell;

public sealed partial class AssetBundleManager
{
    const string ManifestBundle = "AssetBundle";
    const string ManifestAsset = "AssetBundleManifest";
    const string ManifestSuffix = ".manifest";

    BundleManifest? assetBundleManifest;

    /// <summary>Loads every bundle of a list, downloading those whose hash is not the manifest's.</summary>
    /// <param name="callback">Gets a bundle's load as it begins and null as it ends, with the bundle's index and the count.</param>
    public IEnumerable<Wait> checkAssetBundle(AssetBundleConfig config, Action<Wait?, int, int>? callback)
    {
        yield return Wait.For(LoadManifest());
        var items = config.itemList ?? [];
        Log.Info($"checkAssetBundle config: {config}");
        Log.Info($"checkAssetBundle config list: {items.Count}");
        foreach (var (index, item) in items.Index().Where(entry => entry.Item is not null))
        {
            item.name = item.name?.ToLowerInvariant();
            Log.Info($"checkAssetBundle abDict: {abDict.Count}");
            Log.Info($"checkAssetBundle _item.name: {item.name}");
            Log.Info($"checkAssetBundle assetBundleManifest: {assetBundleManifest}");
            if (abDict.ContainsKey(item.name ?? ""))
                callback?.Invoke(null, index, items.Count);
            else
                yield return Wait.For(checkAssetBundleItem(item, load => callback?.Invoke(load, index, items.Count)));
        }
        yield return Wait.Frame;
    }

    public IEnumerable<Wait> checkAssetBundleItem(ConfigItem item, Action<Wait?>? callback)
    {
        if (item.name is not { } name || !FileUtil.IsPlainName(name))
        {
            Log.Error($"checkAssetBundleItem not a plain name: {item.name}");
            yield break;
        }

        var localHash = assetBundleManifest?.hashes?.GetValueOrDefault(name);
        Log.Info($"checkAssetBundleItem: {name}");
        Log.Info($"checkAssetBundleItem _hashCode: {item.hashCode}, _localHashCode: {localHash}");
        foreach (var path in localHash is not null && localHash == item.hashCode ? PathsOf(name) : [])
        {
            yield return Wait.For(LoadBundle(path, callback));
            if (!abDict.ContainsKey(name))
                continue;
            Log.Info($"checkAssetBundleItem 加载 asset bundle: {name}");
            yield break;
        }

        // The shipped list cannot know the resource server, and gives addresses relative to it. A list may have been
        // downloaded, so an address of its own is fetched from the web only.
        var isOwn = Uri.TryCreate(item.url, UriKind.Absolute, out _);
        if (isOwn && !Web.IsRemote(item.url))
        {
            Log.Error($"checkAssetBundleItem not a web address: {item.url}");
            yield break;
        }
        var url = isOwn ? item.url : $"{ModuleSettings.Current.ResourceServer}/{item.url}";
        yield return Wait.For(downloadAssetBundle(name, url, url + ManifestSuffix));
        Log.Info($"checkAssetBundleItem 下载 asset bundle: {name}");
        yield return Wait.For(LoadBundle(Path.Join(abConfigOuterPath, name), callback));
        if (!abDict.ContainsKey(name))
            Log.Error($"checkAssetBundleItem final error: {item.url}");
    }

    /// <summary>Stores a bundle, and then its manifest, in the persistent folder.</summary>
    public IEnumerable<Wait> downloadAssetBundle(string name, string? bundleUrl, string? manifestUrl)
    {
        foreach (var (url, file) in new[] { (bundleUrl, name), (manifestUrl, name + ManifestSuffix) })
        {
            var request = Web.Get(url);
            yield return request;
            if (request.Result is not { } bytes || !FileUtil.IsPlainName(name))
            {
                Log.Error($"downloadAssetBundle error: {url}");
                yield break;
            }
            Store(file, bytes);
        }
    }

    IEnumerable<Wait> LoadManifest()
    {
        foreach (var path in PathsOf(ManifestBundle).TakeWhile(_ => assetBundleManifest is null))
        {
            Log.Info($"checkAssetBundle _assetBundlePath: {path}");
            var request = Bundle.Open(path);
            yield return request;
            if (request.Result?.Load(ManifestAsset) is { } bytes)
                assetBundleManifest = Parse<BundleManifest>(Encoding.UTF8.GetString(bytes), "checkAssetBundle manifest error: ");
            if (assetBundleManifest is not null)
                Log.Info("checkAssetBundle loadAssetBundleManifest success");
        }
    }

    IEnumerable<Wait> LoadBundle(string path, Action<Wait?>? callback)
    {
        var request = Bundle.Open(path);
        callback?.Invoke(request);
        yield return request;
        callback?.Invoke(null);
        if (request.Result is { } bundle)
            abDict.TryAdd(bundle.Name, bundle);
    }
}

using System.Text;
using System.Text.Json;
using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>
/// Keeps the bundles of a list loaded and up to date, and serves their assets. A file in the persistent folder goes
/// before the shipped one. Every failure is logged and leaves things as they were.
/// </summary>
public sealed partial class AssetBundleManager
{
    const string Folder = "/android/AssetBundle";
    const string ConfigName = "config.txt";

    public readonly string abConfigOuterPath = DataFolders.Persistent + Folder;
    public readonly string abConfigInnerPath = DataFolders.Streaming + Folder;

    readonly Dictionary<string, Bundle> abDict = [];
    AssetBundleConfig? assetBundleConfig;

    public static AssetBundleManager instance() => Runtime.Single<AssetBundleManager>();

    public void init() { }

    public AssetBundleConfig? getAssetBundleConfig() => assetBundleConfig;

    /// <summary>Ends with a list held, if only an empty one.</summary>
    public IEnumerable<Wait> loadAssetBundleConfig()
    {
        Directory.CreateDirectory(abConfigOuterPath);
        foreach (var path in PathsOf(ConfigName).TakeWhile(_ => assetBundleConfig is null))
        {
            Log.Info($"loadAssetBundleConfig path: file://{path}");
            var request = Web.Get($"file://{path}", Encoding.UTF8.GetString);
            yield return request;
            Log.Info($"loadAssetBundleConfig text: {request.Result}");
            if (request.Result is not { Length: > 0 } text)
                continue;
            Log.Info($"loadAssetBundleConfig content: {text}");
            assetBundleConfig = Parse<AssetBundleConfig>(text, "loadAssetBundleConfig outer error: ");
        }
        assetBundleConfig ??= new();
    }

    /// <summary>Replaces the list, and its file, by the one at an address.</summary>
    public IEnumerable<Wait> downloadConfig(string url)
    {
        var request = Web.Get(url);
        yield return request;
        if (request.Result is not { } bytes)
        {
            Log.Error($"downloadConfig error: {url}");
            yield break;
        }

        var text = Encoding.UTF8.GetString(bytes);
        Log.Info($"downloadConfig: {text}");
        if (Parse<AssetBundleConfig>(text, "downloadConfig error: ") is not { } config)
            yield break;
        Store(ConfigName, bytes);
        assetBundleConfig = config;
    }

    /// <summary>Loads a bundle under a name, in place of any that had it.</summary>
    public IEnumerable<Wait> loadAssetBundleFromUrl(string name, string url)
    {
        var request = Bundle.Open(url);
        yield return request;
        if (request.Result is { } bundle)
            abDict[name] = bundle;
        else
            Log.Error($"loadAssetBundleFromUrl error: {url}");
    }

    /// <returns>Null when there is no such bundle loaded, or no such asset in it.</returns>
    public byte[]? loadAsset(string abName, string assetName) => abDict.GetValueOrDefault(abName)?.Load(assetName);

    /// <returns>Null when there is no such bundle loaded.</returns>
    public Request<byte[]>? loadAssetAsyncWithRequest(string abName, string assetName) =>
        abDict.GetValueOrDefault(abName)?.LoadAsync(assetName);

    public IEnumerable<Wait> loadAssetAsync(string abName, string assetName, Action<byte[]?> callback)
    {
        var request = loadAssetAsyncWithRequest(abName, assetName);
        yield return request ?? Wait.Frame;
        callback(request?.Result);
    }

    /// <summary>Calls back with the assets in the list's order; null stands for each one that is not to be had.</summary>
    public IEnumerable<Wait> loadAssetListAsync(List<LoadAssetInfo?> list, Action<byte[]?[]> callback)
    {
        var assets = new byte[]?[list.Count];
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not (var abName, { } assetName))
                continue;
            var started = Clock.RealTime;
            yield return Wait.For(loadAssetAsync(abName, assetName, asset => assets[i] = asset));
            var outcome = assets[i] is null ? "is null" : $"cost: {(Clock.RealTime - started) * 1000}";
            Log.Info($"loadAssetListAsync {assetName} {outcome}");
        }
        callback(assets);
    }

    static T? Parse<T>(string text, string errorPrefix) where T : class
    {
        try
        {
            return Json.Read<T>(text);
        }
        catch (JsonException failure)
        {
            Log.Error(errorPrefix + failure.Message);
            return null;
        }
    }

    string[] PathsOf(string file) => [Path.Join(abConfigOuterPath, file), Path.Join(abConfigInnerPath, file)];

    void Store(string file, byte[] bytes) =>
        FileUtil.overWriteFile(Path.Join(Directory.CreateDirectory(abConfigOuterPath).FullName, file), bytes);

    /// <summary>Names an asset of a bundle.</summary>
    public sealed record LoadAssetInfo(string abName, string? assetName);
}

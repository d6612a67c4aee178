/*
 * Passes bundle and download requests on to their managers, and loads the bundles at start-up
 * through LoadBundles, whose task is kept so that "onStart" can wait for it.
 */
using Lounge.Platform;
using Lounge.Scenes;

namespace Lounge.Shell;

public sealed partial class StartManager
{
    /// <summary>
    /// Null until LoadLocalResource has done its earlier steps and starts LoadBundles.
    /// </summary>
    FrameTask? bundleLoading;

    public void AssetBundleLoadAssetAsync(string abName, string assetName, Action<byte[]?> callback) =>
        StartTask(AssetBundleManager.instance().loadAssetAsync(abName, assetName, callback));

    public byte[]? AssetBundleLoadAsset(string abName, string assetName) => AssetBundleManager.instance().loadAsset(abName, assetName);

    public IEnumerable<Wait> DownloadAssetBundle(string name, string url)
    {
        yield return StartTask(DownloadManager.instance().getByCoroutine(name, url));
    }

    static IEnumerable<Wait> LoadBundles()
    {
        var bundles = AssetBundleManager.instance();
        // Comes first, since the next step reads the config that this one loads.
        yield return Wait.For(bundles.loadAssetBundleConfig());
        yield return Wait.For(bundles.checkAssetBundle(bundles.getAssetBundleConfig()!, null));
        yield return Wait.For(BlendShapeRecordManager.instance().loadBlendShapeRecord());
    }
}

/*
 * Checks how start-up obtains its asset bundles, by restarting a test host and reading what it
 * logs and which files it leaves. Restart returns the log lines of one restart, and Outer builds
 * paths in the folder under the persistent data where downloads land. One test restarts with
 * nothing changed and expects no download. The other writes its own config.txt through the
 * callback it hands to Restart, so that start-up meets a changed hash and three entries it has to
 * refuse.
 */
using Lounge.Platform;
using Lounge.Scenes;

namespace Lounge.Tests.Shell;

public sealed class AssetBundleTests : IDisposable
{
    readonly TestHost host = new(servers: true);

    public void Dispose() => host.Dispose();

    // The host forgets what start-up logged.
    List<(LogLevel Level, string Text)> Restart(Action? meanwhile = null)
    {
        List<(LogLevel, string)> lines = [];
        void Keep(LogLevel level, string text) => lines.Add((level, text));
        // The event belongs to the static Log, not to this host, so Keep has to come off again in
        // the finally even if the restart throws; otherwise it would go on collecting lines from
        // later tests.
        Log.Written += Keep;
        try
        {
            host.Restart(meanwhile);
        }
        finally
        {
            Log.Written -= Keep;
        }
        return lines;
    }

    static string Outer(string file) => Path.Join(DataFolders.Persistent, "android", "AssetBundle", file);

    [Fact]
    public void The_shipped_bundle_is_loaded_from_where_it_ships_without_a_download()
    {
        var lines = Restart().ConvertAll(line => line.Text);

        Assert.Contains("checkAssetBundleItem 加载 asset bundle: blendshaperecord", lines);
        Assert.DoesNotContain(lines, line => line.StartsWith("checkAssetBundleItem 下载"));
        Assert.False(File.Exists(Outer("blendshaperecord")));
    }

    [Fact]
    public void A_listed_bundle_whose_hash_differs_is_downloaded_and_one_named_outside_its_folder_or_on_the_device_is_refused()
    {
        // Three entries are refused, in list order, and the fourth still downloads after them.
        // Names are lower-cased before use, so BlendShapeRecord is logged and stored as
        // blendshaperecord.
        var lines = Restart(() => File.WriteAllText(Outer("config.txt"), $$"""
            {"versionId":2,"itemList":[
              {"name":"../Escape","url":"bundles/blendshaperecord","hashCode":"0"},
              {"name":"Device","url":"file://{{Outer("config.txt")}}","hashCode":"0"},
              {"name":"Path","url":"{{Outer("config.txt")}}","hashCode":"0"},
              {"name":"BlendShapeRecord","url":"bundles/blendshaperecord","hashCode":"00000000000000000000000000000000"}]}
            """));

        Assert.Contains((LogLevel.Info, "checkAssetBundleItem 下载 asset bundle: blendshaperecord"), lines);
        Assert.True(File.Exists(Outer("blendshaperecord")));
        Assert.True(File.Exists(Outer("blendshaperecord.manifest")));
        Assert.NotNull(BlendShapeRecordManager.instance().Find(1, "wink"));
        Assert.Equal(
            ["checkAssetBundleItem not a plain name: ../escape", $"checkAssetBundleItem not a web address: file://{Outer("config.txt")}",
                $"checkAssetBundleItem not a web address: {Outer("config.txt")}"],
            lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text));
        Assert.False(File.Exists(Path.Join(DataFolders.Persistent, "android", "Escape")));
        Assert.False(File.Exists(Outer("device")) || File.Exists(Outer("path")));
    }
}

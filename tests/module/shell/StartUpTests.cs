using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void Start_up_reports_the_shipped_catalogue_and_starts_once_the_host_has_answered()
    {
        using var host = new TestHost(new HostSetup { Boots = false });

        host.Until("onLoadResourceComplete").Wait(1);
        Assert.Equal([("onLoadResourceComplete", """{"assetBundleVersionId":1}""")], host.Events);
        Assert.Equal("66%", host.TextOf("LoadingText"));
        Assert.Equal(12, StartManager.modelDataDict.Count);

        host.Send("StartManager", "CheckAssetConfigCallback", "").Until("onStart");
        Assert.Equal(["""{"assetBundleVersionId":0}"""], host.ArgsOf("onStart"));
        Assert.Equal("100%", host.TextOf("LoadingText"));
        Assert.Equal(432, SceneObject.Require("LoadingBarIcon").LocalPosition.X, 0.01f);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Going_back_to_the_first_scene_starts_nothing_a_second_time()
    {
        using var host = new TestHost(servers: true);

        host.Open("black").Open("start").Wait(1);

        Assert.Single(Screen.Display.Roots, root => root.Name == "StartManager");
        Assert.Empty(host.Events);
        Assert.Empty(host.Errors);
    }
}

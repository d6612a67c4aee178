/*
 * Follows the module from its first frame to a running scene, and from one scene to another.
 * Start-up loads the shipped resources, reports onLoadResourceComplete and waits for the host's
 * CheckAssetConfigCallback before it sends onStart; with Boots off a test gives that answer
 * itself. After that ChangeScene takes a key of the scene table, and onSceneStart answers "true"
 * from a scene with a manager or "false" for a key that cannot be shown. The tests compare these
 * events with the current scene, curSceneName and the loading screen.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void Start_up_reports_the_shipped_catalogue_and_starts_once_the_host_has_answered()
    {
        using var host = new TestHost(new HostSetup { Boots = false });

        // The extra second shows that start-up stands still until the host answers: no further
        // event comes and the bar stays at two of three steps, 66%.
        host.Until("onLoadResourceComplete").Wait(1);
        Assert.Equal([("onLoadResourceComplete", """{"assetBundleVersionId":1}""")], host.Events);
        Assert.Equal("66%", host.TextOf("LoadingText"));
        Assert.Equal(12, StartManager.modelDataDict.Count);

        // No address is given, so start-up goes on without fetching a catalogue.
        host.Send("StartManager", "CheckAssetConfigCallback", "").Until("onStart");
        Assert.Equal(["""{"assetBundleVersionId":0}"""], host.ArgsOf("onStart"));
        Assert.Equal("100%", host.TextOf("LoadingText"));
        Assert.Equal(432, SceneObject.Require("LoadingBarIcon").LocalPosition.X, 0.01f);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_switch_asked_for_before_the_first_frame_finds_the_start_up_manager_ready()
    {
        using var host = new TestHost(new HostSetup { Boots = false });

        // Sent before any frame has run, so the manager has to be able to take the command
        // already.
        host.Send("StartManager", "ChangeScene", "black").Until("onLoadResourceComplete");

        Assert.Equal("Black", Platform.Scenes.Current);
        Assert.False(host.Shows("LoadingBg"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void Going_back_to_the_first_scene_starts_nothing_a_second_time()
    {
        using var host = new TestHost(servers: true);

        host.Open("black").Open("start").Wait(1);

        // The manager outlives scene switches, so loading the first scene again must not leave a
        // second one beside it.
        Assert.Single(Screen.Display.Roots, root => root.Name == "StartManager");
        Assert.Empty(host.Events);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("start", "Souple", false)]
    [InlineData("couple", "Couple", true)]
    [InlineData("match", "Match", true)]
    [InlineData("piano", "Piano", true)]
    [InlineData("black", "Black", false)]
    [InlineData("clothStore", "ClothStore", true)]
    [InlineData("guitar", "Guitar", true)]
    [InlineData("bigShow", "BigShow", true)]
    [InlineData("robSing", "RobSing", true)]
    [InlineData("xiyouCard", "XiyouCard", true)]
    [InlineData("unoCard", "UnoCard", true)]
    [InlineData("spy", "Spy", true)]
    [InlineData("room", "Room", true)]
    [InlineData("test", "test", true)]
    [InlineData("mine", "Mine", true)]
    [InlineData("avartar", "AvartarCreator", true)]
    public void Every_key_of_the_scene_table_loads_its_scene_and_the_manager_there_announces_itself(string key, string scene, bool announces)
    {
        using var host = new TestHost(servers: true);
        // The start scene is already up after booting, so another is opened first to make this a
        // real switch; clearing removes what that switch recorded.
        if (key == "start")
            host.Open("black").Clear();

        host.Open(key).Wait(1);

        Assert.Equal(scene, Platform.Scenes.Current);
        Assert.Equal(key, StartManager.instance.curSceneName);
        // The start and black scenes hold no Manager, so nothing there announces itself.
        Assert.Equal(announces ? ["true"] : [], host.ArgsOf("onSceneStart"));
        Assert.Equal(announces, SceneObject.Find("Manager") is not null);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void The_scene_shown_is_reset_in_place_and_a_key_of_the_wrong_case_changes_nothing()
    {
        using var host = new TestHost(servers: true);
        host.Open("room").Until("onSceneStart").Clear();
        var manager = SceneObject.Require("Manager");

        host.Send("StartManager", "ChangeScene", "room");
        // No frame runs between the command and this check, so the reset happens inside the call,
        // and the same Manager object stays.
        Assert.Equal(["true"], host.ArgsOf("onSceneStart"));
        Assert.Same(manager, SceneObject.Require("Manager"));

        host.Send("StartManager", "ChangeScene", "Room").Wait(1);
        // Keys are matched by case, so "Room" is answered as unknown while the room stays up.
        Assert.Equal(["true", "false"], host.ArgsOf("onSceneStart"));
        Assert.Equal("room", StartManager.instance.curSceneName);
        Assert.Same(manager, SceneObject.Require("Manager"));
        Assert.False(host.Shows("LoadingBg"));
    }

    [Fact]
    public void A_key_whose_scene_is_not_there_is_answered_as_unknown_and_leaves_the_scene_shown()
    {
        // Adds a key to the scene table whose scene does not exist, so the lookup succeeds and the
        // loading fails.
        using var host = new TestHost(new HostSetup { Settings = settings => settings with { ToolScenes = new Dictionary<string, string> { ["ghost"] = "Ghost" } } });
        host.Open("black");

        host.Send("StartManager", "ChangeScene", "ghost").Wait(0.5f);

        Assert.Equal(["false"], host.ArgsOf("onSceneStart"));
        Assert.Equal(("Black", "black"), (Platform.Scenes.Current, StartManager.instance.curSceneName));
        Assert.False(host.Shows("LoadingBg"));
        Assert.Equal(["vexo changeScene no scene Ghost for key: ghost"], host.Errors);
    }

    [Fact]
    public void Of_several_switches_asked_for_during_one_load_the_last_is_shown_with_one_live_manager()
    {
        using var host = new TestHost(servers: true);

        // No frame is run between the three commands, so the later ones arrive while the first
        // switch is still under way.
        host.Send("StartManager", "ChangeScene", "room").Send("StartManager", "ChangeScene", "black")
            .Send("StartManager", "ChangeScene", "couple").Until(() => !host.Shows("LoadingBg")).Wait(1);

        Assert.Equal("Couple", Platform.Scenes.Current);
        Assert.Equal("couple", StartManager.instance.curSceneName);
        // Searches every tree on the display, since a manager left over from a replaced switch
        // could sit under any root.
        Assert.Single(Screen.Display.Roots.SelectMany(root => root.Subtree()), node => node.Name == "Manager");
        Assert.Same(SceneObject.Require("Manager").Get<Lounge.Scenes.ManagerBase>(), StartManager.instance.curManagerBase);
        // A single answer is expected: the two switches that were replaced get none.
        Assert.Equal(["true"], host.ArgsOf("onSceneStart"));
        Assert.Empty(host.Errors);
    }

    /// <summary>
    /// The share is the steps done plus the fraction, over three, cut to a whole percent:
    /// LoadLocalModel is second, so (1 + 0.75) / 3 gives 58%, and DownloadConfig is third, so 2 / 3
    /// gives 66%. An unknown step logs an error and leaves the bar at the 100% reached by booting.
    /// </summary>
    [Theory]
    [InlineData("LoadLocalModel", 0.75f, "58%")]
    [InlineData("DownloadConfig", 0, "66%")]
    [InlineData("NoSuchStep", 0.5f, "100%")]
    public void The_bar_shows_the_share_of_the_three_start_up_steps(string step, float fraction, string shown)
    {
        using var host = new TestHost();

        StartManager.instance.LoadResourceStepCallback(step, fraction);
        host.Frames(1);

        Assert.Equal(shown, host.TextOf("LoadingText"));
        Assert.Equal(step == "NoSuchStep" ? ["loadResourceStepCallback no step name: NoSuchStep"] : [], host.Errors);
    }
}

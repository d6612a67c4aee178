/*
 * Drives the behaviour game scenes share by sending them host messages by name and reading back
 * events, log lines and the visible objects. Each test opens its own host, and calls Clear where
 * earlier events or errors would spoil an exact comparison.
 */
using Lounge.Platform;

namespace Lounge.Tests.Games;

public class GameManagerBaseTests
{
    [Theory]
    [InlineData("piano", "0", "0", "0")]
    [InlineData("guitar", "1", "0", "1")]
    public void A_game_scene_asks_for_its_devices_and_then_announces_itself(string scene, string microphone, string mute, string face)
    {
        using var host = new TestHost();

        host.Clear().Open(scene);

        // The whole list is compared in order, so onSceneStart must come last, after the three
        // device requests.
        Assert.Equal(
            [("setMicrophoneState", microphone), ("setMuteState", mute), ("setFaceTracking", face), ("onSceneStart", "true")],
            host.Events);
    }

    [Fact]
    public void The_game_starts_once_with_the_first_parameters_that_can_be_read_and_its_ticket_stays_out_of_the_log()
    {
        using var host = new TestHost(servers: true);
        host.Open("piano").Clear();

        // The closing brace is missing, so this cannot be read. It accounts for the single error
        // below and must not use up the one start.
        host.Send("SetGameParams", """{"userId":7,"ticket":"hush""");
        Assert.False(host.Shows("MyRank"));
        host.Send("SetGameParams", """{"userId":7,"ticket":"hush","isPlayer":true,"roomMode":0}""");
        // Readable but late: had it replaced the first parameters, ReadyButton and CpScore would
        // not show as asserted.
        host.Send("SetGameParams", """{"userId":8,"ticket":"hush","isPlayer":false,"roomMode":2}""").Frames(2);

        Assert.Equal((true, false, true), (host.Shows("MyRank"), host.Shows("CpScore"), host.Shows("ReadyButton")));
        Assert.Single(host.Errors);
        Assert.DoesNotContain(host.Lines, line => line.Contains("hush"));
    }

    [Fact]
    public void The_title_bar_lowers_the_top_of_the_content_by_its_height_in_design_units()
    {
        using var host = new TestHost(new HostSetup { Width = 1080, Height = 2340 });
        host.Open("piano");
        var content = SceneObject.Require("UIContent").Rect!;

        // On this screen one pixel is about 0.8205 design units, so 100 pixels lower the top edge
        // by 82.05; "tall" is logged and leaves that offset alone.
        host.Send("SetTitleBarHeight", "100");
        Assert.Equal(-82.05f, content.OffsetMax.Y, 0.01f);

        host.Send("SetTitleBarHeight", "tall");
        Assert.Equal(-82.05f, content.OffsetMax.Y, 0.01f);
        Assert.Single(host.Errors);
    }
}

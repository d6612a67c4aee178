/*
 * Checks the life of the object tree: the order of callbacks, failures, scene loads, messages and
 * commands from the host, and placement in space. Watched objects write their callbacks in the
 * diary, so most tests build a tree, run frames and compare the diary line by line. Where the
 * start of a tree is not the subject, the diary is cleared first.
 */
using Lounge.Platform;

namespace Lounge.Tests;

public class SceneTreeTests : PlatformTest
{
    SceneObject Watched(string name, params SceneObject[] children) => new SceneObject(name, children).With(new Witness(Diary));

    [Fact]
    public void A_tree_is_created_whole_before_anything_in_it_runs_and_a_hidden_part_starts_when_shown()
    {
        var root = Watched("a", Watched("b").Hidden().As(out var hidden));
        Assert.Empty(Diary);

        root.AddToScene();
        Frames(2);
        hidden.Active = true;
        Frames(1);
        root.Destroy();

        // The hidden child is created along with its parent, but enabled and started when it is
        // shown. On destruction the whole tree is disabled before any of it is destroyed, parents
        // first in both rounds.
        Assert.Equal(
            ["a create", "b create", "a enable", "a start", "b enable", "b start", "a disable", "b disable", "a destroy", "b destroy"], Diary);
        Assert.Empty(Screen.Display.Roots);
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var updates = 0;
        // The failing object comes before its sibling, so the count shows that the update round
        // continued past the exception.
        new SceneObject("a",
            new SceneObject("b").With(new Witness(Diary) { Updating = () => throw new InvalidOperationException("boom") }),
            new SceneObject("c").With(new Witness(Diary) { Updating = () => updates++ })).AddToScene();

        Frames(1);

        Assert.Equal(1, updates);
        Assert.Equal("a/b: InvalidOperationException: boom", Assert.Single(Errors));
    }

    [Fact]
    public void Of_several_loads_the_last_happens_and_its_names_hide_those_of_survivors()
    {
        Live("Canvas").SurvivesSceneLoads = true;
        Watched("old").AddToScene();
        Scenes.Register("skipped", () => [Watched("skipped")]);
        Scenes.Register("last", () => [Watched("Canvas")]);
        Frames(1);
        Diary.Clear();

        Wait[] loads = [Scenes.LoadAsync("skipped"), Scenes.LoadAsync("last")];
        // Loads wait for the next frame, where the later request replaces the earlier. The diary
        // shows that nothing of \"skipped\" was created, yet its Wait ends too, so a task waiting
        // on it would not hang.
        Assert.DoesNotContain(loads, load => load.IsDone);
        Frames(1);

        Assert.All(loads, load => Assert.True(load.IsDone));
        Assert.Equal(["old disable", "old destroy", "Canvas create", "Canvas enable", "Canvas start"], Diary);
        Assert.Equal(2, Screen.Display.Roots.Count);
        // Two objects are now called Canvas, and this flag tells them apart: the lookup must find
        // the new one, not the survivor.
        Assert.False(SceneObject.Require("Canvas").SurvivesSceneLoads);
    }

    [Fact]
    public void Messages_travel_up_and_down_from_the_sender()
    {
        Watched("a", Watched("b", Watched("c"), Watched("hidden").Hidden()).As(out var middle)).AddToScene();
        Diary.Clear();

        middle.SendMessageUp("Ping", "up");
        middle.SendMessageDown("Ping", "down");

        // The sender hears its own message in both directions, and a hidden child is passed over.
        // Ping needs no HostCommand mark here, unlike a command that the host posts.
        Assert.Equal(["b up", "a up", "b down", "c down"], Diary);
    }

    [Theory]
    [InlineData("Manager", "Command", Delivery.Delivered, 2)]
    [InlineData("Manager", "Ping", Delivery.UnknownCommand, 0)]
    [InlineData("Manager", "command", Delivery.UnknownCommand, 0)]
    [InlineData("Nobody", "Command", Delivery.UnknownObject, 0)]
    public void A_command_reaches_every_component_that_marks_it_once_started_and_nothing_unmarked(string target, string method, Delivery expected, int heard)
    {
        // The object carries two components with the marked method, hence the 2 in the first case.
        Watched("Manager").With(new Overrider(Diary)).AddToScene();
        Delivery? delivery = null;

        // Posted before the object has started, so the command has to be held until then.
        HostCommands.Post(target, method, "hello", result => delivery = result);
        Frames(1);

        Assert.Equal(expected, delivery);
        Assert.Equal(heard, Diary.Count(line => line == "Manager hello"));
        Assert.DoesNotContain("Manager hello", Diary.TakeWhile(line => line != "Manager start"));
    }

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y_and_reparenting_can_keep_the_world_placement()
    {
        // X turns to Y about z, then to Z about x, then back to X about y. Another order of the
        // turns would end elsewhere.
        Near(new(1, 0, 0), Live().Turned(90, 90, 90).ToWorld(Vector3.UnitX));
        Near(new(10, 20, 30), Rotations.ToEuler(Rotations.FromEuler(10, 20, 30)));

        var child = Live().Placed(1, 2, 3);
        child.SetParent(Live().Placed(5, 0).Turned(0, 90, 0).Scaled(2), keepWorldPlacement: true);

        // From the parent, the child lies at (-4, 2, 3). Undoing the quarter turn about y gives
        // (-3, 2, -4), and halving for the scale gives (-1.5, 1, -2). The last check shows that
        // turn and scale are kept as well as position.
        Near(new(1, 2, 3), child.Position);
        Near(new(-1.5f, 1, -2), child.LocalPosition);
        Near(new(2, 2, 3), child.ToWorld(Vector3.UnitX));
    }

    /// <summary>
    /// Overrides the command without repeating its HostCommand mark, to show that the mark on the
    /// base method is enough.
    /// </summary>
    sealed class Overrider(List<string> diary) : Witness(diary)
    {
        public override void Command(string text) => base.Command(text);
    }
}

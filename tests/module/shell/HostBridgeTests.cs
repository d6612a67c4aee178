/*
 * Checks small pieces between the module and its host: the passing of events from other threads to
 * the main one, the fitting of cameras to the screen, and the search for objects by name.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Shell;

public class HostBridgeTests
{
    [Fact]
    public void Events_from_another_thread_arrive_in_order_in_the_next_frame_behind_those_sent_on_the_main_thread()
    {
        using var host = new TestHost();

        var socket = new Thread(() =>
        {
            DeviceUtils.ExitGame("spy");
            // The variable is changed after the first call, so the first event must keep the value
            // it was given.
            var seat = "1";
            MainThreadCall.SafeCallback(StartManager.instance.OnEventCallback, "onClickSeat", seat);
            seat = "2";
            // Sits between two events to show that a call that throws is logged and does not stop
            // the ones behind it.
            MainThreadCall.AddCall(() => throw new InvalidOperationException("lost"));
            MainThreadCall.SafeCallback(StartManager.instance.OnEventCallback, "onClickSeat", seat);
        });
        socket.Start();
        socket.Join();
        DeviceUtils.SetMute(true);
        // The thread has ended, yet its events still wait for a frame, while one sent on the main
        // thread is recorded at once and so comes first.
        Assert.Equal([("setMuteState", "1")], host.Events);

        host.Frames(2);
        Assert.Equal([("setMuteState", "1"), ("GameExit", "spy"), ("onClickSeat", "1"), ("onClickSeat", "2")], host.Events);
        Assert.Single(host.Errors, line => line.Contains("lost"));
    }

    [Fact]
    public void A_camera_is_fitted_to_the_width_of_the_design_on_a_taller_screen_only()
    {
        using var host = new TestHost(new HostSetup { Width = 1080, Height = 2340 });
        Camera[] cameras = [new() { OrthographicSize = 5 }, new() { Orthographic = false }];

        Array.ForEach(cameras, TransformUtil.FixScreen);

        // The screen ratio 2340/1080 over 16/9 gives 1.21875, and 5 times that is 6.09. The field
        // of view grows by the same plain factor, from 60 to 73.13 degrees, not by its tangent.
        Assert.Equal(6.09f, cameras[0].OrthographicSize, 0.01f);
        Assert.Equal(73.13f, cameras[1].FieldOfView, 0.01f);
    }

    [Fact]
    public void A_search_below_a_parent_prefers_the_later_child_and_its_subtree()
    {
        var parent = new SceneObject("Parent",
            new SceneObject("First", new SceneObject("Seat")),
            new SceneObject("Second", new SceneObject("Inner", new SceneObject("Seat"))));

        Assert.Equal("Parent/Second/Inner/Seat", TransformUtil.findChildByName(parent, "Seat")!.Path);
        // The parent itself is not a match; the search covers only what lies below it.
        Assert.Null(TransformUtil.findChildByName(parent, "Parent"));
        Assert.True(TransformUtil.isContainTransform(parent, TransformUtil.findChildByName(parent, "Inner")!));
    }
}

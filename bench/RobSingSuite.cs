using Lounge.Desktop;
using Lounge.Platform;

namespace Lounge.Bench;

static class RobSingSuite
{
    // Fewer than the ring's ten seconds take.
    const int GrabFrames = 300;

    public static IEnumerable<Figure> Measure(Rig rig)
    {
        rig.Open("robSing", RobSingExhibit.Offline);
        rig.Until("onPutClothFinish");
        Tap(rig, "ReadyButton");
        rig.Host.Until(() => Shows("RobButton"), "the grab button");
        yield return AgainstTheRoom(rig, Figure.Of("grab to sing: a frame of the grab, its ring filling", rig.Frames(GrabFrames)));

        Tap(rig, "RobButton");
        rig.Host.Until(() => Shows("Endbutton"), "the singer in the frame");
        var singing = rig.Frames(beforeFrame: frame => rig.Send("ChangeEuler", $"{DemoUser.Me.Id}&0#{frame % 2 * 10 - 5}#0"));
        yield return AgainstTheRoom(rig, Figure.Of("grab to sing: a frame of the singer turning the head", singing));
    }

    /// <summary>The game draws one avatar where the room draws eight, so its frame is to be no longer.</summary>
    static Figure AgainstTheRoom(Rig rig, Figure frame) =>
        rig.Shared.TryGetValue("room", out var room) ? frame with { Floor = room, AtMost = 1 } : frame;

    static bool Shows(string path) => SceneObject.Find(path) is { ActiveInHierarchy: true };

    static void Tap(Rig rig, string path)
    {
        var pixel = TourGuide.CenterOf(SceneObject.Require(path));
        Screen.Display.Finger.Report(TouchPhase.Began, pixel);
        Screen.Display.Finger.Report(TouchPhase.Ended, pixel);
        rig.Host.Frame();
    }
}

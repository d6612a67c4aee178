/*
 * Times two stages of the grab-to-sing game: the grab while its ring fills, then the singer's
 * turning head. The second is reached only by tapping the grab button after the first.
 */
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
        yield return rig.AgainstTheRoom(Figure.Of("grab to sing: a frame of the grab, its ring filling", rig.Frames(GrabFrames)));

        Tap(rig, "RobButton");
        rig.Host.Until(() => Shows("Endbutton"), "the singer in the frame");
        // The angle alternates between -5 on even frames and 5 on odd ones, so the head has moved
        // in each frame.
        var singing = rig.Frames(beforeFrame: frame => rig.Send("ChangeEuler", $"{DemoUser.Me.Id}&0#{frame % 2 * 10 - 5}#0"));
        yield return rig.AgainstTheRoom(Figure.Of("grab to sing: a frame of the singer turning the head", singing));
    }

    static bool Shows(string path) => SceneObject.Find(path) is { ActiveInHierarchy: true };

    static void Tap(Rig rig, string path)
    {
        Rig.Tap(SceneObject.Require(path));
        // Runs a frame so that the tap is handled before the caller goes on.
        rig.Host.Frame();
    }
}

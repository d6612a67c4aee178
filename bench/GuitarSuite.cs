using Lounge.Desktop;
using Lounge.Games.Guitar;
using Lounge.Platform;

namespace Lounge.Bench;

static class GuitarSuite
{
    /// <summary>A strum about three times a second, each with its flash of the lights.</summary>
    const int FramesBetweenPresses = 20;

    public static IEnumerable<Figure> Measure(Rig rig)
    {
        rig.Open("guitar", GuitarExhibit.Play);
        rig.Until("onPutClothFinish");
        rig.Host.Until(() => SceneObject.FindComponent<GuitarGameController>() is { isInitChords: true }, "the song");
        var frames = rig.Frames(600, frame =>
        {
            if (frame % FramesBetweenPresses == 0)
                PressTheLitChord();
        });
        var strumming = Figure.Of("guitar: a frame of strumming, against the room's", frames);
        yield return rig.Shared.TryGetValue("room", out var room) ? strumming with { Floor = room, AtMost = 1 } : strumming;
    }

    static void PressTheLitChord()
    {
        var game = SceneObject.FindComponent<GuitarGameController>()!;
        var lit = game.chordLayout.chordButtonList.First(button => button.isFocus);
        var pixel = TourGuide.CenterOf(lit.Object);
        Screen.Display.Finger.Report(TouchPhase.Began, pixel);
        Screen.Display.Finger.Report(TouchPhase.Ended, pixel);
    }
}

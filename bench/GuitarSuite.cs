/*
 * Opens the guitar game, waits for the dressing and the song's chords, then times frames while the
 * lit chord is tapped at intervals.
 */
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
            // Frames that warm up are numbered too, so the 600 timed ones run from 120 to 719 and
            // hold 30 presses.
            if (frame % FramesBetweenPresses == 0)
                PressTheLitChord();
        });
        yield return rig.AgainstTheRoom(Figure.Of("guitar: a frame of strumming, against the room's", frames));
    }

    static void PressTheLitChord()
    {
        var game = SceneObject.FindComponent<GuitarGameController>()!;
        Rig.Tap(game.chordLayout.chordButtonList.First(button => button.isFocus).Object);
    }
}

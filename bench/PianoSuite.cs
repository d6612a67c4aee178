/*
 * Times frames of the piano game in one mode, then plays a whole song in another to check its
 * notes and its timeline. Both start through StartSong and take their touches from Play, which
 * reports a touch before the frame that handles it.
 */
using Lounge.Desktop;
using Lounge.Games.Piano;
using Lounge.Platform;

namespace Lounge.Bench;

static class PianoSuite
{
    const int FramesBetweenStalls = 300;

    static readonly TimeSpan Stall = TimeSpan.FromMilliseconds(200);

    public static IEnumerable<Figure> Measure(Rig rig)
    {
        StartSong(rig, PianoExhibit.Couple);
        var frames = rig.Frames(600, _ => Play());
        yield return rig.AgainstTheRoom(Figure.Of("piano: a frame of play", frames));

        var (lateNotes, drift) = PlayWholeSong(rig);
        yield return new("piano: touches whose note missed their frame", lateNotes, "") { AtMost = 0 };
        yield return new("piano: timeline off the clock at worst, with 200 ms stalls", drift, "ms")
        {
            AtMost = TileController.StepMilliseconds,
        };
    }

    static (int LateNotes, double Drift) PlayWholeSong(Rig rig)
    {
        StartSong(rig, PianoExhibit.Offline);
        var game = SceneObject.FindComponent<PianoGameController>()!;
        var (start, startFrame) = (Clock.Provider.GetTimestamp(), game.currentFrame);
        var (lateNotes, drift, notes) = (0, 0.0, 0);
        Mixer.Started += CountNote;
        while (rig.Count("GameFinish") == 0)
        {
            var elapsed = Clock.Provider.GetElapsedTime(start).TotalMilliseconds;
            // One currentFrame is held to equal one millisecond: 480 frames on after 500 ms is 20
            // off.
            drift = Math.Max(drift, Math.Abs(game.currentFrame - startFrame - elapsed));
            // Advanced after the drift is read, so the game has a frame to catch up before it is
            // compared again.
            if (Clock.Frame % FramesBetweenStalls == 0)
                ((SteppedTime)Clock.Provider).Advance(Stall);

            // Reset before the touch, so that only notes started by this touch and frame can clear
            // it of being late.
            notes = 0;
            var touch = Play();
            rig.Host.Frame();
            if (touch is { Phase: TouchPhase.Began } && notes == 0)
                lateNotes++;
        }
        Mixer.Started -= CountNote;
        return (lateNotes, drift);

        void CountNote(AudioClip clip) => notes++;
    }

    static void StartSong(Rig rig, string mode)
    {
        rig.Open("piano", mode);
        rig.Host.Wait(0.5);
        Rig.Tap(SceneObject.Require("ReadyButton"));
        rig.Host.Until(() => SceneObject.FindComponent<TileController>() is not null, "the first tile");
    }

    static Touch? Play()
    {
        var touch = PianoExhibit.NextTouch();
        // The pattern fails on null, so nothing is reported when no touch is due.
        if (touch is var (phase, pixel))
            Screen.Display.Finger.Report(phase, pixel);
        return touch;
    }
}

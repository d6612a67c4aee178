/*
 * Runs the grab-to-sing game for a player, a watcher or someone offline, and lets the bar stand in
 * for the host that judges the singing. Begin starts the game and, unless the visit is only
 * watching, ties two verdict buttons to one shared flag. The game's onStartRecordSing raises that
 * flag; a press of either button lowers it and sends SetRecordSingResult. Tour plays a game at a
 * table, watches another, then plays offline.
 */
using Lounge.Platform;

namespace Lounge.Desktop;

/// <summary>Grab-to-sing. The host records the singer and judges the singing; here that verdict is two buttons of the bar.</summary>
sealed class RobSingExhibit() : WatchableGame("robSing", "Grab to sing", "Grab a song, sing on", "robsing")
{
    public const string SungWell = "Sung well", SungBadly = "Sung badly";

    public override void Begin(Visit visit)
    {
        StartGame(visit);
        if (visit.Mode == Watch)
            return;

        // The verdict waits from when this player starts to sing until it is given, and lights up meanwhile.
        var isAwaited = false;
        // Both buttons read the same isAwaited, so they light up together and one press settles
        // the question for both.
        foreach (var (label, isWell) in new[] { (SungWell, true), (SungBadly, false) })
        {
            var verdict = visit.Button(label, () =>
            {
                // Lowered before the send, so that an onStartRecordSing raised during the send
                // would not have its flag wiped.
                isAwaited = false;
                // The verdict travels as lower-case text; bool.ToString() would give "True" and
                // "False".
                visit.Send("SetRecordSingResult", isWell ? "true" : "false");
            });
            (verdict.IsEnabled, verdict.IsLit) = (() => isAwaited, () => isAwaited);
        }
        visit.On("onStartRecordSing", song =>
        {
            isAwaited = true;
            visit.Toast($"Recording {song}: judge it in the bar");
        });
    }

    public override void Tour(TourGuide guide)
    {
        guide.Open(Play).Until("onPutClothFinish").Wait(0.5f).Shot("ready");
        guide.Tap("ReadyButton").UntilShown("RobButton").Wait(1).Shot("grab");
        guide.Tap("RobButton").UntilShown("RobSuccessTip").Wait(0.4f).Shot("grabbed");
        guide.UntilShown("Endbutton").Wait(0.5f).Shot("singing");
        guide.Press(SungWell).Tap("Endbutton").UntilShown("SuccessTip").Wait(0.4f).Shot("well-sung");
        guide.UntilShown("NextTip").Wait(0.4f).Shot("next-song");

        // The second song is left to the others.
        guide.Until(() => guide.Shows("RobSuccessTip") || guide.Shows("MissTip"), "a grab by another").Wait(0.4f).Shot("theirs");
        guide.UntilShown("RobButton", seconds: 90).Wait(0.5f).Tap("RobButton").UntilShown("Endbutton");
        // Endbutton comes before the verdict here, the reverse of the first song, so the picture
        // catches the buttons while they wait.
        guide.Tap("Endbutton").Wait(0.3f).Shot("verdict-awaited").Press(SungBadly).UntilShown("FailTip").Wait(0.4f).Shot("not-quite");
        guide.UntilShown("EndingView").Wait(1).Shot("ranking").Tap("EndingView/Sheet/FinishButton").Until("GameExit");

        guide.Open(Watch).UntilShown("LyricsManager").Wait(1).Shot("watching");
        guide.UntilShown("EndingView", seconds: 120).Wait(1).Shot("watching-ranking").Until("GameExit");
        guide.Open(Offline).Tap("ReadyButton").UntilShown("RobButton").Wait(0.5f).Shot("offline");
        // One verdict for each song, and the wait for RobButton holds a pass back until the next
        // song can be grabbed.
        foreach (var verdict in (string[])[SungWell, SungBadly, SungWell])
            guide.UntilShown("RobButton").Tap("RobButton").UntilShown("Endbutton").Press(verdict).Tap("Endbutton");
        guide.UntilShown("EndingView").Wait(1).Shot("offline-ranking").Leave();
    }
}

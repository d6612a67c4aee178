using Lounge.Games.Guitar;
using Lounge.Platform;

namespace Lounge.Desktop;

sealed class GuitarExhibit() : WatchableGame("guitar", "Guitar", "Strum by the fire", "guitar")
{
    /// <summary>The tour's pause between two presses: a strum a beat, more or less.</summary>
    const float Beat = 0.35f;

    /// <summary>A chord of the seventh sentence of the player's song, where the lyrics have scrolled.</summary>
    const int LaterSentence = 18;

    public override void Begin(Visit visit)
    {
        var face = visit.FollowPointer(DemoUser.Me.Id);
        face.Place = new(0.5f, 0.62f);
        visit.SeatSomeone(seated => face.UserId = seated.Id);
        HostChords.Serve(visit);
        visit.On("onClickStartRecordScreen", _ => visit.Send("StartRecordScreen"));
        StartGame(visit);
    }

    public override void Tour(TourGuide guide)
    {
        guide.Open(Play).Until("onPutClothFinish").Until(HasSong, "the song").Wait(0.8f).Shot("song");
        Strum(guide, 3).Wait(0.2f).Shot("strum");

        guide.Tap("StartButton").UntilShown("StopButton").Wait(0.3f);
        Strum(guide, 4).Wait(1).Shot("recording");
        guide.Tap("StopButton").Tap("SaveButton").Until("onClickSaveRecordScreen", seconds: 600).Wait(0.4f).Shot("saved");

        guide.Tap("Nylon");
        while (Game?.playIndex < LaterSentence)
            Strum(guide, 1);
        guide.Wait(0.6f).Shot("scrolled");

        guide.Open(Offline).Until(HasSong, "the song").Wait(0.3f);
        Strum(guide, 2).Shot("offline");

        guide.Open(Watch).Until(() => Game?.playIndex > 2, "the player's presses").Wait(0.3f).Shot("watching").Until("GameExit", seconds: 120);
    }

    static GuitarGameController? Game => SceneObject.FindComponent<GuitarGameController>();

    static bool HasSong() => Game is { isInitChords: true };

    /// <summary>Presses the lit chord so many times, as a player who knows the song.</summary>
    static TourGuide Strum(TourGuide guide, int presses)
    {
        for (var i = 0; i < presses; i++)
        {
            var next = Game!.chordLayout.chordButtonList.First(button => button.isFocus);
            guide.Tap(next.Object).Wait(Beat);
        }
        return guide;
    }
}

/*
 * Shows one avatar in its room, with clip, face and scenery menus for whoever is seated. A double
 * tap comes back from the game as onDoubleClick and is answered with the heart clip.
 */
using Lounge.Platform;

namespace Lounge.Desktop;

sealed class MineExhibit() : Exhibit("mine", "My Room", "Meet your avatar")
{
    public override void Begin(Visit visit)
    {
        var user = visit.SeatSomeone();
        visit.ClipMenu(user);
        visit.FaceMenu(user);
        visit.SceneryMenu(user);
        visit.On("onDoubleClick", _ => visit.Send("PlayAnimation", $"{user().Id}&heart"));
    }

    public override void Tour(TourGuide guide)
    {
        var middle = Screen.Size / 2;
        guide.Open().Wait(0.1f).Shot("entering").Wait(3).Shot("standing");
        guide.Drag(middle, middle + new Vector2(120, 0)).Wait(0.5f).Shot("turned");
        // No wait between the two taps, so that they count as one double tap.
        guide.Tap(middle).Tap(middle).Until("onDoubleClick").Wait(1).Shot("double-tap");
        guide.Press("Who", "阿川").Press("Scenery", "6").Press("Face", "Laugh").Wait(3).Shot("scenery");
    }
}

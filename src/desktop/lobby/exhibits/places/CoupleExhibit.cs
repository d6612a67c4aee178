/*
 * Seats two avatars together and lets the bar direct either of them. The local actor is shared by
 * the closures: "Who" sets it, and the clip, face and scenery menus read it at each use. Tour
 * moves both, then taps the button that swaps them.
 */
namespace Lounge.Desktop;

sealed class CoupleExhibit() : Exhibit("couple", "Couple", "A date for two")
{
    public override void Begin(Visit visit)
    {
        var (me, partner) = (DemoUser.Me, DemoUser.All[1]);
        var actor = me;
        visit.Seat(me.On(1), partner.On(0));
        visit.FollowPointer(me.Id);
        visit.Menu("Who", new[] { me, partner }.Select(user => new BarItem(user.Nickname, () => actor = user) { IsLit = () => actor == user }));
        visit.ClipMenu(() => actor);
        visit.FaceMenu(() => actor);
        visit.SceneryMenu(() => actor);
    }

    public override void Tour(TourGuide guide)
    {
        guide.Open().Until("onPutClothFinish", 2).Wait(1.5f).Shot("start");
        guide.Press("Scenery", "7").Press("Move", "Heart").Press("Who", "Leo").Press("Move", "Hi");
        guide.Tap("MainWrapper/Button").Wait(0.8f).Shot("swapped");
    }
}

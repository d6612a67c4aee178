/*
 * Puts one avatar on a stage where a video can be recorded. Begin fills the bar with menus that
 * act on whoever is seated, and answers a tap on the seat with a greeting clip. Tour records and
 * saves a video, then changes the backdrop and scenery.
 */
namespace Lounge.Desktop;

sealed class BigShowExhibit() : Exhibit("bigShow", "Big Show", "Record a video")
{
    public override void Begin(Visit visit)
    {
        var face = visit.FollowPointer(DemoUser.Me.Id);
        // What comes back is a function, called at each use, so the menus follow a change of user.
        var user = visit.SeatSomeone(seated => face.UserId = seated.Id);
        visit.ClipMenu(user);
        visit.FaceMenu(user);
        visit.SceneryMenu(user);
        visit.Menu("Backdrop", ["1", "2", "3"], number => visit.ShowPicture("bg", user(), $"RoomBg_00{number}"));
        visit.Toggle("Record", isOn => visit.Send(isOn ? "StartRecordScreen" : "StopRecordScreen"));
        visit.On("onClickSeat", _ => visit.Send("PlayAnimation", $"{user().Id}&sayhi"));
    }

    public override void Tour(TourGuide guide)
    {
        guide.Open().Until("onPutClothFinish").Wait(1.5f).Shot("stage");
        guide.Press("Record").Press("Face", "Smile").Tap("ModelArea").Wait(1.1f).Shot("recording");
        // The second press turns the toggle off and sends StopRecordScreen, which has to come
        // before the save can be awaited.
        guide.Press("Record").Until("onClickSaveRecordScreen", seconds: 600).Wait(0.4f).Shot("saved");
        guide.Press("Backdrop", "2").Wait(5).Shot("backdrop").Press("Scenery", "3").Press("Move", "Heart").Wait(1).Shot("scenery");
    }
}

/*
 * Shows a chat room whose host is a DemoRoom added to the visit's own object. Begin builds the bar
 * around that room: the items' closures call it and read its state back for their lights. "One
 * seat" switches the layout, and with it which items are enabled. Tour pictures the full room,
 * then emptied seats and robots, then the single seat, and ends by saving the avatar sheets.
 */
namespace Lounge.Desktop;

/// <summary>The chat room, with a host that keeps its seats and has its guests chat.</summary>
sealed class RoomExhibit() : Exhibit("room", "Chat Room", "Eight friends talk, laugh and wink. Tap a seat to hear from them.")
{
    public override void Begin(Visit visit)
    {
        var room = visit.Object.Add(new DemoRoom(visit));
        var face = visit.FollowPointer(DemoUser.Me.Id);
        // The face has no user while eight are seated; the toggle below gives it one for the
        // single seat and takes it away again.
        face.UserId = null;
        face.Place = new(0.5f, 0.72f);

        visit.Toggle("One seat", isSingle =>
        {
            room.SetLayout(isSingle);
            face.UserId = isSingle ? DemoUser.Me.Id : null;
        });
        // The label only raises the first letter, "laugh" to "Laugh", while the room gets the raw
        // name. An empty name would fail at expression[0].
        ForEight(visit.Menu("Faces", DemoRoom.Expressions.Select(expression =>
            new BarItem(char.ToUpperInvariant(expression[0]) + expression[1..], () => room.ExpressAll(expression)))));
        // The opposite of ForEight: clips are offered only with one seat.
        visit.ClipMenu(() => DemoUser.Me).IsEnabled = () => room.IsSingle;
        // Labels count from one and the room from zero, so "Seat 3" toggles seat 2.
        ForEight(visit.Menu("Seats", DemoUser.All.Select((user, seat) =>
            new BarItem($"Seat {seat + 1}", () => room.ToggleSeat(seat)) { IsLit = () => room.IsTaken(seat) })));
        ForEight(visit.Button("Speak", room.SpeakAll));
        ForEight(visit.Menu("Mute", DemoUser.All.Select((user, seat) =>
            new BarItem($"Seat {seat + 1}", () => room.ToggleMute(seat)) { IsLit = () => room.IsMuted(seat) })));
        visit.Menu("Decor", DemoRoom.Backdrops, room.SetBackdrop);
        ForEight(visit.Toggle("Chatter", isOn => room.Chatters = isOn, isOn: true));
        ForEight(visit.Toggle("Charm", isOn => visit.Send("SetShowSeatCharm", isOn ? "1" : "0"), isOn: true));
        ForEight(visit.Toggle("Robots", room.OfferRobots));

        // The condition is a delegate, not a value taken once, so it follows the layout as it
        // changes.
        void ForEight(BarItem item) => item.IsEnabled = () => !room.IsSingle;
    }

    public override void Tour(TourGuide guide)
    {
        guide.Open().Until("onPutClothFinish", DemoUser.All.Count).Press("Chatter").Wait(2).Shot("eight-seats");
        guide.Press("Mute", "Seat 4").Press("Speak").Press("Faces", "Laugh").Wait(0.4f).Shot("laughing").Wait(3);

        guide.Press("Seats", "Seat 3", "Seat 6", "Seat 8").Press("Decor", "Lanterns").Wait(0.5f).Shot("empty-seats");
        guide.Press("Robots").Press("Decor", "Blossom").Wait(0.5f).Shot("robots");
        // "Seat 3" was emptied above, so index 2 answers with the robot message; index 0 is still
        // taken and answers as a plain seat.
        guide.Tap("MultiLivingSeat2").Until("onClickSeatAddRobot").Tap("MultiLivingSeat0").Until("onClickSeat");

        guide.Open().Press("One seat").Wait(2).Shot("one-seat");
        guide.Press("Move", "Hi").Wait(0.8f).Shot("waving").Tap("SingleWrapper/ModelImage").Until("onClickSeat");

        guide.Open().Press("Chatter");
        new AvatarSheets(guide).SaveAll();
    }
}

using System.Diagnostics;
using Lounge.Desktop;
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Bench;

static class RoomSuite
{
    /// <summary>Where the eight seats' frame is kept for the games to be held against.</summary>
    public const string FrameKey = "room";

    const int Seatings = 5;

    // Shorter than any expression, so that no face is ever at rest.
    const int FramesOfAnExpression = 60;

    static readonly int SeatCount = DemoUser.All.Count;

    public static IEnumerable<Figure> Measure(Rig rig)
    {
        // The first seating downloads the garments.
        var seatings = Enumerable.Range(0, Seatings + 1).Select(_ => Seat(rig, SeatCount)).ToArray()[1..];
        var resting = rig.Frames();

        // Taken before the bare draw's targets are made, which the process keeps once freed.
        rig.Frames(0, Expressions(rig, SeatCount));
        var workingSet = Environment.WorkingSet;
        var (lively, bare) = BareDraw.AgainstFrames(rig, Expressions(rig, SeatCount));
        rig.Shared[FrameKey] = lively.P50;

        yield return Figure.Of("eight users are seated and dressed", seatings.Select(each => each.Whole)) with { AtMost = 500 };

        // No frame of any seating may stand out, so the target holds for the worst of them.
        var longest = Figure.OfWorst("the longest frame of that, against a bare draw", seatings.Select(each => each.LongestFrame));
        yield return longest with { Floor = bare.P50, AtMost = 4 };
        yield return Figure.Of("eight seats playing expressions, against a bare draw", lively) with { Floor = bare.P50, AtMost = 1.6 };
        yield return new("such a frame allocates", lively.BytesPerFrame, "B") { AtMost = 2048 };
        yield return Figure.Of("eight seats at rest, against playing", resting) with { Floor = lively.P50, AtMost = 0.5 };
        yield return new("the process, with eight seated", workingSet / (double)(1 << 20), "MB") { AtMost = 450 };

        // How the frame grows with the seats taken, each against one seat.
        var bySeats = SeatCounts.ToDictionary(count => count, count =>
        {
            Seat(rig, count);
            return rig.Frames(beforeFrame: Expressions(rig, count));
        });
        foreach (var (count, frames) in bySeats)
            yield return Figure.Of($"{count} of eight seats playing expressions, against one", frames) with { Floor = bySeats[1].P50 };
    }

    static readonly int[] SeatCounts = [1, 2, 4, 8];

    /// <summary>Before a frame: the first seats change their expression every second.</summary>
    static Action<int> Expressions(Rig rig, int seats)
    {
        var commands = DemoRoom.Expressions.Select(name => Enumerable.Range(0, seats).Select(seat => $"{seat}&{name}").ToArray()).ToArray();
        return frame =>
        {
            if (frame % FramesOfAnExpression != 0)
                return;
            foreach (var command in commands[frame / FramesOfAnExpression % commands.Length])
                rig.Send("PlayBlendShapeRecord", command);
        };
    }

    /// <summary>Seats the first demo users on the eight seats of the room; timed until the last is dressed and on its seat.</summary>
    static (double Whole, double LongestFrame) Seat(Rig rig, int users)
    {
        rig.OpenBare("room");
        rig.Send("SetRoomSeatType", "Multi");
        rig.Send("ResetSeatPosition", $"{SeatCount}");
        rig.Send("SetShowSeatCharm", "1");
        rig.Host.Wait(0.1);
        rig.Host.Stats.Take();

        var watch = Stopwatch.StartNew();
        rig.Send("SetSeatInfo", Json.Write(new SetUserInfoArg { list = [.. DemoUser.All.Take(users).Select((user, seat) => user.On(seat))] }));
        rig.Until("onPutClothFinish", users);
        rig.Host.Until(() => SceneObject.FindComponent<RoomManager>()?.getManager()?.IsSeating == false, "the last one seated");
        var whole = watch.Elapsed.TotalMilliseconds;

        // The foreground pictures follow.
        rig.Host.Wait(0.2);
        return (whole, rig.Host.Stats.Take().Max);
    }
}

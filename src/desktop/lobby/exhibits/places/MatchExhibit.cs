/*
 * Sends the match scene the portraits of the first few demo users as its candidates, then pictures
 * the search as it runs by itself.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Desktop;

sealed class MatchExhibit() : Exhibit("match", "Match", "Find new friends")
{
    const int Candidates = 4;

    public override void Begin(Visit visit) => visit.Send("SetMatchAvartarList", Json.Write(new AvartarListArg
    {
        avartarList = [.. DemoUser.All.Take(Candidates).Select(user => user.Portrait(visit.Host.Addresses))],
    }));

    /// <summary>
    /// The waits add up, with pictures about 0.4, 4.3 and 7.3 seconds after opening.
    /// </summary>
    public override void Tour(TourGuide guide) => guide.Open().Wait(0.4f).Shot("searching").Wait(3.9f).Shot("finding").Wait(3).Shot("found");
}

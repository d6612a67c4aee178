/*
 * Plays one robsing game as the caller and checks that requests count only at their own step: no
 * grab before the start, no verdict before a grab, and no second grab of a song.
 */
namespace Lounge.Servers.Tests;

public class RobSingTableTests
{
    [Fact]
    public void The_caller_grabs_every_song_and_is_ranked_by_the_verdicts_and_a_time_out()
    {
        var caller = new Caller("robsing");
        Message[] Grab(int index) => caller.Send(12003, new { type = 0, index, result = 0 });
        Message[] Sing(int index, int result) => caller.Send(12003, new { type = 1, index, result });
        Assert.Empty(Grab(0));
        caller.Send(12002, new { state = 1 });
        caller.Await("22003");

        Assert.Empty(Sing(0, result: 1));
        Assert.Equal(Caller.Id, Assert.Single(Grab(0)).Int("userId"));
        Assert.Empty(Grab(0));
        Assert.Equal(1, Sing(0, result: 1).Single(answer => answer.Kind == "22005").Int("score"));
        Assert.Empty(Grab(0));

        Grab(1);
        Assert.Equal(0, Assert.Single(Sing(1, result: 0)).Int("result"));
        // Gets no verdict, so it times out. One success in three grabs gives a rate of 33.
        Grab(2);

        var first = caller.Await("22007").Records("list")[0];
        Assert.Equal((Caller.Id, 3, 33), (first.Int("userId"), first.Int("robCount"), first.Int("rate")));
    }
}

/*
 * Sends lists of portrait addresses to the match scene and watches the candidates appear one after
 * another. Offer builds the list, the host's clock is moved on by hand, and Candidates and
 * Pictures read the scene afresh at each use, so their order is that of the objects below Main.
 */
using Lounge.Games.Match;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Games;

public sealed class MatchTests : IDisposable
{
    readonly TestHost host = new TestHost(servers: true).Open("match");

    static SceneObject[] Candidates => [.. SceneObject.Require("Main").AllBelow<AvartarController>().Select(each => each.Object)];
    static string[] Pictures => [.. Candidates.Select(each => each.Require<SpriteRenderer>().Sprite!.Texture.Name)];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Four_candidates_turn_up_after_1_2_4_and_6_seconds_and_a_later_list_changes_nothing()
    {
        Offer(2, 3, 4, 5);
        Offer(6, 7, 8, 1);

        // The first wait is half a second, so the counts are read at 0.5, 1.5 and so on up to 7.5
        // seconds, clear of the arrivals themselves.
        Assert.Equal([0, 1, 2, 2, 3, 3, 4, 4], Enumerable.Range(0, 8).Select(second => CountAfter(second == 0 ? 0.5f : 1)));
        Assert.Equal(["2", "3", "4", "5"], Pictures);
        Assert.Equal([0.25f, 0.17f, 0.1f, 0.15f], Candidates.Select(each => each.Parent!.LocalScale.X));
        Assert.Equal(new(0, 0, -3), Candidates[0].Parent!.LocalPosition);
        Assert.InRange(Candidates[1].Parent!.LocalPosition.Y, -1.2f, -1.149f);
        Assert.Equal(["true"], host.ArgsOf("onSceneStart"));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_short_list_is_filled_with_the_default_picture_and_may_be_replaced()
    {
        Offer(2, 404);
        host.Wait(7);
        Assert.Equal(["2", "portrait", "1", "1"], Pictures);

        // The first round has run to its end, so this list is accepted; its candidates are added
        // behind the four that stay, hence the slice from index 4.
        Offer(5, 6, 7, 8);
        host.Wait(7);
        Assert.Equal(["5", "6", "7", "8"], Pictures[4..]);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"avartarList":[]}""")]
    [InlineData("[")]
    public void Without_addresses_nothing_is_placed_and_the_ring_turns_on(string json)
    {
        host.Send("SetMatchAvartarList", json).Wait(7);
        var before = SceneObject.Require("Scan").LocalEuler.Z;
        host.Frames(15);

        Assert.Empty(Candidates);
        // Adding 360 before the remainder keeps the turn positive when the angle wraps: from 350
        // to 50 gives 60.
        Assert.Equal(45 + 15, (SceneObject.Require("Scan").LocalEuler.Z - before + 360) % 360, 0.1);
    }

    int CountAfter(float seconds)
    {
        host.Wait(seconds);
        return Candidates.Length;
    }

    void Offer(params int[] users) => host.Send("SetMatchAvartarList", Json.Write(new AvartarListArg
    {
        avartarList = [.. users.Select(user => $"{host.Servers.ResourceServer}/portraits/{user}.png")],
    }));
}

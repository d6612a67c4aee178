/*
 * Checks the scene with two avatars, each standing in its own frame with its own foreground. The
 * tests seat users through Seating, give them pictures by user id and tap the swap button, then
 * read the seats from the scene tree. A swap has to move three things together: the avatar's
 * parent, the seat kept in curUserInfoMap and the foreground.
 */
using Lounge.Platform;
using Lounge.Scenes;
using static Lounge.Tests.Scenes.Seating;

namespace Lounge.Tests.Scenes;

public sealed class CoupleTests : IDisposable
{
    const string Swap = "Canvas/MainWrapper/Button";

    readonly TestHost host = new TestHost(servers: true).Open("couple");
    readonly Texture[] pictures = [new(64, 64) { Name = "mine" }, new(64, 64) { Name = "yours" }];

    public void Dispose() => host.Dispose();

    static CoupleManager Couple => SceneObject.FindComponent<CoupleManager>()!;

    /// <summary>
    /// Lists the small frame first, so "mine yours" means that user 7 on seat 0 is in Sub and user
    /// 8 in Main. A frame without a sprite adds an empty name.
    /// </summary>
    static string Foregrounds => string.Join(" ", new[] { "Sub", "Main" }.Select(frame => SceneObject.Require($"Canvas/{frame}Wrapper/Foreground").Require<Image>().Sprite?.Texture.Name));

    static string SeatOf(int userId) => AvatarOf(userId).Parent!.Name;

    [Fact]
    public void The_swap_moves_the_avatars_with_their_foregrounds_and_a_second_swap_undoes_it()
    {
        host.Seat(User(7, seatId: 0), User(8, seatId: 1, gender: 1));
        Couple.SetForeground("7", pictures[0]);
        Couple.SetForeground("8", pictures[1]);
        // User 9 has no seat, so this picture must reach neither frame.
        Couple.SetForeground("9", new(8, 8) { Name = "nobody's" });
        Assert.Equal("mine yours", Foregrounds);

        host.Tap(Swap);
        Assert.Equal(("1", "0", 1), (SeatOf(7), SeatOf(8), Couple.curUserInfoMap[7].seatId));
        Assert.Equal("yours mine", Foregrounds);

        host.Tap(Swap);
        Assert.Equal(("0", "1"), (SeatOf(7), SeatOf(8)));
        Assert.Equal("mine yours", Foregrounds);
    }

    [Fact]
    public void With_other_than_two_avatars_the_swap_does_nothing()
    {
        host.Seat(User(7));
        host.Tap(Swap);
        Assert.Equal("0", SeatOf(7));

        // The one replaced is kept hidden, which makes three.
        host.Seat(User(8, seatId: 1), User(9, seatId: 0));
        host.Tap(Swap);
        Assert.Equal(("1", "0"), (SeatOf(8), SeatOf(9)));
    }
}

public sealed class TallCoupleTests
{
    [Fact]
    public void A_tall_screen_scales_the_frames_to_cover_it()
    {
        using var host = new TestHost(new HostSetup { Width = 1080, Height = 2340 }).Open("couple");

        // The width already fits at 1080, so the height decides: 2340 / 1920 = 1.21875.
        Assert.Equal(2340 / 1920f, SceneObject.Require("Canvas/SubWrapper").LocalScale.X, 0.0001f);
    }
}

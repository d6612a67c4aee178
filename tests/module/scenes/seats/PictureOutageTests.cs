/*
 * Checks that a room background survives a picture server that fails in one of four ways, and that
 * the same command works once the server is back. Sprites are compared by reference, so even an
 * equal replacement would count as a change.
 */
using Lounge.Platform;
using Lounge.Scenes;

namespace Lounge.Tests.Scenes.Seats;

public class PictureOutageTests
{
    const string Picture = "RoomBg_002";

    [Theory]
    [InlineData(Outage.Stopped)]
    [InlineData(Outage.Silent)]
    [InlineData(Outage.CutShort)]
    [InlineData(Outage.Damaged)]
    public void A_background_the_server_cannot_give_leaves_the_room_as_it_was_and_comes_once_the_server_is_back(Outage outage)
    {
        using var host = new TestHost(servers: true);
        var picture = File.ReadAllBytes(Path.Join(Baked.File("server"), "vorn/resource/shop/bg", $"{Picture}.png"));
        host.Open("room").Send("SetRoomSeatType", RoomManager.MULTI_SEAT_TYPE).Clear();
        var background = SceneObject.Require("Canvas/RoomBg").Require<Image>();
        var shown = background.Sprite;
        var command = $"bg#5#{Picture}.png#http://127.0.0.1:{host.ServerPort}/vorn/resource/shop/bg/{Picture}.png";

        Outages.Cut(host, outage, picture, picture[..(picture.Length / 2)]);
        host.Send("ChangeImage", command).Wait(10);
        Assert.Same(shown, background.Sprite);

        // The command is the same string as before, so the server has to return on the same port,
        // and the failed download must not be remembered as the result for this address.
        host.RestartServers().Send("ChangeImage", command).Until(() => background.Sprite != shown, seconds: 5);
        Assert.Equal(Picture, background.Sprite!.Texture.Name);
        Assert.Empty(host.Errors);
    }
}

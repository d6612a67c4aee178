/*
 * Tests the pictures of the room, which are the seats' foregrounds and the backdrop. A picture is
 * asked for through a user's character info or a ChangeImage command, fetched if need be, kept in
 * the RoomBg folder and set as a sprite. The tests wait for the sprite or a log line, and the
 * "getImage" lines tell whether it was downloaded or read from the device.
 */
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Tests.Scenes;

public sealed class RoomPictureTests : ChatRoom
{
    /// <summary>
    /// The copy on the device is named without an extension, unlike the file on the server.
    /// </summary>
    static string Kept(string name) => Path.Join(DataFolders.Persistent, "RoomBg", name);

    string Address(string name) => $"{Host.Servers.ResourceServer}/vorn/resource/shop/bg/{name}.png";

    [Fact]
    public void A_seat_foreground_is_downloaded_once_and_then_read_from_the_device()
    {
        Eight();
        var foreground = Pool.userControllerDict[0].circleMask.Require<Image>();
        Seat(1, User(1, 0, Json.Write(new CharacterInfo { foreground = "Foreground_003" })));
        Host.Until(() => foreground.Sprite is not null);
        Assert.Contains($"getImage download image: {Address("Foreground_003")}", Host.Lines);
        Assert.True(File.Exists(Kept("Foreground_003")));

        // The hair is added to make the character info differ. The same list again would change
        // nothing, and the foreground would not be looked up a second time.
        Seat(1, User(1, 0, Json.Write(new CharacterInfo { foreground = "Foreground_003", hair = "GirlHair_001" })));
        Host.Until(() => Host.Lines.Contains($"getImage read local image: {Kept("Foreground_003")}"));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_background_replaces_the_room_backdrop_and_a_damaged_copy_is_fetched_again()
    {
        Eight();
        var backdrop = SceneObject.Require("Canvas/RoomBg").Require<Image>();
        // The broken copy is planted before the command, in a folder that may not exist before the
        // first download.
        Directory.CreateDirectory(Path.GetDirectoryName(Kept("RoomBg_002"))!);
        File.WriteAllText(Kept("RoomBg_002"), "<html>not a picture</html>");

        Host.Send("ChangeImage", $"FG#0#RoomBg_002#{Address("RoomBg_002")}").Until(() => backdrop.Sprite?.Texture.Name == "RoomBg_002");

        Assert.Contains($"getImage download image: {Address("RoomBg_002")}", Host.Lines);
        // The bad copy must be replaced and not just passed over, or it would be fetched anew each
        // time.
        Assert.NotEqual("<html>not a picture</html>", File.ReadAllText(Kept("RoomBg_002")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("file://")]
    public void The_host_may_give_a_picture_that_lies_on_the_device(string scheme)
    {
        Eight();
        using var files = new TempFolder();
        var picture = files.File("Own.png");
        // A blank picture of 4 by 4 is enough, since the sprite is recognised by its texture's
        // name.
        File.WriteAllBytes(picture, new Texture(4, 4).EncodePng());
        var backdrop = SceneObject.Require("Canvas/RoomBg").Require<Image>();

        Host.Send("ChangeImage", $"bg#0#Own#{scheme}{picture}").Until(() => backdrop.Sprite?.Texture.Name == "Own", seconds: 2);
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// A command has exactly four parts. The first two cases have three and five, and the others
    /// carry a third part that would lead out of the picture folder, because that part becomes a
    /// file name.
    /// </summary>
    [Theory]
    [InlineData("fg#1#Foreground_001")]
    [InlineData("fg#1#Foreground_001#address#more")]
    [InlineData("fg#1#../Foreground_001#address")]
    [InlineData("bg#1#..#address")]
    public void A_malformed_picture_command_fetches_nothing(string arg)
    {
        Eight();
        // Half a second gives a wrongly started fetch time to show in the log.
        Host.Send("ChangeImage", arg).Wait(0.5f);

        Assert.Contains($"changeImage arg error: {arg}", Host.Lines);
        Assert.DoesNotContain(Host.Lines, line => line.StartsWith("getImage"));
    }
}

using Lounge.Platform;
using Lounge.Shell;
using Lounge.Tests.Games.Piano;
using Lounge.Tests.Games.RobSing;

namespace Lounge.Tests.Games;

/// <summary>
/// A player's picture address comes from the game server, which may name anything. Only the web is asked for it; any
/// other address leaves the built-in picture, with one line in the log, and nothing on the device is opened.
/// </summary>
public class PortraitTests
{
    public static TheoryData<string, string> Addresses
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var game in new[] { "robSing", "piano" })
            {
                // The piano's resource server holds no portraits.
                foreach (var kind in new[] { "http", "https", "path", "file", "ftp", "data", "relative", "pipe" }.Skip(game == "piano" ? 1 : 0))
                    rows.Add(game, kind);
            }
            return rows;
        }
    }

    [Theory, MemberData(nameof(Addresses))]
    public void A_picture_is_fetched_from_the_web_only(string game, string kind)
    {
        using var files = new TempFolder();
        var picture = files.File("portrait.png");
        File.WriteAllBytes(picture, new Texture(4, 4).EncodePng());
        var address = "";
        string Address() => address = kind switch
        {
            "http" => $"{ModuleSettings.Current.ResourceServer}/portraits/1.png",
            "https" => "https://127.0.0.1:1/portraits/1.png",
            "path" => picture,
            "file" => $"file://{picture}",
            "ftp" => $"ftp://127.0.0.1{picture}",
            "data" => $"data:image/png;base64,{Convert.ToBase64String(File.ReadAllBytes(picture))}",
            "relative" => Path.GetRelativePath(Environment.CurrentDirectory, picture),
            _ => TempFolder.Pipe(files.File("pipe.png")),
        };

        var (room, host, shown) = Seat(game, Address);
        using var _ = room;
        if (kind == "http")
        {
            host.Until(() => shown() == "1", seconds: 5);
            return;
        }

        host.Until(() => host.Lines.Exists(line => line.Contains(" picture: ")), seconds: 10).Frames(2);
        Assert.Equal("avartar_test", shown());
        var line = Assert.Single(host.Lines, line => line.Contains(" picture: "));
        Assert.Equal(kind != "https", line.EndsWith($"not a web address: {address}"));
    }

    [Fact]
    public void A_kept_picture_that_is_no_regular_file_is_fetched_again_and_the_game_goes_on()
    {
        string? address = null;
        var (room, host, shown) = Seat("robSing", () =>
        {
            address = $"{ModuleSettings.Current.ResourceServer}/portraits/1.png";
            TempFolder.Pipe(Path.Join(LoadImageMgr.instance.GetLocalPath(), Md5Utils.GetMd5(address) + ".png"));
            return address;
        });
        using var _ = room;

        host.Until(() => shown() == "1", seconds: 5);
        Assert.Contains(host.Lines, line => line.StartsWith("LoadImageMgr no picture: not a regular file: "));
    }

    // The game with player 7 seated, and the name of the picture on that player's place. The address is asked for once
    // the game's servers run.
    static (IDisposable Room, TestHost Host, Func<string?> Shown) Seat(string game, Func<string> address)
    {
        if (game == "piano")
        {
            var piano = new PianoRoom(roomMode: 2);
            piano.SetUp($$"""[{"userId":7,"gender":0,"avartar":"{{address()}}"},{"userId":8,"gender":1}]""").Server.Say(20003);
            return (piano, piano.Host, () => NameOf(SceneObject.Require("CpScore/LeftAvartar")));
        }

        var sing = new SingRoom();
        sing.SetUp(SingRoom.Init.Replace("nowhere.png", address()));
        return (sing, sing.Host, () => NameOf(SceneObject.Require("PlayerManager").AllBelow<Lounge.Games.RobSing.AvartarController>().First().Object));
    }

    static string? NameOf(SceneObject picture) => picture.Require<Image>().Sprite?.Texture.Name;
}

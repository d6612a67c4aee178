/*
 * Runs the room against a test server that is stopped, stalled or made to serve bad bytes, and
 * checks which hair a seated user ends up wearing. Sending a seat list built by SeatList to a
 * multi-seat room sets off the download, and Cut or a call on the host disturbs the server around
 * it. The outcome is read from the wardrobe of the live RoomManager, from the isDownloaded mark of
 * the catalogue item and from the files under DataFolders.Persistent. These have to agree, because
 * a garment marked as downloaded is not fetched again.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Tests.Scenes.Wardrobe;

/// <summary>
/// The resource server goes away, hangs or sends a damaged garment around the download of a seated user's garment, and
/// comes back, at moments that a seed picks. The room goes on with the shipped garments meanwhile, and once the server
/// is back a new seat list downloads the garment.
/// </summary>
public class GarmentOutageTests
{
    const string Hair = "BoyHair_002", ShippedHair = "BoyHair_001", ShippedSuit = "BoySuit_001";

    /// <summary>
    /// Reads the file anew at each access, so a caller may alter the array it gets without spoiling
    /// the next read; Cut depends on this.
    /// </summary>
    static byte[] Archive => File.ReadAllBytes(Path.Join(Baked.File("server"), "Vy", $"{Hair}.zip"));
    static byte[] Catalogue => File.ReadAllBytes(Path.Join(Baked.File("server"), VyAssetConfig.VY_ASSET_CONFIG_NAME));

    [Theory, MemberData(nameof(Seeds))]
    public void An_outage_at_any_moment_of_a_garment_download_leaves_the_room_dressed_and_a_later_seat_gets_the_garment(int seed)
    {
        using var host = new TestHost(servers: true, seed: seed);

        // Each kind of outage in turn; it starts before the seat list or a frame or so after it, and lasts up to 40 s.
        var random = Outages.Random(seed);
        // A start of -1 puts the outage before the seat list, 0 in the same frame and 1 a frame
        // later. The length is counted in frames at 60 a second, so the longest, 2399, is just
        // under 40 s. The remainder by 4 picks the outage, so four consecutive seeds go through
        // four kinds.
        var (outage, start, down) = ((Outage)(seed % 4), random.Next(-1, 2), random.Next(40 * 60));
        host.Open("room").Send("SetRoomSeatType", RoomManager.MULTI_SEAT_TYPE).Clear();

        if (start < 0)
            Cut(host, outage);
        host.Send("SetSeatInfo", SeatList((5, 1)));
        if (start >= 0)
            Cut(host.Frames(start), outage);
        host.Frames(down);
        // Has to be read before the restart, since it tells an answer given during the outage from
        // one given after the server came back.
        var finishedWhileDown = host.Count("onPutClothFinish") == 1;
        host.RestartServers().Until("onPutClothFinish", seconds: 40);

        var item = ClothManager.instance().getItem(Hair)!;
        // Both outcomes are allowed, because the download may get through before the outage or
        // after the restart, but the mark and the hair worn must agree.
        Assert.Equal(item.isDownloaded ? Hair : ShippedHair, WornHair(5));
        // With the server cut before the request and the answer given while it was still down, no
        // whole garment can have arrived, so the shipped hair is the one right result.
        if (start < 0 && finishedWhileDown)
            Assert.Equal(ShippedHair, WornHair(5));
        Assert.Equal(ShippedSuit, Wardrobe(5).Worn(VyAssetType.cloth)?.clothName);
        Assert.All(host.Errors, line => Assert.Matches("^(vexo checkDownloadResource gave up|UnzipFile error): ", line));

        // User 6 is new in this list. Clearing the record first makes the wait and the last error
        // check cover this second request alone.
        host.Clear().Send("SetSeatInfo", SeatList((5, 1), (6, 2))).Until("onPutClothFinish", seconds: 10);
        host.Until(() => WornHair(6) == Hair, seconds: 10);
        Assert.True(item.isDownloaded);
        Assert.Empty(host.Errors);
    }

    public static TheoryData<int> Seeds => Outages.Seeds;

    [Theory, MemberData(nameof(Seeds))]
    public void A_restart_at_any_moment_of_a_garment_download_leaves_a_data_folder_that_the_next_start_uses(int seed)
    {
        using var host = new TestHost(servers: true, seed: seed);
        // Half of the restarts come while the download is under way, the others during a retry or after it is done.
        var random = Outages.Random(seed);
        // Even seeds cut the archive short. About half of the draws stop after 0 to 4 frames, the
        // rest after up to 1199 frames, just under 20 s.
        var (isCutShort, killedAfter) = (seed % 2 == 0, random.Next(2) == 0 ? random.Next(5) : random.Next(20 * 60));
        host.Open("room").Send("SetRoomSeatType", RoomManager.MULTI_SEAT_TYPE).Clear();
        if (isCutShort)
            Cut(host, Outage.CutShort);
        host.Send("SetSeatInfo", SeatList((5, 1))).Frames(killedAfter);

        // What a kill in the middle of a write leaves: the copy that it was writing, beside the last whole one.
        host.Restart(() =>
        {
            var folder = Directory.CreateDirectory(Path.Join(DataFolders.Persistent, Hair)).FullName;
            File.WriteAllBytes(Path.Join(folder, $"{Hair}.GOL.partial"), Archive[..100]);
            File.WriteAllBytes(Path.Join(DataFolders.Persistent, $"{VyAssetConfig.VY_ASSET_CONFIG_NAME}.partial"), [1, 2, 3]);
        });
        var wasDownloaded = ClothManager.instance().getItem(Hair)!.isDownloaded;
        // A separate reader loads the saved catalogue from disk, so the check covers what a new
        // start would find rather than what the manager holds in memory.
        var held = new VyAssetConfig();
        held.LoadFile(File.ReadAllBytes(Path.Join(DataFolders.Persistent, VyAssetConfig.VY_ASSET_CONFIG_NAME)));
        Assert.All(held.assetList.Where(each => each.isDownloaded), each => Assert.True(HasFiles(each.name), each.name));

        host.Open("room").Send("SetRoomSeatType", RoomManager.MULTI_SEAT_TYPE).Send("SetSeatInfo", SeatList((5, 1)));
        host.Until(() => WornHair(5) == Hair, seconds: 10);
        // A garment still marked as downloaded after the restart must be worn from disk without a
        // new fetch, and an unmarked one must show a successful download.
        Assert.Equal(!wasDownloaded, host.Lines.Exists(line => line.StartsWith("vexo checkDownloadResource success") && line.EndsWith($"/{Hair}.zip")));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_network_drop_of_two_seconds_still_dresses_the_garment()
    {
        using var host = new TestHost(servers: true);
        host.Open("room").Send("SetRoomSeatType", RoomManager.MULTI_SEAT_TYPE).Clear();

        // The server is down before the request is made, so the garment can come only from a try
        // made after the restart two seconds later.
        host.StopServers().Send("SetSeatInfo", SeatList((5, 1))).Wait(2);
        host.RestartServers().Until("onPutClothFinish", seconds: 30);

        Assert.Equal(Hair, WornHair(5));
        Assert.True(ClothManager.instance().getItem(Hair)!.isDownloaded);
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void An_archive_that_unpacks_past_the_bounds_leaves_no_garment_behind_and_a_later_seat_fetches_it_again()
    {
        using var host = new TestHost(servers: true);
        host.Open("room").Send("SetRoomSeatType", RoomManager.MULTI_SEAT_TYPE).Clear();
        // The names of the three files a garment needs come first, and one further name follows
        // for each 1 << 20 bytes of the limit. Entries of that size therefore pass the limit only
        // after the needed files, which makes the missing folder below a check of the clean-up.
        var bomb = HostileArchives.Lying(1 << 20, [.. new[] { ".GOL", ".COF", "Final.DESC" }
            .Concat(Enumerable.Range(0, (int)(ZipUtil.MaxTotalBytes >> 20)).Select(file => $"{file}.bin"))
            .Select(file => $"{Hair}/{Hair}{file}")]);

        // The whole length is sent, so the request fails over what the archive holds and not over
        // a broken transfer.
        host.StallServers(bomb, sent: bomb.Length).Send("SetSeatInfo", SeatList((5, 1))).Until("onPutClothFinish", seconds: 10);
        var item = ClothManager.instance().getItem(Hair)!;
        Assert.Equal(ShippedHair, WornHair(5));
        Assert.False(item.isDownloaded);
        Assert.False(Directory.Exists(Path.Join(DataFolders.Persistent, Hair)));
        Assert.Single(host.Errors, line => line.StartsWith("UnzipFile error: the archive holds more than"));

        host.RestartServers().Clear().Send("SetSeatInfo", SeatList((5, 1), (6, 2)));
        host.Until(() => WornHair(6) == Hair, seconds: 10);
        Assert.True(item.isDownloaded);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_download_that_ends_after_the_room_has_gone_touches_nothing(bool isServerBack)
    {
        using var host = new TestHost(servers: true);
        host.Open("room").Send("SetRoomSeatType", RoomManager.MULTI_SEAT_TYPE);
        Cut(host, Outage.Silent);
        // The room is left while its request is unanswered. Clearing after the switch means that
        // an event found later would come from the download that outlived the room.
        host.Send("SetSeatInfo", SeatList((5, 1))).Open("black").Clear().Wait(2);
        if (isServerBack)
            host.RestartServers();
        // A minute outlasts the retries, so the queue has to be empty by then, whether the file
        // came or was given up.
        host.Wait(60);

        // Leaving the room does not cancel the download: it still completes and is marked once the
        // server answers.
        Assert.Equal(isServerBack, ClothManager.instance().getItem(Hair)!.isDownloaded);
        Assert.Empty(StartManager.downloadResourceList);
        Assert.Empty(host.Events);
        Assert.All(host.Errors, line => Assert.StartsWith("vexo checkDownloadResource gave up", line));
    }

    [Theory]
    [InlineData(Outage.Stopped)]
    [InlineData(Outage.Silent)]
    [InlineData(Outage.CutShort)]
    [InlineData(Outage.Damaged)]
    public void A_catalogue_that_cannot_be_fetched_leaves_the_held_one_and_the_start_goes_on(Outage outage)
    {
        // With Boots off the test plays the host's part: it waits for the start-up to report its
        // resources, then answers with the address of the catalogue.
        using var host = new TestHost(new HostSetup { Servers = true, Boots = false });
        var address = $"{host.Servers.ResourceServer}/{VyAssetConfig.VY_ASSET_CONFIG_NAME}";
        host.Until("onLoadResourceComplete");

        // Served short as though it were whole, it is refused by the catalogue's reader.
        Outages.Cut(host, outage, Catalogue, Catalogue[..(Catalogue.Length / 2)]);
        host.Send("StartManager", "CheckAssetConfigCallback", address).Until("onStart", seconds: 20);
        // The garment is still known from the catalogue held before, which is also what lets the
        // room download it further down.
        Assert.NotNull(ClothManager.instance().getItem(Hair));
        Assert.All(host.Errors, line => Assert.StartsWith("DownlaodAssetConfig", line));

        host.RestartServers().Clear().Open("room").Send("SetRoomSeatType", RoomManager.MULTI_SEAT_TYPE).Send("SetSeatInfo", SeatList((5, 1)));
        host.Until(() => WornHair(5) == Hair, seconds: 10);
        Assert.Empty(host.Errors);
    }

    static bool HasFiles(string garment) =>
        new[] { ".GOL", ".COF", "Final.DESC" }.All(ending => File.Exists(Path.Join(DataFolders.Persistent, garment, garment + ending)));

    static void Cut(TestHost host, Outage outage)
    {
        var damaged = Archive;
        // Flipping the bits of one byte in the middle keeps the length, so the damage shows in the
        // content alone. The next line reads Archive again and so passes an intact copy beside
        // this one.
        damaged[damaged.Length / 2] ^= 0xFF;
        Outages.Cut(host, outage, Archive, damaged);
    }

    /// <summary>
    /// The characterInfo field is JSON held in a string, hence the inner Json.Write. It names the
    /// hair alone, which is why the suit worn stays the shipped one.
    /// </summary>
    static string SeatList(params (int UserId, int Seat)[] seats) => Json.Write(new SetUserInfoArg
    {
        list = [.. seats.Select(seat => new SetUserInfoArgItem
        {
            userId = seat.UserId,
            seatId = seat.Seat,
            userInfo = new() { userId = seat.UserId, gender = 1 },
            characterInfo = Json.Write(new CharacterInfo { hair = Hair }),
        })],
    });

    static ModelCloth Wardrobe(int userId) => SceneObject.FindComponent<RoomManager>()!.getManager()!.modelClothMap[userId];

    static string? WornHair(int userId) => Wardrobe(userId).Worn(VyAssetType.hair)?.clothName;
}

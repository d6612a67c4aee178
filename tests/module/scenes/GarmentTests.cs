/*
 * Tests the way of a garment from the server's archive to the device and onto an avatar, and the
 * catalogue that lists the garments. Seat and Dress start the work, and a callback or host event
 * tells when it is over. The tests then compare the wardrobe, ClothManager, the persistent folder
 * and the error log, since a failure must leave all of them as they were. The persistent folder
 * outlives Host.Restart, which is how the tests tell a kept garment from one fetched again.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Tests.Scenes;

/// <summary>Garments fetched from a copy of the resource server's files, which a test may damage.</summary>
public sealed class GarmentTests : ChatRoom
{
    /// <summary>
    /// A hair that the device lacks at first, so wearing it takes a download. GirlHair_001 is at
    /// hand from the start.
    /// </summary>
    const string Own = "GirlHair_002";

    readonly TempFolder server;

    /// <summary>
    /// The folder is made here and passed on, because the base constructor needs it filled before
    /// this class can set its own field.
    /// </summary>
    public GarmentTests() : this(new TempFolder()) { }

    GarmentTests(TempFolder server) : base(new HostSetup { Servers = true, ServerRoot = CopyOfServer(server) })
    {
        this.server = server;
        // Nobody is seated before a layout is chosen, so the room is set to eight seats first.
        Eight();
    }

    static string Persistent => DataFolders.Persistent;

    string Archive(string garment) => server.File($"Vy/{garment}.zip");

    public override void Dispose()
    {
        // The host goes first, as it serves files out of the folder that is then deleted.
        base.Dispose();
        server.Dispose();
    }

    static string CopyOfServer(TempFolder folder)
    {
        var from = Baked.File("server");
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            // The path below the baked folder is kept, so addresses on the server stay the same
            // for the copy.
            var to = Path.Join(folder.Path, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        return folder.Path;
    }

    ModelCloth Wardrobe(int userId) => Multi.modelClothMap[userId];

    /// <summary>Dresses user 1 step by step, and waits until every step has called back.</summary>
    List<int> Dress(params (int Type, string Name)[] steps)
    {
        List<int> results = [];
        // The steps are started without waiting for one another, so a later one can overtake an
        // earlier one. The results therefore stand in the order of the callbacks, not of the
        // steps.
        foreach (var (type, name) in steps)
            Wardrobe(1).dressModel(type, name, results.Add);
        Host.Until(() => results.Count == steps.Length);
        return results;
    }

    SetUserInfoArgItem Girl(string hair) => User(1, 0, Json.Write(new CharacterInfo { hair = hair }));

    [Fact]
    public void Of_two_hairs_the_one_asked_for_last_is_worn_however_their_files_arrive()
    {
        Seat(1, Girl(Own));
        Assert.Equal(Own, Wardrobe(1).Worn(VyAssetType.hair)?.clothName);
        Assert.True(ClothManager.instance().getItem(Own)!.isDownloaded);

        // The hair on the device is ready long before the download.
        Assert.Equal([1, 1], Dress((VyAssetType.hair, "GirlHair_003"), (VyAssetType.hair, "GirlHair_001")));
        // Both steps report success, yet one hair may remain. The wardrobe's list and the human's
        // live cloth objects are checked apart, because a leftover mesh would not show in the
        // list.
        Assert.Equal("GirlHair_001", Assert.Single(Wardrobe(1).clothInfos, worn => worn.type == VyAssetType.hair).clothName);
        Assert.Single(Wardrobe(1).human!.clothObjects, cloth => cloth.name.Contains("Hair") && cloth.clothHandle >= 0);
        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    [InlineData("server down")]
    public void A_garment_that_cannot_be_had_calls_back_with_failure_and_the_worn_one_stays(string fault)
    {
        var archive = Archive(Own);
        var whole = File.ReadAllBytes(archive);
        // The damaged archive keeps its length but ends in 40 zero bytes. A zip is opened from the
        // record at its end, so it arrives complete and still cannot be unpacked.
        if (fault == "missing")
            File.Delete(archive);
        else if (fault == "damaged")
            File.WriteAllBytes(archive, [.. whole.AsSpan(0, whole.Length - 40), .. new byte[40]]);
        else
            Host.Servers.Dispose();

        // An archive that does not come is asked for again for half a minute before the seat goes without it.
        var before = Host.Count("onPutClothFinish");
        // Seating may have raised the event before, so the wait is for one more than the count so
        // far. Forty seconds leave room for the half minute of retries.
        Host.Send("SetSeatInfo", List(Girl(Own))).Until("onPutClothFinish", before + 1, seconds: 40);

        Assert.Equal("GirlHair_001", Wardrobe(1).Worn(VyAssetType.hair)?.clothName);
        Assert.False(ClothManager.instance().getItem(Own)!.isDownloaded);
        // The failed download must not leave its archive behind on the device.
        Assert.False(File.Exists(Path.Join(Persistent, Own + ".zip")));
        // A server that has been disposed cannot be mended, so this case ends here.
        if (fault == "server down")
            return;

        // Mended, the server has it again for the next try.
        File.WriteAllBytes(archive, whole);
        // The earlier failure is not remembered: the same run asks the server again and succeeds.
        Assert.Equal([1], Dress((VyAssetType.hair, Own)));
        Assert.Equal(Own, Wardrobe(1).Worn(VyAssetType.hair)?.clothName);
    }

    [Fact]
    public void Downloaded_garments_are_found_again_after_a_restart_and_fetched_again_when_their_folder_has_gone()
    {
        Seat(1, Girl(Own));

        // With the archive moved off the server, the hair can come only from the device. The
        // layout has to be chosen again after a restart.
        Host.Restart(() => File.Move(Archive(Own), Archive(Own) + ".away")).Open("room");
        Eight();
        Seat(1, Girl(Own));
        Assert.Equal(Own, Wardrobe(1).Worn(VyAssetType.hair)?.clothName);

        // Now the other way round: the server has the archive and the device has lost the unpacked
        // folder, so what was known of the earlier download must not be believed.
        Host.Restart(() =>
        {
            File.Move(Archive(Own) + ".away", Archive(Own));
            Directory.Delete(Path.Join(Persistent, Own), recursive: true);
        }).Open("room");
        Eight();
        Seat(1, Girl(Own));
        Assert.Equal(Own, Wardrobe(1).Worn(VyAssetType.hair)?.clothName);
        Assert.True(File.Exists(Path.Join(Persistent, Own, Own + ".GOL")));
        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("absurd count")]
    [InlineData("error page")]
    [InlineData("missing")]
    public void A_bad_catalogue_leaves_the_held_one_in_place(string fault)
    {
        var served = File.ReadAllBytes(server.File("VyAsset.cfg"));
        // The absurd count replaces bytes 4 to 7 with the largest int, 2147483647, and leaves the
        // rest whole. A reader that trusted it would try to make room for that many entries.
        File.WriteAllBytes(server.File("bad.cfg"), fault switch
        {
            "truncated" => served[..(served.Length / 2)],
            "absurd count" => [.. served.AsSpan(0, 4), 0xff, 0xff, 0xff, 0x7f, .. served.AsSpan(8)],
            "error page" => "<html><body>502 Bad Gateway</body></html>"u8.ToArray(),
            _ => [],
        });
        if (fault == "missing")
            File.Delete(server.File("bad.cfg"));
        // Version and bytes are taken before the command, so the check covers both the catalogue
        // in memory and its copy on the device.
        var (version, held) = (ClothManager.instance().GetAssetConfigVersion(), File.ReadAllBytes(Path.Join(Persistent, "VyAsset.cfg")));

        // The event must come even though the catalogue is refused: a bad download does not keep
        // the manager from starting.
        Host.Send("StartManager", "CheckAssetConfigCallback", $"{Host.Servers.ResourceServer}/bad.cfg").Until("onStart");

        Assert.Equal(version, ClothManager.instance().GetAssetConfigVersion());
        Assert.Equal(held, File.ReadAllBytes(Path.Join(Persistent, "VyAsset.cfg")));
        Assert.NotNull(ClothManager.instance().getItem("GirlHair_004"));
        Assert.Single(Host.Errors, line => line.StartsWith("DownlaodAssetConfig"));
    }

    [Fact]
    public void A_new_catalogue_keeps_what_is_on_the_device_and_names_from_it_stay_inside_their_folder()
    {
        // The hair is fetched under the old catalogue, so that its downloaded state has something
        // to survive.
        Seat(1, Girl(Own));
        var catalogue = new VyAssetConfig();
        catalogue.LoadFile(File.ReadAllBytes(server.File("VyAsset.cfg")));
        catalogue.version = 9;
        // One entry leaves the folder by its name and the other by its zipName, so both fields
        // have to be checked.
        catalogue.assetList.Add(new() { name = "../Outside", type = VyAssetType.hair, zipName = "Outside.zip" });
        catalogue.assetList.Add(new() { name = "Sneaky", type = VyAssetType.hair, zipName = "../../Sneaky.zip" });
        catalogue.SaveFile(server.File("new.cfg"));

        Host.Send("StartManager", "CheckAssetConfigCallback", $"{Host.Servers.ResourceServer}/new.cfg").Until("onStart").Clear();
        Assert.Equal(9, ClothManager.instance().GetAssetConfigVersion());
        // The served catalogue knows nothing of this device, so the state must be carried over or
        // found anew, and GirlHair_003 must not gain it.
        Assert.True(ClothManager.instance().getItem(Own)!.isDownloaded);
        Assert.False(ClothManager.instance().getItem("GirlHair_003")!.isDownloaded);

        // Both are refused with -1, and the worn hair stays on.
        Assert.Equal([-1, -1], Dress((VyAssetType.hair, "../Outside"), (VyAssetType.hair, "Sneaky")));
        Assert.Equal(Own, Wardrobe(1).Worn(VyAssetType.hair)?.clothName);
        Assert.Equal(2, Host.Errors.Count(line => line.StartsWith("CheckClothItemResource not a plain name")));
    }
}

/*
 * Checks how files and JSON from outside are taken in: archives through ZipUtil, whole-file writes
 * and reads through FileUtil, and the records exchanged with the host through Json. The archives
 * are built in memory by Zip or HostileArchives and unpacked below DataFolders.Persistent.
 * UnzipFile reports trouble by returning false and logging an error, so those tests look at the
 * result, the log and what is left on disk together.
 */
using System.IO.Compression;
using System.Text.Json;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Shell;

public class HostFilesTests
{
    [Fact]
    public void An_archive_is_extracted_in_order_and_an_entry_that_climbs_out_of_its_folder_is_skipped()
    {
        using var host = new TestHost();
        var target = $"{DataFolders.Persistent}/unpacked";
        var heard = new List<string>();

        var isWhole = ZipUtil.instance()!.UnzipFile(Zip(("a/", ""), ("a/b.txt", "bee"), ("../x.txt", "out"), ("c.txt", "sea")), target, heard.Add);

        Assert.True(isWhole);
        // The climbing entry is passed over without a report and without failing the archive, and
        // the entry behind it is still extracted.
        Assert.Equal(["a/", "a/b.txt", "c.txt"], heard);
        Assert.Equal("bee", FileUtil.readAllContent($"{target}/a/b.txt"));
        Assert.Equal("sea", FileUtil.readAllContent($"{target}/c.txt"));
        // This is where "../x.txt" would land, one level above the target.
        Assert.False(File.Exists($"{DataFolders.Persistent}/x.txt"));
    }

    [Fact]
    public void A_damaged_archive_is_an_error_and_leaves_the_entries_before_the_damage()
    {
        using var host = new TestHost();
        var target = $"{DataFolders.Persistent}/unpacked";
        var archive = Zip(("first.txt", "fine"), ("second.txt", "spoiled"));
        // The text can be found in the bytes because Zip stores entries uncompressed. Changing one
        // byte of it breaks the entry's checksum and leaves the archive's structure readable.
        archive[archive.AsSpan().IndexOf("spoiled"u8)] ^= 0xff;
        var heard = new List<string>();

        Assert.False(ZipUtil.instance()!.UnzipFile(archive, target, heard.Add));
        // Three bytes are no archive at all, so this fails before any entry and adds the second of
        // the two errors counted below.
        Assert.False(ZipUtil.instance()!.UnzipFile([1, 2, 3], target, heard.Add));

        Assert.Equal(["first.txt"], heard);
        Assert.Equal(["first.txt"], Directory.GetFiles(target).Select(Path.GetFileName));
        Assert.Equal(2, host.Errors.Count(line => line.StartsWith("UnzipFile error: ")));
    }

    public static TheoryData<string> HostileArchiveKinds => ["told too large", "too many entries", "sizes that lie"];

    [Theory, MemberData(nameof(HostileArchiveKinds))]
    public void An_archive_past_the_bounds_leaves_nothing_of_itself_and_the_files_that_were_there_stay(string kind)
    {
        using var host = new TestHost();
        var target = Directory.CreateDirectory($"{DataFolders.Persistent}/unpacked").FullName;
        File.WriteAllText($"{target}/kept.txt", "kept");
        // Each kind passes a different bound: one entry a byte over the total, one entry too many,
        // or many entries of 1 << 20 bytes, one more than the total has room for.
        var archive = kind switch
        {
            "told too large" => HostileArchives.Zeros(ZipUtil.MaxTotalBytes + 1, "a/first.txt"),
            "too many entries" => HostileArchives.Entries(ZipUtil.MaxEntries + 1),
            _ => HostileArchives.Lying(1 << 20, [.. Enumerable.Range(0, (int)(ZipUtil.MaxTotalBytes >> 20) + 1).Select(file => $"a/{file}")]),
        };

        Assert.False(ZipUtil.instance()!.UnzipFile(archive, target, null));

        // The archive itself stays within 2 MiB, so it is the unpacked content that passes the
        // bounds.
        Assert.InRange(archive.Length, 1, 2 << 20);
        // Lists folders as well as files, so an empty "a" left behind would fail too.
        Assert.Equal([$"{target}/kept.txt"], Directory.GetFileSystemEntries(target));
        Assert.Equal("kept", File.ReadAllText($"{target}/kept.txt"));
        Assert.Single(host.Errors, line => line.StartsWith("UnzipFile error: the archive holds more than"));
    }

    [Fact]
    public void A_file_is_replaced_whole_and_read_back_with_its_byte_order_mark()
    {
        using var folder = new TempFolder();
        var path = folder.File("note.txt");

        FileUtil.overWriteFile(path, "a much longer first text");
        // The second content is much shorter than the first, so any tail left from the old file
        // would show in the text read back.
        FileUtil.overWriteFile(path, [0xEF, 0xBB, 0xBF, (byte)'h', (byte)'i']);

        Assert.Equal("\uFEFFhi", FileUtil.readAllContent(path));
        Assert.Null(FileUtil.readAllContent(folder.File("missing.txt")));
        // Writing does not create missing folders, whereas reading a missing file gives null.
        Assert.Throws<DirectoryNotFoundException>(() => FileUtil.overWriteFile(folder.File("no/such/folder.txt"), "x"));
        Assert.Equal(["d41d8cd98f00b204e9800998ecf8427e", "900150983cd24fb0d6963f7d28e17f72"], new[] { "", "abc" }.Select(Md5Utils.GetMd5));
    }

    /// <summary>
    /// A null expectation means that reading must throw. A missing list reads as an empty one,
    /// while a number given as text, or a characterInfo given as an object and not as a string,
    /// fails the whole list.
    /// </summary>
    [Theory]
    [InlineData("""{"list":[{"userId":7,"seatId":2}]}""", """[{"userId":7,"seatId":2,"userInfo":null,"characterInfo":null,"isGameAdmin":0,"isPresenter":0}]""")]
    [InlineData("""{}""", "[]")]
    [InlineData("""{"list":[{"userInfo":{"userId":"7"}}]}""", null)]
    [InlineData("""{"list":[{"characterInfo":{"hair":"GirlHair_002"}}]}""", null)]
    public void A_seat_list_reads_with_its_defaults_or_fails_whole(string json, string? list)
    {
        if (list is null)
            Assert.ThrowsAny<JsonException>(() => Json.Read<SetUserInfoArg>(json));
        else
            Assert.Equal(list, Json.Write(Json.Read<SetUserInfoArg>(json).list));
    }

    [Fact]
    public void Host_records_keep_their_wire_forms()
    {
        // Here userId is text, unlike the numeric userId in the user info of a seat list.
        Assert.Equal("7", Json.Read<PlayerInfo>("""{"userId":"7"}""").userId);
        Assert.True(Json.Read<GameInitData>("""{"isPlayer":true}""").isPlayer);
        Assert.ThrowsAny<JsonException>(() => Json.Read<GameInitData>("""{"isPlayer":1}"""));
        Assert.Equal("GirlHair_002", Json.Read<CharacterInfo>("""{"hair":"GirlHair_002"}""") is { cloth: null, pants: null, suit: null, foreground: null } outfit ? outfit.hair : null);
        Assert.Equal("""{"broadcastType":"MICROPHONE_STATE","state":1}""", Json.Write(new RoomMicrophoneState { state = 1 }));
        // In a raw string the backslash is literal, so the character is expected as a
        // six-character escape on the wire.
        Assert.Equal("""{"userId":0,"gender":0,"nickname":"\u4E50"}""", Json.Write(new RoomUserInfo { nickname = "乐" }));
        Assert.Equal("""{"assetBundleVersionId":0}""", Json.Write(new StartupArg()));
    }

    static byte[] Zip(params (string Name, string Text)[] entries)
    {
        var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken; leaveOpen keeps the stream usable after that.
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, text) in entries)
            {
                // Disposed at the end of each pass, because an archive being created allows one
                // open entry at a time.
                using var writer = new StreamWriter(archive.CreateEntry(name, CompressionLevel.NoCompression).Open());
                writer.Write(text);
            }
        }
        return bytes.ToArray();
    }
}

/*
 * Checks the binary asset list by saving a VyAssetConfig to a temporary file, then examining the
 * raw bytes or loading them into a new instance. The saved form begins with a four-byte version
 * and a four-byte item count, low byte first, followed by the items. Loading appends to whatever
 * the instance already holds, so tests that reload begin with an empty one.
 */
using Lounge.Engine;

namespace Lounge.Tests.Engine;

public class AssetListTests
{
    /// <summary>
    /// letters is the name's length in UTF-8 bytes, not characters. 200 needs two prefix bytes: its
    /// low seven bits, 48 hex, gain the continuation bit to become C8, and the remaining 1 follows.
    /// 雪 takes three bytes, so that name is four letters and one character.
    /// </summary>
    [Theory]
    [InlineData(0, "00", "")]
    [InlineData(7, "07", "")]
    [InlineData(127, "7F", "")]
    [InlineData(200, "C801", "")]
    [InlineData(7, "07", "雪")]
    public void A_name_is_written_after_its_byte_count_in_seven_bit_groups(int letters, string prefix, string tail)
    {
        var name = new string('a', letters - 3 * tail.Length) + tail;
        var saved = Saved(new VyAssetConfig { version = 3, assetList = [Item(name, zipName: "")] });

        var expected = Convert.FromHexString("03000000" + "01000000" + prefix);
        Assert.Equal(expected, saved[..expected.Length]);
        Assert.Equal(name, System.Text.Encoding.UTF8.GetString(saved, expected.Length, letters));
        // Eight header bytes, the length prefix, the name, three four-byte numbers, one zero
        // length byte for the empty zipName and one byte for the flag.
        Assert.Equal(8 + prefix.Length / 2 + letters + 3 * 4 + 1 + 1, saved.Length);
    }

    [Fact]
    public void An_empty_list_is_its_version_and_a_count_of_nought() =>
        Assert.Equal(Convert.FromHexString("0700000000000000"), Saved(new VyAssetConfig { version = 7 }));

    [Fact]
    public void Loading_adds_the_items_in_file_order_and_a_second_load_adds_them_again()
    {
        var original = new VyAssetConfig
        {
            version = 9,
            assetList = [Item("GirlSuit_001", isDownloaded: true), Item("BoyHair_002")],
        };
        var bytes = Saved(original);

        var loaded = new VyAssetConfig();
        // The extra byte after the last counted item must be ignored.
        loaded.LoadFile([.. bytes, 0xEE]);
        loaded.LoadFile(bytes);

        Assert.Equal(9, loaded.version);
        Assert.Equal(
            ["GirlSuit_001 5 1 1 GirlSuit_001.zip True", "BoyHair_002 5 1 1 BoyHair_002.zip False"],
            loaded.assetList.Take(2).Select(Describe));
        Assert.Equal(loaded.assetList.Take(2).Select(Describe), loaded.assetList.Skip(2).Select(Describe));
    }

    [Fact]
    public void A_file_cut_short_fails_after_keeping_the_items_before_the_cut()
    {
        var bytes = Saved(new VyAssetConfig { assetList = [Item("GirlSuit_001"), Item("GirlHair_001")] });

        var loaded = new VyAssetConfig();
        // The three missing bytes belong to the second item, so the first has already been read
        // and added when the stream runs out.
        Assert.Throws<EndOfStreamException>(() => loaded.LoadFile(bytes[..^3]));
        Assert.Equal("GirlSuit_001", Assert.Single(loaded.assetList).name);
    }

    static VyAssetItem Item(string name, bool isDownloaded = false, string? zipName = null) =>
        new()
        {
            name = name,
            type = 5,
            gender = 1,
            required = 1,
            zipName = zipName ?? name + ".zip",
            isDownloaded = isDownloaded,
        };

    static string Describe(VyAssetItem item) =>
        $"{item.name} {item.type} {item.gender} {item.required} {item.zipName} {item.isDownloaded}";

    static byte[] Saved(VyAssetConfig list)
    {
        using var folder = new TempFolder();
        var path = folder.File(VyAssetConfig.VY_ASSET_CONFIG_NAME);
        list.SaveFile(path);
        return File.ReadAllBytes(path);
    }
}

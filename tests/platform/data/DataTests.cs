/*
 * Checks how data enters and leaves the program: JSON, numbers, files and addresses. Record serves
 * the JSON tests, with a default that differs from zero and a property beside its fields. The file
 * tests work in the temporary folder of the base class and look at what is left on disk or in
 * Error, since a failed load reports there instead of throwing.
 */
using System.Globalization;
using System.Text.Json;
using Lounge.Platform;

namespace Lounge.Tests;

public class DataTests : PlatformTest
{
    [Fact]
    public void Json_is_written_compact_in_field_order_and_pure_ascii()
    {
        var record = new Record { text = "é\"\\\n\u007f<😀", ratio = 0.1f, list = [new() { ratio = 2 }] };

        // The float 0.1 is widened to a double and written with 15 significant digits, hence the
        // tail. A whole ratio keeps its \".0\", a null text is written out, the emoji becomes a
        // surrogate pair, and Property is absent because it is not a field.
        Assert.Equal(
            """{"count":5,"text":"\u00E9\"\\\n\u007F<\uD83D\uDE00","ratio":0.100000001490116,"flag":false,"list":"""
            + """[{"count":5,"text":null,"ratio":2.0,"flag":false,"list":[]}]}""",
            Json.Write(record));
    }

    [Fact]
    public void Reading_keeps_defaults_and_ignores_keys_that_match_no_field_exactly()
    {
        var record = Json.Read<Record>("""{"Count":9,"other":[1],"ratio":3,"Property":1}""");

        // \"Count\" differs in case, so count keeps its default of 5. The whole number 3 is
        // accepted for a float, and Property stays 0 although its name matches.
        Assert.Equal((5, 3f, 0), (record.count, record.ratio, record.Property));
    }

    [Theory]
    [InlineData("""{"count":"7"}""")]
    [InlineData("""{"text":7}""")]
    [InlineData("""{"flag":1}""")]
    [InlineData("""{"count":1""")]
    [InlineData("null")]
    [InlineData("")]
    public void A_value_of_the_wrong_kind_fails_the_whole_read(string json) => Assert.ThrowsAny<JsonException>(() => Json.Read<Record>(json));

    [Fact]
    public void Numbers_ignore_the_locale_and_refuse_what_is_not_finite()
    {
        // Under this culture \"1.5\" would read as fifteen and 1.5 would be written with a comma,
        // if the code followed the locale.
        CultureInfo.CurrentCulture = new("") { NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };

        Assert.Equal(1.5f, Numbers.Parse<float>("1.5"));
        Assert.Equal("1.5", Json.Write(1.5));
        // 1e99 is a valid number but exceeds the range of a float, where it would become infinity.
        Assert.All(["1,5", "NaN", "1e99", ""], text => Assert.False(Numbers.TryParse(text, out float _)));
    }

    [Fact]
    public void A_write_that_fails_halfway_leaves_the_old_file_and_nothing_else()
    {
        var path = Path.Combine(DataFolders.Persistent, "save");
        WholeFile.Write(path, [1, 2, 3]);

        // The writer fails after one byte is out. The error must reach the caller, while the
        // folder still holds a single file with the old bytes.
        Assert.Throws<IOException>(() => WholeFile.Write(path, stream =>
        {
            stream.WriteByte(9);
            throw new IOException("disk full");
        }));

        Assert.Equal([1, 2, 3], File.ReadAllBytes(Assert.Single(Directory.GetFiles(DataFolders.Persistent))));
    }

    [Fact]
    public void A_picture_comes_back_from_a_file_address_upright_and_a_damaged_one_as_an_error()
    {
        var picture = new Texture(40, 30);
        picture.SetPixel(3, 0, Color.White);
        var png = picture.EncodePng();
        File.WriteAllBytes(Folder.File("good.png"), png);
        File.WriteAllBytes(Folder.File("cut.png"), png[..(png.Length / 2)]);

        // The backslash is deliberate: it must work as a separator, and the name is taken from
        // what follows it, without the extension.
        var loaded = Web.GetTexture($"file://{Folder.Path}\\good.png").Result!;

        // The white pixel is in row 0, so a picture loaded upside down would show it in row 29.
        Assert.Equal((Color.White, Color.Clear, "good"), (loaded.GetPixel(3, 0), loaded.GetPixel(3, 29), loaded.Name));
        Assert.All([Folder.File("cut.png"), Folder.File("missing.png"), "", null], address => Assert.NotNull(Web.GetTexture(address).Error));
    }

    [Fact]
    public void Only_a_regular_file_is_read_so_that_a_pipe_or_a_folder_cannot_hold_a_frame()
    {
        // Opening a pipe that has no writer would block the reader, so the kind of file has to be
        // checked before it is opened.
        var pipe = TempFolder.Pipe(Folder.File("pipe"));

        foreach (var address in new[] { pipe, $"file://{pipe}", Folder.Path, $"file://{Folder.Path}" })
        {
            Assert.Equal($"not a regular file: {address.Replace("file://", "")}", Web.Get(address).Error);
            var behind = Web.GetInBackground(address, bytes => bytes);
            Frames(1);
            Assert.StartsWith("not a regular file", behind.Error);
        }
    }

    sealed class Record
    {
        public int count = 5;
        public string? text;
        public float ratio;
        public bool flag = false;
        public List<Record> list = [];

        public int Property { get; set; }
    }
}

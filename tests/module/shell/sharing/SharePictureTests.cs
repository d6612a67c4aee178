/*
 * Sends the TakePicture message to StartManager and checks the share.jpg that results. The message
 * is a gender and a text joined by one "&". Take sends it, waits for the takePicture event and
 * decodes the file that the event names. Requests that must fail are sent directly, since no event
 * would ever end that wait.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Shell;

public sealed class SharePictureTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("1", "", "Texture/shareMale")]
    [InlineData("0", "https://example.org/小满", "Texture/shareFemale")]
    [InlineData("male", "x", "Texture/shareFemale")]
    public void The_poster_gets_a_mirrored_code_in_its_corner_and_is_otherwise_unchanged(string gender, string text, string poster)
    {
        var saved = Take($"{gender}&{text}");

        var expected = Resources.Require<Texture>(poster).Copy();
        // Index 0 goes to (720, 0), 255 to (465, 0) and 256 to (720, 1): x falls as the index
        // rises, which mirrors the code. The comparison is exact, so no lossy compression may
        // touch the pixels.
        foreach (var (index, color) in StartManager.GeneQRCode(text, 256, 256).Index())
            expected.SetPixel(720 - index % 256, index / 256, color);
        Assert.True(expected.Pixels.SequenceEqual(saved.Pixels));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 720)]
    public void The_share_card_is_preferred_however_small_unless_it_is_damaged(bool isWhole, int width)
    {
        File.WriteAllBytes(StartManager.ShareCardPath, isWhole ? new Texture(100, 100).EncodeJpeg() : [1, 2, 3]);

        // A readable card gives its own width of 100; three bytes that are no picture make it fall
        // back to the poster, 720 wide.
        Assert.Equal(width, Take("1&link").Width);
    }

    [Theory]
    [InlineData("1", 0, "vexo takePicture info error: 1")]
    [InlineData("1&a&b", 0, "vexo takePicture info error: 1&a&b")]
    [InlineData("1&", 3000, "a share address of 3000 characters is too long for a QR code")]
    public void A_bad_request_is_logged_and_makes_no_picture(string info, int padding, string line)
    {
        // A fixed wait, because the absence of an event cannot be waited for. 3000 lower-case
        // letters exceed the 2953 bytes that the largest QR code holds.
        host.Send("StartManager", "TakePicture", info + new string('x', padding)).Wait(0.5f);

        Assert.Contains(line, host.Lines);
        Assert.Empty(host.Events);
        Assert.False(File.Exists($"{DataFolders.Persistent}/share.jpg"));
    }

    Texture Take(string info)
    {
        var path = host.Send("StartManager", "TakePicture", info).Until("takePicture").ArgsOf("takePicture").Single();
        Assert.Equal($"{DataFolders.Persistent}/share.jpg", path);
        return Texture.Decode(File.ReadAllBytes(path!));
    }
}

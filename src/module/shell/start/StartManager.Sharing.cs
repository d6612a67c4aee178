using Lounge.Platform;

namespace Lounge.Shell;

public sealed partial class StartManager
{
    /// <summary>The share card that the cloth store saved last.</summary>
    public static string ShareCardPath => $"{DataFolders.Persistent}/captureShare.jpg";

    /// <summary>A copy that may be drawn on.</summary>
    public static Texture DeCompress(Texture source) => source.Copy();

    public static Color[] GeneQRCode(string text, int width, int height) => SharePicture.QRCode(text, width, height);

    /// <summary>Saves the last share card, or else the gender's poster, with a QR code; the event "takePicture" names it.</summary>
    /// <param name="info">The gender, "&amp;" and the address to share.</param>
    [HostCommand]
    public void TakePicture(string info)
    {
        Log.Info($"StartManager takePicture: {info}");
        if (SharePicture.ParseRequest(info) is var (gender, shareUrl))
            StartTask(TakeSharePictureIEnumerator(gender, shareUrl));
    }

    IEnumerable<Wait> TakeSharePictureIEnumerator(string gender, string shareUrl)
    {
        var address = $"file://{ShareCardPath}";
        var source = Web.GetTexture(address);
        yield return source;
        if (source.Result is not null)
        {
            Log.Info($"StartManager takeSharePictureIEnumerator have captureShare jpg: {address}");
        }
        else
        {
            Log.Info("StartManager takeSharePictureIEnumerator use default image");
            yield return source = Resources.LoadAsync<Texture>(SharePicture.Poster(gender));
        }

        var path = $"{DataFolders.Persistent}/share.jpg";
        if (SharePicture.SaveStamped(DeCompress(source.Result!), shareUrl, path))
            OnEventCallback("takePicture", path);
    }
}

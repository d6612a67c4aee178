using Lounge.Platform;
using ZXing;
using ZXing.QrCode.Internal;

namespace Lounge.Shell;

/// <summary>Pictures for sharing, with a QR code in their bottom right corner.</summary>
public static class SharePicture
{
    public const int CodeSide = 256;

    // In modules of the code.
    const int Margin = 3;

    // Without the code pages, the writer mistakes some UTF-8 texts, the empty one among them, for Japanese and fails.
    static SharePicture() => System.Text.Encoding.RegisterProvider(System.Text.CodePagesEncodingProvider.Instance);

    /// <summary>The resource of the poster for a gender as the host writes it.</summary>
    public static string Poster(string gender) => gender == "1" ? "Texture/shareMale" : "Texture/shareFemale";

    /// <summary>An upright code, black on white, row after row from the bottom.</summary>
    /// <exception cref="WriterException">The text is too long for a code.</exception>
    public static Color[] QRCode(string text, int width, int height)
    {
        var hints = new Dictionary<EncodeHintType, object> { [EncodeHintType.CHARACTER_SET] = "UTF-8" };
        var modules = Encoder.encode(text, ErrorCorrectionLevel.L, hints).Matrix;
        var scale = Math.Max(1, Math.Min(width, height) / (modules.Width + 2 * Margin));
        var side = modules.Width * scale;
        var (left, top) = ((width - side) / 2, (height - side) / 2);

        var pixels = new Color[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (x, y) = (i % width - left, height - 1 - i / width - top);
            pixels[i] = (uint)x < side && (uint)y < side && modules[x / scale, y / scale] == 1 ? Color.Black : Color.White;
        }
        return pixels;
    }

    /// <summary>Stamps a text's code on the picture and saves it as PNG data.</summary>
    /// <returns>False, with an error logged and nothing saved, when the text is too long for a code.</returns>
    public static bool SaveStamped(Texture picture, string text, string path)
    {
        Color[] code;
        try
        {
            code = QRCode(text, CodeSide, CodeSide);
        }
        catch (WriterException)
        {
            Log.Error($"a share address of {text.Length} characters is too long for a QR code");
            return false;
        }

        // Mirrored, as all saved pictures have it. Column 0 is margin, and would fall outside.
        for (var y = 0; y < CodeSide; y++)
        {
            for (var x = 1; x < CodeSide; x++)
                picture.SetPixel(picture.Width - x, y, code[y * CodeSide + x]);
        }
        FileUtil.saveTexture(picture, path);
        return true;
    }

    /// <summary>Reads the argument of a command for a share picture: a gender, "&amp;" and the text for the code.</summary>
    public static (string Gender, string Text)? ParseRequest(string info)
    {
        if (info.Split('&') is [var gender, var text])
            return (gender, text);
        Log.Info($"vexo takePicture info error: {info}");
        return null;
    }
}

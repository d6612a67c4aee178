using SkiaSharp;
using Svg.Skia;

namespace Lounge.Baker.Pictures;

/// <summary>Turns SVG text into pixels, and pixels into picture files.</summary>
public static class SvgPicture
{
    /// <summary>Renders at the size that the SVG's width and height give.</summary>
    public static SKBitmap Render(string svgText)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(svgText) ?? throw new InvalidDataException("not an SVG picture");
        var bitmap = new SKBitmap((int)MathF.Ceiling(picture.CullRect.Width), (int)MathF.Ceiling(picture.CullRect.Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public static byte[] ToPng(this SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return data.ToArray();
    }

    public static byte[] ToJpeg(this SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Jpeg, quality: 94);
        return data.ToArray();
    }
}

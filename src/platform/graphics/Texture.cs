using SkiaSharp;

namespace Lounge.Platform;

/// <summary>A readable picture in memory. Pixel coordinates count from the bottom left.</summary>
public sealed class Texture : Picture
{
    /// <summary>A transparent picture.</summary>
    public Texture(int width, int height) : base(width, height) => Pixels = new byte[width * height * 4];

    /// <summary>RGBA with straight alpha, top row first as picture files have it.</summary>
    public byte[] Pixels { get; }

    public SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Decodes PNG, JPEG and the like, on any thread.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture of a sensible size.</exception>
    public static Texture Decode(byte[] file, string name = "")
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LargestSide, Height: <= LargestSide } info })
            throw new InvalidDataException("not a picture that can be shown");
        var texture = new Texture(info.Width, info.Height) { Name = name };
        return codec.GetPixels(texture.Info, texture.Pixels) == SKCodecResult.Success
            ? texture
            : throw new InvalidDataException("the picture is damaged");
    }

    /// <summary>Outside the picture, the nearest pixel of its edge.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    /// <summary>A pixel outside the picture is not written. Call <see cref="Picture.Apply"/> to show the change.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= Width || (uint)y >= Height)
            return;
        var pixel = PixelAt(x, y);
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
    }

    public void Fill(Color color)
    {
        for (var i = 0; i < Width * Height; i++)
            SetPixel(i % Width, i / Width, color);
    }

    public Texture Copy() => Crop(0, 0, Width, Height);

    /// <summary>A copy of a rectangle that lies within the picture.</summary>
    public Texture Crop(int x, int y, int width, int height)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
            throw new ArgumentException("the rectangle leaves the picture");
        var part = new Texture(width, height) { Name = Name };
        for (var row = 0; row < height; row++)
            PixelAt(x, y + row)[..(width * 4)].CopyTo(part.PixelAt(0, row));
        return part;
    }

    public byte[] EncodePng(bool keepsAlpha = true) => Encode(pixmap =>
    {
        using var view = pixmap.WithAlphaType(keepsAlpha ? pixmap.AlphaType : SKAlphaType.Opaque);
        return view.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    });

    public byte[] EncodeJpeg(int quality = 92) => Encode(pixmap => pixmap.Encode(SKEncodedImageFormat.Jpeg, quality));

    unsafe byte[] Encode(Func<SKPixmap, SKData?> encode)
    {
        fixed (byte* pixels = Pixels)
        {
            using var pixmap = new SKPixmap(Info, (nint)pixels);
            using var data = encode(pixmap) ?? throw new InvalidOperationException("the picture could not be encoded");
            return data.ToArray();
        }
    }

    Span<byte> PixelAt(int x, int y) => Pixels.AsSpan(((Height - 1 - y) * Width + x) * 4);
}

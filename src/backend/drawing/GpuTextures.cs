using System.Buffers;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Lounge.Platform.Texture;

namespace Lounge.Backend;

/// <summary>
/// A texture as a mesh's shader samples it, with a chain of mipmaps. The chain is halved on the CPU: a software GL draws
/// each level as a pass of its own, and took several times as long.
/// </summary>
sealed class MeshTexture(Gpu gpu, Texture source) : IDisposable
{
    uint handle;
    int? version;

    public uint Handle
    {
        get
        {
            if (version != source.Version)
                Upload();
            return handle;
        }
    }

    public void Dispose() => gpu.Gl.DeleteTexture(handle);

    void Upload()
    {
        Dispose();
        var (width, height) = (source.Width, source.Height);
        var level = ArrayPool<byte>.Shared.Rent(source.Pixels.Length);
        try
        {
            source.Pixels.CopyTo(level, 0);
            PixelRows.Flip(level.AsSpan(0, source.Pixels.Length), width);
            handle = gpu.CreateTexture(width, height, level, TextureWrapMode.ClampToEdge);
            for (var index = 1; width > 1 || height > 1; index++)
            {
                (width, height) = PixelRows.Halve(level, width, height);
                gpu.UploadLevel(index, width, height, level);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(level);
        }
        gpu.Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        version = source.Version;
    }
}

/// <summary>
/// A texture as Skia draws it. In place of a chain of mipmaps, only the halvings that are actually shown are made, which
/// spares a backdrop three quarters of its memory and a software renderer the slow path.
/// </summary>
sealed class FlatTexture(Gpu gpu, Texture source) : IDisposable
{
    readonly SKImage?[] halvings = new SKImage?[6];
    int version = source.Version;

    /// <param name="scale">The pixels on screen for each pixel of the texture.</param>
    public SKImage At(float scale)
    {
        if (version != source.Version)
            Dispose();
        version = source.Version;
        var level = Math.Clamp((int)(0.35f - MathF.Log2(MathF.Max(scale, 1e-3f))), 0, halvings.Length - 1);
        return halvings[level] ??= Upload(level);
    }

    public void Dispose()
    {
        foreach (var image in halvings)
            image?.Dispose();
        Array.Clear(halvings);
    }

    unsafe SKImage Upload(int level)
    {
        var bitmap = new SKBitmap(source.Info.WithAlphaType(SKAlphaType.Premul));
        fixed (byte* pixels = source.Pixels)
        {
            using var straight = new SKPixmap(source.Info, (nint)pixels);
            straight.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        }
        for (var i = 0; i < level; i++)
        {
            using var larger = bitmap;
            bitmap = larger.Resize(new SKSizeI((larger.Width + 1) / 2, (larger.Height + 1) / 2), new SKSamplingOptions(SKFilterMode.Linear));
        }
        using (bitmap)
        {
            bitmap.SetImmutable();
            using var image = SKImage.FromBitmap(bitmap);
            return image.ToTextureImage(gpu.Skia, mipmapped: false, budgeted: false);
        }
    }
}

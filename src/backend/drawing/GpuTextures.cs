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

    // Halved two by two on premultiplied pixels: a fraction of what a filtered resize of the whole picture costs.
    unsafe SKImage Upload(int level)
    {
        var premultiplied = source.Info.WithAlphaType(SKAlphaType.Premul);
        var pixels = ArrayPool<byte>.Shared.Rent(source.Pixels.Length);
        try
        {
            var (width, height) = (source.Width, source.Height);
            fixed (byte* straight = source.Pixels, into = pixels)
            {
                using (var from = new SKPixmap(source.Info, (nint)straight))
                    from.ReadPixels(premultiplied, (nint)into, premultiplied.RowBytes);
                for (var i = 0; i < level && (width > 1 || height > 1); i++)
                    (width, height) = PixelRows.Halve(pixels, width, height);
                using var halved = new SKPixmap(premultiplied.WithSize(width, height), (nint)into);
                using var image = SKImage.FromPixelCopy(halved);
                return image.ToTextureImage(gpu.Skia, mipmapped: false, budgeted: false);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(pixels);
        }
    }
}

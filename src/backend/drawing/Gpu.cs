using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lounge.Backend;

/// <summary>
/// The window's GL context, shared by raw GL and Skia. Each takes its turn: raw GL sets all the state that it relies on,
/// and Skia is told to trust none of its own afterwards.
/// </summary>
sealed class Gpu : IDisposable
{
    const long SkiaCacheBytes = 24 << 20;

    readonly GRGlInterface skiaFunctions;
    readonly GRContext skia;
    bool isSkiaStale;

    public Gpu(Func<string, nint> findFunction)
    {
        Functions = GL.GetApi(findFunction);

        // GLX answers any name with an address, and Skia would go on to call the EGL ones.
        skiaFunctions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : findFunction(name));
        skia = GRContext.CreateGl(skiaFunctions) ?? throw new PlatformNotSupportedException("OpenGL 3.3 is not available");
        skia.SetResourceCacheLimit(SkiaCacheBytes);
    }

    public GL Gl
    {
        get
        {
            isSkiaStale = true;
            return Functions;
        }
    }

    public GRContext Skia
    {
        get
        {
            if (isSkiaStale)
                skia.ResetContext();
            isSkiaStale = false;
            return skia;
        }
    }

    GL Functions { get; }

    /// <summary>Makes and binds a texture with linear filtering; without pixels its content is undefined.</summary>
    public unsafe uint CreateTexture(int width, int height, ReadOnlySpan<byte> rgba, TextureWrapMode wrap)
    {
        var gl = Gl;
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        fixed (byte* pixels = rgba)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    /// <summary>Fills a smaller level of the texture that is bound.</summary>
    public unsafe void UploadLevel(int level, int width, int height, ReadOnlySpan<byte> rgba)
    {
        fixed (byte* pixels = rgba)
        {
            Gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }
    }

    public void Dispose()
    {
        Skia.Dispose();
        skiaFunctions.Dispose();
    }
}

using Silk.NET.OpenGL;
using SkiaSharp;

namespace Lounge.Backend;

/// <summary>A framebuffer that raw GL and Skia can both draw into and sample. It holds premultiplied alpha.</summary>
sealed class Surface : IDisposable
{
    const int StencilBits = 8;

    readonly Gpu gpu;
    readonly uint texture;
    readonly uint depthAndStencil;
    SKSurface? skiaSurface;
    SKCanvas? canvas;
    SKImage? image;

    public Surface(Gpu gpu, int width, int height)
    {
        (this.gpu, Width, Height) = (gpu, width, height);
        var gl = gpu.Gl;
        texture = gpu.CreateTexture(width, height, default, TextureWrapMode.ClampToEdge);
        depthAndStencil = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthAndStencil);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)width, (uint)height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment,
            RenderbufferTarget.Renderbuffer, depthAndStencil);
        Begin(Vector4.Zero);
    }

    public int Width { get; }
    public int Height { get; }
    public uint Framebuffer { get; }

    /// <summary>Moves on whenever something is drawn.</summary>
    public int Version { get; set; }

    /// <summary>A hash of the meshes last drawn straight into it.</summary>
    public int? MeshSignature { get; set; }

    public SKCanvas Canvas
    {
        get
        {
            var skia = gpu.Skia;
            if (canvas is null)
            {
                using var target = new GRBackendRenderTarget(Width, Height, 0, StencilBits, new GRGlFramebufferInfo(Framebuffer, Format));
                skiaSurface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
                canvas = skiaSurface.Canvas;
            }
            return canvas;
        }
    }

    public SKImage Image
    {
        get
        {
            if (image is null)
            {
                using var source = new GRBackendTexture(Width, Height, false, new GRGlTextureInfo((uint)GLEnum.Texture2D, texture, Format));
                image = SKImage.FromTexture(gpu.Skia, source, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
            }
            return image;
        }
    }

    static uint Format => (uint)InternalFormat.Rgba8;

    /// <summary>Binds and clears it for raw GL.</summary>
    public void Begin(Vector4 premultiplied)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.StencilMask(0xFF);
        gl.ClearStencil(0);
        gl.ClearColor(premultiplied.X, premultiplied.Y, premultiplied.Z, premultiplied.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies it out as RGBA with straight alpha, top row first.</summary>
    public unsafe void Read(Span<byte> pixels)
    {
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.BindBuffer(BufferTargetARB.PixelPackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        pixels = pixels[..(Width * Height * 4)];
        fixed (byte* first = pixels)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);
        PixelRows.Flip(pixels, Width);
        PixelRows.Unpremultiply(pixels);
    }

    public void Dispose()
    {
        image?.Dispose();
        skiaSurface?.Dispose();
        var gl = gpu.Gl;
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depthAndStencil);
        gl.DeleteTexture(texture);
    }
}

/// <summary>
/// A plain texture that holds what a surface showed when it was last taken. A software GL samples a texture that it has
/// just drawn only once that drawing is done, and a drawn texture at a higher price than a plain one; a picture shown from
/// here costs neither, and its next one is drawn meanwhile.
/// </summary>
sealed class SurfaceCopy(Gpu gpu, int width, int height) : IDisposable
{
    readonly uint texture = gpu.CreateTexture(width, height, default, TextureWrapMode.ClampToEdge);
    SKImage? image;
    int takenVersion = -1;

    /// <summary>Moves on whenever it takes something new.</summary>
    public int Version { get; private set; }

    public SKImage Image
    {
        get
        {
            if (image is null)
            {
                using var source = new GRBackendTexture(width, height, false, new GRGlTextureInfo((uint)GLEnum.Texture2D, texture, (uint)InternalFormat.Rgba8));
                image = SKImage.FromTexture(gpu.Skia, source, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
            }
            return image;
        }
    }

    /// <summary>Copies the surface in, unless it has not been drawn since the last time.</summary>
    public void Take(Surface surface)
    {
        if (takenVersion == surface.Version)
            return;
        takenVersion = surface.Version;
        Version++;
        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, surface.Framebuffer);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)width, (uint)height);
    }

    public void Dispose()
    {
        image?.Dispose();
        gpu.Gl.DeleteTexture(texture);
    }
}

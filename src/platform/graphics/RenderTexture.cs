namespace Lounge.Platform;

/// <summary>
/// A picture that cameras draw. It is drawn only while something shows or reads it, and only when there is something
/// new. Its GPU memory goes when it is released or the scene unloads; using it again takes new memory.
/// </summary>
public sealed class RenderTexture(int width, int height) : Picture(width, height)
{
    /// <summary>Meshes are drawn this many times larger (1 to 4) and scaled down, which smooths their edges.</summary>
    public int Smoothing { get; init; } = 1;

    public static event Action<RenderTexture>? Released;

    /// <summary>A target for a raw image of this size in design units: twice the pixels shown, for smooth edges.</summary>
    public static RenderTexture ForImage(float designWidth, float designHeight)
    {
        var scale = 2 * Screen.Width / CanvasScaler.DesignSize.X;
        return new(Side(designWidth), Side(designHeight));

        int Side(float units) => Math.Clamp((int)MathF.Round(units * scale), 1, LargestSide / 2);
    }

    /// <summary>What its cameras show now. A headless run gets a transparent picture.</summary>
    public Texture ReadPixels()
    {
        var texture = new Texture(Width, Height);
        Runtime.Renderer?.ReadBack(this, texture.Pixels);
        return texture;
    }

    public void Release() => Released?.Invoke(this);
}

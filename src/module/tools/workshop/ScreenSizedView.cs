using Lounge.Platform;

namespace Lounge.Tools;

/// <summary>
/// Gives cameras a smoothed target with exactly the screen's pixels, even as the window is resized, so that a touch on the
/// screen is a pixel of theirs.
/// </summary>
sealed class ScreenSizedView(RawImage image, IReadOnlyList<Camera> cameras) : Component
{
    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        if (image.Texture?.Size == Screen.Size)
            return;
        (image.Texture as RenderTexture)?.Release();
        var target = new RenderTexture(Screen.Width, Screen.Height) { Smoothing = 2 };
        image.Texture = target;
        foreach (var camera in cameras)
            camera.Target = target;
    }
}

using Lounge.Desktop;
using Lounge.Platform;

namespace Lounge.Tests.Drawing;

// Its host starts the process's one runtime.
[Collection(nameof(Runtime))]
public sealed class ShownPictureTests : IDisposable
{
    readonly HostInProcess inProcess = HostInProcess.InScene("black", settleSeconds: 0.2);
    readonly Camera camera;

    /// <summary>A camera that sees nothing but its background, shown on a raw image that fills the screen.</summary>
    public ShownPictureTests()
    {
        var picture = new RenderTexture(64, 64);
        camera = new Camera { Target = picture, Background = Color.Black };
        new SceneObject("Seat").Placed(500, 0, 0).With(camera).AddToScene();
        new SceneObject("Canvas", new SceneObject("Picture").Filling().With(new RawImage { Texture = picture }))
            .With(new CanvasScaler()).With(new Canvas()).AddToScene();
        host.Wait(0.2);
    }

    DesktopHost host => inProcess.Host;

    public void Dispose() => inProcess.Dispose();

    // A picture of meshes alone is shown a frame late, from a copy, so that the next one can be drawn meanwhile.
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_picture_that_changes_once_is_on_the_screen_by_the_second_frame_though_nothing_changes_after(int frames)
    {
        foreach (var color in new[] { "#D03020", "#2060D0", "#20A040" })
        {
            camera.Background = Color.Hex(color);
            for (var frame = 0; frame < frames; frame++)
                host.Frame();

            Assert.Equal(color, Hex(Middle(Screen.Display.Picture.ReadPixels())));
            Assert.Equal(color, Hex(Middle(camera.Target!.ReadPixels())));
        }
    }

    static ReadOnlySpan<byte> Middle(Texture texture) =>
        texture.Pixels.AsSpan((texture.Height / 2 * texture.Width + texture.Width / 2) * 4, 3);

    static string Hex(ReadOnlySpan<byte> rgb) => $"#{Convert.ToHexString(rgb)}";
}

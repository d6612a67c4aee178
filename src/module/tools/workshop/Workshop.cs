using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Tools;

/// <summary>What all the tools' screens are made of.</summary>
static class Workshop
{
    public const float CameraDistance = 5;

    const float StatusHeight = 112;

    /// <summary>A camera that looks at a model's front.</summary>
    public static SceneObject FrontCamera(string name, Framing framing, out Camera camera) =>
        new SceneObject(name).Placed(0, framing.Height, CameraDistance).Turned(0, 180, 0)
            .With(new Camera { OrthographicSize = framing.Size, Far = 2 * CameraDistance, DrawsHulls = true }, out camera);

    /// <summary>What the cameras see, with smooth edges, over the whole screen.</summary>
    public static SceneObject ViewOf(params Camera[] cameras) =>
        Group("View").With(new RawImage(), out var image).With(new ScreenSizedView(image, cameras));

    public static SceneObject Heading(string title) => Caption("Title", title, TitleText).At(Align.Top, y: -2 * Gap);

    public static SceneObject StatusLine(string hint, float y, out ToolStatus status) =>
        ToolStatus.Build(hint, out status).Across(Align.Bottom, StatusHeight, y, margin: Gap);

    /// <summary>Tells the host that the scene is up, as the scene managers do.</summary>
    public static SceneObject Manager() => new SceneObject("Manager").With(new SceneAnnouncer());

    sealed class SceneAnnouncer : Component
    {
        protected override void OnStart() => StartManager.instance.OnEventCallback("onSceneStart", "true");
    }
}

using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>An empty black screen, where a host parks the module.</summary>
static class BlackScene
{
    public static void Register() =>
        Platform.Scenes.Register("Black", () => [new SceneObject("MainCamera").With(new Camera { Background = Color.Black })]);
}

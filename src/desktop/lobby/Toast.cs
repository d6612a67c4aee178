using Lounge.Platform;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Desktop;

/// <summary>A line of news that shows over the top of the screen for a few seconds, or until its scene is left.</summary>
sealed class Toast : Component
{
    const float ShortestSeconds = 1.5f;
    const float SecondsPerCharacter = 0.05f;

    Text text = null!;

    public static SceneObject Build() => Sheet("Toast", Label("Text", "", SmallText, Ink, 900).Link(out Text text))
        .At(Align.Top, 0, -2 * Gap)
        .With(new LayoutGroup { Padding = new(1.5f * Gap, Gap), FitsWidth = true, FitsHeight = true })
        .With(new Toast { text = text }, _ => text.FitsHeight = true)
        .PopsIn()
        .Hidden();

    public void Show(string news)
    {
        text.Value = news;
        Object.Active = true;
        CancelCalls();
        After(ShortestSeconds + SecondsPerCharacter * news.Length, Hide);
    }

    public void Hide()
    {
        CancelCalls();
        Object.Active = false;
    }
}

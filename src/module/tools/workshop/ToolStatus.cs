/*
 * Shows a tool's news in one text line, where a logged error replaces it. Hear just stores the
 * error and OnUpdate moves it to the text, so a logging thread does not touch the text.
 */
using Lounge.Platform;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Tools;

/// <summary>A tool's one line of news: what it last did, or the last error in the log.</summary>
public sealed class ToolStatus : Component
{
    Text text = null!;
    string? loggedError;

    public static SceneObject Build(string hint, out ToolStatus status) =>
        Glass("Status", SmallCorner,
            Paragraph("Text", hint, SmallText, Paper).Filling(Gap, Gap / 3, Gap, Gap / 3).Link(out Text line))
            .With(new ToolStatus { text = line }, out status);

    public void Show(string news) => (text.Value, text.Color) = (news, Mint);

    protected override void OnCreate() => Log.Written += Hear;

    protected override void OnDestroy() => Log.Written -= Hear;

    protected override void OnUpdate()
    {
        // Takes and clears in one step, so an error logged meanwhile waits for the next update. Of
        // several between two updates, the last one shows.
        if (Interlocked.Exchange(ref loggedError, null) is { } error)
            (text.Value, text.Color) = (error, Gold);
    }

    // On any thread.
    void Hear(LogLevel level, string line)
    {
        if (level == LogLevel.Error)
            loggedError = line;
    }
}

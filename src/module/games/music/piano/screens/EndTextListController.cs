using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>The lines of the end screen that lists scores.</summary>
public sealed class EndTextListController : Component
{
    public required Template textLine;

    public void AddLine(string text) => textLine.Instantiate(Object).GetBelow<Text>()!.Value = text;
}

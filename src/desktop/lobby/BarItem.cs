namespace Lounge.Desktop;

/// <summary>A button on the lobby's bar. It acts, or opens a row of choices in place of the others.</summary>
sealed class BarItem(string label, Action? act = null)
{
    public string Label => label;
    public Action? Act => act;
    public IReadOnlyList<BarItem> Choices { get; init; } = [];

    /// <summary>Lights it up: a switch that is on, or something that wants an answer.</summary>
    public Func<bool> IsLit { get; set; } = () => false;

    public Func<bool> IsEnabled { get; set; } = () => true;
}

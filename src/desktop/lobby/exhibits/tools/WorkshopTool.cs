using System.CommandLine;
using Lounge.Platform;
using Lounge.Tools;

namespace Lounge.Desktop;

/// <summary>A tool whose scene has its key for a name, and needs nothing from the host once it is open.</summary>
abstract class WorkshopTool(string key, string blurb) : Tool(key, key, blurb)
{
    protected Option<string> Project { get; } = new("--project")
    {
        Description = "the folder that holds Assets; gets the samples on first use [default: in the persistent folder]",
        HelpName = "DIR",
    };

    public override void Begin(Visit visit)
    {
    }

    public override void Prepare(DesktopHost host, ParseResult? given)
    {
        // The tour and the benchmarks paint and save too, so they keep out of the person's project.
        var project = Path.Combine(given is null ? DataFolders.Temporary : DataFolders.Persistent, "project");
        var options = new ToolOptions(given?.GetValue(Project) ?? project, Path.Combine(HostOptions.Content, "samples"));
        ToolScenes.Register(Choose(options, given));
    }

    /// <summary>Adds what the tool's own options say.</summary>
    protected virtual ToolOptions Choose(ToolOptions options, ParseResult? given) => options;

    /// <summary>Drags a row's slider, from 0 at its left end to 1 at its right.</summary>
    protected static void Slide(TourGuide guide, SceneObject row, float share)
    {
        var bar = row.Child("Slider")!.Rect.ScreenBounds;
        guide.Drag(bar.Center, bar.Center with { X = bar.X + share * bar.Width });
    }

    protected static IReadOnlyList<SceneObject> SliderRows() =>
        SceneObject.Require("Canvas/Scroll View/Viewport/Content").Children;
}

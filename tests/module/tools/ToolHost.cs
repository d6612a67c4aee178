using Lounge.Platform;
using Lounge.Tools;

namespace Lounge.Tests.Tools;

/// <summary>A host that offers the tools, with a project folder of its own.</summary>
sealed class ToolHost : IDisposable
{
    readonly TempFolder project = new();

    public TestHost Host { get; } = new(new HostSetup
    {
        Settings = settings => settings with { ToolScenes = ToolScenes.Names.ToDictionary(name => name) },
    });

    public string WeightFile => project.File("Assets/Resources/Vertices/SampleFace.data");

    public string DollFile(string suffix) => project.File($"Assets/Models/SampleDoll/SampleDoll{suffix}");

    public string ProjectFile(string path) => project.File(path);

    /// <summary>Opens a tool afresh, and gives the component that it is about.</summary>
    public T Open<T>(string tool, BrushOptions? brush = null) where T : class
    {
        ToolScenes.Register(new(project.Path, Baked.File("samples")) { Brush = brush ?? new() });
        Host.Open("black").Clear().Open(tool).Frames(1);
        return SceneObject.FindComponent<T>()!;
    }

    public void WriteWeights(string json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(WeightFile)!);
        File.WriteAllText(WeightFile, json);
    }

    /// <summary>Drags a slider's finger across it, stopping at each share of its width, and lifts it at the last.</summary>
    public void Slide(SceneObject row, params float[] shares)
    {
        var bar = row.Child("Slider")!.Rect.ScreenBounds;
        var at = shares.Select(share => bar.Center with { X = bar.X + share * bar.Width }).ToArray();
        Host.Touch(TouchPhase.Began, at[0]);
        foreach (var place in at[1..])
            Host.Touch(TouchPhase.Moved, place);
        Host.Touch(TouchPhase.Ended, at[^1]);
    }

    /// <summary>Drags a slider to its right end.</summary>
    public void SlideToEnd(SceneObject row)
    {
        var bar = row.Child("Slider")!.Rect.ScreenBounds;
        Host.Tap(bar.Center with { X = bar.Max.X - 1 });
    }

    public void Dispose()
    {
        Host.Dispose();
        project.Dispose();
    }
}

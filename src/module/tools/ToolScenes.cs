using Lounge.Platform;

namespace Lounge.Tools;

/// <summary>An authoring or developer scene. Its name is its key for <c>ChangeScene</c> too.</summary>
public sealed record Tool(string Name, string Purpose, Func<ToolOptions, IEnumerable<SceneObject>> Build);

/// <summary>The scenes that only a developer's host offers.</summary>
public static class ToolScenes
{
    public static IReadOnlyList<Tool> All { get; } =
    [
        new("face-weights", "paint a morph key on a face, and save it", FaceScenes.Weights),
        new("face-adjust", "try the saved keys with sliders", FaceScenes.Adjust),
        new("outlines", "mesh a model's strokes into its outline file", OutlineScene.Build),
        new("blend-shapes", "try each blend shape of the face", FaceScenes.BlendShapes),
        new("head-pose", "replay recorded head poses on an avatar", _ => AvatarScenes.HeadPose()),
        new("capture", "save what a camera shows", _ => AvatarScenes.Capture()),
        new(AvatarScenes.ClipsName, "play an avatar's clips in turn", _ => AvatarScenes.Clips()),
    ];

    /// <summary>For the module's settings.</summary>
    public static IReadOnlyDictionary<string, string> Keys => All.ToDictionary(tool => tool.Name, tool => tool.Name);

    /// <summary>Call once the module has started. The project is not touched until a tool that uses it opens.</summary>
    public static void Register(ToolOptions options)
    {
        Resources.RegisterTemplate(SliderRows.TemplatePath, SliderRows.Build);
        foreach (var tool in All)
            Platform.Scenes.Register(tool.Name, () => tool.Build(options));
    }
}

using Lounge.Platform;

namespace Lounge.Tools;

/// <summary>The authoring and developer scenes that only a developer's host offers.</summary>
public static class ToolScenes
{
    static readonly Dictionary<string, Func<ToolOptions, IEnumerable<SceneObject>>> Builders = new()
    {
        ["face-weights"] = FaceScenes.Weights,
        ["face-adjust"] = FaceScenes.Adjust,
        ["outlines"] = OutlineScene.Build,
        ["blend-shapes"] = FaceScenes.BlendShapes,
        ["head-pose"] = _ => AvatarScenes.HeadPose(),
        ["capture"] = _ => AvatarScenes.Capture(),
    };

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>Call once the module has started. The project is not touched until a tool that uses it opens.</summary>
    public static void Register(ToolOptions options)
    {
        Resources.RegisterTemplate(SliderRows.TemplatePath, SliderRows.Build);
        foreach (var (name, build) in Builders)
            Platform.Scenes.Register(name, () => build(options));
    }
}

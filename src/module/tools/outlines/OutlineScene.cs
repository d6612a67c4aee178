/*
 * Lays out the outline tool's scene: a camera, a canvas that shows its view and a status line, and
 * a manager object whose OutlineTool loads the model once it starts.
 */
using Lounge.Platform;
using Lounge.Scenes;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;
using static Lounge.Tools.Workshop;

namespace Lounge.Tools;

/// <summary>The outline tool's screen: the model on the workbench.</summary>
static class OutlineScene
{
    static readonly Framing OnTheBench = new(0.95f, 1.22f);

    public static IEnumerable<SceneObject> Build(ToolOptions options)
    {
        // The fallback model below lies in the project, so the samples are copied there first.
        if (options.Model is null)
            SampleProject.Fill(options);
        return
        [
            FrontCamera("MainCamera", OnTheBench, out var camera),
            DesignCanvas("Canvas",
                Backdrop("workshop"), ViewOf(camera), Heading("描边 Outlines"), StatusLine("", Gap, out var status)),
            Manager().With(new OutlineTool(options.Model ?? Path.Combine(options.Project, SampleProject.Doll), status)),
        ];
    }
}

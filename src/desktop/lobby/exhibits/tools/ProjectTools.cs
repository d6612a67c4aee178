/*
 * Declares three workshop tools, each with a tour that works the tool by touch and saves
 * screenshots. WorkshopTool.Prepare registers the scene from the options, as changed by Choose, so
 * it has to run before Tour; within a tour, Open comes before SliderRows, which looks the rows up
 * in the open scene.
 */
using System.CommandLine;
using Lounge.Tools;

namespace Lounge.Desktop;

sealed class FaceAdjustTool() : WorkshopTool("face-adjust", "try the saved keys, one slider each")
{
    public override IEnumerable<Option> Options => [Project];

    public override void Tour(TourGuide guide)
    {
        guide.Open();
        foreach (var row in SliderRows())
            Slide(guide, row, 0.98f);
        guide.Shot("keys");
    }
}

sealed class BlendShapesTool() : WorkshopTool("blend-shapes", "try each blend shape of the face")
{
    public override IEnumerable<Option> Options => [Project];

    public override void Tour(TourGuide guide)
    {
        guide.Open();
        Slide(guide, SliderRows()[0], 0.98f);
        guide.Shot("wink");
    }
}

sealed class OutlinesTool() : WorkshopTool("outlines", "mesh a model's strokes into its outline file")
{
    readonly Option<string> model = new("--model")
    {
        Description = "a model's folder, named like the model [default: the project's sample]",
        HelpName = "DIR",
    };

    public override IEnumerable<Option> Options => [Project, model];

    /// <summary>
    /// The second Open leaves the tool and enters it again, so the two shots come from separate
    /// visits.
    /// </summary>
    public override void Tour(TourGuide guide) => guide.Open().Wait(1).Shot("meshed").Open().Wait(1).Shot("loaded");

    /// <summary>
    /// An empty --model counts as not given: like a null parse result, it leaves Model null.
    /// </summary>
    protected override ToolOptions Choose(ToolOptions options, ParseResult? given) =>
        options with { Model = given?.GetValue(model) is { Length: > 0 } folder ? folder : null };
}

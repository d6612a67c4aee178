/*
 * Opens the face weight tool with a brush described on the command line. The options stay empty
 * when not given, and Choose fills the gaps from Usual, the same object that the help texts quote,
 * so help and behaviour agree. Tour paints the sample face's cheek, changes the mode, slides the
 * morph key up and saves.
 */
using System.CommandLine;
using Lounge.Platform;
using Lounge.Tools;

namespace Lounge.Desktop;

/// <summary>The weight tool, with the brush that its options describe.</summary>
sealed class FaceWeightsTool() : WorkshopTool("face-weights", "paint a morph key on a face, and save it")
{
    const string ByRange = "range", ByRings = "ring";

    static readonly BrushOptions Usual = new();

    readonly Option<string> key = new("--key") { Description = $"the key to paint [default: {Usual.Key}]", HelpName = "NAME" };
    readonly Option<bool> mirror = new("--mirror") { Description = "paints both sides of the face" };

    readonly Option<string> mode = new Option<string>("--mode")
    {
        Description = $"fades by distance, or by rings of triangles [default: {ByRange}]",
    }.AcceptOnlyFromAmong(ByRange, ByRings);

    /// <summary>
    /// The usual value depends on the mode, so the help names both.
    /// </summary>
    readonly Option<float?> range =
        Number("--range", "the distance, or the ring limit", $"{BrushOptions.DefaultDistance}, or {BrushOptions.DefaultRings}");

    readonly Option<float?> weight = Number("--weight", "added at the click; a negative one rubs out", $"{Usual.Weight}");
    readonly Option<float?> stride = Number("--stride", "how much weaker each ring is", $"{Usual.Stride}");

    public override IEnumerable<Option> Options => [Project, key, mirror, mode, range, weight, stride];

    /// <summary>Where the sample face's cheek is on the screen.</summary>
    public static Vector2 Cheek => Camera.Main!.WorldToScreen(new(-0.13f, -0.11f, 0));

    public override void Tour(TourGuide guide)
    {
        guide.Open().Tap(Cheek).Shot("painted").Tap("Canvas/ChangeOpMode");
        // Slides the key almost to its full weight, so that the painted change shows in the
        // preview.
        Slide(guide, SceneObject.Require("Canvas/BlendShapeNode"), 0.98f);
        guide.Tap("Canvas/Save").Wait(0.2f).Shot("preview");
    }

    /// <summary>
    /// Works with no command line too, when given is null. Mirroring is then on; with a command
    /// line it is on only if --mirror is there. An absent mode compares unequal to "ring" and so
    /// means distance. Range alone may stay null, since its default differs between the modes.
    /// </summary>
    protected override ToolOptions Choose(ToolOptions options, ParseResult? given) => options with
    {
        Brush = new()
        {
            Key = given?.GetValue(key) ?? Usual.Key,
            Mirror = given?.GetValue(mirror) ?? true,
            ByRings = given?.GetValue(mode) == ByRings,
            Range = given?.GetValue(range),
            Weight = given?.GetValue(weight) ?? Usual.Weight,
            Stride = given?.GetValue(stride) ?? Usual.Stride,
        },
    };

    /// <summary>
    /// Makes an option that is null when absent, so that Choose can tell "not given" from zero.
    /// </summary>
    static Option<float?> Number(string name, string purpose, string usual) => new(name)
    {
        Description = $"{purpose} [default: {usual}]",
        HelpName = "N",
        CustomParser = result =>
        {
            // "NaN" and infinities are turned away along with text that is no number, as they
            // would spoil the weights they are added to.
            if (Numbers.TryParse(result.Tokens[0].Value, out float number) && float.IsFinite(number))
                return number;
            result.AddError($"{name} takes a number.");
            return null;
        },
    };
}

using Lounge.Platform;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Tools;

/// <summary>Labelled sliders, and the scrolling sheet that lists them.</summary>
static class SliderRows
{
    public const string TemplatePath = "Prefabs/UI/BlendShapeNode";
    public const string ContentPath = "Canvas/Scroll View/Viewport/Content";

    const float RowWidth = 940, LabelWidth = 340, Indent = 10;
    const int FewestRows = 2;

    public static SceneObject Build() => Box("BlendShapeNode", RowWidth, TouchTarget,
        Paragraph("Text", "", SmallText, Ink, Align.Left).Filling(Gap, 0, RowWidth - LabelWidth, 0)
            .Tuned<Text>(text => text.IsBold = true),
        SliderBar("Slider", 0, 1, 0, out _).Sized(RowWidth - LabelWidth, TouchTarget).At(Align.Right));

    /// <summary>The sheet at the foot of the screen. It shows <paramref name="whenEmpty"/> until it has a row.</summary>
    public static SceneObject List(float height, string whenEmpty) =>
        Sheet("Scroll View",
                Paragraph("Empty", whenEmpty, BodyText, SoftInk).Filling(2 * Gap),
                Group("Viewport", new SceneObject("Content").Across(Align.Top, 0).As(out var content))
                    .Filling(Gap).With(new Mask()))
            .Across(Align.Bottom, height, Gap, margin: Gap)
            .Tuned<Image>(sheet => sheet.BlocksTouches = true)
            .With(new ScrollView { Content = content, Vertical = true });

    public static SceneObject Add(SceneObject parent, string label, out Slider slider)
    {
        var row = Resources.Require<Template>(TemplatePath).Instantiate(parent);
        row.Child("Text")!.Require<Text>().Value = label;
        slider = row.Child("Slider")!.Require<Slider>();
        return row;
    }

    /// <summary>One row for each name, from the top down, with its slider at 0.</summary>
    public static void Fill(SceneObject content, IReadOnlyList<string> names, float min, float max, Action<float, string> changed)
    {
        foreach (var (index, name) in names.Index())
        {
            var row = Add(content, name, out var slider);
            row.At(Align.TopLeft, Indent, -row.Rect.Height * index);
            content.Rect.Height = row.Rect.Height * (index + 1);
            (slider.Min, slider.Max, slider.Value) = (min, max, 0);
            slider.Changed += value => changed(value, name);
        }
        content.Parent?.Parent?.Child("Empty")?.Active = names.Count == 0;
        if (content.Parent?.Parent is { } sheet)
            FitToRows(sheet, names.Count);
    }

    /// <summary>A sheet with few rows shrinks to them, down to room for the empty line, and the status line above it follows.</summary>
    static void FitToRows(SceneObject sheet, int rows)
    {
        var shrink = sheet.Rect.Height - (MathF.Max(rows, FewestRows) * TouchTarget + 2 * Gap);
        if (shrink <= 0)
            return;
        sheet.Rect.Height -= shrink;
        if (sheet.Parent?.Child("Status") is { } status)
            status.Rect.AnchoredPosition -= new Vector2(0, shrink);
    }
}

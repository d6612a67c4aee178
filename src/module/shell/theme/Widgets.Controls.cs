using Lounge.Platform;
using static Lounge.Shell.Theme;

namespace Lounge.Shell;

public static partial class Widgets
{
    public const float DialogWidth = 900;

    /// <summary>The one thing that the screen wants done.</summary>
    public static SceneObject PrimaryButton(string name, string label, out Button button) => TextButton(name, label, Violet, out button);

    public static SceneObject TextButton(string name, string label, Color color, out Button button) =>
        ButtonFace(name, color, out button, Paragraph("Text", label, BodyText, TextOn(color)).Filling(Gap, Gap, Gap, Gap)
            .Tuned<Text>(text => text.IsBold = true)).Sized(420, 116);

    /// <summary>A round button with a glyph from "Icons/".</summary>
    public static SceneObject IconButton(string name, string glyph, Color color, out Button button, float size = TouchTarget) =>
        ButtonFace(name, color, out button, Icon(glyph, TextOn(color), size * 0.58f)).Sized(size);

    /// <summary>A glossy pill that clicks, for buttons with a content of their own.</summary>
    public static SceneObject ButtonFace(string name, Color color, out Button button, params IEnumerable<SceneObject> content) =>
        Box(name, TouchTarget, TouchTarget, content)
            .With(new Image
            {
                Radius = Shape.Round,
                Gradient = new(color, Color.Lerp(color, Color.White, 0.24f)),
                Outline = new(Color.Lerp(color, Color.White, 0.55f), 3),
                Shadow = new(Ink.WithAlpha(0.4f), Blur: 7, Drop: 7),
            })
            .With(new Button(), out button)
            .Tuned<Button>(added => added.Clicked += () => Sounds.Play("click"));

    /// <summary>An invisible area that covers its parent and takes clicks.</summary>
    public static SceneObject ClickArea(string name, out Button button) => Group(name).With(new Button { ShowsState = false }, out button);

    public static SceneObject SliderBar(string name, float min, float max, float value, out Slider slider)
    {
        const float Knob = 60;
        return Box(name, 600, TouchTarget,
                Panel("Track", Color.Lerp(Lilac, Violet, 0.15f), Shape.Round,
                    Panel("Fill", Violet, Shape.Round).Filling().As(out var fill),
                    Sheet("Handle").Sized(Knob).Tuned<Image>(knob => knob.Outline = new(Violet, 6)).As(out var handle))
                .Across(Align.Center, 18, margin: Knob / 2))
            .With(new Slider { Min = min, Max = max, Value = value, Fill = fill, Handle = handle }, out slider);
    }

    /// <summary>A masked list that covers its parent and scrolls down; rows go under <paramref name="content"/>.</summary>
    public static SceneObject ScrollList(string name, float spacing, out SceneObject content) =>
        Group(name, new SceneObject("Content").Across(Align.Top, 0).As(out content)
                .With(new LayoutGroup { PerRow = LayoutGroup.Column, Spacing = spacing, Align = Align.Top, FitsHeight = true }))
            .With(new Mask())
            .With(new ScrollView { Content = content, Vertical = true });

    /// <summary>A column on a sheet that pops up, whenever it is shown, over the dimmed scene, and keeps touches from it.</summary>
    public static SceneObject Dialog(string name, params IEnumerable<SceneObject> rows) => Dimmed(name,
        Sheet("Sheet", rows).Sized(DialogWidth, 0).PopsIn()
            .With(new LayoutGroup { PerRow = LayoutGroup.Column, Spacing = Gap, Padding = new(2 * Gap), FitsHeight = true }));

    /// <summary>Dims the scene and keeps touches from it.</summary>
    public static SceneObject Dimmed(string name, params IEnumerable<SceneObject> children) =>
        Group(name, children).With(new Image { Color = Ink.WithAlpha(0.72f), BlocksTouches = true });

    /// <summary>The object springs to its size whenever it is shown.</summary>
    public static SceneObject PopsIn(this SceneObject node) => node.With(new Animator(
        new AnimationClip("pop", 0.28f).Scale(node, Ease.OutBack, (0, 0.7f), (0.28f, 1)).Opacity(node, (0, 0), (0.12f, 1))));
}

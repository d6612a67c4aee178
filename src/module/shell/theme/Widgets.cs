using Lounge.Platform;
using static Lounge.Shell.Theme;

namespace Lounge.Shell;

/// <summary>
/// The pieces that screens are made of. Each gives an inert object of a sensible size, to be placed with
/// <see cref="Anchoring"/> and linked with <see cref="Building"/>.
/// </summary>
public static partial class Widgets
{
    /// <summary>A canvas in design units, as wide as the design.</summary>
    public static SceneObject DesignCanvas(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, children).With(new CanvasScaler()).With(new Canvas());

    /// <summary>Has a camera draw the canvas, over its meshes and sprites.</summary>
    public static SceneObject OverViewOf(this SceneObject canvas, Camera camera) => canvas.Tuned<Canvas>(own => own.Camera = camera);

    /// <summary>Has a camera draw the canvas, before its meshes and sprites.</summary>
    public static SceneObject BehindViewOf(this SceneObject canvas, Camera camera) =>
        canvas.OverViewOf(camera).Tuned<Canvas>(own => own.IsBackdrop = true);

    /// <summary>An invisible holder that covers its parent.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, children).Filling();

    /// <summary>An invisible holder of a size.</summary>
    public static SceneObject Box(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, children).Sized(width, height);

    /// <summary>Children side by side; as large as they are.</summary>
    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Grid(name, LayoutGroup.Row, spacing, children);

    /// <summary>Children one below another; as large as they are.</summary>
    public static SceneObject Column(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Grid(name, LayoutGroup.Column, spacing, children);

    public static SceneObject Grid(string name, int columns, float spacing, params IEnumerable<SceneObject> children) =>
        Box(name, 0, 0, children).With(new LayoutGroup { PerRow = columns, Spacing = spacing, FitsWidth = true, FitsHeight = true });

    /// <summary>An illustration from "Backdrops/" that covers its parent, cropped rather than squeezed.</summary>
    public static SceneObject Backdrop(string illustration, string name = "Backdrop") =>
        Group(name).With(new Image { Sprite = Sprite.Of($"Backdrops/{illustration}"), Fit = Fit.Cover });

    /// <summary>A plain rounded shape.</summary>
    public static SceneObject Panel(string name, Color color, float radius, params IEnumerable<SceneObject> children) =>
        Box(name, 100, 100, children).With(new Image { Color = color, Radius = radius });

    /// <summary>A sheet of paper with a shadow, for ink text.</summary>
    public static SceneObject Sheet(string name, params IEnumerable<SceneObject> children) =>
        Panel(name, Paper, LargeCorner, children).Tuned<Image>(image => image.Shadow = PanelShadow);

    /// <summary>A dark see-through panel with a faint edge, for light text over a backdrop.</summary>
    public static SceneObject Glass(string name, float radius, params IEnumerable<SceneObject> children) =>
        Panel(name, Smoke, radius, children).Tuned<Image>(image => image.Outline = new(Paper.WithAlpha(0.22f), 2));

    /// <summary>A picture resource at its own size; given another size it keeps its proportions.</summary>
    public static SceneObject Art(string name, string path) =>
        new SceneObject(name).With(new Image { Sprite = Sprite.Of(path), Fit = Fit.Contain }, image => image.SetNativeSize());

    /// <summary>A white glyph from "Icons/", tinted.</summary>
    public static SceneObject Icon(string glyph, Color color, float size = 56) =>
        Art("Icon", $"Icons/{glyph}").Sized(size).Tuned<Image>(image => image.Color = color);

    /// <summary>A round picture with a light edge, showing the placeholder until its sprite is set.</summary>
    public static SceneObject Portrait(string name, float size) => Box(name, size, size).With(new Image
    {
        Sprite = Sprite.Of("Texture/portrait"),
        Fit = Fit.Cover,
        Radius = Shape.Round,
        Outline = new(Paper, MathF.Max(3, size / 28)),
    });

    /// <summary>A ring that fills clockwise with its image's fill amount.</summary>
    public static SceneObject Ring(string name, Color color, float size, float width) => Box(name, size, size)
        .With(new Image { Color = color, Radius = Shape.Round, RimWidth = width, FillMethod = FillMethod.Radial });

    /// <summary>A raw image with a render texture of its own, for a seat's camera to draw into.</summary>
    public static SceneObject CameraView(string name, float width, float height) =>
        Box(name, width, height).With(new RawImage { Texture = RenderTexture.ForImage(width, height) });

    /// <summary>One line of text that is as wide as it needs, up to a limit, where it is cut with an ellipsis.</summary>
    public static SceneObject Label(string name, string text, float size, Color color, float maxWidth = 1000) =>
        Box(name, 0, MathF.Ceiling(size * 1.35f)).With(new Text
        {
            Value = text,
            FontSize = size,
            Color = color,
            IsBold = true,
            FitsWidth = true,
            MaxWidth = maxWidth,
            Overflow = Overflow.Ellipsis,
        });

    /// <summary>A light label that stays readable straight on a backdrop.</summary>
    public static SceneObject Caption(string name, string text, float size, float maxWidth = 1000) =>
        Label(name, text, size, Paper, maxWidth).Tuned<Text>(label => label.Shadow = TextShadow);

    /// <summary>Text that wraps within a rectangle, and shrinks if it must.</summary>
    public static SceneObject Paragraph(string name, string text, float size, Color color, Align align = Align.Center) =>
        Group(name).With(new Text { Value = text, FontSize = size, Color = color, Align = align, Overflow = Overflow.Shrink });

    /// <summary>A dialog's heading.</summary>
    public static SceneObject Title(string text) => Label("Title", text, TitleText, Ink, DialogWidth - 4 * Gap);

    /// <summary>A pill that is as wide as the labels and icons in it.</summary>
    public static SceneObject Pill(string name, Color color, float height, params IEnumerable<SceneObject> children) =>
        Panel(name, color, Shape.Round, children).Sized(0, height)
            .With(new LayoutGroup { Spacing = Gap / 2, Padding = new(height * 0.4f, 0), FitsWidth = true });
}

/*
 * Builds the portrait studio and connects its controls. Build makes the seat with its camera, then
 * the preview and the sheet of controls, then the controller and the manager, which refer to each
 * other. Slider and button events go to the controller, which drives the manager; the manager
 * moves the avatar and the camera and saves the picture. Marking the chosen swatch and flashing
 * the preview are handled here, as they only concern the look.
 */
using Lounge.Platform;
using Lounge.Shell;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Scenes.avartarcreator;

/// <summary>A photo studio: the picture above, and a sheet of controls below.</summary>
static class AvartarCreatorScene
{
    const int PictureSide = 720;
    const float RowWidth = 920;

    // Shrinks the avatar until a head with its hair fits the zoom's range.
    const float SeatScale = 0.72f;

    /// <summary>
    /// The view size is the middle of the zoom range, (0.34 + 0.19) / 2 = 0.265, which is what
    /// setModelScale gives for the slider's starting value of 0.
    /// </summary>
    static readonly Framing Portrait = new(1.54f, (AvartarCreatorManager.minZ + AvartarCreatorManager.maxZ) / 2);
    static readonly string[] Colors = ["#FFD98A", "#FFB3C4", "#FF8A7A", "#9BE8D4", "#9CD3FF", "#B9A2FF", "#FFFFFF", "#43357A"];

    public static void Register() => Platform.Scenes.Register("AvartarCreator", Build);

    static IEnumerable<SceneObject> Build()
    {
        var seats = Seats.PositionPool(Portrait, drawsHulls: true);
        // The scale goes on the seat and not on the avatar, whose own position and rotation the
        // manager changes. The camera linked here is the one whose background is coloured and
        // whose target is saved.
        seats.Children[0].Scaled(SeatScale).Link(out Camera camera);
        var canvas = DesignCanvas("Canvas",
            Backdrop("studio"),
            Caption("Title", "我的头像 My portrait", TitleText).At(Align.Top, y: -2 * Gap),
            Preview(out var flash).CenteredAt(Align.Center, y: 340),
            Sheet("Controls",
                    Row("ColorBoard", Gap * 0.9f, Colors.Select(Swatch)).As(out var board),
                    SliderRow("zoom", SliderBar("ScaleSlider", -1, 1, 0, out var scale).Sized(830, TouchTarget)),
                    SliderRow("rotate", SliderBar("RotationSlider", -180, 180, 0, out var rotation).Sized(700, TouchTarget),
                        Paragraph("RotaionAngleText", "0°", BodyText, Ink).At(Align.Center).Sized(118, TouchTarget).Link(out Text angle)),
                    Row("Turns", Gap,
                        TextButton("ResetButton", "复位 Reset", Lilac, out var reset).Sized((RowWidth - Gap) / 2, TouchTarget),
                        TextButton("RotateButton", "旋转 Rotate", Lilac, out var rotate).Sized((RowWidth - Gap) / 2, TouchTarget)),
                    PrimaryButton("SaveButton", "保存 Save", out var save).Sized(RowWidth, 116))
                .At(Align.Bottom, y: 1.5f * Gap).Sized(RowWidth + 4 * Gap, 0)
                .With(new LayoutGroup { PerRow = LayoutGroup.Column, Spacing = Gap, Padding = new(2 * Gap), FitsHeight = true }));

        var controller = canvas.Add(new AvartarCreatorController
        {
            scaleSlider = scale,
            rotationSlider = rotation,
            rotaionAngleText = angle,
            colorBoard = board,
        });
        // Closes the circle: the manager needs the finished controller, and the controller gets
        // its manager only now. This must happen before any control can raise an event.
        controller.avartarCreatorManager = new() { modelCamera = camera, sceneController = controller };
        // Must be attached before the controller's OnStart chooses the first colour, or that
        // swatch would start without its mark.
        controller.ColorChosen += color => MarkChosen(board, color);
        // Keeps the angle to whole degrees, so the narrow label shows 45° and not a long fraction.
        rotation.WholeNumbers = true;
        rotation.Changed += _ => controller.OnRotationChange();
        scale.Changed += _ => controller.OnScaleChange();
        reset.Clicked += controller.OnClickReset;
        rotate.Clicked += controller.OnClickRotate;
        save.Clicked += controller.OnClickSave;
        // Added after OnClickSave, so the picture is taken before the flash starts.
        save.Clicked += () => Flash(flash);
        return [seats, canvas, new SceneObject("Manager").With(controller.avartarCreatorManager)];
    }

    /// <summary>
    /// The flash is the last child and fills the whole sheet, so it covers the picture and its
    /// margin. It belongs to the canvas, while the saved picture is read from the seat camera's
    /// target.
    /// </summary>
    static SceneObject Preview(out SceneObject flash) => Sheet("AvartarWrapper",
            Group("ModelImage").Filling(Gap)
                .With(new RawImage { Texture = new RenderTexture(PictureSide, PictureSide) { Smoothing = 2 }, Radius = SmallCorner }),
            Panel("Flash", Color.White, LargeCorner).Filling().Hidden().As(out flash))
        .Sized(820);

    /// <summary>
    /// The click handler here only plays a sound. Choosing the colour is added by the controller's
    /// OnStart, which looks for the buttons below the board, so a swatch needs both its Button and
    /// its Image.
    /// </summary>
    static SceneObject Swatch(string color, int index) =>
        Panel($"Color{index}", Color.Hex(color), Shape.Round, Icon("check", TextOn(Color.Hex(color)))).Sized(TouchTarget)
            .With(new Button(), button => button.Clicked += () => Sounds.Play("click"));

    static SceneObject SliderRow(string glyph, params IEnumerable<SceneObject> controls) =>
        Row("Row", Gap / 2, [Icon(glyph, Violet, 72), .. controls]);

    static void MarkChosen(SceneObject board, Color color)
    {
        foreach (var swatch in board.Children)
        {
            var image = swatch.Require<Image>();
            // Compares exact colours, so two equal entries in Colors would both be marked. The
            // check icon must remain the swatch's first child.
            var isChosen = swatch.Children[0].Active = image.Color == color;
            image.Outline = isChosen ? new(Violet, 7) : new(Ink.WithAlpha(0.14f), 3);
        }
    }

    static void Flash(SceneObject flash)
    {
        Sounds.Play("shutter");
        // A second save within 0.4 seconds would otherwise leave the old fade working against the
        // new one.
        Tween.KillAll(flash);
        (flash.Active, flash.Opacity) = (true, 0.9f);
        // Hidden at the end and not just left transparent; the next flash turns it on again and
        // resets its opacity.
        flash.TweenOpacity(0, 0.4f).OnComplete(() => flash.Hidden());
    }
}

/*
 * Passes the creator's controls on to AvartarCreatorManager. Each slider change stores its value
 * and applies both values to the avatar; the reset and rotate buttons only move the rotation
 * slider and rely on its change event for the rest. OnStart connects the colour buttons and
 * chooses one, so avartarCreatorManager must be set before then.
 */
using Lounge.Platform;

namespace Lounge.Scenes.avartarcreator;

/// <summary>What the creator's colour board, sliders and buttons do.</summary>
public sealed class AvartarCreatorController : Component
{
    public required Slider scaleSlider;
    public required Slider rotationSlider;
    public required Text rotaionAngleText;

    /// <summary>Holds a button for each colour, with an image of that colour.</summary>
    public required SceneObject colorBoard;
    /// <summary>
    /// Set after construction, because the manager itself requires this controller when it is
    /// created.
    /// </summary>
    public AvartarCreatorManager avartarCreatorManager = null!;

    /// <summary>
    /// Both start at 0, which is also where the scene starts the sliders, so moving one slider
    /// first applies a matching value for the other.
    /// </summary>
    float scaleValue;
    float rotationValue;

    public event Action<Color>? ColorChosen;

    public void OnClickColor(float r, float g, float b, float a)
    {
        avartarCreatorManager.setModelBgColor(r, g, b, a);
        ColorChosen?.Invoke(new(r, g, b, a));
    }

    public void OnScaleChange()
    {
        scaleValue = scaleSlider.Value;
        UpdateAvartar();
    }

    public void OnRotationChange()
    {
        rotationValue = rotationSlider.Value;
        rotaionAngleText.Value = $"{rotationValue}°";
        UpdateAvartar();
    }

    public void UpdateAvartar()
    {
        avartarCreatorManager.setModelEulerY(rotationValue);
        avartarCreatorManager.setModelScale(scaleValue);
    }

    /// <summary>
    /// The angle's label and the avatar follow through OnRotationChange; the zoom is left as it is.
    /// </summary>
    public void OnClickReset() => rotationSlider.Value = 0;

    /// <summary>Goes on to the next quarter turn: 0, -90, -180, 90.</summary>
    public void OnClickRotate() => rotationSlider.Value = rotationSlider.Value switch
    {
        <= -180 or > 90 => 90,
        <= -90 => -180,
        <= 0 => -90,
        _ => 0,
    };

    public void OnClickSave() => avartarCreatorManager.takeModelPicture();

    protected override void OnStart()
    {
        foreach (var button in colorBoard.AllBelow<Button>())
            button.Clicked += () => Choose(button);
        Choose(colorBoard.GetBelow<Button>()!);
    }

    void Choose(Button swatch)
    {
        // The colour is read from the swatch's own image, so a listener of ColorChosen can find
        // the chosen swatch by comparing colours.
        var (r, g, b, a) = swatch.Object.Require<Image>().Color;
        OnClickColor(r, g, b, a);
    }
}

/*
 * Seats one avatar in the portrait editor, whose colours, sliders and buttons belong to the scene
 * itself. Tour frames a far and a near portrait and keeps the saved picture.
 */
using Lounge.Platform;

namespace Lounge.Desktop;

sealed class CreatorExhibit() : Exhibit("avartar", "Portrait", "Frame your face")
{
    public override void Begin(Visit visit) => visit.SeatSomeone();

    public override void Tour(TourGuide guide)
    {
        guide.Open().Until("onPutClothFinish").Wait(1.5f).Shot("start");
        guide.Tap("Color3").Tap(Along("ScaleSlider", 0)).Tap("RotateButton").Wait(0.2f).Shot("far");
        guide.Tap("ResetButton").Press("Who", "大树").Wait(1.5f).Tap("Color5");
        guide.Tap(Along("ScaleSlider", 0.9f)).Tap(Along("RotationSlider", 0.55f)).Wait(0.2f).Shot("near");
        guide.Tap("SaveButton").Keep("takePicture", "picture");
    }

    static Vector2 Along(string slider, float share)
    {
        // Drawn in by one, so that share 0 still lands inside the slider. Edges at 100 and 300
        // become 101 and 299, and share 0.9 gives 279.2.
        var bounds = SceneObject.Require(slider).Rect.ScreenBounds.Inflated(-1);
        return bounds.Min + bounds.Size * new Vector2(share, 0.5f);
    }
}

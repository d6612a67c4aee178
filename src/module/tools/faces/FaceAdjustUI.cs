/*
 * Fills the scroll list with a slider for each key and passes each change on to FaceAdjust, which
 * it finds in the scene at the start.
 */
using Lounge.Platform;

namespace Lounge.Tools;

/// <summary>The list of sliders, one for each key of the face.</summary>
public sealed class FaceAdjustUI : Component
{
    /// <summary>
    /// For a vertex of weight 1, this limits a Scale key to 5 percent either way.
    /// </summary>
    const float Reach = 0.05f;

    public SceneObject scrollViewContent = null!;
    public FaceAdjust? faceAdjust;

    public void generateAdjustSlider(IReadOnlyList<string> keys) =>
        SliderRows.Fill(scrollViewContent, keys, -Reach, Reach, onSliderValueChange);

    public void onSliderValueChange(float value, string key) => faceAdjust?.adjustFace(key, value);

    protected override void OnStart()
    {
        faceAdjust = SceneObject.FindComponent<FaceAdjust>();
        scrollViewContent = SceneObject.Require(SliderRows.ContentPath);
    }
}

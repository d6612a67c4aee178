/*
 * Collects the names of the mesh's blend shapes on creation and has SliderRows make a row for
 * each, whose changes come back to onSliderValueChange.
 */
using Lounge.Platform;

namespace Lounge.Tools;

/// <summary>Gives each blend shape of a mesh a slider.</summary>
public sealed class TestBlendShapeController : Component
{
    public required BlendShapeRenderer skinnedMeshRenderer;
    public readonly Dictionary<string, float> blendShapeMap = [];
    public Mesh? mesh;

    /// <summary>
    /// Sliders run from 0 to 1, so 0.5 sets half of FullWeight.
    /// </summary>
    public void onSliderValueChange(float value, string name) =>
        skinnedMeshRenderer.SetWeight(name, value * BlendShapeRenderer.FullWeight);

    protected override void OnCreate()
    {
        mesh = skinnedMeshRenderer.Mesh;
        // Without a mesh the map stays empty, and the list gets no rows.
        foreach (var shape in mesh?.BlendShapes ?? [])
            blendShapeMap[shape.Name] = 0;
        SliderRows.Fill(SceneObject.Require(SliderRows.ContentPath), [.. blendShapeMap.Keys], 0, 1, onSliderValueChange);
    }
}

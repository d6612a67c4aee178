/*
 * Loads the saved keys and takes a copy of the face's mesh at the start, then asks the panel for
 * one slider per key. Each slider calls adjustFace, which moves that key's vertices.
 */
using Lounge.Platform;

namespace Lounge.Tools;

/// <summary>Morphs the face by the keys that the weight tool saved.</summary>
public sealed class FaceAdjust : FaceEditor
{
    public VertexWeightInfoStoreData? weightStoreData;
    public FaceAdjustUI? faceAdjustUI;

    public void loadWeightStoreData(string path)
    {
        try
        {
            // A missing or empty file gives null, which keeps the data already loaded.
            weightStoreData = FaceProject.ReadWeights(path) ?? weightStoreData;
        }
        catch (InvalidDataException failure)
        {
            Log.Error(failure.Message);
        }
    }

    public void adjustFace(string key, float value)
    {
        if (FindKey(weightStoreData, key) is not { } info)
            return;

        var vertices = mesh.Vertices;
        // Offsets start from the original position, so repeated slider moves don't add up. In
        // Widen mode, weight 0.5 and value 0.04 take an original X of 0.1 to 0.12.
        foreach (var (i, weight) in WeightsOnMesh(info))
            vertices[i].Position = AdjustMode.Move(info.adjustMode, vertices[i].Position, _originVertices[i], weight * value);
        mesh.MarkVerticesChanged();
    }

    protected override void OnStart()
    {
        TakeFace();
        faceAdjustUI = canvasGameObject?.Get<FaceAdjustUI>();
        loadWeightStoreData(FaceProject.WeightFile(projectFolder, FaceName));
    }

    protected override void OnUpdate()
    {
        // The sliders wait for the first update because the panel finds its list in its own
        // OnStart.
        if (!isFirstUpdate)
            return;
        isFirstUpdate = false;
        if (weightStoreData is not null)
            faceAdjustUI?.generateAdjustSlider([.. weightStoreData.dataMap.Keys]);
    }
}

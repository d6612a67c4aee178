using Lounge.Platform;

namespace Lounge.Tools;

/// <summary>
/// Hands the artist's settings to the weight tool and its panel. It must start after both: they start with their
/// own.
/// </summary>
sealed class BrushSetter(BrushOptions brush, GenerateFaceVertices tool, GenerateFaceVerticesUI panel) : Component
{
    protected override void OnStart()
    {
        (tool.curGenerateVerticesName, tool.isHorizontalMirror, tool.isChooseVerticesByRange) =
            (brush.Key, brush.Mirror, !brush.ByRings);
        (tool.editWeightVertexRange, tool.editWeightValue, tool.editWeightStride) =
            (brush.RangeOrDefault, brush.Weight, brush.Stride);
        panel.OnChangeOpreateName(brush.Key);
        if (tool.vertexWeightInfoStoreData.dataMap.TryGetValue(brush.Key, out var key))
            panel.OnChangeAdjustMode(key.adjustMode);
    }
}

/*
 * Turns a hit on the face mesh into weights under the current key, shows them as vertex colours,
 * and can take that one stroke back. handleRayCastInfo gathers the vertices and Paint stores them,
 * noting each change in lastVertices and the key in lastVerticesName. cancelModifyVertices reads
 * both, so they must describe the same stroke.
 */
using Lounge.Platform;

namespace Lounge.Tools;

// A stroke, its colours and its undo.
public sealed partial class GenerateFaceVertices
{
    static readonly Color Cyan = new(0, 1, 1);

    /// <summary>By how much the last stroke changed each weight.</summary>
    public readonly Dictionary<int, float> lastVertices = [];

    /// <summary>
    /// Null until the first stroke. Undo goes to this key even if another has been chosen since.
    /// </summary>
    public string? lastVerticesName;

    /// <summary>One stroke at the place that was hit.</summary>
    public void handleRayCastInfo(MeshHit hit)
    {
        mesh = hit.Collider.Mesh ?? mesh;
        var picked = PickAround(hit.TriangleIndex);
        if (isHorizontalMirror)
            AddMirrorImage(picked, hit.TriangleIndex);
        if (string.IsNullOrEmpty(curGenerateVerticesName))
        {
            Log.Error("当前顶点集名称为空");
            return;
        }

        Paint(picked);
        changeOperateMode(OperateMode.ModifyVertices);
        // The range is a radius in texture widths: 0.001 on a texture 1000 pixels wide is about
        // one pixel. This replaces the saved pixels, so the caller has to wipe the earlier ring
        // first.
        if (isChooseVerticesByRange)
            lastPointColorList =
                DrawCircleDot(hit.TextureCoord.X, hit.TextureCoord.Y, curTexture2D, Cyan, 2 * editWeightVertexRange);
    }

    /// <summary>Takes the last stroke back. Vertices that it rubbed out altogether stay out.</summary>
    public void cancelModifyVertices()
    {
        Log.Info($"vexo 撤销顶点: {lastVerticesName}");
        if (lastVertices.Count == 0 || lastVerticesName is null
            || !vertexWeightInfoStoreData.dataMap.TryGetValue(lastVerticesName, out var info))
            return;

        // A vertex that went from 0.2 to 0.5 has a change of 0.3 and returns to 0.2. One that was
        // new falls to 0 and stays in the map until the next Prune.
        foreach (var (vertex, change) in lastVertices.Where(entry => info.weightMap.ContainsKey(entry.Key)))
            info.weightMap[vertex] -= change;
        showVerticesWeight(lastVerticesName);
        lastVertices.Clear();
    }

    public void showVerticesWeight(string key)
    {
        if (!vertexWeightInfoStoreData.dataMap.TryGetValue(key, out var info))
            return;
        var colors = new Color[mesh.VertexCount];
        foreach (var (vertex, weight) in WeightsOnMesh(info))
            colors[vertex] = ColorOf(weight);
        mesh.Colors = colors;
    }

    /// <summary>
    /// From blue to red: 0.25 gives (0.25, 0, 0.75).
    /// </summary>
    static Color ColorOf(float weight) => weight <= 0 ? Color.Clear : new(weight, 0, 1 - weight);

    Dictionary<int, float> PickAround(int triangle) =>
        chooseVertexIndices(triangle, editWeightVertexRange, editWeightValue, editWeightStride, mesh);

    void AddMirrorImage(Dictionary<int, float> picked, int triangle)
    {
        if (FindMirrorTriangle(mesh, triangle) is not { } mirror)
        {
            Log.Info("vexo 没有找到水平镜像对称三角形");
            return;
        }
        // Overwrites instead of adding, so a vertex that both sides reach is not counted twice.
        foreach (var (vertex, weight) in PickAround(mirror))
            picked[vertex] = weight;
    }

    void Paint(Dictionary<int, float> picked)
    {
        vertexWeightInfoStoreData.dataMap.TryAdd(curGenerateVerticesName, new());
        var weights = vertexWeightInfoStoreData.dataMap[curGenerateVerticesName].weightMap;
        var colors = mesh.Colors.Length == mesh.VertexCount ? mesh.Colors : new Color[mesh.VertexCount];
        lastVerticesName = curGenerateVerticesName;
        lastVertices.Clear();
        foreach (var (vertex, weight) in picked)
        {
            // The change is measured, not taken from the picked weight, so undo fits whatever
            // AddWeight made of it.
            var before = weights.GetValueOrDefault(vertex);
            AddWeight(weights, vertex, weight);
            lastVertices[vertex] = weights[vertex] - before;
            colors[vertex] = ColorOf(weights[vertex]);
        }
        vertexWeightInfoStoreData.Prune();
        mesh.Colors = colors;
    }
}

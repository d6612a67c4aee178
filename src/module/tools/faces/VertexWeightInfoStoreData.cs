namespace Lounge.Tools;

/// <summary>The weight file: every key of one face.</summary>
public sealed class VertexWeightInfoStoreData
{
    public Dictionary<string, VertexWeightInfo> dataMap = [];

    /// <summary>Removes, in every key, the vertices whose weight is <paramref name="floor"/> or less.</summary>
    public void Prune(float floor = 0)
    {
        foreach (var weights in dataMap.Values.Select(key => key.weightMap))
        {
            foreach (var (vertex, weight) in weights)
            {
                if (weight <= floor)
                    weights.Remove(vertex);
            }
        }
    }
}

/// <summary>One key: how strongly it moves each vertex, and in which way.</summary>
public sealed class VertexWeightInfo
{
    public Dictionary<int, float> weightMap = [];

    /// <summary>One of <see cref="AdjustMode"/>'s numbers.</summary>
    public int adjustMode;
}

/// <summary>The same-vertex file: for a vertex, its duplicates on texture seams.</summary>
public sealed class SameVertexStoreData
{
    public Dictionary<int, int[]> vertices = [];
}

/// <summary>A mesh's vertex colours as a record.</summary>
public sealed class VertexColorData
{
    public VertexColor[] colors = [];
}

/// <summary>One entry of <see cref="VertexColorData"/>.</summary>
public sealed class VertexColor(float r, float g, float b, float a)
{
    public double r = r, g = g, b = b, a = a;
}

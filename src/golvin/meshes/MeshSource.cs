namespace Lounge.Golvin;

readonly record struct Joint(int Bone, Matrix4x4 InverseBind);

readonly record struct ShapeOffset(int Vertex, Vector4 Position, Vector4 Normal);

/// <summary>The vertices that one blend shape moves. <c>Weight</c> is its place among the model's weights.</summary>
sealed record BlendShape(int Weight, ShapeOffset[] Offsets)
{
    // Skinning a short gap costs less than starting again after it.
    const int LongestGap = 8;

    /// <summary>Stretches of the mesh that cover every moved vertex.</summary>
    public Range[] Runs { get; } = RunsOver(Offsets);

    static Range[] RunsOver(ShapeOffset[] offsets)
    {
        var runs = new List<Range>();
        foreach (var vertex in offsets.Select(offset => offset.Vertex))
        {
            if (runs.Count > 0 && vertex - runs[^1].End.Value <= LongestGap)
                runs[^1] = runs[^1].Start..(vertex + 1);
            else
                runs.Add(vertex..(vertex + 1));
        }

        return [.. runs];
    }
}

/// <summary>A mesh as its file gives it: shared, and never changed.</summary>
sealed record MeshSource(
    string Name, string NodeName, RestVertex[] Vertices, Influence[] Influences, Vector2[] Uvs, int[] Indices, Joint[] Joints,
    BlendShape[] Shapes)
{
    /// <summary>The one length by which callers size vertex and index arrays alike; always whole triangles.</summary>
    public int PaddedCount { get; } = Math.Max(Indices.Length, (Vertices.Length + 2) / 3 * 3);

    /// <summary>The joints that pull on some vertex. Moving any other leaves the mesh as it is.</summary>
    public int[] UsedJoints { get; } = JointsOf(Influences);

    static int[] JointsOf(Influence[] influences)
    {
        var used = new HashSet<int>();
        foreach (var influence in influences)
        {
            for (var i = 0; i < 4 && influence.Weights[i] > 0; i++)
                used.Add(influence.Joints[i]);
        }

        return [.. used];
    }
}

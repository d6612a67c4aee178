using System.Runtime.CompilerServices;

namespace Lounge.Golvin;

/// <summary>A deformed vertex, laid out as in a vertex buffer.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal)
{
    internal static Vector3 Unit(Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;
}

/// <summary>A vertex before skinning, padded to one 256-bit load: w is 1 in the position and 0 in the normal.</summary>
public struct RestVertex(Vector3 position, Vector3 normal)
{
    public Vector4 Position = new(position, 1);
    public Vector4 Normal = new(normal, 0);
}

/// <summary>The four joints that move a vertex, with weights that add up to 1.</summary>
public struct Influence
{
    public InlineArray4<float> Weights;
    public InlineArray4<ushort> Joints;

    internal static Influence FirstJoint => Heaviest([(0, 1)]);

    /// <summary>Sorts the list. A vertex that nothing pulls goes with the first joint.</summary>
    public static Influence Heaviest(List<(int Joint, float Weight)> pulls)
    {
        if (pulls.Count == 0)
            return FirstJoint;

        pulls.Sort((a, b) => b.Weight.CompareTo(a.Weight));
        var kept = Math.Min(pulls.Count, 4);
        var total = 0f;
        for (var i = 0; i < kept; i++)
            total += pulls[i].Weight;

        var influence = new Influence();
        for (var i = 0; i < kept; i++)
            (influence.Joints[i], influence.Weights[i]) = ((ushort)pulls[i].Joint, pulls[i].Weight / total);
        return influence;
    }
}

using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>One point of a stroke, in the space of the stroke's mesh.</summary>
public sealed class VyOutlinePoint
{
    public int vertexIndex;

    /// <summary>Where the vertex was when the point was placed.</summary>
    public Vector3 position;

    /// <summary>The distance from the point to each edge of the ribbon.</summary>
    public float width;

    /// <summary>Red, green, blue and alpha, from 0 to 1.</summary>
    public readonly float[] color = new float[4];

    public Vector3 offset;

    public VyOutlinePoint()
    {
    }

    public VyOutlinePoint(int vertexIndex, Vector3 position, float width, Color color)
    {
        (this.vertexIndex, this.position, this.width) = (vertexIndex, position, width);
        this.color = [color.R, color.G, color.B, color.A];
    }
}

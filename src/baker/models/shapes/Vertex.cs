namespace Lounge.Baker.Models;

/// <summary>A point of a mesh in the bind pose: centimetres, y up, the character facing +z with its left at +x.</summary>
/// <param name="Freedom">How many centimetres the point may swing away from its skinned place; 0 holds it there.</param>
public readonly record struct Vertex(Vector3 Position, Weights Weights, float Freedom = 0)
{
    public Vector3 Normal { get; init; }

    /// <summary>Counted from the picture's top left.</summary>
    public Vector2 Uv { get; init; }

    public Vertex Moved(Vector3 by) => this with { Position = Position + by };

    public Vertex Lifted(float height) => Moved(Normal * height);

    public Vertex Mirrored() =>
        this with { Position = Position.Mirrored(), Normal = Normal.Mirrored(), Weights = Weights.Mirrored() };

    public static Vertex Lerp(Vertex a, Vertex b, float t) =>
        new(Vector3.Lerp(a.Position, b.Position, t), Weights.Lerp(a.Weights, b.Weights, t), float.Lerp(a.Freedom, b.Freedom, t))
        {
            Normal = Vector3.Lerp(a.Normal, b.Normal, t).Unit(),
            Uv = Vector2.Lerp(a.Uv, b.Uv, t),
        };
}

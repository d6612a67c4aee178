namespace Lounge.Platform;

/// <summary>A named change of a mesh: for each vertex that it moves, what full weight adds to its position and normal.</summary>
public sealed record BlendShape(string Name, IReadOnlyList<(int Vertex, MeshVertex Offset)> Moves);

/// <summary>
/// Shows a mesh with its blend shapes mixed in. It writes to the mesh, so give it a copy of one that is shared.
/// </summary>
public sealed class BlendShapeRenderer : MeshRenderer
{
    public const float FullWeight = 100;

    readonly Dictionary<string, float> weights = [];
    Mesh? blended;
    MeshVertex[] rest = [];

    public float GetWeight(string shape) => blended == Mesh ? weights.GetValueOrDefault(shape) : 0;

    /// <param name="weight">From 0 to <see cref="FullWeight"/>.</param>
    public void SetWeight(string shape, float weight)
    {
        if (Mesh is null)
            return;
        if (blended != Mesh)
        {
            (blended, rest) = (Mesh, Mesh.Vertices.ToArray());
            weights.Clear();
        }
        weights[shape] = weight;

        var vertices = Mesh.Vertices;
        rest.CopyTo(vertices);
        foreach (var (name, moves) in Mesh.BlendShapes)
        {
            var share = GetWeight(name) / FullWeight;
            foreach (var (vertex, offset) in share == 0 ? [] : moves)
            {
                vertices[vertex].Position += offset.Position * share;
                vertices[vertex].Normal += offset.Normal * share;
            }
        }
        Mesh.MarkVerticesChanged();
    }
}

using Lounge.Platform;

namespace Lounge.Tests;

/// <summary>
/// A square of cells in the plane z = 0, facing +z. Cell (x, y) is triangle 2(y × cells + x), below its diagonal from the
/// bottom left, and the next triangle above it.
/// </summary>
sealed class FlatGrid(int cells, float cellSize = 1)
{
    public int Vertex(int x, int y) => y * (cells + 1) + x;

    public int Triangle(int x, int y, bool upper = false) => 2 * (y * cells + x) + (upper ? 1 : 0);

    public int VertexCount => (cells + 1) * (cells + 1);

    public Mesh ToMesh() => Fill(new Mesh("Grid", VertexCount));

    public Mesh Fill(Mesh mesh)
    {
        for (var i = 0; i < VertexCount; i++)
            mesh.Vertices[i] = new(new Vector3(i % (cells + 1), i / (cells + 1), 0) * cellSize, Vector3.UnitZ);
        mesh.Indices =
            [.. Enumerable.Range(0, cells * cells).Select(cell => Vertex(cell % cells, cell / cells)).SelectMany(Cell)];
        return mesh;

        int[] Cell(int corner) => [corner, corner + 1, corner + cells + 2, corner, corner + cells + 2, corner + cells + 1];
    }
}

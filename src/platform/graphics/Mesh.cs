using System.Runtime.InteropServices;

namespace Lounge.Platform;

/// <summary>The part of a vertex that moves.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal);

/// <summary>
/// Triangles, clockwise seen from outside. Positions and normals live in a buffer that a native library may write
/// directly: a 16-byte header (int32 capacity, int32 version), the vertices, and 16 spare bytes. Whoever writes adds 1
/// to the version. The buffer never moves, and lives as long as the mesh.
/// </summary>
public sealed class Mesh
{
    const int HeaderInts = 4;
    const int SpareInts = 4;
    const int VertexInts = 6;

    readonly int[] buffer;

    public Mesh(string name, int vertexCount)
    {
        (Name, VertexCount) = (name, vertexCount);
        buffer = GC.AllocateArray<int>(HeaderInts + vertexCount * VertexInts + SpareInts, pinned: true);
        buffer[0] = vertexCount;
    }

    public string Name { get; }
    public int VertexCount { get; }
    public Span<MeshVertex> Vertices => MemoryMarshal.Cast<int, MeshVertex>(buffer.AsSpan(HeaderInts, VertexCount * VertexInts));
    public nint NativeVertexBuffer => Marshal.UnsafeAddrOfPinnedArrayElement(buffer, 0);

    /// <summary>Moves on when positions or normals change.</summary>
    public int VertexVersion => buffer[1];

    /// <summary>Moves on when indices, texture coordinates or colours are set.</summary>
    public int SurfaceVersion { get; private set; }

    /// <summary>Counted from the texture's bottom left; missing ones are zero.</summary>
    public Vector2[] Uvs { get; set => field = Resurfaced(value); } = [];

    /// <summary>Missing ones are zero.</summary>
    public Color[] Colors { get; set => field = Resurfaced(value); } = [];

    public int[] Indices
    {
        get;
        set
        {
            var (least, most) = value.Length == 0 ? (0, -1) : (value.Min(), value.Max());
            if (least < 0 || most >= VertexCount)
                throw new ArgumentException($"an index lies outside mesh {Name}");
            (field, UsedVertexCount) = (Resurfaced(value), most + 1);
        }
    } = [];

    /// <summary>Shown by a <see cref="BlendShapeRenderer"/>.</summary>
    public IReadOnlyList<BlendShape> BlendShapes { get; init; } = [];

    /// <summary>One more than the largest index: only these vertices are uploaded.</summary>
    public int UsedVertexCount { get; private set; }

    /// <summary>The box around the positions as they were last set from managed code.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; private set; }

    /// <summary>Sets positions and normals, and recomputes the bounds.</summary>
    public void SetVertices(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals)
    {
        var vertices = Vertices;
        var (min, max) = positions.IsEmpty ? default : (positions[0], positions[0]);
        for (var i = 0; i < vertices.Length; i++)
        {
            vertices[i] = new(positions[i], normals[i]);
            (min, max) = (Vector3.Min(min, positions[i]), Vector3.Max(max, positions[i]));
        }
        Bounds = (min, max);
        MarkVerticesChanged();
    }

    public Vector3[] CopyPositions() => Array.ConvertAll(Vertices.ToArray(), vertex => vertex.Position);

    public Vector3[] CopyNormals() => Array.ConvertAll(Vertices.ToArray(), vertex => vertex.Normal);

    /// <summary>A copy that can be changed on its own.</summary>
    public Mesh Copy()
    {
        var copy = new Mesh(Name, VertexCount) { BlendShapes = BlendShapes };
        (copy.Indices, copy.Uvs, copy.Colors) = ([.. Indices], [.. Uvs], [.. Colors]);
        copy.SetVertices(CopyPositions(), CopyNormals());
        return copy;
    }

    /// <summary>Call after writing to <see cref="Vertices"/>.</summary>
    public void MarkVerticesChanged() => buffer[1]++;

    T Resurfaced<T>(T value)
    {
        SurfaceVersion++;
        return value;
    }
}

using System.Runtime.InteropServices;
using System.Text.Unicode;
using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>A ribbon vertex as the library takes it: weights over the three mesh vertices around it, by ascending id.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct VyOutlineComputePointExport
{
    public float weight0, weight1, weight2;
    public int vertexId0, vertexId1, vertexId2;
    public float color0, color1, color2, color3;
}

/// <summary>The ribbons of one mesh as the library takes them: a record of one fixed size, whatever it holds.</summary>
public sealed class VyOutlineComputeExport
{
    public const int MaxPoints = 8192, MaxIndices = 16384;
    public const int ByteSize = IndicesAt + MaxIndices * sizeof(int);

    const int NameSize = 64, PointSize = 40;
    const int PointsAt = NameSize + sizeof(int);
    const int IndexCountAt = PointsAt + MaxPoints * PointSize;
    const int IndicesAt = IndexCountAt + sizeof(int);

    public string meshName = "";
    public int pointCount;
    public readonly VyOutlineComputePointExport[] points = new VyOutlineComputePointExport[MaxPoints];

    /// <summary>The number of indices, three for each triangle.</summary>
    public int triangleCount;

    public readonly int[] triangles = new int[MaxIndices];

    /// <param name="mesh">The mesh that the ribbons lie on. Without one, the record has only a name and a point count.</param>
    /// <exception cref="InvalidDataException">The ribbons do not fit the record.</exception>
    public static VyOutlineComputeExport Of(VyOutlineCompute ribbons, Mesh? mesh)
    {
        if (ribbons.vertices.Count > MaxPoints || ribbons.triangleIndices.Count > MaxIndices)
        {
            throw new InvalidDataException(
                $"The ribbons on {ribbons.meshName} have {ribbons.vertices.Count} vertices and "
                + $"{ribbons.triangleIndices.Count} indices; an outline holds {MaxPoints} and {MaxIndices} for each mesh");
        }

        var record = new VyOutlineComputeExport { meshName = ribbons.meshName, pointCount = ribbons.vertices.Count };
        if (mesh is null)
            return record;

        var vertices = mesh.CopyPositions();
        foreach (var (j, triangle) in ribbons.vertexTriangles.Index())
            record.points[j] = Weighted(ribbons.vertices[j], vertices, mesh.Indices[(3 * triangle)..(3 * triangle + 3)]);
        record.triangleCount = ribbons.triangleIndices.Count;
        ribbons.triangleIndices.CopyTo(record.triangles);
        return record;
    }

    /// <summary>The records back to back, as the library reads them.</summary>
    public static byte[] Pack(IReadOnlyList<VyOutlineComputeExport> records)
    {
        var block = new byte[records.Count * ByteSize];
        for (var i = 0; i < records.Count; i++)
            records[i].WriteTo(block.AsSpan(i * ByteSize, ByteSize));
        return block;
    }

    static VyOutlineComputePointExport Weighted(Vector3 position, Vector3[] vertices, int[] ids)
    {
        Array.Sort(ids);
        var weights = VyGeometryUtil.getWeightInTriangle(position, vertices, ids[0], ids[1], ids[2]);
        var point = new VyOutlineComputePointExport { color3 = 1 };
        (point.weight0, point.weight1, point.weight2) = (weights.X, weights.Y, weights.Z);
        (point.vertexId0, point.vertexId1, point.vertexId2) = (ids[0], ids[1], ids[2]);
        return point;
    }

    void WriteTo(Span<byte> zeroed)
    {
        // A long name is cut between characters, and the field's last byte stays the terminator.
        Utf8.FromUtf16(meshName, zeroed[..(NameSize - 1)], out _, out _);
        MemoryMarshal.Write(zeroed[NameSize..], pointCount);
        MemoryMarshal.AsBytes(points.AsSpan()).CopyTo(zeroed[PointsAt..]);
        MemoryMarshal.Write(zeroed[IndexCountAt..], triangleCount);
        MemoryMarshal.AsBytes(triangles.AsSpan()).CopyTo(zeroed[IndicesAt..]);
    }
}

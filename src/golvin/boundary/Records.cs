using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Unicode;

namespace Lounge.Golvin;

// The records that cross the boundary, field for field.

/// <summary>UTF-8 that ends in a NUL.</summary>
[InlineArray(Size)]
struct FixedName
{
    const int Size = 64;

    byte first;

    public static implicit operator FixedName(string text)
    {
        var name = new FixedName();
        Utf8.FromUtf16(text, name[..(Size - 1)], out _, out _);
        return name;
    }

    public override readonly string ToString()
    {
        ReadOnlySpan<byte> bytes = this;
        return Encoding.UTF8.GetString(bytes.IndexOf((byte)0) is >= 0 and var end ? bytes[..end] : bytes);
    }
}

readonly record struct EventRecord(FixedName Name, float Time, int ArgInt);

readonly record struct ClipRecord(FixedName Name, float StartTime, float EndTime);

readonly record struct AttachRecord(
    FixedName Name, FixedName MeshName, int Vertex, Vector3 RestDirection, Vector3 Position, Vector3 Direction);

readonly record struct RibbonPointRecord(Vector3 Weights, int VertexA, int VertexB, int VertexC, Vector4 Colour);

#pragma warning disable CS0649 // The caller fills it.
struct RibbonRecord
{
    const int MostPoints = 8192;
    const int MostIndices = 16384;

    public FixedName MeshName;
    public int PointCount;
    public PointArray Points;
    public int IndexCount;
    public IndexArray Indices;

    public readonly RibbonEntry ToEntry()
    {
        Check.That((uint)PointCount <= MostPoints && (uint)IndexCount <= MostIndices, "a count is beyond the record");
        var points = Array.ConvertAll(Points[..PointCount].ToArray(), point =>
            new RibbonPoint([point.VertexA, point.VertexB, point.VertexC], [point.Weights.X, point.Weights.Y, point.Weights.Z]));
        return new RibbonEntry(MeshName.ToString(), points, Mirror.Winding(Indices[..IndexCount]));
    }

    [InlineArray(MostPoints)]
    public struct PointArray
    {
        RibbonPointRecord first;
    }

    [InlineArray(MostIndices)]
    public struct IndexArray
    {
        int first;
    }
}

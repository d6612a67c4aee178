namespace Lounge.Golvin;

/// <summary>
/// A vertex buffer in the caller's memory: a 16-byte header that starts with its capacity and a version, then the vertices.
/// The caller keeps it alive until the model is unloaded, and uploads it when the version has moved.
/// </summary>
readonly unsafe struct VertexBuffer
{
    const int HeaderSize = 16;

    readonly int* header;

    public VertexBuffer(nint address)
    {
        Check.That(address != 0, "no vertex buffer");
        header = (int*)address;
    }

    public int Capacity => Math.Max(header[0], 0);

    public void Write(ReadOnlySpan<Vertex> vertices)
    {
        var count = Math.Min(vertices.Length, Capacity);
        vertices[..count].CopyTo(new Span<Vertex>((byte*)header + HeaderSize, count));
        header[1]++;
    }
}

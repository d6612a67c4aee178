/*
 * Holds one mesh's vertices, uvs, colours and indices in GL buffers, tied together by a vertex
 * array. Draw goes through Upload, which compares the mesh's two version numbers with those last
 * uploaded and refills only what has moved on. Upload leaves the vertex array bound for the draw
 * call, and MeshPainter unbinds it when its meshes are done.
 */
using Lounge.Platform;
using Silk.NET.OpenGL;

namespace Lounge.Backend;

/// <summary>A mesh's buffers, brought up to date when it is drawn or prepared.</summary>
sealed unsafe class GpuMesh(Gpu gpu, Mesh mesh) : IDisposable
{
    const uint Position = 0, Normal = 1, Uv = 2, Colour = 3;

    readonly uint array = gpu.Gl.GenVertexArray();
    readonly uint vertices = gpu.Gl.GenBuffer();
    readonly uint uvs = gpu.Gl.GenBuffer();
    readonly uint colors = gpu.Gl.GenBuffer();
    readonly uint indices = gpu.Gl.GenBuffer();
    /// <summary>
    /// Null matches no version, so the first Upload fills everything. A surface upload sets this
    /// back to null, which sends the vertices again too.
    /// </summary>
    int? vertexVersion;
    int? surfaceVersion;

    public void Draw()
    {
        Upload();
        // The highest index is the used count less one, so callers leave out meshes without used
        // vertices: zero would wrap round to a huge number.
        gpu.Gl.DrawRangeElements(PrimitiveType.Triangles, 0, (uint)mesh.UsedVertexCount - 1, (uint)mesh.Indices.Length,
            DrawElementsType.UnsignedInt, null);
    }

    /// <summary>Brings the buffers up to date, and leaves them bound.</summary>
    public void Upload()
    {
        var gl = gpu.Gl;
        gl.BindVertexArray(array);
        if (surfaceVersion != mesh.SurfaceVersion)
        {
            Upload(uvs, Padded(mesh.Uvs), BufferUsageARB.StaticDraw);
            Point(Uv, 2, sizeof(Vector2), 0);
            Upload(colors, Padded(mesh.Colors), BufferUsageARB.StaticDraw);
            Point(Colour, 4, sizeof(Color), 0);
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
            (surfaceVersion, vertexVersion) = (mesh.SurfaceVersion, null);
        }
        if (vertexVersion != mesh.VertexVersion)
        {
            Upload<MeshVertex>(vertices, mesh.Vertices[..mesh.UsedVertexCount], BufferUsageARB.StreamDraw);
            Point(Position, 3, sizeof(MeshVertex), 0);
            Point(Normal, 3, sizeof(MeshVertex), sizeof(Vector3));
            vertexVersion = mesh.VertexVersion;
        }
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(array);
        gpu.Gl.DeleteBuffers([vertices, uvs, colors, indices]);
    }

    ReadOnlySpan<T> Padded<T>(T[] values)
    {
        // Resizing replaces only the local reference, not the mesh's own array. With 100 used
        // vertices and no colours, 100 zeroed ones are uploaded.
        if (values.Length < mesh.UsedVertexCount)
            Array.Resize(ref values, mesh.UsedVertexCount);
        return values.AsSpan(0, mesh.UsedVertexCount);
    }

    void Upload<T>(uint buffer, ReadOnlySpan<T> values, BufferUsageARB usage) where T : unmanaged
    {
        gpu.Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gpu.Gl.BufferData(BufferTargetARB.ArrayBuffer, values, usage);
    }

    /// <summary>
    /// The attribute remembers the array buffer bound at this moment, so the matching Upload must
    /// come first.
    /// </summary>
    void Point(uint attribute, int floats, int stride, int offset)
    {
        gpu.Gl.EnableVertexAttribArray(attribute);
        gpu.Gl.VertexAttribPointer(attribute, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }
}

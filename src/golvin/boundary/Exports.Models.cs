/*
 * Loads models, swaps their shape and hands out mesh data for native callers to build meshes from.
 * The arrays of one mesh are sent with the same padded length, which gvGetInfo tells, so one count
 * serves them all. Callers then register a vertex buffer with gvSetMeshRenderBuffer. The data
 * calls also serve cloths: codes from OfCloth up make MeshOf read the owner as a cloth handle.
 */
using System.Runtime.InteropServices;

namespace Lounge.Golvin;

static unsafe partial class Exports
{
    const int Positions = 0, Indices = 1, Uvs = 2, Normals = 3;

    // Added to a data code, it asks a cloth in place of a model.
    const int OfCloth = 1000;

    [UnmanagedCallersOnly]
    static int gvLoadGolvin(byte* dir, byte* name)
    {
        try { return LoadModel(Content(dir, name)); }
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvLoadGolvinByBuffer(byte* buffer, int size, byte* name)
    {
        try { return LoadModel(Content(buffer, size)); }
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvUnloadGolvin(int model)
    {
        try
        {
            // The handle goes first; the model it returns is then taken off the stage.
            Stage.Remove(Handles.Remove<Model>(model));
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvLoadQGolvin(int model, byte* dir, byte* name)
    {
        try { return Reshape(model, Content(dir, name)); }
        catch (Exception e) { return Failed(e, name); }
    }

    [UnmanagedCallersOnly]
    static int gvLoadQGolvinByBuffer(int model, byte* buffer, int size)
    {
        try { return Reshape(model, Content(buffer, size)); }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvGetMesh(int model, byte* name)
    {
        try { return ModelOf(model).File.FindMesh(Text(name)); }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvGetInfo(int owner, int mesh, int code)
    {
        // Only the two bases are valid here: 0 asks a model's mesh, 1000 a cloth's.
        try { return code is 0 or OfCloth ? MeshOf(owner, mesh, code).Source.PaddedCount : throw Unknown(code); }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static void* gvGetFloats(int owner, int mesh, int code)
    {
        try
        {
            var found = MeshOf(owner, mesh, code);
            // Uvs come from the source mesh, positions and normals from the deformed surface. Code
            // 1003 asks a cloth and becomes 3, Normals; a code that is none of these fails in
            // Reply.
            return code is Uvs or OfCloth + Uvs
                ? Reply(found.Source.Uvs, uv => uv, found.Source.PaddedCount)
                : Reply(found.Surface, code < OfCloth ? code : code - OfCloth, found.Source.PaddedCount);
        }
        catch (Exception e) { return Nothing(e); }
    }

    [UnmanagedCallersOnly]
    static void* gvGetInts(int owner, int mesh, int code)
    {
        try
        {
            var source = code is Indices or OfCloth + Indices ? MeshOf(owner, mesh, code).Source : throw Unknown(code);
            var indices = NewReply<int>(source.PaddedCount);
            var padded = new Span<int>(indices, source.PaddedCount);
            // The places past the real indices must be 0, so that the padding makes triangles
            // without area: 6 indices in a padded length of 9 end in one triangle 0, 0, 0.
            padded.Clear();
            source.Indices.CopyTo(padded);
            return indices;
        }
        catch (Exception e) { return Nothing(e); }
    }

    /// <summary>Mesh -1 is the cloth of a garment.</summary>
    [UnmanagedCallersOnly]
    static int gvSetMeshRenderBuffer(int model, int mesh, nint buffer)
    {
        try
        {
            // Without a cloth, -1 falls through to MeshOf and meets its index check. Positions is
            // passed only because it lies below OfCloth, which makes MeshOf look at the model.
            var target = mesh == -1 && ModelOf(model).Cloth is { } cloth ? cloth.Mesh : MeshOf(model, mesh, Positions);
            target.SetBuffer(new VertexBuffer(buffer));
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }

    static Model ModelOf(int handle) => Handles.Get<Model>(handle);

    /// <summary>
    /// For a cloth code the mesh index is ignored, as a cloth has a single mesh.
    /// </summary>
    static DeformedMesh MeshOf(int owner, int mesh, int code)
    {
        if (code >= OfCloth)
            return Handles.Get<Cloth>(owner).Mesh;
        var meshes = ModelOf(owner).Meshes;
        return meshes[Check.Index(mesh, meshes.Length, "mesh")];
    }

    /// <summary>
    /// The file comes from a cache keyed by content, while each call makes a Model of its own.
    /// </summary>
    static int LoadModel(ReadOnlySpan<byte> bytes)
    {
        var model = new Model(ModelFile.Cache.Get(bytes));
        Stage.Add(model);
        return Handles.Add(model);
    }

    static int Reshape(int model, ReadOnlySpan<byte> bytes)
    {
        // The model object stays, and with it the caller's handle.
        ModelOf(model).Reshape(ModelFile.Cache.Get(bytes));
        return Done;
    }

    static Vector3* Reply(ReadOnlySpan<Vertex> vertices, int code, int count = 0) => code switch
    {
        Positions => Reply(vertices, vertex => vertex.Position, count),
        Normals => Reply(vertices, vertex => vertex.Normal, count),
        _ => throw Unknown(code),
    };
}

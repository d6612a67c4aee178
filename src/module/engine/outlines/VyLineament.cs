/*
 * Brings a model's compiled outline onto the screen and releases it again. loadOutline first has
 * loadOutlineCompute put the set into the library, from cached bytes or from the folder, and on
 * success buildMesh sizes a mesh by the library's counts, fills it and registers its vertex
 * buffer. The handle in outlineCollection links these steps: it must be valid before a mesh is
 * built, and OnDisable sets it back to -1.
 */
using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>A model's outline set in the library.</summary>
public sealed partial class VyOutlineCollection
{
    /// <summary>Negative when there is none.</summary>
    public int golvinOutlineHandle = -1;
}

/// <summary>A model's outline lines: thin bands of triangles that the library keeps on the deforming surface.</summary>
public sealed partial class VyLineament(VyGolvin owner)
{
    /// <summary>
    /// Appended to the model's name for both the file and the cache key, so "body" is looked up as
    /// "body.OUTLINE".
    /// </summary>
    public const string Suffix = ".OUTLINE";

    const string MeshName = "Outline";

    public readonly VyGolvin golvin = owner;
    public readonly VyOutlineCollection outlineCollection = new();
    /// <summary>
    /// Null until a mesh has been built. loadOutlineForTool stops early when it is set.
    /// </summary>
    public VyMesh? vyMesh;

    public void loadOutline(string dir, string fileName, int golvinHandle, Dictionary<string, VyModelData>? dict)
    {
        if (loadOutlineCompute(dir, fileName, golvinHandle, dict))
            buildMesh();
    }

    /// <summary>Loads the compiled outline. A model need not have one, so a cache without it is no cause for a message.</summary>
    public bool loadOutlineCompute(string dir, string fileName, int golvinHandle, Dictionary<string, VyModelData>? dict)
    {
        var file = fileName + Suffix;
        var bytes = dict?.BytesOf(file);
        // A given cache is the only source: if it lacks the file, the folder is not tried, and a
        // set loaded earlier stays as it is.
        if (dict is not null && bytes is null)
            return false;

        // Releases the former set while its handle is still known, as the next statement
        // overwrites it.
        OnDisable();
        var handle = outlineCollection.golvinOutlineHandle = bytes is null
            ? VyGolvin.gvLoadGolvinOutline(dir, file, golvinHandle)
            : VyGolvin.gvLoadGolvinOutlineByBuffer(bytes, bytes.Length, file, golvinHandle);
        Log.Info(handle < 0
            ? $"VyGolvin loadOutline failed --> {dir}{file}"
            : $"VyGolvin loadOutline success --> {dir}{file}, handle: {handle}");
        // Handle 0 counts as success; only negative values mean failure.
        return handle >= 0;
    }

    public void buildMesh()
    {
        var handle = outlineCollection.golvinOutlineHandle;
        var points = VyGolvin.gvGetOutlineTotalPointCount(handle);
        var indices = VyGolvin.gvGetOutlineTotalTriangleCount(handle);
        vyMesh = new VyMesh(MeshName, handle, golvin.rootObject, points, indices)
        {
            meshMaterial = Resources.Load<Material>(AvatarMaterials.Lineament),
        };
        setMeshVertices(vyMesh);
        VyGolvin.gvSetOutlineMeshBuffers(golvin.golvinHandle, handle, vyMesh.meshObject.NativeVertexBuffer);
    }

    /// <param name="vyMesh">A mesh of just the set's size.</param>
    public void setMeshVertices(VyMesh vyMesh)
    {
        var handle = outlineCollection.golvinOutlineHandle;
        // The lengths must match exactly, because the library fills the index array without being
        // told its size.
        if (vyMesh.vertices.Length != VyGolvin.gvGetOutlineTotalPointCount(handle)
            || vyMesh.triangles.Length != VyGolvin.gvGetOutlineTotalTriangleCount(handle))
            throw new ArgumentException($"the mesh {vyMesh.name} does not fit the outline set");

        NativeData.CopyTo(VyGolvin.gvGetOutlineFloats(handle, VyMesh.Positions), vyMesh.vertices);
        NativeData.CopyTo(VyGolvin.gvGetOutlineFloats(handle, VyMesh.Normals), vyMesh.normals);
        VyGolvin.gvGetOutlineTriangles(handle, vyMesh.triangles);
        vyMesh.meshObject.SetVertices(vyMesh.vertices, vyMesh.normals);
        vyMesh.meshObject.Indices = vyMesh.triangles;
    }

    public void OnDisable()
    {
        if (outlineCollection.golvinOutlineHandle < 0)
            return;
        // The unload happens inside this message, so removing the log line would leave the set
        // loaded.
        Log.Info($"VyGolvin OnDisable: {VyGolvin.gvUnloadGolviOutline(outlineCollection.golvinOutlineHandle)}");
        outlineCollection.golvinOutlineHandle = -1;
    }
}

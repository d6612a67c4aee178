using Lounge.Platform;

namespace Lounge.Engine;

public sealed partial class VyLineament
{
    /// <summary>Hands all ribbons to the model's outline set, and has the library save it in the model's folder.</summary>
    /// <exception cref="InvalidDataException">A ribbon set is too large; nothing has been handed over or written.</exception>
    public unsafe void saveGolvinOutlineCompute()
    {
        if (outlineComputeList.Count == 0)
            return;

        var records = outlineComputeList.ConvertAll(ribbons => VyOutlineComputeExport.Of(ribbons, FindMesh(ribbons.meshName)));
        var handle = outlineCollection.golvinOutlineHandle;
        int result;
        fixed (byte* block = VyOutlineComputeExport.Pack(records))
            result = VyGolvin.gvSetOutline(handle, golvin.golvinHandle, records.Count, (nint)block);
        Log.Info($"VyGolvin gvSetOutline result: {result}");

        result = VyGolvin.gvSaveGolvinOutlineToFile(handle, golvin.dir, golvin.name + Suffix);
        Log.Info($"VyGolvin gvSaveGolvinOutlineToFile result: {result}");
    }

    /// <summary>Shows each ribbon set as a mesh of its own, which the library then keeps on the moving surface.</summary>
    public void buildMeshTest()
    {
        var handle = outlineCollection.golvinOutlineHandle;
        foreach (var ribbons in outlineComputeList)
        {
            var name = $"{MeshName}_{ribbons.meshName}";
            var preview = new VyMesh(name, handle, golvin.rootObject, ribbons.vertices.Count, ribbons.triangleIndices.Count)
            {
                meshMaterial = Resources.Load<Material>(AvatarMaterials.Lineament),
            };
            ribbons.vertices.CopyTo(preview.vertices);
            ribbons.triangleIndices.CopyTo(preview.triangles);
            preview.meshObject.SetVertices(preview.vertices, preview.normals);
            preview.meshObject.Indices = preview.triangles;

            var result = VyGolvin.gvSetOutlineMeshBuffers(golvin.golvinHandle, handle, preview.meshObject.NativeVertexBuffer);
            Log.Info($"sendOutlineMeshBuffersToPlugin: {name}, result: {result}");
            vyMesh = preview;
        }
    }
}

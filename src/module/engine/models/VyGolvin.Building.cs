/*
 * Builds bodies and garments from a native model and its description. Both start in Load, which
 * yields an object only when the two parts are usable. A body then gets its meshes, outline and
 * attachments at once and joins the frame pump. A garment gets only its outline, and
 * SetClothesMesh must follow once its cloth exists; it isn't added to the pump here.
 */
using System.Text.Json;
using Lounge.Platform;

namespace Lounge.Engine;

// Throughout the engine, dict is the model file cache; without one, files are read from the model's folder.
public sealed partial class VyGolvin
{
    /// <summary>
    /// Only the positive code means success, so callers can test the sign.
    /// </summary>
    const int NoDescMesh = -1, NoSuchMesh = -2, EmptyCloth = -3, ClothMeshBuilt = 1;

    /// <summary>Builds a body and hands it to the frame pump. On failure it logs why and leaves nothing behind.</summary>
    public static VyGolvin? BuildGolvin(
        Component behaviour, string dir, string fileName, string descName, Material? defaultMaterial,
        Dictionary<string, VyModelData>? dict)
    {
        if (Load(dir, fileName, descName, dict) is not { } body)
            return null;

        var handle = body.golvinHandle;
        foreach (var descMesh in body.descObject.meshs)
        {
            var meshHandle = gvGetMesh(handle, descMesh.name);
            // The count is the number of positions and sizes the mesh's arrays. A mesh that the
            // model lacks gets -1 without asking further, and is skipped while the rest are built.
            var count = meshHandle < 0 ? -1 : gvGetInfo(handle, meshHandle, VyMesh.Positions);
            if (count < 0)
                continue;
            var mesh = body.AddMesh(behaviour, descMesh, meshHandle, count, defaultMaterial);
            mesh.UpdateStatic(handle);
            mesh.Update(handle);
            // From here the library can write vertices straight into this buffer, so the model has
            // to be unloaded before the mesh goes away.
            gvSetMeshRenderBuffer(handle, meshHandle, mesh.meshObject.NativeVertexBuffer);
        }

        body.vyLineament.loadOutline(dir, fileName, handle, dict);
        body.vyAttach.LoadAttach(dir, fileName + VyAttach.ATTACH_SUFFIX_NAME, handle, dict);
        body.UpdateBase();
        // Walks meshList, so it has to come after the meshes have their materials.
        body.AdjustShader();
        // Comes last, so that the pump only steps a body whose meshes and attachments are in
        // place.
        VyGolvinMgr.instance().AddGolvin(body);
        return body;
    }

    /// <summary>Loads a garment's model. Its mesh comes later, from its cloth: see <see cref="SetClothesMesh"/>.</summary>
    public static VyGolvin? BuildClothesGolvin(
        Component behaviour, string dir, string fileName, string descName, Dictionary<string, VyModelData>? dict)
    {
        var garment = Load(dir, fileName, descName, dict);
        garment?.vyLineament.loadOutline(dir, fileName, garment.golvinHandle, dict);
        return garment;
    }

    /// <summary>Builds a garment's one mesh from its linked cloth. Negative on failure, when nothing was made.</summary>
    public int SetClothesMesh(int clothesHandle, Material? defaultMaterial, Component behaviour)
    {
        if (descObject.meshs is not [var descMesh, ..])
            return NoDescMesh;
        var meshHandle = gvGetMesh(golvinHandle, descMesh.name);
        if (meshHandle < 0)
            return NoSuchMesh;
        // The size comes from the cloth, not from the garment's own model, which supplies just the
        // mesh handle. Unlike a body's mesh, an empty one is refused.
        var count = gvGetInfo(clothesHandle, VyMesh.ClothMesh, VyMesh.OfCloth + VyMesh.Positions);
        if (count < 1)
            return EmptyCloth;

        var mesh = AddMesh(behaviour, descMesh, meshHandle, count, defaultMaterial);
        mesh.UpdateClothesStatic(clothesHandle);
        mesh.UpdateClothes(clothesHandle);
        // The vertex data was copied from the cloth's handle, but the buffer is registered on the
        // garment's own handle, under the cloth mesh code.
        gvSetMeshRenderBuffer(golvinHandle, VyMesh.ClothMesh, mesh.meshObject.NativeVertexBuffer);
        return ClothMeshBuilt;
    }

    static VyGolvin? Load(string dir, string fileName, string descName, Dictionary<string, VyModelData>? dict)
    {
        var handle = LoadModel(dir, fileName + ".GOL", dict);
        if (handle < 0)
        {
            Log.Error($"Golvin build handle failed --> {dir}{fileName}");
            return null;
        }

        if (ReadDesc(dir, fileName, descName, dict) is { } desc)
            return new VyGolvin(dir, fileName, handle, desc);

        Log.Error($"Golvin build desc failed --> {dir}{descName}");
        // No VyGolvin owns the handle yet, so nothing else would unload it.
        gvUnloadGolvin(handle);
        return null;
    }

    static int LoadModel(string dir, string file, Dictionary<string, VyModelData>? dict)
    {
        if (dict is null)
            return gvLoadGolvin(dir, file);
        // A file missing from the cache gives the same negative result as a failed load, so Load
        // treats both alike.
        if (dict.BytesOf(file) is not { } bytes)
            return -1;
        var handle = gvLoadGolvinByBuffer(bytes, bytes.Length, file);
        Log.Info($"vexo BuildGolvinByBuffer golvinHandle: {handle}");
        return handle;
    }

    static VyDesc? ReadDesc(string dir, string fileName, string descName, Dictionary<string, VyModelData>? dict)
    {
        try
        {
            var desc = dict is null
                ? Json.Read<VyDesc>(VyUtil.LoadText(dir + descName + VyDesc.Suffix))
                : VyDesc.FromCache(dict, fileName, descName);
            // UpdateBase reads three numbers each from scale and rotation, and the constructor
            // reads scale[0]; a scale of [1, 1] is therefore turned down here rather than throwing
            // later. Extra numbers are allowed.
            var whole = desc is { scale: [_, _, _, ..], rotation: [_, _, _, ..], meshs: not null }
                && desc.meshs.All(mesh => mesh is { name: not null, textureName: not null });
            return whole ? desc : null;
        }
        catch (JsonException)
        {
            // Malformed JSON counts as a missing description; other exceptions pass to the caller.
            return null;
        }
    }

    VyMesh AddMesh(Component behaviour, VyDescMesh descMesh, int meshHandle, int count, Material? defaultMaterial)
    {
        // The count serves for both vertices and indices: 300 positions make 300 of each. A given
        // default material means no textures are requested here; ReplaceSelfMaterial can supply
        // the real one later.
        var mesh = new VyMesh(descMesh.name, meshHandle, rootObject, count, count)
        {
            meshMaterial = defaultMaterial ?? VyShadersConfig.GetInstance().CreateMaterial(behaviour, descMesh, TextureFolder),
        };
        mesh.meshNode.Add(new MeshCollider { Mesh = mesh.meshObject });
        meshList.Add(mesh);
        return mesh;
    }
}

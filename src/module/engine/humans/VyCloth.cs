/*
 * Builds a garment in steps that can each fail: the model, the native cloth, then the link to the
 * wearer's body and the mesh. BuildClothes runs them and undoes everything if one fails; PutOn
 * reports the reason as text. VyHuman.AddCloth lists the finished garment with its wearer, and
 * OnDisable takes it off that list again and releases the handles.
 */
using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>A garment on a human: its model, and the native cloth that binds it to the body and feeds its mesh.</summary>
public sealed class VyCloth
{
    readonly VyHuman wearer;

    public readonly string name;
    public readonly string dir;
    public readonly VyGolvin golvinObject;

    /// <summary>-1 once released.</summary>
    public int clothHandle;

    VyCloth(VyHuman wearer, VyGolvin model, int handle)
    {
        (this.wearer, name, dir, golvinObject, clothHandle) = (wearer, model.name, model.dir, model, handle);
        // OnDisable can be reached through the root object, from the wearer and from a failed
        // build, so it has to bear repeated calls.
        model.rootObject.Add(new NativeOwner(OnDisable));
    }

    /// <summary>On failure it logs why, and leaves no scene object and no handle.</summary>
    public static VyCloth? BuildClothes(
        VyHuman human, Component behaviour, string dir, string fileName, string descName, Material? defaultMaterial,
        Dictionary<string, VyModelData>? dict)
    {
        if (VyGolvin.BuildClothesGolvin(behaviour, dir, fileName, descName, dict) is not { } model)
        {
            Log.Error($"Cloth build golvin failed --> {dir}{fileName}");
            return null;
        }

        // The garment is made even with a handle of -1, so that PutOn reports that failure too and
        // one cleanup below serves all of them.
        var garment = new VyCloth(human, model, LoadCloth(model, dict));
        if (garment.PutOn(behaviour, defaultMaterial) is not { } failure)
            return garment;

        Log.Error(failure);
        garment.OnDisable();
        model.Discard();
        return null;
    }

    public SceneObject GetRootObject() => golvinObject.rootObject;

    /// <summary>Releases everything native and leaves the wearer's list. A second call does nothing.</summary>
    public void OnDisable()
    {
        // Removing a garment that was never listed, as after a failed build, does nothing.
        wearer.clothObjects.Remove(this);
        golvinObject.OnDisable();
        if (clothHandle >= 0)
            VyGolvin.gvUnloadClothes(clothHandle);
        clothHandle = -1;
    }

    static int LoadCloth(VyGolvin model, Dictionary<string, VyModelData>? dict)
    {
        var file = model.name + ".COF";
        if (dict is null)
            return VyGolvin.gvLoadClothes(model.golvinHandle, model.dir, file);
        // A file missing from the cache gives -1, which PutOn turns into the error message.
        if (dict.BytesOf(file) is not { } bytes)
            return -1;
        var handle = VyGolvin.gvLoadClothesByBuffer(model.golvinHandle, bytes, bytes.Length, file);
        Log.Info($"vexo BuildClothes clothHandle: {handle}");
        return handle;
    }

    /// <returns>What went wrong, or null.</returns>
    string? PutOn(Component behaviour, Material? defaultMaterial)
    {
        if (clothHandle < 0)
            return $"Cloth build cloth failed --> {dir}{name}";
        var body = wearer.humanGolvinObject;
        // The library gets -1 for a wearer without a collision object; VyHuman.AddCloth turns such
        // a wearer away earlier.
        if (!VyGolvin.gvLinkClothesAndHuman(clothHandle, body.golvinHandle, wearer.collisionObject?.collisionHandle ?? -1))
            return $"Cloth link cloth & human failed --> {dir}{name}";
        if (golvinObject.SetClothesMesh(clothHandle, defaultMaterial, behaviour) is < 0 and var result)
            return $"Cloth set cloth mesh failed --> {result}";

        // Attached to the body only after the last step that can report failure.
        GetRootObject().SetParent(body.rootObject);
        golvinObject.UpdateBase();
        golvinObject.AdjustShader();
        return null;
    }
}

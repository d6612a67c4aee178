/*
 * Loads named surface points from the native library and makes scene objects follow them.
 * LoadAttach fills itemDict; UpdateAttach then refreshes the points' places and directions before
 * it moves the bound objects. A binding holds only a point's name, looked up at each update, so
 * binding may come before loading and outlasts a reload.
 */
using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>A body's attach points, and the scene objects that follow them.</summary>
public sealed class VyAttach
{
    public const string ATTACH_SUFFIX_NAME = ".ATTACH";

    const int Position = 0, Direction = 1;

    public readonly Dictionary<string, VyAttachItem> itemDict = [];
    public readonly List<BindItem> bindItemList = [];

    public void LoadAttach(string dir, string fileName, int golvinHandle, Dictionary<string, VyModelData>? dict)
    {
        // A null cache lets the library read from the folder; a cache without the file is a
        // failure, with no fallback to the folder.
        var bytes = dict?.BytesOf(fileName);
        if (dict is not null && bytes is null)
        {
            Log.Warning($"LoadAttach fail no file: {Path.Join(dir, fileName)}");
            return;
        }

        var result = bytes is null
            ? VyGolvin.gvLoadAttach(dir, fileName, golvinHandle)
            : VyGolvin.gvLoadAttachByBuffer(bytes, bytes.Length, fileName, golvinHandle);
        if (result < 0)
        {
            Log.Warning($"LoadAttach fail: {result}");
            return;
        }

        Log.Info($"VyAttach LoadAttach result: {result}");
        // Cleared only once the load has succeeded, so a failed one leaves the former points in
        // use.
        itemDict.Clear();
        for (int i = 0, count = VyGolvin.gvGetAttachItemCount(golvinHandle); i < count; i++)
        {
            var record = NativeData.Record<VyAttachExport>(VyGolvin.gvGetAttachItem(golvinHandle, i));
            // The index is the handle that UpdateAttach queries with. Of two records with one
            // name, the later wins.
            itemDict[record.name] = new VyAttachItem(record, i);
        }
    }

    public void UpdateAttach(int golvinHandle)
    {
        foreach (var item in itemDict.Values)
        {
            if (item.itemHandle < 0)
                continue;
            item.positoin = NativeData.Vector(VyGolvin.gvGetAttachItemFloats(golvinHandle, item.itemHandle, Position));
            item.vectorPosition = NativeData.Vector(VyGolvin.gvGetAttachItemFloats(golvinHandle, item.itemHandle, Direction));
        }

        foreach (var bound in bindItemList)
        {
            if (GetItem(bound.attachItemName) is not { } item)
                continue;
            // Local values fit here because BindObject has made the model's root the parent.
            bound.bindObject.LocalPosition = item.positoin;
            bound.bindObject.LocalRotation = Rotations.FromTo(bound.initVector, item.vectorPosition);
        }
    }

    public VyAttachItem? GetItem(string name) => itemDict.GetValueOrDefault(name);

    /// <param name="initVector">The object's own axis that is to point along the point's direction.</param>
    public void BindObject(VyGolvin golvin, SceneObject bindObject, string itemName, Vector3 initVector)
    {
        // Binding the same pair again changes nothing, so a different initVector takes effect only
        // after UnbindObject.
        if (bindItemList.Exists(bound => bound.bindObject == bindObject && bound.attachItemName == itemName))
            return;
        // An object follows one point at a time; with two entries, the later in the list would
        // overwrite the other's placement at each update.
        UnbindObject(bindObject);
        bindObject.SetParent(golvin.rootObject, keepWorldPlacement: true);
        bindItemList.Add(new BindItem(bindObject, itemName, initVector));
    }

    /// <summary>The object stays where it is.</summary>
    public void UnbindObject(SceneObject bindObject) => bindItemList.RemoveAll(bound => bound.bindObject == bindObject);

    public void SaveAttach(string dir, string fileName, int golvinHandle) =>
        Log.Info($"VyAttach SaveAttach result: {VyGolvin.gvSaveAttach(dir, fileName, golvinHandle)}");

    public sealed record BindItem(SceneObject bindObject, string attachItemName, Vector3 initVector);
}

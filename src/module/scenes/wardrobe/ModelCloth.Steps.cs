using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

// A step fetches the garment's files, then its textures, and only then changes what is worn.
public sealed partial class ModelCloth
{
    readonly List<Step> awaitingTextures = [];
    int stepCount;

    /// <summary>
    /// Replaces the garment of a type. Of two steps of one type the later is worn, and the earlier still finishes. A step
    /// that fails leaves the worn garment on. One whose avatar is hidden or released meanwhile never calls back.
    /// </summary>
    public void PutOnCloth(int type, string? clothName, Action<int>? callback)
    {
        if (ClothManager.instance().getItem(clothName) is not { } item)
        {
            Log.Error($"putOnClothIEnumerator not cloth: {clothName}");
            callback?.Invoke(Failed);
            return;
        }

        Log.Info($"vexo putOnClothIEnumerator clothName: {clothName}");
        var step = new Step(++stepCount, type, item, callback);
        ClothManager.instance().CheckClothItemResource(item, cache => RequestTextures(step, cache), () => Finish(step, Failed));
    }

    /// <summary>Puts on the garment whose textures have arrived.</summary>
    public void PutOnClothCheckResourceCallback(string? clothName, Dictionary<string, VyModelData> cache)
    {
        foreach (var step in awaitingTextures.FindAll(step => step.Item.name == clothName))
        {
            if (awaitingTextures.Remove(step))
                Finish(step, Wear(step, cache));
        }
    }

    void RequestTextures(Step step, Dictionary<string, VyModelData> cache)
    {
        if (human is null)
            return;
        awaitingTextures.Add(step);
        try
        {
            var description = VyDesc.FromCache(cache, step.Item.name) ?? new();
            ModelTextures.Request(description, step.Folder, step.Item.name, step.Item.name, PutOnClothCheckResourceCallback, GiveUp);
        }
        catch (Exception failure)
        {
            Log.Error(failure, Object);
            GiveUp();
        }

        void GiveUp()
        {
            if (!awaitingTextures.Remove(step))
                return;
            ClothManager.instance().Forget(step.Item);
            Finish(step, Failed);
        }
    }

    int Wear(Step step, Dictionary<string, VyModelData> cache)
    {
        var worn = Worn(step.Type);
        if (worn?.StepNumber > step.Number)
            return Finished;
        if (human?.AddCloth(this, step.Folder, step.Item.name, VyDesc.DefaultName, ModelTextures.Placeholder(), cache) is not { } garment)
            return Failed;

        garment.golvinObject.ReplaceSelfMaterial(this, cache);
        garment.golvinObject.AdjustShader();
        if (worn is not null)
            TakeOff(worn);
        clothInfos.Add(new(garment, step.Item.name, step.Type) { StepNumber = step.Number });
        return Finished;
    }

    void TakeOff(ClothInfo worn)
    {
        worn.vyCloth.OnDisable();
        worn.vyCloth.GetRootObject().Destroy();
        clothInfos.Remove(worn);
    }

    void Finish(Step step, int result)
    {
        if (human is not null)
            step.Callback?.Invoke(result);
    }

    sealed record Step(int Number, int Type, VyAssetItem Item, Action<int>? Callback)
    {
        public string Folder => $"{DataFolders.Persistent}/{Item.name}/";
    }
}

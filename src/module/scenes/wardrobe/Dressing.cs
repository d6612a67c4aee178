using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>Runs a list of dressing steps on one avatar.</summary>
public static class Dressing
{
    /// <summary>The clip that an avatar settles in.</summary>
    public const string IdleClip = "idle";

    /// <summary>Tells the host that an avatar is dressed.</summary>
    public static void Announce() => StartManager.instance.OnEventCallback("onPutClothFinish", "1");

    /// <param name="onStep">Gets the number of steps that had called back before this one.</param>
    /// <param name="onLastStep">Not called for an empty list, which is announced at once.</param>
    public static void Run(SceneObject? model, List<PutOnClothItem> items, Action<int>? onStep, Action<ModelCloth> onLastStep)
    {
        if (model?.Get<ModelCloth>() is not { } wardrobe)
        {
            Log.Warning(model is null ? "vexo putOnCloth no model" : "vexo putOnCloth no model cloth");
            return;
        }

        if (items.Count == 0)
        {
            Log.Info("vexo putOnCloth itemList.Count <= 0");
            AnnounceAndSettle(wardrobe);
        }

        var done = 0;
        foreach (var item in items)
        {
            wardrobe.dressModel(item.type, item.clothName, _ =>
            {
                onStep?.Invoke(done);
                if (++done == items.Count)
                    onLastStep(wardrobe);
            });
        }
    }

    public static void AnnounceAndSettle(ModelCloth wardrobe)
    {
        Announce();
        wardrobe.playAnimation(IdleClip);
    }
}

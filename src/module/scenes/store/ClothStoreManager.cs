/*
 * Runs one dressing step at a time on the avatar of seat 0. OnCreateModel notes the avatar and its
 * user; PutOnCloth parses the host's request and hands it to TryOn, which marks the step as
 * running, starts it on the avatar's ModelCloth, and leaves Finish to clear the mark, play a clip
 * and tell the host. The field runningStep is both the lock against a second request and the test
 * for a late callback, and SetRunning keeps the loading sign in step with it. OnManagerStart must
 * come first, since it finds that sign.
 */
using System.Text.Json;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>The fitting room: the avatar on seat 0 tries on one garment at a time, and has its picture taken.</summary>
public sealed partial class ClothStoreManager : ManagerBase
{
    const string ForegroundPath = "FrontCanvas/Image";

    // The clip after a step, by garment type.
    static readonly string[] putClothAnims = ["walk", "walk", "walk"];

    SceneObject clothLoadingObject = null!;
    SceneObject? currentModelObject;
    SetUserInfoArgItem? lastUserInfoItem;
    PutOnClothArg? runningStep;

    public bool isPutingOnCloth => runningStep is not null;

    public override void SetModelRenderTexture() => ShowSeatIn(0, "FrontCanvas/ModelImage");

    public override void OnManagerStart()
    {
        Staging.FitCamera("FrontUICamera");
        AnnounceScene();
        clothLoadingObject = SceneObject.Require("FrontCanvas/ClothLoadingAnim").Hidden();
        FindCaptureObjects();
        Log.Info($"ClothStoreManager Screen: ({Screen.Width}, {Screen.Height})");
    }

    public override void OnManagerDisable() { }

    public override void ManagerResetScene()
    {
        lastUserInfoItem = null;
        SceneObject.Require(ForegroundPath).Active = false;
        SetRunning(step: null);
        base.ManagerResetScene();
    }

    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model)
    {
        if (item.seatId != 0)
            return;

        // Unless the item only repeats the last, the seat was cleared, and a step on its avatar may never call back.
        if (model is null || curUserInfoMap[item.userId] == item)
            SetRunning(step: null);
        (currentModelObject, lastUserInfoItem) = (model, item);
    }

    public override void SetForeground(string userId, Texture picture) => Staging.Reveal(ForegroundPath, picture);

    public override void SetTitleBarHeight(string arg) => Log.Info($"ClothStoreManager setTitleBarHeight: {arg}");

    /// <summary>Ends with "onPutClothFinish", well or badly. A request that comes while another runs is dropped.</summary>
    public override void PutOnCloth(string arg)
    {
        Log.Info($"vexo ClothStoreManager putOnCloth: {arg}");
        try
        {
            TryOn(Json.Read<PutOnClothArg>(arg));
        }
        catch (JsonException failure)
        {
            Log.Error(failure, Object);
            Log.Error($"putOnCloth error: {arg}");
        }
    }

    [HostCommand]
    public void GetCharacterInfo()
    {
        if (WardrobeFor("getCharacterInfo") is { } wardrobe)
            StartManager.instance.OnEventCallback("getCharacterInfo", wardrobe.GetCharacterInfo());
    }

    [HostCommand]
    public void testChangeScene() => StartManager.instance.ChangeScene("clothStore");

    [HostCommand]
    public void testPlayAnimation() => WardrobeFor("testPlayAnimation")?.playAnimation("walk");

    void TryOn(PutOnClothArg step)
    {
        if (isPutingOnCloth)
        {
            Log.Info("vexo ClothStoreManager putOnCloth isPutingOnCloth is true");
            return;
        }
        if (WardrobeFor("putOnCloth") is not { } wardrobe)
            return;

        // The mark is set before dressing because dressModel may call back before it returns, as
        // for a foreground or a garment missing from the catalogue. Set afterwards, Finish would
        // ignore that callback and the mark would stay, blocking later requests.
        SetRunning(step);
        // A type that is not dressed gets no callback from dressModel, so its step is finished
        // directly.
        if (ModelCloth.Dresses(step.type))
            wardrobe.dressModel(step.type, step.clothName, _ => Finish(step, wardrobe));
        else
            Finish(step, wardrobe);
    }

    void Finish(PutOnClothArg step, ModelCloth wardrobe)
    {
        // A step dropped by a reset or a new avatar can still call back; it must not end or
        // announce the step that replaced it.
        if (step != runningStep)
            return;
        SetRunning(step: null);
        // Types 0 to 2 walk; for others, such as 3 or -1, ElementAtOrDefault gives null and no
        // clip is started.
        if (putClothAnims.ElementAtOrDefault(step.type) is { } clip)
            wardrobe.playAnimation(clip);
        Dressing.Announce();
    }

    void SetRunning(PutOnClothArg? step) => (runningStep, clothLoadingObject.Active) = (step, step is not null);

    ModelCloth? WardrobeFor(string command)
    {
        // A hidden avatar counts as none, since ModelCloth forgets its human when it is disabled.
        var model = currentModelObject is { ActiveInHierarchy: true } ? currentModelObject : null;
        var wardrobe = model?.Get<ModelCloth>();
        if (wardrobe is null)
            Log.Warning($"vexo ClothStoreManager {command} {(model is null ? "no model" : "no model cloth")}");
        return wardrobe;
    }
}

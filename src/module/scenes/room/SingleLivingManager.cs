/*
 * Runs the room layout with a single avatar, the one on seat 0. The base class builds and dresses
 * it from the seat list and passes it to OnCreateModel, which keeps it in currentModelObject.
 * PlayAnimation acts on that object directly, while the other face commands go through Run, which
 * finds the face by the user id in the argument. OnManagerStart must run before a tap is reported,
 * because it sets startManager.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>The chat room's one-seat layout: a large avatar that follows the host's face commands.</summary>
public sealed class SingleLivingManager : ManagerBase
{
    const int TestUserId = 1;

    /// <summary>
    /// Null while seat 0 is empty and after a reset; PlayAnimation then does nothing.
    /// </summary>
    public SceneObject? currentModelObject;

    StartManager startManager = null!;

    public override void SetModelRenderTexture() => ShowSeatIn(0, "Canvas/SingleWrapper/ModelImage");

    public override void OnManagerStart()
    {
        TransformUtil.FixScreen(SceneObject.Require("UICamera").Require<Camera>());
        startManager = StartManager.instance;
        // The slider is optional: without one in the scene, nothing is subscribed.
        SceneObject.Find("Canvas/Slider")?.Get<Slider>()?.Changed += testChangeEyeEuler;
    }

    public override void OnManagerDisable() { }

    public override void ManagerResetScene()
    {
        currentModelObject = null;
        base.ManagerResetScene();
    }

    /// <summary>
    /// Also called for a repeated item, with the avatar already seated, so the idle clip is asked
    /// for again. A null model means the seat was emptied.
    /// </summary>
    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model)
    {
        if (item.seatId != 0)
            return;
        currentModelObject = model;
        model?.Require<FaceController>().PlayAnim(Dressing.IdleClip, true);
    }

    /// <summary>Whatever the user id, it is the avatar on show that plays.</summary>
    public override void PlayAnimation(string arg)
    {
        Log.Info($"SingleLivingManager playAnimation: {arg}");
        // "7&wave" plays "wave" even if the avatar's user is not 7. Split logs a malformed
        // argument and returns null, so nothing plays.
        if (FaceCommand.PlayAnimation.Split(arg) is var (_, clip))
            currentModelObject?.Require<ModelCloth>().playAnimation(clip);
    }

    public override void ChangeBlendShape(string arg) => Run(FaceCommand.ChangeBlendShape, arg);

    public override void ChangeEuler(string arg)
    {
        Log.Info($"vexo changeEuler: {arg}");
        Run(FaceCommand.ChangeEuler, arg);
    }

    public override void ChangeDistance(string arg) => Run(FaceCommand.ChangeDistance, arg);

    public override void ChangeEyeEuler(string arg) => Run(FaceCommand.ChangeEyeEuler, arg);

    public override void SetTitleBarHeight(string arg)
    {
        // The parsed height is discarded, so no layout changes here.
        _ = Numbers.Parse<float>(arg);
        Log.Info($"vexo SingleLivingManager setTitleBarHeight: {arg}");
    }

    /// <summary>
    /// The user id is ignored, as the layout has one foreground image.
    /// </summary>
    public override void SetForeground(string userId, Texture picture) => changeRoomFg(picture);

    public override void SetBackground(string userId, Texture picture) => changeRoomBg(picture);

    public void changeRoomFg(Texture picture)
    {
        Log.Info($"vexo 切换房间前景: {picture.Name}");
        ShowPicture("Canvas/SingleWrapper/ForeBg", picture);
    }

    public void changeRoomBg(Texture picture)
    {
        Log.Info($"vexo 切换房间背景: {picture.Name}");
        ShowPicture(RoomScene.BackgroundPath, picture);
    }

    public void onClickModelArea()
    {
        Log.Info("vexo 点击模型区域");
        startManager.OnEventCallback("onClickSeat", "0");
    }

    /// <summary>A developer's aid: a slider named "Slider" on the canvas turns the first demo user's eyes.</summary>
    public void testChangeEyeEuler(float value)
    {
        Log.Info($"testChangeEyeEuler: {value}");
        // A value of 3 sends "1&-1#0#3": user "1", payload "-1#0#3". If user 1 has no face, Run
        // only logs an error.
        ChangeEyeEuler($"{TestUserId}&-1#0#{value}");
    }

    // The room starts its two layouts itself.
    protected override void OnStart() { }
}

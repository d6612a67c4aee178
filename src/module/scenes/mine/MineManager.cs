using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>The user's own avatar: it walks in, turns under a finger, and reports a double tap.</summary>
public sealed class MineManager : ManagerBase
{
    public const float WalkDistance = 2;

    const float WalkSeconds = 1.5f;
    const float SettleSeconds = 1;
    const float DegreesPerPixel = -0.5f;

    SceneObject? currentModelObject;
    bool isTouchBegan;
    Vector3 lastTouchPosition;

    public override void SetModelRenderTexture() => ShowSeatIn(0, "Canvas/ModelImage");

    public override void OnManagerStart()
    {
        Staging.FitCamera();
        AnnounceScene();
    }

    public override void OnManagerDisable() => currentModelObject = null;

    public override void ManagerResetScene()
    {
        Log.Info("MineManager managerResetScene");
        base.ManagerResetScene();
    }

    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model)
    {
        currentModelObject = model;
        if (model is not null)
            WalkIn(model, curGameObjectPool[item.userId]);
    }

    public override void PlayAnimation(string arg)
    {
        Log.Info($"MineManager playAnimation: {arg}");
        if (FaceCommand.PlayAnimation.Split(arg) is var (_, clip))
            currentModelObject?.Require<ModelCloth>().playAnimation(clip);
    }

    public override void ChangeBlendShape(string arg) => Run(FaceCommand.ChangeBlendShape, arg);

    public override void ChangeEuler(string arg) => Run(FaceCommand.ChangeEuler, arg);

    public override void SetForeground(string userId, Texture picture) => Staging.Reveal("Canvas/Background", picture);

    public override void OnTouchBegan(Vector3 position) => (isTouchBegan, lastTouchPosition) = (currentModelObject is not null, position);

    public override void OnTouchMoved(Vector3 position)
    {
        if (!isTouchBegan || currentModelObject is null)
            return;
        var turn = new Vector3(0, (position.X - lastTouchPosition.X) * DegreesPerPixel, 0);
        currentModelObject.LocalEuler += turn;
        lastTouchPosition = position;

        // While the face runs, it would put the avatar back as it rests.
        if (currentModelObject.Get<FaceController>() is { Enabled: true } face)
            face.originGameObjectLocalEuler += turn;
    }

    public override void OnTouchEnded(Vector3 position) => isTouchBegan = false;

    public override void OnDoubleClick() => StartManager.instance.OnEventCallback("onDoubleClick", "");

    public void onClickModelArea() => Staging.ReportModelClick();

    /// <summary>
    /// After a moment, leaves the avatars' poses to the finger alone. It also switches their face controllers off, and with
    /// them head pose, so the scene binds it to nothing.
    /// </summary>
    public void onModelWalkFinish() => After(SettleSeconds, SwitchAnimatorsOff);

    [HostCommand]
    public void TestChangeScene() => StartManager.instance.ChangeScene("clothStore");

    protected override void OnUpdate() => TouchUpdate();

    // An avatar that is seated again starts again from the back, rather than walking on into the camera.
    void WalkIn(SceneObject model, VyHuman human)
    {
        var face = model.Require<FaceController>();
        face.Enabled = false;
        Tween.KillAll(model);
        (model.LocalPosition, model.LocalEuler) = (Vector3.Zero, Vector3.Zero);

        human.PlayAnimation("walk", 0, (type, _) =>
        {
            if (type == EventType.end)
                human.PlayAnimation(Dressing.IdleClip);
        });
        model.TweenMove(model.Position with { Z = model.LocalPosition.Z + WalkDistance }, WalkSeconds).OnComplete(() =>
        {
            face.Enabled = face.isFirstRecordLocalPosition = true;
            face.startPlayAnim();
        });
    }

    void SwitchAnimatorsOff()
    {
        foreach (var model in curGameObjectPool.Values.Select(human => human.GetRootObject()))
        {
            model.Get<Animator>()?.Enabled = false;
            model.Require<FaceController>().Enabled = false;
            Log.Info("vexo MineManager animator.enabled = false");
        }
    }
}

/*
 * Ties the avatar on seat 0 to the host's face commands. OnCreateModel keeps that model's face
 * controller in currentFaceController, the Change methods hand their argument to Run with the
 * matching command, and FindFace answers any user id with the kept controller. Before that model
 * exists, and again after OnManagerDisable, the answer is null.
 */
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Games.Guitar;

/// <summary>Seats the player's avatar on seat 0 by the fire. Face commands act on that avatar, whoever they name.</summary>
public sealed class GuitarManagerBase : ManagerBase
{
    public FaceController? currentFaceController;

    public override void OnManagerStart() { }

    public override void OnManagerDisable() => currentFaceController = null;

    public override void SetModelRenderTexture() => ShowSeatIn(0, "Canvas/ModelImagePool/ModelImage");

    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model)
    {
        // A null model or one for another seat leaves the current face as it was.
        if (item.seatId != 0 || model is null)
            return;
        currentFaceController = model.Require<FaceController>();
        currentFaceController.PlayAnim(Dressing.IdleClip, true);
    }

    public override void SetForeground(string userId, Texture picture) =>
        SceneObject.Require("PositionPool/0/Foreground").Require<SpriteRenderer>().Sprite = new(picture);

    public override void ChangeBlendShape(string arg) => Run(FaceCommand.ChangeBlendShape, arg);

    public override void ChangeEuler(string arg) => Run(FaceCommand.ChangeEuler, arg);

    public override void ChangeDistance(string arg) => Run(FaceCommand.ChangeDistance, arg);

    protected override FaceController? FindFace(string userId) => currentFaceController;
}

using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>A scene whose avatars settle when seated, and then follow their users' faces and heads.</summary>
public abstract class TrackedFaceManager : ManagerBase
{
    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model) =>
        model?.Require<FaceController>().PlayAnim(Dressing.IdleClip, true);

    public override void PlayAnimation(string arg) => Run(FaceCommand.PlayAnimation, arg);

    public override void ChangeBlendShape(string arg) => Run(FaceCommand.ChangeBlendShape, arg);

    public override void ChangeEuler(string arg) => Run(FaceCommand.ChangeEuler, arg);

    public override void ChangeDistance(string arg) => Run(FaceCommand.ChangeDistance, arg);
}

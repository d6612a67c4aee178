using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Tools;

/// <summary>Puts one avatar in her default outfit at the origin of a developer scene. Add it before what uses her.</summary>
sealed class SoloAvatar(Action<SceneObject>? seated) : ManagerBase
{
    const int UserId = 1;

    public static SceneObject Manager(Action<SceneObject>? seated = null) =>
        new SceneObject("Manager", Seats.PositionPool(Framing.Whole)).With(new SoloAvatar(seated));

    public override void OnManagerStart()
    {
        Seat();
        AnnounceScene();
    }

    public override void ManagerResetScene()
    {
        base.ManagerResetScene();
        Seat();
    }

    public override void OnManagerDisable()
    {
    }

    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model)
    {
        if (model is not null)
            seated?.Invoke(model);
    }

    void Seat() => SetSeatInfoInline(new() { list = [new() { userId = UserId, userInfo = new() { userId = UserId } }] });
}

using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>Stands one avatar in its default outfit at its object's origin, in a scene that the host does not seat.</summary>
public class Mannequin(int userId, int gender) : ManagerBase
{
    /// <summary>Raised with the avatar's root, once it is built.</summary>
    public event Action<SceneObject>? Seated;

    /// <summary>The girl is user 1 and the boy user 2.</summary>
    public static SceneObject Of(int gender) =>
        new SceneObject(BodyKit.Of(gender).Name, Seats.PositionPool(Framing.Whole)).With(new Mannequin(gender + 1, gender));

    public override void OnManagerStart() => Seat();

    public override void OnManagerDisable() { }

    public override void ManagerResetScene()
    {
        base.ManagerResetScene();
        Seat();
    }

    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model)
    {
        if (model is not null)
            Seated?.Invoke(model);
    }

    void Seat() => SetSeatInfoInline(new() { list = [new() { userId = userId, userInfo = new() { userId = userId, gender = gender } }] });
}

using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>
/// Shows one avatar at a time in a frame: seat 0's camera draws into the frame, and the other seats hold avatars that
/// are not shown. A game seats its players on seats 1 and up, and moves whoever it wants framed with
/// <see cref="changeSeatInfo"/>; without a game the host's seat list is applied as in any scene.
/// </summary>
public sealed class FrameModelManager : ManagerBase
{
    public const string FramePath = "Canvas/UIContent/ModelImagePool/ModelImage";
    public const string ForegroundPath = "Canvas/UIContent/ModelImagePool/Foreground";

    public SetUserInfoArg? currentUserInfoArg { get; private set; }
    public FaceController? currentFaceController { get; private set; }

    /// <summary>While false, seat lists from the host are only stored.</summary>
    public bool isDefaultShowFirstSeat = true;

    /// <summary>Whether the scene takes seat lists from the host at all.</summary>
    public bool canSetFrameModel = true;

    public override void SetModelRenderTexture() => ShowSeatIn(0, FramePath);

    public override void OnManagerStart() { }

    public override void OnManagerDisable() { }

    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model)
    {
        if (model?.Get<FaceController>() is not { } face)
            return;
        currentFaceController = face;
        face.PlayAnim(Dressing.IdleClip, true);
    }

    public override bool CanSetSeatInfo() => isDefaultShowFirstSeat && canSetFrameModel;

    public override void SetSeatInfo(string json)
    {
        Log.Info("#FrameModelManager# setUserInfo: " + json);
        if (!isDefaultShowFirstSeat)
            currentUserInfoArg = Json.Read<SetUserInfoArg>(json);
        base.SetSeatInfo(json);
    }

    public override void SetSeatInfoInline(SetUserInfoArg arg)
    {
        currentUserInfoArg = arg;
        base.SetSeatInfoInline(arg);
    }

    public override void PlayAnimation(string arg) => Run(FaceCommand.PlayAnimation, arg, face =>
    {
        face.Object.Get<Animator>()?.Enabled = true;
        return face;
    });

    public override void ChangeBlendShape(string arg) => Run(FaceCommand.ChangeBlendShape, arg, face => face);

    public override void ChangeEuler(string arg) => Run(FaceCommand.ChangeEuler, arg, face => face);

    public override void ChangeDistance(string arg) => Run(FaceCommand.ChangeDistance, arg, face => face);

    public override void SetForeground(string userId, Texture picture) => changeRoomFg(picture);

    /// <summary>Whoever's picture it is, it goes behind the frame.</summary>
    public void changeRoomFg(Texture picture)
    {
        Log.Info("vexo 切换房间背景: " + picture.Name);
        // The frame's image is clear until it has a picture to show behind the framed avatar.
        if (SceneObject.Find(ForegroundPath)?.Get<Image>() is { } foreground)
            (foreground.Sprite, foreground.Color) = (new(picture), Color.White);
    }

    /// <summary>Moves a user's avatar into the frame; -1 puts every stored user back on the seat of his item.</summary>
    public void changeSeatInfo(int userId)
    {
        Log.Info("FrameModelManager changeSeatInfo: " + userId);
        if (currentUserInfoArg?.list is not { } stored)
            return;
        List<SetUserInfoArgItem> work;
        if (userId < 0)
            work = stored;
        else if (stored.Find(item => item?.userId == userId) is { } found)
            work = [new() { userId = found.userId, seatId = 0, userInfo = found.userInfo, characterInfo = found.characterInfo }];
        else
            return;

        foreach (var item in work)
        {
            if (!IsSound(item) || SeatedUser(item) is null || !curGameObjectPool.TryGetValue(item.userId, out var human))
                continue;
            var model = human.GetRootObject();
            model.SetParent(positionObjects[item.seatId]);
            model.LocalPosition = Vector3.Zero;
            currentFaceController = model.Get<FaceController>() ?? currentFaceController;
        }
    }

    [HostCommand]
    public void setIsCacheUserObject(string arg) => isCacaheUserObject = arg == "1";

    public void setIsDefaultShowFirstSeat(bool isShown) => isDefaultShowFirstSeat = isShown;

    /// <summary>Scales the frame to a rectangle's width on the screen.</summary>
    public void setRect(Rect rect)
    {
        var scale = rect.Width / Screen.Width;
        Object.LocalScale = new(scale, scale, 1);
    }

    /// <summary>A developer aid: <see cref="setRect"/> with a fixed rectangle.</summary>
    public void setRectTest() => setRect(new(20, 100, 300, 300));

    // The face commands act on the framed avatar, whatever user they name.
    void Run(FaceCommand command, string arg, Func<FaceController, FaceController> prepare) =>
        command.Run(arg, _ => currentFaceController is { } face ? prepare(face) : null);
}

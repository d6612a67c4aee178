/*
 * Carries the host's commands for the eight-seat layout to two places: the inherited manager code,
 * which handles the avatars, and the seat pool, which draws names, pictures and marks. A seat list
 * passes through both in SetSeatInfo, and then each seat is given the face found at its position.
 * What becomes of an avatar comes back through OnCreateModel, OnAvatarShown and OnSeatShowsAvatar,
 * which decide when a seat stops holding its previous look. Commands that concern only the marks
 * go straight to the pool.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>The chat room's eight-seat layout. It seats the avatars, and leaves all that is drawn around them to the seat pool.</summary>
public sealed class MultiLivingManager : ManagerBase
{
    public required SeatPoolManager seatPoolManager;

    public override void SetModelRenderTexture()
    {
        // The pool is started before its texture list is read. A texture's index in that list is
        // its seat number, so texture 3 goes to seat 3.
        seatPoolManager.startManager();
        foreach (var (seat, texture) in seatPoolManager.renderTextureList.Index())
            SetRenderTexture(seat, texture);
    }

    public override void OnManagerStart() => Log.Info("vexo MultiLivingManager SceneStart");

    public override void OnManagerDisable() { }

    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model)
    {
        // A null model skips Require and lands in this branch. A seat number that the pool does
        // not know is passed over without an error.
        if (model?.Require<FaceController>() is not { } face)
        {
            // No avatar will come, so the seat shows its user now.
            seatPoolManager.userControllerDict.GetValueOrDefault(item.seatId)?.releaseLook();
            return;
        }
        face.PlayAnim(Dressing.IdleClip, true);
        face.isOnlyHeadMove = true;
    }

    public override void SetSeatInfo(string json)
    {
        base.SetSeatInfo(json);
        seatPoolManager.setSeatInfo(json, AvatarIsOnItsWay);
        // Runs last, since setUserInfo clears the face of a seat whose user changes. Inactive
        // faces are passed over, and a seat with none gets null. Assigning a different face ends
        // an expression in progress; assigning the same one lets it play on.
        foreach (var (seat, controller) in seatPoolManager.userControllerDict)
            controller.faceController = positionObjects[seat].AllBelow<FaceController>().FirstOrDefault(face => face.Object.Active);
    }

    protected override bool SeatsInTurns => true;

    // The seat's expressions play on the face that it shows.
    protected override void OnAvatarShown(int seatId, SceneObject model) =>
        seatPoolManager.userControllerDict.GetValueOrDefault(seatId)?.faceController = model.Get<FaceController>();

    // The seat's name and picture change as its picture of the avatar does, unless a later list has given the seat away.
    protected override void OnSeatShowsAvatar(int seatId, int userId)
    {
        if (seatPoolManager.userControllerDict.GetValueOrDefault(seatId) is not { } seat)
            return;
        // Say a seat is held for user 7 while user 5's avatar is still due. When 5 appears, the
        // seat takes 5's name and stays held; when 7 appears, the hold ends and 7's name is shown.
        if (seat.currentUserInfoItem?.userId == userId)
            seat.releaseLook();
        else if (curUserInfoMap.GetValueOrDefault(userId) is { } shown)
            seat.showHeldLook(shown);
    }

    public override void ManagerResetScene()
    {
        seatPoolManager.managerResetScene();
        base.ManagerResetScene();
    }

    public override void ResetSeatPosition(string arg)
    {
        try
        {
            seatPoolManager.resetSeatPosition(Numbers.Parse<int>(arg));
        }
        catch (Exception failure) when (failure is FormatException or ArgumentOutOfRangeException)
        {
            // The message of an ArgumentOutOfRangeException can span several lines, so they are
            // joined to keep one log entry.
            Log.Error($"resetSeatPosition: {arg}, {failure.Message.ReplaceLineEndings(" ")}");
        }
    }

    public override void SetBackground(string userId, Texture picture) => changeRoomBg(picture);

    /// <summary>
    /// A null picture is logged and leaves the present background in place.
    /// </summary>
    public void changeRoomBg(Texture? picture)
    {
        Log.Info(picture is null ? "MultiLivingManager 切换房间背景 texture is null" : $"MultiLivingManager 切换房间背景: {picture.Name}");
        if (picture is not null)
            ShowPicture(RoomScene.BackgroundPath, picture);
    }

    /// <summary>
    /// Living is 1, so "1" gives the boss seat its gold mark, and other numbers give it the plain
    /// one.
    /// </summary>
    public override void SetRoomMode(string arg) =>
        seatPoolManager.setBossSeatEmptyGold((RoomManager.RoomMode)Numbers.Parse<int>(arg) == RoomManager.RoomMode.Living);

    public override void SetForeground(string userId, Texture picture) => seatPoolManager.setForeground(userId, picture);
    public override void SetTitleBarHeight(string arg) => seatPoolManager.setTitleBarHeight(arg);
    public override void PlayBlendShapeRecord(string arg) => seatPoolManager.playBlendShapeRecord(arg);
    public override void SetShowSeatCharm(string arg) => seatPoolManager.setShowSeatCharm(arg);
    public override void SetSeatCharmList(string arg) => seatPoolManager.setSeatCharmList(arg);
    public override void SetSeatRobotList(string arg) => seatPoolManager.setSeatRobotList(arg);
    public override void SetShowRoomAdmin(string arg) => seatPoolManager.setShowRoomAdmin(arg);
    public override void PlaySpeakBubble(string arg) => seatPoolManager.playSpeakBubble(arg);
    public override void SetSeatMuteList(string arg) => seatPoolManager.setSeatMuteList(arg);

    // The room starts its two layouts itself.
    protected override void OnStart() { }
}

/*
 * Routes the host's commands to one of two layout managers, chosen by currentRoomSeatType.
 * OnManagerStart starts both layouts and hides them; SetRoomSeatType then shows one and resets the
 * other. From there each forwarded command goes through getManager, whose null result before the
 * first choice makes the call do nothing. Starting and disabling are the exceptions: they reach
 * both layouts, whichever is in use.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>
/// What the host talks to in the chat room. It seats nobody itself: it hands every command to the manager of the layout
/// in use, and ignores them until the host has chosen one.
/// </summary>
public sealed class RoomManager : ManagerBase
{
    public const string SINGLE_SEAT_TYPE = "Single";
    public const string MULTI_SEAT_TYPE = "Multi";

    /// <summary>
    /// Max stands for no choice yet and is not a count. It differs from both real layouts, so the
    /// first SetRoomSeatType gets past the check for an unchanged type.
    /// </summary>
    public enum RoomSeatType { Single, Multi, Max = -1 }

    /// <summary>
    /// The host sends these as numbers, which MultiLivingManager.SetRoomMode casts: Game is 0,
    /// Living 1, Couple 2. Reordering the names would change what a command does.
    /// </summary>
    public enum RoomMode { Game, Living, Couple }

    public required SceneObject canvasObject;
    public required SingleLivingManager singleLivingManager;
    public required MultiLivingManager multiLivingManager;
    public required SceneObject singleModeWrapper;
    public required SceneObject multiModePoolObject;
    public required SceneObject singleModeCamera;

    public RoomSeatType currentRoomSeatType { get; private set; } = RoomSeatType.Max;

    public ManagerBase? getManager() => currentRoomSeatType switch
    {
        RoomSeatType.Single => singleLivingManager,
        RoomSeatType.Multi => multiLivingManager,
        _ => null,
    };

    /// <summary>Any text but "Single" chooses the eight seats. The layout that goes out of use loses its avatars.</summary>
    public override void SetRoomSeatType(string arg)
    {
        // The comparison is exact and minds case, so "single" chooses the eight seats.
        var isSingle = arg == SINGLE_SEAT_TYPE;
        var wanted = isSingle ? RoomSeatType.Single : RoomSeatType.Multi;
        // Asking again for the layout in use changes nothing, so its avatars stay.
        if (wanted == currentRoomSeatType)
            return;
        currentRoomSeatType = wanted;
        singleModeWrapper.Active = singleModeCamera.Active = isSingle;
        multiModePoolObject.Active = !isSingle;
        ManagerBase unused = isSingle ? multiLivingManager : singleLivingManager;
        // Called on the layout itself, because this class's own ManagerResetScene would by now
        // reach the one just chosen.
        unused.ManagerResetScene();
    }

    /// <summary>
    /// Before any choice has been made, this goes to the single layout.
    /// </summary>
    public void changeRoomSeatType() =>
        SetRoomSeatType(currentRoomSeatType == RoomSeatType.Single ? MULTI_SEAT_TYPE : SINGLE_SEAT_TYPE);

    public override void OnManagerStart()
    {
        if (canvasObject.Get<CanvasScaler>() is { Match: 0 })
        {
            // The height that the design takes up when it is scaled to the screen's width. With a
            // design of 1000 by 2000 and a screen of 500 by 1200, it is 1000, so the background
            // grows 1.2 times to fill the rest. On a shorter screen Max keeps the factor at 1. The
            // factor multiplies the scale already there, so this step counts on running once for
            // each scene.
            var designHeight = Screen.Width / TransformUtil.designSize.X * TransformUtil.designSize.Y;
            SceneObject.Require(RoomScene.BackgroundPath).LocalScale *= MathF.Max(1, Screen.Height / designHeight);
        }
        // Both are started now, since the host names its layout only later and switching does not
        // start anything.
        singleLivingManager.OnManagerStart();
        multiLivingManager.OnManagerStart();
        singleModeWrapper.Active = multiModePoolObject.Active = false;
        // Comes last, when both layouts have started and are hidden.
        AnnounceScene();
    }

    public override void OnManagerDisable()
    {
        singleLivingManager.OnManagerDisable();
        multiLivingManager.OnManagerDisable();
    }

    public override void ManagerResetScene() => getManager()?.ManagerResetScene();
    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model) => getManager()?.OnCreateModel(item, model);
    public override void SetForeground(string userId, Texture picture) => getManager()?.SetForeground(userId, picture);
    public override void SetBackground(string userId, Texture picture) => getManager()?.SetBackground(userId, picture);
    public override void SetSeatInfo(string json) => getManager()?.SetSeatInfo(json);
    public override void ResetSeatPosition(string arg) => getManager()?.ResetSeatPosition(arg);
    public override void PlayAnimation(string arg) => getManager()?.PlayAnimation(arg);
    public override void ChangeBlendShape(string arg) => getManager()?.ChangeBlendShape(arg);
    public override void ChangeEuler(string arg) => getManager()?.ChangeEuler(arg);
    public override void ChangeDistance(string arg) => getManager()?.ChangeDistance(arg);
    public override void ChangeEyeEuler(string arg) => getManager()?.ChangeEyeEuler(arg);
    public override void SetTitleBarHeight(string arg) => getManager()?.SetTitleBarHeight(arg);
    public override void PlayBlendShapeRecord(string arg) => getManager()?.PlayBlendShapeRecord(arg);
    public override void SetShowSeatCharm(string arg) => getManager()?.SetShowSeatCharm(arg);
    public override void SetSeatCharmList(string arg) => getManager()?.SetSeatCharmList(arg);
    public override void SetSeatRobotList(string arg) => getManager()?.SetSeatRobotList(arg);
    public override void SetShowRoomAdmin(string arg) => getManager()?.SetShowRoomAdmin(arg);
    public override void PlaySpeakBubble(string arg) => getManager()?.PlaySpeakBubble(arg);
    public override void PutOnCloth(string arg) => getManager()?.PutOnCloth(arg);
    public override void SetSeatMuteList(string arg) => getManager()?.SetSeatMuteList(arg);
    public override void SetRoomMode(string arg) => getManager()?.SetRoomMode(arg);
}

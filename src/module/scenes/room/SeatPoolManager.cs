/*
 * Lays out the chat room's seats, fills them from the host's seat list and reports taps on them.
 * startManager has to come first: it finds each seat's objects and builds the controllers that the
 * other methods look up by seat number. resetSeatPosition then places and reveals the seats in
 * use, and setSeatInfo hands each item of a list to its seat's controller, rebuilding the lookup
 * by user id. OnUpdate drives the controllers each frame, and managerResetScene empties the seats
 * but keeps their controllers.
 */
using System.Text.Json;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>The eight round seats of the chat room: where they stand, and who is shown on them.</summary>
public sealed partial class SeatPoolManager : Component
{
    /// <summary>Followed by the seat's number.</summary>
    public const string SeatName = "MultiLivingSeat";

    const int BossSeat = 7;

    /// <summary>The administrator's badge, one for the whole room.</summary>
    public required SceneObject roomAdminObject;
    /// <summary>
    /// While this is null, setNickname writes names as plain text.
    /// </summary>
    public EmojiModule? emojiModule;

    // By seat.
    public readonly List<RenderTexture> renderTextureList = [];
    public readonly Dictionary<int, MultiLivingUserController> userControllerDict = [];
    readonly List<SceneObject> seatCharmObjectList = [];
    readonly List<Vector3> seatPositionList = [];

    /// <summary>The seats of the users of the last seat list.</summary>
    public readonly Dictionary<string, MultiLivingUserController> userIdDict = [];

    // The heights of the two rows, as the scene has them.
    readonly float[] seatPositionY = new float[2];
    float circleMaskWidth;
    bool isShowRoomAdmin;

    /// <summary>Finds the seats' pieces. Every seat is then empty, and hidden until <see cref="resetSeatPosition"/>.</summary>
    public void startManager()
    {
        seatCharmObjectList.Clear();
        userControllerDict.Clear();
        renderTextureList.Clear();
        seatPositionList.Clear();
        for (var seat = 0; seat < Seats.Count; seat++)
        {
            var seatObject = TransformUtil.RequireChild(Object, SeatName + seat);
            var controller = userControllerDict[seat] = new(this, seatObject);
            seatCharmObjectList.Add(controller.charmBg);
            // A seat without a ModelImage, or with a texture that is not a RenderTexture, throws
            // here and ends the setup.
            renderTextureList.Add((RenderTexture)TransformUtil.findChildComponent<RawImage>(seatObject, "ModelImage")!.Texture!);
            seatPositionList.Add(seatObject.LocalPosition);
            controller.hide();
        }

        (seatPositionY[0], seatPositionY[1]) = (seatPositionList[0].Y, seatPositionList[Seats.Count / 2].Y);
        circleMaskWidth = userControllerDict[0].circleMask.Rect.Width;
        Log.Info($"SeatPoolManager nicknameBgWidth: {userControllerDict[0].nicknameGameObject.Rect.Width}");
        setShowSeatCharm(null);
    }

    /// <summary>Shows so many seats, spread evenly in two rows. The arithmetic is in whole design units.</summary>
    public void resetSeatPosition(int totalCount)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(totalCount, 1);
        var (width, diameter) = ((int)TransformUtil.designSize.X, (int)circleMaskWidth);
        // The first row takes the odd seat. With a width of 750, a diameter of 120 and 5 seats,
        // perRow is 3, gap is 390 / 4 = 97 and firstX is -375 + 97 + 60 = -218, so the columns
        // stand at -218, -1 and 216.
        var perRow = totalCount - totalCount / 2;
        var gap = (width - perRow * diameter) / (perRow + 1);
        var firstX = -width / 2 + gap + diameter / 2;
        Log.Info($"vexo SeatPoolManager resetSeatPosition _pos:{seatPositionList[0]}");

        roomAdminObject.Active = false;
        foreach (var (seat, controller) in userControllerDict)
        {
            var (row, column) = Math.DivRem(seat, perRow);
            // Seats beyond totalCount are placed too, and may fall in row 2 or later, as seat 6
            // does with 3 to a row. Math.Min keeps the index within the two heights.
            controller.nicknameGameObject.Placed(firstX + (gap + diameter) * column, seatPositionY[Math.Min(row, 1)] - diameter / 2);
            if (seat < totalCount)
                controller.show();
            else
                controller.hide();
        }
    }

    /// <param name="keepsLook">Which items' seats go on showing their name and picture until their avatar has come.</param>
    public void setSeatInfo(string json, Predicate<SetUserInfoArgItem>? keepsLook = null)
    {
        Log.Info($"vexo MultiLivingManager setUserInfo: {json}");
        // Unreadable JSON leaves the seats and userIdDict as they were. A missing or empty list
        // goes on, and clears userIdDict without touching the seats.
        if (Parse(json) is not { } items)
            return;
        Log.Info($"vexo MultiLivingManager setUserInfo size: {items.Count}");
        userIdDict.Clear();
        roomAdminObject.Active = false;
        foreach (var item in items.Where(ManagerBase.IsSound))
        {
            // Only seats named in the list change. IsSound has dropped null items and numbers out
            // of range, which would have no controller here.
            userControllerDict[item.seatId].setUserInfo(item, keepsLook?.Invoke(item) == true);
            if (ManagerBase.SeatedUser(item) is not null)
                userIdDict[$"{item.userId}"] = userControllerDict[item.seatId];
        }
    }

    public void managerResetScene()
    {
        roomAdminObject.Active = false;
        // startManager fills this list again; the controllers stay, so seats can be filled without
        // it.
        renderTextureList.Clear();
        userIdDict.Clear();
        foreach (var controller in userControllerDict.Values)
            controller.setUserInfo(null);
    }

    public void setNickname(Text text, string? name)
    {
        if (emojiModule is null)
            text.Value = name;
        else
            emojiModule.setRichText(text, name);
    }

    public void showRoomAdmin(float x, float y)
    {
        // With the flag off the badge is neither moved nor hidden.
        if (isShowRoomAdmin)
            roomAdminObject.Placed(x, y).Active = true;
    }

    public void onClickSeat(int seatId)
    {
        Log.Info($"vexo 点击了座位: {seatId}");
        // A number without a seat is logged and goes no further.
        if (userControllerDict.TryGetValue(seatId, out var controller))
            StartManager.instance.OnEventCallback(controller.isRobotBgEnabled ? "onClickSeatAddRobot" : "onClickSeat", $"{seatId}");
    }

    protected override void OnUpdate()
    {
        foreach (var controller in userControllerDict.Values)
            controller.update();
    }

    protected override void OnDisable() => renderTextureList.Clear();

    static List<SetUserInfoArgItem>? Parse(string json)
    {
        try
        {
            return Json.Read<SetUserInfoArg>(json).list ?? [];
        }
        catch (JsonException failure)
        {
            Log.Error(failure);
            return null;
        }
    }
}

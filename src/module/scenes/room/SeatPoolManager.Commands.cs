/*
 * Turns the host's text commands into calls on the seats' controllers. Lists are split at '#' and
 * come in two kinds: values in seat order, which SetBySeat hands out through userControllerDict,
 * and user ids, which are looked up in userIdDict. An expression instead names its seat and record
 * in one "seat&name" pair. Face commands share RunOnSeat, which finds the seat by its key in
 * userIdDict.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

// The host's commands for the seats' marks and faces.
public sealed partial class SeatPoolManager
{
    public void setShowSeatCharm(string? arg)
    {
        Log.Info($"SeatPoolManager setShowSeatCharm arg: {arg}");
        seatCharmObjectList.ForEach(charm => charm.Active = HostFlag.Read(arg));
    }

    public void setSeatCharmList(string arg)
    {
        Log.Info($"SeatPoolManager setSeatCharmList arg: {arg}");
        // The charm is shown as the text that was sent, without being read as a number.
        SetBySeat("setCharm", arg, (seat, charm) => seat.charmText.Value = charm);
    }

    public void setSeatRobotList(string arg)
    {
        Log.Info($"SeatPoolManager setSeatRobotList arg: {arg}");
        SetBySeat("setSeatRobotList", arg, (seat, flag) => seat.setRobotBgEnable(HostFlag.Read(flag)));
    }

    public void setShowRoomAdmin(string arg)
    {
        Log.Info($"SeatPoolManager setShowRoomAdmin arg: {arg}");
        isShowRoomAdmin = HostFlag.Read(arg);
        // The badge is hidden first, and the seat that shows the administrator then brings it
        // back. If no seat does, it stays hidden.
        roomAdminObject.Active = false;
        foreach (var controller in userControllerDict.Values)
            controller.checkGameAdmin();
    }

    public void setSeatMuteList(string arg)
    {
        Log.Info($"SeatPoolManager setSeatMuteList arg: {arg}");
        // The list is the whole state: seated users who are missing from it are unmuted. Ids are
        // compared whole, so "12" does not mute user 1.
        var muted = arg.Split('#');
        foreach (var (userId, controller) in userIdDict)
            controller.setSeatMute(muted.Contains(userId));
    }

    public void playSpeakBubble(string arg)
    {
        // Unlike the mute list, this touches only the users it names, and ids without a seat are
        // skipped.
        foreach (var userId in arg.Split('#'))
            userIdDict.GetValueOrDefault(userId)?.playSpeakBubble();
    }

    public void playBlendShapeRecord(string arg)
    {
        Log.Info($"SeatPoolManager playBlendShapeRecord: {arg}");
        // Exactly two parts are accepted: "3&smile" plays smile on seat 3, while "3&a&b" is logged
        // and dropped.
        if (arg.Split('&') is not [var seatText, var name])
            Log.Error($"playBlendShapeRecord error: {arg}");
        else if (!Numbers.TryParse(seatText, out int seat))
            Log.Error($"playBlendShapeRecord error: {arg}, \"{seatText}\" is not a number");
        else if (userControllerDict.TryGetValue(seat, out var controller))
            controller.playBlendShapeRecord(name);
        else
            Log.Error($"playBlendShapeRecord no seat: {seat}");
    }

    // Every seat is asked, since a picture may arrive after a later list that left its user out.
    public void setForeground(string userId, Texture picture)
    {
        foreach (var controller in userControllerDict.Values)
            controller.setForeground(userId, picture);
    }

    /// <summary>
    /// The indexer throws if the boss seat is missing, so the seats must exist before this is
    /// called.
    /// </summary>
    public void setBossSeatEmptyGold(bool isGold) => userControllerDict[BossSeat].changeEmpty(isGold);

    public void setTitleBarHeight(string arg) => Log.Info($"vexo Screen.height: {Screen.Height}");

    public void changeBlendShape(string arg) => RunOnSeat(FaceCommand.ChangeBlendShape, nameof(changeBlendShape), arg);

    public void changeEuler(string arg) => RunOnSeat(FaceCommand.ChangeEuler, nameof(changeEuler), arg);

    public void changeDistance(string arg) => RunOnSeat(FaceCommand.ChangeDistance, nameof(changeDistance), arg);

    public void putOnClothList(SceneObject? model, List<PutOnClothItem> items) =>
        Dressing.Run(model, items, null, Dressing.AnnounceAndSettle);

    void RunOnSeat(FaceCommand command, string name, string arg)
    {
        Log.Info($"SeatPoolManager {name}: {arg}");
        // The seat's face is read only when the command is applied, so the payload goes to the
        // avatar shown at that moment.
        command.Run(arg, userIdDict.GetValueOrDefault, (seat, payload) => command.Apply(seat.faceController, payload));
    }

    /// <summary>
    /// A value's place in the list is its seat number. "5#12" sets seats 0 and 1 and leaves the
    /// others as they were.
    /// </summary>
    void SetBySeat(string command, string list, Action<MultiLivingUserController, string> set)
    {
        foreach (var (seat, value) in list.Split('#').Index())
        {
            if (!userControllerDict.TryGetValue(seat, out var controller))
            {
                Log.Error($"SeatPoolManager {command} no seatId: {seat}");
                // Stops here, since the numbers only grow from this point. With nine values for
                // eight seats, seats 0 to 7 are already set and one error is logged.
                return;
            }
            set(controller, value);
        }
    }
}

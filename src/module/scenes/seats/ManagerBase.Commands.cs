using Lounge.Platform;

namespace Lounge.Scenes;

// The host's scene commands. A scene answers those that it overrides, and ignores the rest.
public abstract partial class ManagerBase
{
    // A user id, "&", and a payload: see FaceCommand.
    [HostCommand] public virtual void PlayAnimation(string arg) { }
    [HostCommand] public virtual void ChangeBlendShape(string arg) { }
    [HostCommand] public virtual void ChangeEuler(string arg) { }
    [HostCommand] public virtual void ChangeDistance(string arg) { }
    [HostCommand] public virtual void ChangeEyeEuler(string arg) { }

    /// <param name="arg">In pixels.</param>
    [HostCommand] public virtual void SetTitleBarHeight(string arg) { }

    /// <param name="arg">A seat, "&amp;", and the name of an expression record.</param>
    [HostCommand] public virtual void PlayBlendShapeRecord(string arg) { }

    // "1" shows, anything else hides.
    [HostCommand] public virtual void SetShowSeatCharm(string arg) { }
    [HostCommand] public virtual void SetShowRoomAdmin(string arg) { }

    // A value for each seat, joined by "#".
    [HostCommand] public virtual void SetSeatCharmList(string arg) { }
    [HostCommand] public virtual void SetSeatRobotList(string arg) { }

    // User ids, joined by "#".
    [HostCommand] public virtual void PlaySpeakBubble(string arg) { }
    [HostCommand] public virtual void SetSeatMuteList(string arg) { }

    /// <param name="arg">The JSON of a <c>PutOnClothArg</c>.</param>
    [HostCommand] public virtual void PutOnCloth(string arg) { }

    /// <param name="arg">"Single" or "Multi".</param>
    [HostCommand] public virtual void SetRoomSeatType(string arg) { }

    /// <param name="arg">The number of a room mode.</param>
    [HostCommand] public virtual void SetRoomMode(string arg) { }

    /// <param name="arg">How many seats the room has.</param>
    [HostCommand] public virtual void ResetSeatPosition(string arg) { }

    /// <summary>The face that a command for this user id goes to.</summary>
    protected virtual FaceController? FindFace(string userId) => faceControllerMap.GetValueOrDefault(userId);

    /// <summary>Answers a face command in its common form.</summary>
    protected void Run(FaceCommand command, string arg) => command.Run(arg, FindFace);
}

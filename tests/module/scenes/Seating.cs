using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Tests.Scenes;

/// <summary>Seat lists as the host writes them.</summary>
static class Seating
{
    public static SetUserInfoArgItem User(int userId, int seatId = 0, int gender = 0, CharacterInfo? outfit = null) => new()
    {
        userId = userId,
        seatId = seatId,
        userInfo = new() { userId = userId, gender = gender, nickname = $"user {userId}" },
        characterInfo = outfit is null ? null : Json.Write(outfit),
    };

    /// <summary>Seats the users and waits until each is dressed.</summary>
    public static TestHost Seat(this TestHost host, params SetUserInfoArgItem[] users)
    {
        var before = host.Count("onPutClothFinish");
        return host.Send("SetSeatInfo", Json.Write(new SetUserInfoArg { list = [.. users] }))
            .Until("onPutClothFinish", before + users.Length);
    }

    /// <summary>The root of a user's avatar in the scene shown.</summary>
    public static SceneObject AvatarOf(int userId) => Manager.curGameObjectPool[userId].GetRootObject();

    public static ManagerBase Manager => SceneObject.FindComponent<ManagerBase>()!;
}

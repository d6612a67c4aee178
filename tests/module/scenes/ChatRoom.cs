using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Shell;

namespace Lounge.Tests.Scenes;

/// <summary>The chat room on the stand-in servers, in the layout that a test chooses.</summary>
public abstract class ChatRoom : IDisposable
{
    private protected ChatRoom(HostSetup? setup = null)
    {
        Host = new TestHost(setup ?? new HostSetup { Servers = true });
        Host.Open("room").Clear();
    }

    private protected TestHost Host { get; }

    protected RoomManager Room => SceneObject.Require("Manager").Require<RoomManager>();

    protected MultiLivingManager Multi => Room.multiLivingManager;

    protected SeatPoolManager Pool => Multi.seatPoolManager;

    public virtual void Dispose() => Host.Dispose();

    /// <summary>Odd ids are girls. The hair is the user's own, downloaded on first use.</summary>
    protected static SetUserInfoArgItem User(int id, int seat, string? outfit = null, string? nickname = null)
    {
        var gender = (id + 1) % 2;
        return new()
        {
            userId = id,
            seatId = seat,
            userInfo = new() { userId = id, gender = gender, nickname = nickname ?? $"user{id}" },
            characterInfo = outfit ?? Json.Write(new CharacterInfo { hair = $"{(gender == 0 ? "Girl" : "Boy")}Hair_00{2 + id % 3}" }),
        };
    }

    protected static SetUserInfoArgItem Nobody(int seat) => new() { userId = -1, seatId = seat, userInfo = new() { userId = -1 } };

    protected static string List(params SetUserInfoArgItem[] items) => Json.Write(new SetUserInfoArg { list = [.. items] });

    /// <summary>Sends a seat list and waits until so many more avatars have been dressed, and all are on their seats.</summary>
    protected void Seat(int dressed, params SetUserInfoArgItem[] items)
    {
        var before = Host.Count("onPutClothFinish");
        Host.Send("SetSeatInfo", List(items)).Until("onPutClothFinish", before + dressed).Until(() => !Room.getManager()!.IsSeating);
    }

    protected void Eight(params string[] layout)
    {
        Host.Send("SetRoomSeatType", "Multi").Send("ResetSeatPosition", "8");
        foreach (var command in layout)
            Host.Send(command.Split(' ')[0], command.Split(' ')[1]);
    }

    /// <summary>The avatars shown on a seat of the layout in use.</summary>
    protected List<SceneObject> AvatarsOn(int seat) =>
        [.. Room.getManager()!.positionObjects[seat].Children.Where(child => child.Name != Lounge.Scenes.Seats.CameraName && child.Active)];
}

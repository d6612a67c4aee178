using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Desktop;

/// <summary>One of the eight people whom the lobby seats. Odd ids are girls.</summary>
sealed record DemoUser(int Id, string Nickname)
{
    public static IReadOnlyList<DemoUser> All { get; } =
    [
        new(1, "小满🌸"), new(2, "Leo"), new(3, "桃桃🍑"), new(4, "阿川"), new(5, "Mia✨"), new(6, "大树"), new(7, "星野🌙"), new(8, "Kai"),
    ];

    /// <summary>The person at the mouse.</summary>
    public static DemoUser Me => All[0];

    public int Gender => (Id + 1) % 2;

    /// <summary>What the names of this user's garments begin with.</summary>
    public string Body => Gender == 0 ? "Girl" : "Boy";

    public CharacterInfo Outfit => new() { hair = $"{Body}Hair_00{(Id + 1) / 2}", foreground = $"Foreground_00{Id}" };

    public static SetUserInfoArgItem Nobody(int seat) => new() { userId = -1, seatId = seat, userInfo = new() { userId = -1 } };

    public string Portrait(Addresses addresses) => $"{addresses.ResourceServer}/portraits/{Id}.png";

    public SetUserInfoArgItem On(int seat) => On(seat, Outfit);

    /// <summary>For a scene whose own backdrop a foreground would cover.</summary>
    public SetUserInfoArgItem WithoutScenery(int seat) => On(seat, new() { hair = Outfit.hair });

    SetUserInfoArgItem On(int seat, CharacterInfo outfit) => new()
    {
        userId = Id,
        seatId = seat,
        userInfo = new() { userId = Id, gender = Gender, nickname = Nickname },
        characterInfo = Json.Write(outfit),
    };
}

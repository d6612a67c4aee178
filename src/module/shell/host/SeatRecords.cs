namespace Lounge.Shell;

/// <summary>The seat list of a scene.</summary>
public sealed class SetUserInfoArg
{
    public List<SetUserInfoArgItem> list = [];
}

/// <summary>One seat of a seat list.</summary>
public sealed class SetUserInfoArgItem
{
    /// <summary>0 or less for an empty seat.</summary>
    public int userId;
    public int seatId;
    public RoomUserInfo? userInfo;

    /// <summary>The JSON text of a <see cref="CharacterInfo"/>.</summary>
    public string? characterInfo;
    public int isGameAdmin;
    public int isPresenter;
}

/// <summary>Who sits on a seat.</summary>
public sealed class RoomUserInfo
{
    public int userId;

    /// <summary>0 for the girl's body, anything else for the boy's.</summary>
    public int gender;
    public string? nickname;
}

/// <summary>An outfit, by names of the asset list; a null or empty name leaves its slot unset.</summary>
public sealed class CharacterInfo
{
    public string? cloth;
    public string? pants;
    public string? suit;
    public string? hair;
    public string? foreground;
}

/// <summary>One dressing step; the type is a <c>VyAssetType</c>.</summary>
public sealed class PutOnClothItem(int type, string clothName)
{
    public int type = type;
    public string clothName = clothName;
}

/// <summary>The argument of the cloth store's dressing command.</summary>
public sealed class PutOnClothArg
{
    public int type;
    public string? clothName;
}

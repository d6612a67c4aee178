using Lounge.Platform;

namespace Lounge.Games.RobSing;

/// <summary>The panel that names the grabber, with a picture.</summary>
public sealed class RobSingerController : Component
{
    public required Text nicknameText;
    public required AvartarController avartar;

    public List<UserData> playerList = [];

    public void SetUserList(List<UserData>? list) => playerList = list ?? [];

    public void SetUser(int userId)
    {
        try
        {
            if (playerList.Find(player => player.userId == userId) is { } player)
                SetUserInfo(player.nickname, player.avartarUrl);
        }
        catch (Exception failure)
        {
            Log.Error(failure, Object);
        }
    }

    public void SetUserInfo(string? nickname, string? avartarUrl)
    {
        nicknameText.Value = nickname;
        avartar.SetAvartar(avartarUrl);
    }
}

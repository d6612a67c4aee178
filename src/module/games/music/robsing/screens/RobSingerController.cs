using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.RobSing;

/// <summary>The panel that names the grabber, with a picture.</summary>
public sealed class RobSingerController : Component
{
    public required Text nicknameText;
    public required AvartarController avartar;

    /// <summary>Shows the emoji of a nickname, as in the player list; without it the name is plain text.</summary>
    public EmojiModule? emojiModule;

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
        if (emojiModule is null)
            nicknameText.Value = nickname;
        else
            emojiModule.setRichText(nicknameText, nickname);
        avartar.SetAvartar(avartarUrl);
    }
}

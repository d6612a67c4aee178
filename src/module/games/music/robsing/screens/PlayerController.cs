using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.RobSing;

/// <summary>The players, each with a picture, a name, score lamps and a microphone while singing.</summary>
public sealed class PlayerController : Component
{
    public required Template playerItem;

    /// <summary>Raised with the singer's id whenever the singer changes, -1 when nobody sings.</summary>
    public event Action<int>? recEvent;

    public EmojiModule? emojiModule;

    public readonly Dictionary<int, PlayerItemController> playerItemControllerMap = [];

    // Kept so that a list that changes while someone sings still marks the singer.
    int singerId = -1;

    /// <summary>Rebuilds the rows. A player whose id is taken already ends the list there, with his row made but not recorded.</summary>
    public void SetUserList(List<UserData>? players)
    {
        // Every row below the list, so that one made for a repeated id goes too.
        foreach (var row in Object.Children.Where(child => child.Get<PlayerItemController>() is not null).ToArray())
        {
            try
            {
                row.Destroy();
            }
            catch (Exception failure)
            {
                Log.Error(failure, Object);
            }
        }
        playerItemControllerMap.Clear();
        try
        {
            foreach (var player in players ?? [])
            {
                var row = playerItem.Instantiate<PlayerItemController>(Object);
                row.SetPlayerController(this);
                row.SetUserData(player.nickname, player.avartarUrl);
                row.SetScore(player.score);
                row.SetShowMac(player.userId == singerId);
                playerItemControllerMap.Add(player.userId, row);
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure, Object);
        }
    }

    /// <param name="userId">-1 for nobody.</param>
    public void SetSingPlayer(int userId)
    {
        singerId = userId;
        foreach (var (id, row) in playerItemControllerMap)
            row.SetShowMac(id == userId);
        recEvent?.Invoke(userId);
    }

    public void UpdateScore(ScoreData score) => playerItemControllerMap.GetValueOrDefault(score.userId)?.SetScore(score.score);

    public void setNickname(Text text, string? name)
    {
        if (emojiModule is null)
            text.Value = name;
        else
            emojiModule.setRichText(text, name);
    }
}

using Lounge.Shell;

namespace Lounge.Games.Cards;

/// <summary>A player with their gains, for a row of the result board.</summary>
public class RankInfo : PlayerInfo
{
    public int coin;
    public int score;
    public bool isFollowed = true;

    protected RankInfo(PlayerInfo player, Dictionary<string, ScoreData?>? result)
    {
        (userId, nickName, gender, characterInfo) = (player.userId, player.nickName, player.gender, player.characterInfo);
        if (result?.GetValueOrDefault(userId ?? "") is { } gains)
            (coin, score) = (gains.coin, gains.score);
    }
}

using Lounge.Games.Cards;
using Lounge.Shell;

namespace Lounge.Games.UnoCard;

/// <summary>A player's place in the UNO-style game.</summary>
public sealed class GameOverRankInfo(PlayerInfo player, Dictionary<string, ScoreData?>? result) : RankInfo(player, result)
{
    /// <summary>0 for the first place.</summary>
    public int rank;

    /// <summary>None when the server gave this player no score.</summary>
    public int? sortScore;
}

/// <summary>Ranks the players by score. Equal scores share a rank, and a player without one comes last.</summary>
public sealed class GameOverController : ResultBoard<GameOverRankInfo>
{
    public void SetWin(GameOverData data, List<string?> players, List<PlayerData> playerInfos, string selfUserId)
    {
        var scores = data.score?.Cast<int?>() ?? [];
        var records = playerInfos
            .Select(player => new GameOverRankInfo(player, data.result)
            {
                sortScore = scores.ElementAtOrDefault(players.IndexOf(player.userId)),
            })
            .OrderBy(record => record.sortScore is null);
        List<GameOverRankInfo> ranked =
            [.. data.sort ? records.ThenByDescending(record => record.sortScore) : records.ThenBy(record => record.sortScore)];
        foreach (var record in ranked)
            record.rank = ranked.FindIndex(other => other.sortScore == record.sortScore);
        Fill(ranked, hasWon: ranked.Find(record => record.userId == selfUserId) is { rank: 0, sortScore: not null });
    }
}

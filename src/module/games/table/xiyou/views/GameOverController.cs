/*
 * Turns the server's final result into ranked rows: SetWin finds the winner by seat, marks that
 * player's record and passes the sorted list to Fill.
 */
using Lounge.Games.Cards;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.XiyouCard;

/// <summary>A player's outcome in the journey-west game.</summary>
public sealed class GameOverRankInfo(PlayerInfo player, Dictionary<string, ScoreData?>? result) : RankInfo(player, result)
{
    public bool isWin;
}

/// <summary>Puts the one winner first.</summary>
public sealed class GameOverController : ResultBoard<GameOverRankInfo>
{
    public void SetWin(GameOverData data, List<string?> players, List<PlayerData> playerInfos, string selfUserId)
    {
        // An index outside the list gives null instead of throwing. Then nobody is marked as
        // winner, and the board still fills, with hasWon false.
        var winner = players.ElementAtOrDefault(data.winIndex);
        if (winner is null)
            Log.Warning($"there is no player on the winning seat {data.winIndex}");
        var records = playerInfos.Select(player => new GameOverRankInfo(player, data.result)
        {
            isWin = winner is not null && player.userId == winner,
        });
        // The sort is stable, so the others keep their order: A, B, C with B winning becomes B, A,
        // C.
        List<GameOverRankInfo> ranked = [.. records.OrderByDescending(record => record.isWin)];
        Fill(ranked, hasWon: ranked.Exists(record => record.isWin && record.userId == selfUserId));
    }
}

/*
 * Plays 200 games of each kind among bots and requires that all finish, the longest within half a
 * minute to four minutes.
 */
namespace Lounge.Servers.Tests;

public class BotGamesTests
{
    [Theory]
    [InlineData("spy")]
    [InlineData("unocard")]
    [InlineData("xiyoucard")]
    public void Two_hundred_games_all_end_within_minutes(string game)
    {
        var games = BotGames.Play(game, 200);

        Assert.Equal(200, games.Finished);
        Assert.InRange(games.Longest.TotalMinutes, 0.5, 4);
    }
}

/*
 * Adds a row under its own object for each user, numbering from 1 in list order, so the list must
 * arrive sorted by rank.
 */
using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>The rows of the final ranking.</summary>
public sealed class EndRankListController : Component
{
    public required Template rankItem;

    public void SetRankList(List<UserData> users)
    {
        foreach (var (place, user) in users.Index())
        {
            rankItem.Instantiate<EndRankItemController>(Object)
                .SetRankInfo(place + 1, user.avartar, user.nickname, user.score, user.points);
        }
    }
}

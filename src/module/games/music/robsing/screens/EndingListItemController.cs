/*
 * Fills one row of the ranking from a rank and an EndDataItem, leaving the picture to
 * AvartarController.
 */
using Lounge.Platform;

namespace Lounge.Games.RobSing;

/// <summary>A row of the final ranking.</summary>
public sealed class EndingListItemController : Component
{
    public required Text rankText, nicknameText, numText, rateText, scoreText;
    public required AvartarController avartar;

    public void SetEndingData(int rank, EndDataItem item)
    {
        rankText.Value = $"{rank}";
        nicknameText.Value = item.nickname;
        numText.Value = $"{item.robCount}";
        rateText.Value = item.rate + "%";
        scoreText.Value = "+" + item.score + "积分";
        // At 0 the line is hidden, not shown as "+0积分"; the rate then stands alone.
        scoreText.Object.Active = item.score > 0;
        avartar.SetAvartar(item.avartarUrl);
    }
}

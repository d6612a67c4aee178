using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>One row of the final ranking: the first three get a medal, the others a number.</summary>
public sealed class EndRankItemController : Component
{
    public required Image rankNum1, rankNum2, rankNum3;
    public required AvartarController rankAvartar;
    public required Text rankNumText, nickname, score, points;

    public void SetRankInfo(int rank, string? avartarUrl, string? nickname, int score, int points)
    {
        Graphic mark = rank switch { 1 => rankNum1, 2 => rankNum2, 3 => rankNum3, _ => rankNumText };
        mark.Object.Active = true;
        rankNumText.Value = $"{rank}";
        rankAvartar.SetAvartar(avartarUrl);
        (this.nickname.Value, this.score.Value, this.points.Value) = (nickname, $"{score}", "积分+" + points);
    }
}

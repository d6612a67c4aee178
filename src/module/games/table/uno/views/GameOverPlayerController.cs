using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Games.UnoCard;

/// <summary>A result row with a medal, or from the fourth rank on a numbered plate.</summary>
public sealed class GameOverPlayerController(UnoManager managerBase, RowParts parts) : ResultRow<GameOverRankInfo>(managerBase, parts)
{
    public required Image imgIconRank;
    public required SceneObject objIconRank4;
    public required Text textRank;
    public required Sprite[] spriteRanks;

    protected override void ShowPlace(GameOverRankInfo info)
    {
        imgIconRank.Sprite = spriteRanks.ElementAtOrDefault(info.rank);
        imgIconRank.Object.Active = imgIconRank.Sprite is not null;
        objIconRank4.Active = imgIconRank.Sprite is null;
        textRank.Value = $"{info.rank + 1}";
    }
}

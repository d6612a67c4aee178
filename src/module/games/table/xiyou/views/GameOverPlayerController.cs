using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Games.XiyouCard;

/// <summary>A result row with the sign of a win or of a loss.</summary>
public sealed class GameOverPlayerController(UnoManager managerBase, RowParts parts) : ResultRow<GameOverRankInfo>(managerBase, parts)
{
    public required SceneObject objIconWin;
    public required SceneObject objIconLose;

    protected override void ShowPlace(GameOverRankInfo info) => (objIconWin.Active, objIconLose.Active) = (info.isWin, !info.isWin);
}

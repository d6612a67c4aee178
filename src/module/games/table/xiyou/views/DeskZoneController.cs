using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Games.XiyouCard;

/// <summary>The draw pile, with the number of cards left in it.</summary>
public sealed class DeskZoneController : DrawPile
{
    /// <summary>Lies on the pile, and is hidden with it.</summary>
    public required Text cardCount;

    public override void SetCardCount(int count)
    {
        base.SetCardCount(count);
        cardCount.Value = $"剩 {count} 张";
    }

    protected override void OnStart() => SetCardCount(0);
}

using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Games.XiyouCard;

/// <summary>The discard pile: the last ordinary set with its size, and beside it a place for the cards that beat anything.</summary>
public sealed class OutZoneController : Component
{
    const int SpecialType = 4;

    public required CardController card;
    public required CardController cardSp;
    public required SceneObject cardCount;
    public required Text textCardCount;

    /// <param name="values">None, or an empty set, clears the pile.</param>
    public void OutCard(List<int>? values)
    {
        if (values is not [var first, ..])
        {
            card.Object.Active = cardCount.Active = cardSp.Object.Active = false;
            return;
        }

        var isSpecial = Card.Suit(first) == SpecialType;
        (card.Object.Active, cardSp.Object.Active) = (true, isSpecial);
        (isSpecial ? cardSp : card).SetCardValue(first);
        if (!isSpecial)
            (cardCount.Active, textCardCount.Value) = (values.Count > 1, $"{values.Count}");
    }

    protected override void OnStart() => OutCard(null);
}

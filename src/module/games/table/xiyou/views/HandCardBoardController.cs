using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Games.XiyouCard;

/// <summary>The hand in the server's order. Taps gather a set of one value; a tap never plays.</summary>
public sealed class HandCardBoardController() : HandBoard(Align.Bottom)
{
    const float WidestSpacing = -16;

    /// <summary>In the order of their taps.</summary>
    public int[] GetSelectedCardsValue() => [.. clickedCardsIndex.Select(index => myCardsValue[index])];

    public void HideSelectedCards() => clickedCardsIndex.ForEach(index => myCardsObject[index].Object.Active = false);

    protected override void Select(int index)
    {
        clickedCardsIndex.RemoveAll(selected => myCardsValue[selected] != myCardsValue[index]);
        if (!clickedCardsIndex.Remove(index))
            clickedCardsIndex.Add(index);
    }

    protected override IEnumerable<int> InShownOrder(List<int> cards) => cards;

    // There is no scroller: the cards overlap as far as they must.
    protected override void MakeRoom(int count) =>
        layout.Spacing = MathF.Min(WidestSpacing, (Object.Rect.Width - count * CardController.Size.X) / Math.Max(count - 1, 1));
}

using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Games.UnoCard;

/// <summary>The sorted hand, inside a viewport that scrolls. A tap selects a card, and a second tap plays it.</summary>
public sealed class HandCardBoardController() : HandBoard(Align.BottomLeft)
{
    public UnoCardGameController? gameController;

    /// <summary>The viewport, which stays in place while the board scrolls.</summary>
    public override SceneObject Area => Object.GetAbove<Mask>()!.Object;

    /// <returns>-1 when no card is selected.</returns>
    public int GetSelectedCardsValue() => clickedCardsIndex is [var index] ? myCardsValue[index] : -1;

    protected override void Select(int index)
    {
        var isSecondTap = clickedCardsIndex.Contains(index);
        if (isSecondTap)
            gameController?.OnClickOutCard();
        clickedCardsIndex.Clear();
        if (!isSecondTap)
            clickedCardsIndex.Add(index);
    }

    protected override IEnumerable<int> InShownOrder(List<int> cards) => cards.Order();

    protected override void MakeRoom(int count)
    {
        var row = count * (CardTemplate.Size.X + layout.Spacing) - layout.Spacing + 2 * layout.Padding.X;
        Object.Rect.Width = MathF.Max(row, Area.Rect.Width);
    }
}

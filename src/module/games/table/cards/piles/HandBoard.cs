using Lounge.Platform;

namespace Lounge.Games.Cards;

/// <summary>The local player's cards in a row. It keeps its views, and hides those that it does not need.</summary>
/// <param name="pivot">The place of a card that stays put as it grows.</param>
public abstract class HandBoard(Align pivot) : Component, CardClickListener
{
    const float SelectedScale = 1.2f, SelectTime = 0.2f;

    public required CardPool cardPool;
    public required LayoutGroup layout;

    protected readonly List<CardView> myCardsObject = [];

    /// <summary>The selected views, in the order of their taps.</summary>
    protected readonly List<int> clickedCardsIndex = [];

    protected int[] myCardsValue = [];

    /// <summary>Where dealt cards land and played ones start.</summary>
    public virtual SceneObject Area => Object;

    public int[] GetHandCards() => [.. myCardsValue];

    public void SetHandCards(List<int>? cards, List<int>? playable)
    {
        if (cards is null)
            return;
        OnClickCard(null);
        myCardsValue = [.. InShownOrder(cards)];
        while (myCardsObject.Count < myCardsValue.Length)
            AddView();
        foreach (var (index, view) in myCardsObject.Index())
        {
            view.Object.Active = index < myCardsValue.Length;
            if (view.Object.Active)
                view.SetCardValue(myCardsValue[index]);
        }
        MakeRoom(myCardsValue.Length);
        SetCanOutCard(playable);
    }

    public void SetCanOutCard(List<int>? playable)
    {
        foreach (var view in myCardsObject)
            view.SetCardCanOut(playable?.Contains(view.GetCardValue()) == true);
    }

    /// <param name="card">None clears the selection.</param>
    public void OnClickCard(CardView? card)
    {
        if (card is not null && myCardsObject.IndexOf(card) is >= 0 and var tapped)
            Select(tapped);
        else
            clickedCardsIndex.Clear();

        foreach (var (index, view) in myCardsObject.Index())
        {
            Tween.KillAll(view.Object);
            view.Object.TweenScale(clickedCardsIndex.Contains(index) ? SelectedScale : 1, SelectTime);
        }
    }

    /// <summary>Changes the selection for a tap on a view.</summary>
    protected abstract void Select(int index);

    protected abstract IEnumerable<int> InShownOrder(List<int> cards);

    /// <summary>Fits the row to so many cards.</summary>
    protected abstract void MakeRoom(int count);

    void AddView()
    {
        var view = cardPool.ApplyCard(Object);
        view.Object.Pivoted(pivot);
        view.SetClickListener(this);
        myCardsObject.Add(view);
    }
}

using Lounge.Platform;

namespace Lounge.Games.Cards;

public abstract partial class CardGameController
{
    /// <summary>However many cards a seat gains at once, no more than these fly to it.</summary>
    const int LongestDeal = 20;

    List<int>? canOutCards;

    /// <summary>Counts the hands that the server has told, so that a card landing late cannot bring an older one back.</summary>
    int handNumber;

    /// <summary>Lets the local player act, or not, and asks for the playable cards when they may.</summary>
    protected virtual void CheckSelfTurn(int currentIndex)
    {
        btnPass.Interactable = currentIndex == selfIndex;
        if (currentIndex == selfIndex)
            GameDelegate?.CanOutCard();
        else
            HandCardBoard.SetCanOutCard(canOutCards = null);
    }

    /// <summary>What a deal does before its cards fly.</summary>
    protected abstract void BeforeDeal(SendCardData deal);

    /// <summary>What every play or pass begins with: the turn moves on, and the hand goes dark.</summary>
    protected void MoveTurn(int currentIndex, List<int>? handCards)
    {
        playerBoard.SetCurrentIndex(currentIndex, timeOut);
        ShowHand(handCards);
        CheckSelfTurn(currentIndex);
    }

    /// <summary>Flies what another seat has gained or played, going by the count that it still shows.</summary>
    protected void AnimateSendHandCardCount(int index, int newCount, IReadOnlyList<int> outCard, DiscardFlight? discard)
    {
        if (playerBoard.GetPlayerByLogicIndex(index) is not { } seat)
            return;
        if (newCount > seat.cardCount)
        {
            var unknown = Enumerable.Repeat(Card.FaceDown, Math.Min(newCount - seat.cardCount, LongestDeal));
            Stage.SendCardsAnimation(DeskZone.Object, seat.Object, [.. unknown], null, Flight.ToSeat, isOut: false);
        }
        else if (newCount < seat.cardCount && discard is not null)
        {
            Discard(seat.Object, outCard, Flight.FromSeat, discard);
        }
    }

    protected void Discard(SceneObject source, IReadOnlyList<int> cards, Flight flight, DiscardFlight discard)
    {
        Stage.SendCardsAnimation(source, discard.Pile, cards, Landed, flight, isOut: true);

        void Landed(int count)
        {
            if (count == cards.Count)
                discard.AllLanded();
        }
    }

    void OnReceiveSendCard(SendCardData data)
    {
        BeforeDeal(data);
        DeskZone.SetCardCount(data.cardPoolNum);
        if (Expected(data.handCards, nameof(data.handCards)) is { } handCards)
            AnimateSendHandCards(handCards);

        var counts = Expected(data.playCardNums, nameof(data.playCardNums)) ?? [];
        foreach (var (seat, count) in counts.Index().Where(entry => entry.Index != selfIndex))
            AnimateSendHandCardCount(seat, count, [], discard: null);
        playerBoard.SetPlayerCardCount(counts);
    }

    void AnimateSendHandCards(List<int> handCards)
    {
        List<int> kept = [], dealt = [.. handCards];
        foreach (var shown in HandCardBoard.GetHandCards())
        {
            if (dealt.Remove(shown))
                kept.Add(shown);
        }

        var number = ++handNumber;
        Stage.SendCardsAnimation(DeskZone.Object, HandCardBoard.Area, dealt, Landed, Flight.Own, isOut: false);

        void Landed(int count)
        {
            if (number == handNumber)
                HandCardBoard.SetHandCards([.. kept, .. dealt[..count]], canOutCards);
        }
    }

    void OnReceiveCanOutCard(CanOutCardData data) =>
        HandCardBoard.SetCanOutCard(canOutCards = Expected(data.match, nameof(data.match)));

    void OnReceiveError(ErrorData data)
    {
        Object.Require<AudioSource>().Play();
        DeskZone.SetCardCount(data.cardPoolNum);
        canOutCards = null;
        ShowHand(data.handCards);
        playerBoard.SetPlayerCardCount(Expected(data.playCardNums, nameof(data.playCardNums)));
        if (data.currentIndex == selfIndex)
            GameDelegate?.CanOutCard();
    }

    void ShowHand(List<int>? handCards)
    {
        if (Expected(handCards, nameof(handCards)) is null)
            return;
        handNumber++;
        HandCardBoard.SetHandCards(handCards, playable: null);
    }

    /// <summary>Where played cards fly to, and what happens when the last of them is there.</summary>
    protected sealed record DiscardFlight(SceneObject Pile, Action AllLanded);
}

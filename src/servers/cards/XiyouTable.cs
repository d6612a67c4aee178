using static Lounge.Servers.XiyouCards;

namespace Lounge.Servers;

/// <summary>
/// The journey-west game: play a set of one value that beats the last set, or pass. The pile clears when all the
/// others have passed, and the first empty hand wins.
/// </summary>
sealed class XiyouTable(ITableLink link, TableSetup setup) : CardTable(link, setup)
{
    const int HandSize = 9;
    const int PileCleared = -1;
    const double SkillTime = 5, DealTime = 3.5;

    /// <summary>A bot spends a special card only when some hand is down to this many.</summary>
    const int Endgame = 4;

    static readonly (int Score, int Coin) WinnersGain = (30, 90), LosersGain = (-10, -30);

    int[] lastSet = [];
    int passes;
    bool isAskingForSkill;

    protected override (int Card, int Colour) Top => (lastSet.FirstOrDefault(Card.None), 0);

    protected override void Open()
    {
        TellSeats(gameTime: 0);
        isAskingForSkill = true;
        Tell("READY_GAME", new { });
        Next(SkillTime, Start);
    }

    protected override void Handle(string gameType, string? payload)
    {
        if (gameType == "GAME_STATUS" && isAskingForSkill)
        {
            isAskingForSkill = false;
            Next(Gathering, Start);
        }
        else
        {
            base.Handle(gameType, payload);
        }
    }

    protected override IEnumerable<int> Playable() => Hands[Current].Where(card => IsLegal(SetToPlay(card)));

    protected override bool TryPlay(string? payload)
    {
        if (Parse<Move>(payload) is not { Cards: { } cards } || (cards.Length > 0 && !IsLegal(cards)))
            return false;
        Play(cards);
        return true;
    }

    // The weakest set that will do, sparing specials and, where it can, larger sets.
    protected override void PlayForBot()
    {
        var maySpendSpecial = Hands.Any(hand => hand.Count <= Endgame);
        var best = Playable().Where(card => maySpendSpecial || !IsSpecial(card))
            .OrderBy(card => (IsSpecial(card), Held(card) > SetToPlay(card).Length, card)).FirstOrDefault();
        Play(best == Card.None ? [] : SetToPlay(best));
    }

    protected override void TimeOut() => Play([]);

    protected override void Finish()
    {
        var winIndex = Array.FindIndex(Hands, hand => hand.Count == 0);
        Tell("GAME_OVER", new { winIndex, result = Gains(seat => seat == winIndex ? WinnersGain : LosersGain) });
    }

    void Start()
    {
        isAskingForSkill = false;
        Shuffle(Deck);
        Deal(HandSize);
        TellHands();
        Next(DealTime, () =>
        {
            GiveTurn(0);
            TellStart();
        });
    }

    int Held(int card) => Hands[Current].Count(held => held == card);

    /// <summary>How many of a value it takes: one special, as many as the last set, or all of them on a free lead.</summary>
    int[] SetToPlay(int card) =>
        [.. Enumerable.Repeat(card, IsSpecial(card) ? 1 : lastSet.Length > 0 ? lastSet.Length : Held(card))];

    bool IsLegal(int[] set) =>
        set.All(card => card == set[0]) && Held(set[0]) >= set.Length && Beats(set[0], set.Length, lastSet);

    /// <summary>An empty set is a pass.</summary>
    void Play(int[] set)
    {
        var seat = Current;
        foreach (var card in set)
            Hands[seat].Remove(card);
        if (set.Length > 0)
            (lastSet, passes) = (set, 0);
        else if (++passes == SeatCount - 1)
            lastSet = [];

        GiveTurn((seat + 1) % SeatCount);
        if (Hands[seat].Count == 0)
            StopPlay();
        Tell("OUT_CARD", new
        {
            currentIndex = Current,
            handCards = CallersHand,
            outCard = set,
            outCardSize = Hands[seat].Count,
            outIndex = seat,
            lastEffectCard = lastSet.FirstOrDefault(PileCleared),
        });
    }

    sealed record Move(int[]? Cards);
}

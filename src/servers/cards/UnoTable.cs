using static Lounge.Servers.UnoCards;

namespace Lounge.Servers;

/// <summary>
/// The UNO-style game: follow the colour or the number, or pass and draw one card, which may be played at once.
/// The first empty hand wins; when the clock runs out, the hand with the fewest points does.
/// </summary>
sealed class UnoTable(ITableLink link, TableSetup setup) : CardTable(link, setup)
{
    const int HandSize = 7;
    const double GameTime = 180, DealTime = 2.5;

    static readonly (int Score, int Coin)[] GainsByPlace = [(30, 100), (10, 40), (0, 10), (-10, -20)];

    readonly List<int> discards = [];
    int colour;
    int direction = 1;

    /// <summary>The card that the current seat has just drawn, and the only one that it may still play.</summary>
    int drawn = Card.None;

    protected override (int Card, int Colour) Top =>
        discards is [.., var top] ? (top, IsWild(top) ? colour : 0) : (Card.None, 0);

    protected override void Open()
    {
        TellSeats(GameTime);
        Next(Gathering, Start);
    }

    protected override IEnumerable<int> Playable() => drawn != Card.None ? [drawn] : Hands[Current].Where(Fits);

    protected override bool TryPlay(string? payload)
    {
        if (Parse<Move>(payload) is not { Card: { } card } move)
            return false;
        if (card == Card.None)
            Pass(mayPlayDrawn: true);
        else if (Playable().Contains(card) && (!IsWild(card) || Colours.Contains(move.Value)))
            Play(card, move.Value);
        else
            return false;
        return true;
    }

    // A bot keeps its wilds for last, and otherwise steers towards the colour that it holds most of.
    protected override void PlayForBot()
    {
        int Held(int suit) => Hands[Current].Count(card => Card.Suit(card) == suit);
        var best = Playable().OrderBy(IsWild).ThenByDescending(card => (Held(Card.Suit(card)), Points(card))).FirstOrDefault();
        if (best == Card.None)
            Pass(mayPlayDrawn: true);
        else
            Play(best, Colours.MaxBy(Held));
    }

    protected override void TimeOut() => Pass(mayPlayDrawn: false);

    protected override void Finish()
    {
        var score = Hands.Select(hand => hand.Sum(Points)).ToList();
        int Place(int seat) => score.Count(points => points < score[seat]);
        Tell("GAME_OVER", new
        {
            winIndex = Seats.Where(seat => Place(seat) == 0),
            score,
            sort = false,
            result = Gains(seat => GainsByPlace[Place(seat)]),
        });
    }

    // No message turns up a first card, so the dealer takes one extra and plays it.
    void Start()
    {
        var opener = AnyOf([.. Deck.Where(IsPlain)]);
        var rest = Deck.ToList();
        rest.Remove(opener);
        Shuffle(rest);
        Deal(HandSize);
        Hands[Dealer].Add(opener);

        TellStart();
        TellHands();
        Next(DealTime, () => Play(opener, chosenColour: 0));
        Meanwhile(GameTime, StopPlay);
    }

    bool Fits(int card) => MayFollow(card, Top.Card, colour, Hands[Current]);

    int SeatAfter(int seat) => (seat + direction + SeatCount) % SeatCount;

    void Play(int card, int chosenColour)
    {
        var seat = Current;
        Hands[seat].Remove(card);
        discards.Add(card);
        colour = IsWild(card) ? chosenColour : Card.Suit(card);
        drawn = Card.None;
        if (Card.Number(card) == Reverse)
            direction = -direction;

        var next = SeatAfter(seat);
        var penalty = Penalty(card);
        GiveTurn(penalty > 0 || Card.Number(card) == Skip ? SeatAfter(next) : next);
        if (Hands[seat].Count == 0)
            StopPlay();
        TellPlay(seat, card, Top.Colour);
        if (penalty > 0)
            Draw(next, penalty);
    }

    // The client flies only the cards that a "SEND_CARD" adds to the hand it shows, so a pass is told before its draw.
    void Pass(bool mayPlayDrawn)
    {
        var seat = Current;
        var mustDraw = drawn == Card.None;
        if (mustDraw && mayPlayDrawn && RefillDrawPile() && Fits(DrawPile.Peek()))
        {
            drawn = DrawPile.Peek();
            GiveTurn(seat);
        }
        else
        {
            drawn = Card.None;
            GiveTurn(SeatAfter(seat));
            TellPlay(seat, Card.None, chosenColour: 0);
        }
        if (mustDraw)
            Draw(seat, 1);
    }

    void Draw(int seat, int count)
    {
        for (var i = 0; i < count && RefillDrawPile(); i++)
            Hands[seat].Add(DrawPile.Pop());

        // The client hides an empty pile, and with it the button that passes.
        RefillDrawPile();
        TellHands();
    }

    /// <summary>Shuffles the discards under the top card into an empty pile. False when there is still nothing to draw.</summary>
    bool RefillDrawPile()
    {
        if (DrawPile.Count == 0)
        {
            Shuffle(discards[..^1]);
            discards.RemoveRange(0, discards.Count - 1);
        }
        return DrawPile.Count > 0;
    }

    void TellPlay(int seat, int card, int chosenColour) => Tell("OUT_CARD", new
    {
        currentIndex = Current,
        handCards = CallersHand,
        outCard = card,
        outValue = chosenColour,
        outSize = Hands[seat].Count,
        outIndex = seat,
        reverse = direction,
    });

    sealed record Move(int Value, int? Card);
}

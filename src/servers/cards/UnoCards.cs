namespace Lounge.Servers;

/// <summary>The deck of the UNO-style game and what may follow what.</summary>
static class UnoCards
{
    public const int WildDrawFour = 0x01, Wild = 0x02;
    public const int Skip = 10, Reverse = 11, DrawTwo = 12;

    const int WildsOfEachKind = 4;
    const int ActionPoints = 20, WildPoints = 50;

    public static IReadOnlyList<int> Colours { get; } = [1, 2, 3, 4];

    /// <summary>108 cards: in each colour one 0 and two of everything else, and the wilds.</summary>
    public static IEnumerable<int> Deck => Colours
        .SelectMany(colour => Enumerable.Range(0, DrawTwo + 1).Select(number => Card.Of(colour, number)))
        .SelectMany(card => Enumerable.Repeat(card, Card.Number(card) == 0 ? 1 : 2))
        .Concat(Enumerable.Repeat(Wild, WildsOfEachKind))
        .Concat(Enumerable.Repeat(WildDrawFour, WildsOfEachKind));

    public static bool IsWild(int card) => card is Wild or WildDrawFour;

    public static bool IsPlain(int card) => !IsWild(card) && Card.Number(card) < Skip;

    /// <param name="colour">The colour in force: the top card's own, or the one chosen with a wild.</param>
    public static bool MayFollow(int card, int top, int colour, IEnumerable<int> hand) => card switch
    {
        Wild => true,
        WildDrawFour => hand.All(held => Card.Suit(held) != colour),
        _ => Card.Suit(card) == colour || (!IsWild(top) && Card.Number(card) == Card.Number(top)),
    };

    /// <summary>The cards that the next seat must draw.</summary>
    public static int Penalty(int card) => card == WildDrawFour ? 4 : Card.Number(card) == DrawTwo ? 2 : 0;

    /// <summary>What a card left in a hand counts against it. Even a 0 counts, so that an empty hand wins alone.</summary>
    public static int Points(int card) =>
        IsWild(card) ? WildPoints : IsPlain(card) ? Math.Max(1, Card.Number(card)) : ActionPoints;
}

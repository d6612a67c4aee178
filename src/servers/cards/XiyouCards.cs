namespace Lounge.Servers;

/// <summary>The deck of the journey-west game and what beats what. An ordinary card's number is its strength.</summary>
static class XiyouCards
{
    const int SpecialType = 4;
    const int OrdinaryCopies = 4, SpecialCopies = 2;

    static readonly int[] Demons = [0x11, 0x12, 0x13, 0x14];
    static readonly int[] Pilgrims = [0x25, 0x26, 0x27, 0x28, 0x29];
    static readonly int[] Immortals = [0x3A];
    static readonly int[] Specials = [0x41, 0x42];

    public static IEnumerable<int> Deck => Demons.Concat(Pilgrims).Concat(Immortals).Concat(Specials)
        .SelectMany(card => Enumerable.Repeat(card, IsSpecial(card) ? SpecialCopies : OrdinaryCopies));

    public static bool IsSpecial(int card) => Card.Suit(card) == SpecialType;

    /// <summary>Whether so many cards of one value may be played on the last set, which is empty for a free lead.</summary>
    public static bool Beats(int card, int count, int[] last) =>
        last is not [var top, ..] || IsSpecial(card)
        || (!IsSpecial(top) && count == last.Length && Card.Number(card) > Card.Number(top));
}

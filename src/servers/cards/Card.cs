namespace Lounge.Servers;

/// <summary>A card of either game is one int: its colour or type in bits 4 to 7, its number in bits 0 to 3.</summary>
static class Card
{
    public const int None = 0;

    public static int Of(int suit, int number) => suit << 4 | number;

    public static int Suit(int card) => card >> 4 & 0xF;

    public static int Number(int card) => card & 0xF;
}

namespace Lounge.Games.Cards;

/// <summary>A card of either game is one int: its colour or type in bits 4 to 7, its number in bits 0 to 3.</summary>
public static class Card
{
    /// <summary>A card whose face this client does not know.</summary>
    public const int FaceDown = 0;

    public static int Suit(int card) => card >> 4 & 0xF;

    public static int Number(int card) => card & 0xF;
}

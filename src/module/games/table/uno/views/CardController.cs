/*
 * Shows a card value by switching and tinting a fixed set of images. SetCardValue stores the value
 * and the chosen colour, GetCardValues splits the value into a colour and a number that exist, and
 * SetCardDrawable sets the images from them. A card can thus be given new values again and again.
 */
using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Games.UnoCard;

/// <summary>A card of the UNO-style game, put together from a tinted face and shared symbols.</summary>
public sealed class CardController : CardView
{
    public const string Images = "UnoCard/Images/";

    /// <summary>The colour of the wild cards, and of a card that lies face down.</summary>
    public const int Black = 0;
    public const int Skip = 10, DrawTwo = 12;

    /// <summary>
    /// Numbers within the black suit. They are also compared with the whole cardValue, which works
    /// because a black card's value equals its number.
    /// </summary>
    const int WildDrawFour = 1, Wild = 2;

    /// <summary>Black, red, yellow, blue and green.</summary>
    public static readonly IReadOnlyList<Color> CARD_COLORS =
    [
        Color.Black, Color.FromBytes(252, 97, 96), Color.FromBytes(248, 214, 67), Color.FromBytes(99, 150, 255),
        Color.FromBytes(79, 189, 52),
    ];

    public required SceneObject goFront;
    public required Image imgColor;
    public required Image olIconBg;
    public required Image imgIconShadow;
    public required Image imgIconNormal;
    public required Image imgChangeColor;
    public required SceneObject[] goPlus;
    public required Image[] imgNum;

    int changeColor;

    public override void SetCardValue(int value) => SetCardValue(value, color: 0);

    /// <param name="color">The colour chosen for a wild card, or 0.</param>
    public void SetCardValue(int value, int color)
    {
        cardValue = Math.Max(value, Card.FaceDown);
        // A colour outside 0 to 4 counts as not chosen: 5 becomes 0 and is logged.
        changeColor = color >= 0 && color < CARD_COLORS.Count ? color : 0;
        if (changeColor != color)
            Log.Warning($"there is no colour {color}");
        SetCardDrawable();
    }

    /// <summary>A colour or number that does not exist counts as 0, and (0, 0) is the back.</summary>
    public (int Color, int Number) GetCardValues()
    {
        var color = Card.Suit(cardValue) < CARD_COLORS.Count ? Card.Suit(cardValue) : Black;
        var number = Card.Number(cardValue);
        // Black numbers end at 2 and the others at 12. A black 3 therefore becomes (0, 0) and
        // shows the back, while a red 13 shows as a red 0.
        return (color, number <= (color == Black ? Wild : DrawTwo) ? number : 0);
    }

    void SetCardDrawable()
    {
        var (color, number) = GetCardValues();
        goFront.Active = (color, number) != (Black, 0);
        if (!goFront.Active)
            return;

        var isSpecial = color == Black || number == DrawTwo;
        var isChosen = color == Black && changeColor > 0;
        // The names of the big and the corner picture. Numbers are written in hexadecimal, so a
        // red 7 gives "7" twice and Skip, 10, gives "a". A red draw two has a picture of its own
        // colour, "1c", with "2" in the corners.
        var (big, small) = (color, number) switch
        {
            (Black, WildDrawFour) => ("01", "4"),
            (Black, _) => ("02", "02"),
            (_, DrawTwo) => ($"{color}c", "2"),
            _ => ($"{number:x}", $"{number:x}"),
        };
        // Once a colour is chosen, the wild symbol makes way for the diamond in that colour.
        imgIconNormal.Object.Active = isSpecial && !isChosen;
        imgIconShadow.Object.Active = !isSpecial;
        Show(isSpecial ? imgIconNormal : imgIconShadow, "img_b_" + big);
        foreach (var corner in imgNum)
            Show(corner, "img_s_" + small);
        foreach (var plus in goPlus)
            plus.Active = cardValue == WildDrawFour || number == DrawTwo;

        imgChangeColor.Color = isChosen ? CARD_COLORS[changeColor] : Color.White;
        imgColor.Color = imgIconShadow.Color = olIconBg.Color = CARD_COLORS[color];
        // Only a plain wild card without a chosen colour goes without the rim.
        olIconBg.Enabled = cardValue != Wild || isChosen;
    }

    static void Show(Image image, string picture)
    {
        image.Sprite = Sprite.Of(Images + picture);
        image.SetNativeSize();
    }
}

/*
 * Builds the object tree of one card and links its parts to a CardController. The back is the root
 * picture, and the front lies over it as a hidden panel, so a new card is face down until
 * SetCardValue activates the front. Pictures of the symbols are left out here, since they depend
 * on the value.
 */
using Lounge.Games.Cards;
using Lounge.Platform;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.UnoCard;

/// <summary>A card of the UNO-style game: a white diamond with the big symbol on a coloured face.</summary>
static class CardTemplate
{
    public const string Back = CardController.Images + "back";

    /// <summary>
    /// The piles and the hand's row width are measured with this too, so a change moves more than
    /// the card.
    /// </summary>
    public static readonly Vector2 Size = new(198, 286);

    // The symbols are baked at about twice the size that they are shown at.
    const float BigScale = 0.5f, SmallScale = 0.56f;

    public static SceneObject Build() => Art("Card", Back).Sized(Size.X, Size.Y)
        .Holding(
            Panel("GoFront", Paper, TableLayout.CardCorner,
                    Panel("ImgColor", Color.White, TableLayout.CardCorner - 6).Filling(7).Link(out Image face),
                    Art("Sheen", CardController.Images + "sheen").Filling(),
                    Diamond("ImgChangeColor", 142).Link(out Image diamond),
                    Diamond("OlIconBg", 128).Tuned<Image>(rim => rim.RimWidth = 3).Link(out Image rim),
                    Symbol("ImgIconShadow", BigScale).Link(out Image tinted),
                    Symbol("ImgIconNormal", BigScale).Link(out Image untinted),
                    Corner(Align.TopLeft, 14, -14, out var upperPlus, out var upperSymbol),
                    Corner(Align.BottomRight, -14, 14, out var lowerPlus, out var lowerSymbol))
                .Filling(2).Hidden().As(out var front),
            TableLayout.Shade().As(out var dark))
        .With(new Button { ShowsState = false }, out var button)
        .With(new CardController
        {
            objDark = dark,
            button = button,
            goFront = front,
            imgColor = face,
            imgChangeColor = diamond,
            olIconBg = rim,
            imgIconShadow = tinted,
            imgIconNormal = untinted,
            goPlus = [upperPlus, lowerPlus],
            imgNum = [upperSymbol, lowerSymbol],
        });

    /// <summary>
    /// A rounded square on its corner. With a side of 142 it would span about 201, but the rounding
    /// brings this down to about 166, within the card's 198.
    /// </summary>
    static SceneObject Diamond(string name, float side) =>
        Panel(name, Color.White, side * 0.3f).Sized(side).Turned(0, 0, 45);

    /// <summary>
    /// The size can start at 0 because CardController sets the native size with each picture; the
    /// scale remains and shrinks it.
    /// </summary>
    static SceneObject Symbol(string name, float scale) => new SceneObject(name).Sized(0).Scaled(scale).With(new Image());

    /// <summary>
    /// The whole row is scaled, so the symbol inside keeps a scale of 1.
    /// </summary>
    static SceneObject Corner(Align place, float x, float y, out SceneObject plus, out Image symbol) =>
        Row("Corner", -26, Art("GoPlus", CardController.Images + "plus").As(out plus), Symbol("ImgNum", 1).Link(out symbol))
            .At(place, x, y).Scaled(SmallScale);
}

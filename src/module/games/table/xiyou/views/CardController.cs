using Lounge.Games.Cards;
using Lounge.Platform;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.XiyouCard;

/// <summary>A card of the journey-west game: one picture. A value that has none shows the back.</summary>
public sealed class CardController : CardView
{
    public const string Back = Pictures + "bg";

    public static readonly Vector2 Size = new(210, 300);

    const string Pictures = "XiyouCard/Images/img_card_";

    public static SceneObject Template() => Art("Card", Back).Sized(Size.X, Size.Y)
        .Holding(TableLayout.Shade().As(out var dark))
        .With(new Button { ShowsState = false }, out var button)
        .With(new CardController { objDark = dark, button = button });

    /// <summary>The end of the picture's name: the type, then the number counted from 0.</summary>
    public static string TransCardValueToString(int value) =>
        value <= Card.FaceDown ? "bg" : FormattableString.Invariant($"{Card.Suit(value)}{Card.Number(value) - 1}");

    public override void SetCardValue(int value)
    {
        cardValue = value;
        var picture = Resources.Load<Texture>(Pictures + TransCardValueToString(value));
        Object.Require<Image>().Sprite = picture is null ? Sprite.Of(Back) : new(picture);
    }
}

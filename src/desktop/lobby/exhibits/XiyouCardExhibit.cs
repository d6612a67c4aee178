/*
 * Gives CardExhibit the sights of the set-beating card game and a player that picks a set one card
 * per tap, then plays it.
 */
using Lounge.Games.Cards;
using Lounge.Platform;

namespace Lounge.Desktop;

sealed class XiyouCardExhibit()
    : CardExhibit("xiyouCard", "Journey West", "Outrank each set", "Beat the set with as many higher cards. ★ beats all.")
{
    const int SpecialType = 4;

    protected override (string Name, string Path)[] Sights => [("set", "OutZone/CardCount"), ("special", "CardSp")];

    protected override Vector2 NextTap()
    {
        if (Playable.FirstOrDefault()?.GetCardValue() is not { } value)
            return On("BtnPass");
        var set = Hand.Where(card => card.GetCardValue() == value).Take(Card.Suit(value) == SpecialType ? 1 : SizeToBeat());
        // A scale of exactly one marks a card not yet picked. Repeated calls so pick the set card
        // by card, and BtnOutCard follows once none is left.
        return set.FirstOrDefault(card => card.Object.LocalScale == Vector3.One) is { } unselected ? On(unselected) : On("BtnOutCard");
    }

    /// <summary>
    /// With no card out there is nothing to match, and int.MaxValue lets Take keep all cards of the
    /// value.
    /// </summary>
    static int SizeToBeat() =>
        !SceneObject.Require("OutZone/Card").Active ? int.MaxValue : Numbers.Parse<int>(SceneObject.Require("OutZone").GetBelow<Text>()!.Value);
}

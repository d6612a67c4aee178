/*
 * Shows the last played card, and hides it for value 0, with which OnStart begins an empty pile.
 */
using Lounge.Platform;

namespace Lounge.Games.UnoCard;

/// <summary>The discard pile: the card played last.</summary>
public sealed class OutZoneController : Component
{
    public required CardController card;

    public void OutCard(int value, int color)
    {
        card.SetCardValue(value, color);
        card.Object.Active = value > 0;
    }

    protected override void OnStart() => OutCard(0, 0);
}

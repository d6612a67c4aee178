/*
 * Passes a couple's pictures, names and two lines of text to the card's widgets, left partner
 * first; the caller words both lines.
 */
using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>The card of a rival couple.</summary>
public sealed class RankController : Component
{
    public required AvartarController leftAvartar, rightAvartar;
    public required Text leftNickname, rightNickname, rankNumText, distanceText;

    public void SetAvartars(string? left, string? right)
    {
        leftAvartar.SetAvartar(left);
        rightAvartar.SetAvartar(right);
    }

    public void SetNicknames(string? left, string? right) => (leftNickname.Value, rightNickname.Value) = (left, right);

    /// <summary>
    /// Replaces the heading that the card was built with.
    /// </summary>
    public void SetLine1Text(string text) => rankNumText.Value = text;

    public void SetLine2Text(string text) => distanceText.Value = text;
}

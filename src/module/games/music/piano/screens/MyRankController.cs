/*
 * Passes the player's picture address and rank number on to the card's two widgets, which must be
 * set at construction.
 */
using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>The player's own card in ranking mode.</summary>
public sealed class MyRankController : Component
{
    public required AvartarController avartar;
    public required Text rankText;

    public void SetUserAvaratar(string? url) => avartar.SetAvartar(url);

    public void SetRankNum(int rank) => rankText.Value = "当前排名：" + rank;
}

using Lounge.Games.Cards;

namespace Lounge.Games.UnoCard;

/// <summary>The host's way into the UNO-style game.</summary>
public sealed class UnoCardManager(UnoCardGameController gameController) : CardGameManager(gameController);

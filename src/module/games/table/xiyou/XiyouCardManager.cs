using Lounge.Games.Cards;

namespace Lounge.Games.XiyouCard;

/// <summary>The host's way into the journey-west game.</summary>
public sealed class XiyouCardManager(XiyouCardGameController gameController) : CardGameManager(gameController);

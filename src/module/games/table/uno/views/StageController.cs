using Lounge.Games.Cards;

namespace Lounge.Games.UnoCard;

/// <summary>The flight layer, at this game's brisk pace.</summary>
public sealed class StageController() : FlightLayer(flightTime: 0.5f, stagger: 0.2f);

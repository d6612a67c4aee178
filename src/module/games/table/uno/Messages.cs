using Lounge.Games.Cards;
using Lounge.Games.Table;

namespace Lounge.Games.UnoCard;

public sealed class ReqOutCardData(OutData data) : GameRequest<OutData>("OUT_CARD", data);

public sealed class OutData
{
    /// <summary>The colour chosen for a wild card, else 0.</summary>
    public int value;

    /// <summary>0 passes.</summary>
    public int card;
}

/// <summary>A play or a pass by any player.</summary>
public sealed class OutCardData
{
    public int currentIndex;
    public List<int>? handCards;

    /// <summary>0 or less for a pass.</summary>
    public int outCard;
    public int outValue;
    public int outSize;
    public int outIndex;

    /// <summary>The step from seat to seat from now on: 1 is clockwise, -1 the other way.</summary>
    public int reverse = 1;
}

public sealed class GameOverData
{
    public List<int>? winIndex;

    /// <summary>By seat; what the ranking goes by.</summary>
    public List<int>? score;

    /// <summary>True when a higher score ranks first.</summary>
    public bool sort;
    public Dictionary<string, ScoreData?>? result;
}

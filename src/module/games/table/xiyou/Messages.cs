/*
 * Holds the bodies of the two requests a player sends, a play and a skill, and the fields of the
 * two server messages that carry data.
 */
using Lounge.Games.Cards;
using Lounge.Games.Table;

namespace Lounge.Games.XiyouCard;

public sealed class SendDataOutCard(OutData data) : GameRequest<OutData>("OUT_CARD", data);

public sealed class OutData(int[] cards)
{
    /// <summary>
    /// Worked out from the constructor's parameter, so the two fields agree at the start: [] gives
    /// true, [105] gives false.
    /// </summary>
    public bool pass = cards.Length == 0;
    public int[] cards = cards;
}

public sealed class SendDataSkill(SkillData data) : GameRequest<SkillData>("GAME_STATUS", data);

public sealed class SkillData
{
    public const string NoSkill = "none";

    public string power = NoSkill;
}

/// <summary>A play or a pass by any player.</summary>
public sealed class OutCardData
{
    public const int PileCleared = -1;

    public int currentIndex;
    public List<int>? handCards;

    /// <summary>Empty or absent for a pass.</summary>
    public List<int>? outCard;
    public int outCardSize;
    public int outIndex;
    /// <summary>
    /// XiyouCardGameController clears the pile on this default, so only another value leaves the
    /// shown set lying.
    /// </summary>
    public int lastEffectCard = PileCleared;
}

public sealed class GameOverData
{
    public int winIndex;
    public Dictionary<string, ScoreData?>? result;
}

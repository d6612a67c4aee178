using Lounge.Games.Table;
using Lounge.Shell;

namespace Lounge.Games.Cards;

// The records that both card games share. An index is a seat: a place in the latest list of players.

public sealed class PlayerData : PlayerInfo;

/// <summary>Who sits where, and the table's times.</summary>
public sealed class GameStatusData
{
    public string? masterId;
    public int currentIndex;
    public List<string?>? player;
    public List<PlayerData?>? playerInfo;
    public string? status;

    /// <summary>Milliseconds for one turn.</summary>
    public int timeOut;

    /// <summary>Milliseconds left in a game that has a clock.</summary>
    public int onceTime;
}

public sealed class GameStartData
{
    public int currentIndex;
    public int master;
    public List<string?>? player;
}

/// <summary>The table after a deal or a draw.</summary>
public class SendCardData
{
    public int cardPoolNum;
    public int currentIndex;
    public string? gameStatus;
    public List<int>? handCards;
    public List<int>? playCardNums;
}

/// <summary>A refusal, with the table as it really stands.</summary>
public sealed class ErrorData : SendCardData;

public sealed class ReqCanOutCardData() : GameRequest("EXIST_CARD");

/// <summary>The values in the local hand that may be played now.</summary>
public sealed class CanOutCardData
{
    public int currentIndex;
    public int outCard;
    public int outValue;
    public List<int>? match;
}

/// <summary>A player's gains; either may be negative.</summary>
public sealed class ScoreData
{
    public int score;
    public int coin;
}

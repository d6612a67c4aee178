namespace Lounge.Games.Piano;

/// <summary>The game's set-up: song, players and start time.</summary>
public sealed class InitData
{
    public int mode;
    public string? musicName;
    public string? musicFile;
    public double speed;
    public double speetRate;
    public int time;

    /// <summary>The player comes first, then in couple mode the partner.</summary>
    public List<UserData>? userList;

    /// <summary>Where on the timeline this client starts, in milliseconds.</summary>
    public int startFrame;

    public int difficulty;
}

/// <summary>A player, or a row of the final ranking.</summary>
public sealed class UserData
{
    public const int Woman = 0, Man = 1;

    public int userId;
    public string? avartar;
    public string? nickname;
    public int gender;
    public int age;
    public int score;
    public int points;
}

public sealed class ReadyData
{
    public List<ReadyUserData>? list;
}

public sealed class ReadyUserData
{
    public const int NotReady = 0, Ready = 1;

    public int userId;
    public int state;
}

public sealed class UserStateData
{
    public int state;
    public int userId;
}

/// <summary>The final record. The "full" scores are the couple's.</summary>
public sealed class EndData
{
    public int state;
    public int fullScore;
    public int mineScore;
    public int historyFullScore;
    public int historyMineScore;

    /// <summary>The longest combo.</summary>
    public int perfect;

    public List<UserData>? rankList;
}

/// <summary>The running total, as the server counts it.</summary>
public sealed class GameData
{
    public int score;
    public int time;
}

public sealed class ComboData
{
    public int count;
}

/// <summary>The top couple and the couple just above this one.</summary>
public sealed class RankData
{
    public RankUserData? winnerData;
    public RankUserData? nextData;
}

public sealed class RankUserData
{
    public string? avartar1;
    public string? avartar2;
    public string? nickname1;
    public string? nickname2;
    public int gender1;
    public int gender2;
    public int score;
    public int rank;
}

public sealed class RankNumData
{
    public int rankNum;
}

/// <summary>A touch of the player's, for watchers to replay. The point is in the tile's own coordinates.</summary>
public sealed class TouchData
{
    public const int FingerDown = 0, FingerUp = 1;

    public int pianoId;
    public int eventType;
    public int frame;
    public double x;
    public double y;
}

/// <summary>What became of a tile, as it is reported to the server.</summary>
public static class TileResult
{
    public const int Scored = 0, Missed = 1, OutOfOrder = 2;
}

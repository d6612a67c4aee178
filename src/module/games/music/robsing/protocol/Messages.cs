namespace Lounge.Games.RobSing;

/// <summary>The game's state on entering.</summary>
public sealed class InitData
{
    /// <summary>In playing order.</summary>
    public List<LyricsInfo>? musicList;

    /// <summary>In seat order.</summary>
    public List<UserData>? playerList;

    /// <summary>The song now being played.</summary>
    public int currentIndex;

    /// <summary>A <see cref="Steps"/> value.</summary>
    public int currentStep;

    /// <summary>Who sings the current song, in the sing phase.</summary>
    public int singerUserId;
}

/// <summary>The phases of a song.</summary>
public static class Steps
{
    public const int Grab = 0, Sing = 1;
}

/// <summary>A song: its opening is played, and the grabber sings its continuation.</summary>
public sealed class LyricsInfo
{
    /// <summary>Lines separated by a line feed.</summary>
    public string? upLyrics;

    public string? downLyrics;
    public string? musicName;

    /// <summary>The performing artist.</summary>
    public string? singer;

    /// <summary>The opening's file name on the resource server, without ".mp3".</summary>
    public string? musicFile;
}

public sealed class UserData
{
    public int userId;
    public string? nickname;
    public string? avartarUrl;

    /// <summary>How many of the player's lamps are lit.</summary>
    public int score;

    /// <summary>0 a girl, anything else a boy.</summary>
    public int gender;

    /// <summary>The JSON of a <c>CharacterInfo</c>.</summary>
    public string? characterInfo;
}

public sealed class ReadyData
{
    public List<ReadyListItem>? list;
}

public sealed class ReadyListItem
{
    public int userId;
    public int state;
}

/// <summary>Who grabbed a song, or how its grabber sang.</summary>
public sealed class RobResultData
{
    public const int GrabResult = 0, SingResult = 1;
    public const int Nobody = -1, Success = 1;

    public int type;

    /// <summary>The grabber, <see cref="Nobody"/> when nobody grabbed; or the singer.</summary>
    public int userId;

    /// <summary>For a sing result: <see cref="Success"/>, or any other value for a failure.</summary>
    public int result;
}

public sealed class ScoreData
{
    public int userId;

    /// <summary>The player's new number of lit lamps.</summary>
    public int score;
}

public sealed class PlayerListData
{
    public List<UserData>? playerList;
}

/// <summary>The final ranking.</summary>
public sealed class EndData
{
    /// <summary>Best first.</summary>
    public List<EndDataItem>? list;
}

public sealed class EndDataItem
{
    public int userId;
    public string? nickname;
    public string? avartarUrl;

    /// <summary>Songs grabbed.</summary>
    public int robCount;

    /// <summary>Success rate, in percent.</summary>
    public int rate;

    /// <summary>Points earned.</summary>
    public int score;
}

/// <summary>The kinds of game data that a client sends.</summary>
public static class GameDataType
{
    public const int Grab = 0, Sung = 1;
}

using Lounge.Shell;

namespace Lounge.Games.Spy;

// The records of the spy game. A seat index runs from 0 to 7; every time is in milliseconds.

/// <summary>The whole table, on entering and whenever the server puts it right.</summary>
public sealed class GameStatusData
{
    public int currentIndex;

    /// <summary>While a vote is open no turn is shown.</summary>
    public bool isVote;

    /// <summary>The user id per seat; "-1" is an empty seat.</summary>
    public List<string?>? player;

    /// <summary>One entry for each distinct id of <see cref="player"/>, the empty seat's included.</summary>
    public List<PlayerInfo?>? playerInfo;

    /// <summary>Per seat; "OUT" is a seat voted out.</summary>
    public List<string?>? playerGameStatus;

    /// <summary>"READYING", "PLAYING" or "END".</summary>
    public string? status;

    /// <summary>How much of the present turn is used.</summary>
    public long subTime;

    public int timeOut;
    public int voteTimeOut;
}

/// <summary>A game begins, with this client's own word.</summary>
public sealed class StartGameData
{
    public int currentIndex;
    public int masterIndex;
    public List<string?>? player;
    public int playerSize;
    public int startIndex;
    public int undercoverSize;
    public int timeOut;
    public int voteTimeOut;

    /// <summary>"None" is a blank card.</summary>
    public string? word;
}

/// <summary>The turn passes.</summary>
public sealed class SpeakData
{
    public int currentIndex;
    public int startIndex;
}

/// <summary>A vote opens among some seats: after the last turn, or again among those tied.</summary>
public sealed class OnceOverData
{
    /// <summary>Whether this client may vote.</summary>
    public bool isAllow;

    public List<int>? vote;
}

/// <summary>Who has voted so far, or how the vote came out.</summary>
public sealed class OnceOverResultData
{
    public const int GaveUp = -1;

    public int dieIndex;
    public bool isOver;

    /// <summary>The voter's seat, as decimal text, to the seat it voted for or <see cref="GaveUp"/>.</summary>
    public Dictionary<string, int>? result;

    /// <summary>The seats with the most votes: one is out, more are tied, none means nobody is out.</summary>
    public List<int>? voteIndexList;

    /// <summary>"END" when this vote ends the game.</summary>
    public string? status;
}

public sealed class GameOverData
{
    public const int CiviliansWon = 0;

    public bool isWin;
    public string? normalWord;
    public string? undercoverWord;
    public int playerSize;

    /// <summary>Each seat's word: one that is not <see cref="normalWord"/> was a spy's.</summary>
    public List<string?>? playerWord;

    public List<int>? winIndex;

    /// <summary><see cref="CiviliansWon"/>, or any other value for the spies.</summary>
    public int winType;

    public int coin;
    public int score;
}

/// <summary>One chat line, in coloured pieces.</summary>
public sealed class SystemMessageData
{
    public List<Message?>? message;
}

public sealed class Message
{
    public string? str;

    /// <summary>Such as "#FFC845".</summary>
    public string? color;
}

/// <summary>The payload of a vote.</summary>
public sealed class SendVoteData
{
    public int voteIndex;
}

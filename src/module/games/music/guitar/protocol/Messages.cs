namespace Lounge.Games.Guitar;

/// <summary>The song and where in its chords the game starts.</summary>
public sealed class InitData
{
    public string? musicName;

    /// <summary>The chart's name on the resource server, without its suffix.</summary>
    public string? musicFile;

    /// <summary>The sound set in which the host plays the chords.</summary>
    public int chordType;

    public int startChordIndex;

    /// <summary>A position in the song's chord play queue.</summary>
    public int startPlayIndex;
}

/// <summary>A press of the player's: the chord pressed, and the position of the next chord to play after it.</summary>
public sealed class GameData
{
    /// <summary>In the song's chord list.</summary>
    public int chordIndex;

    /// <summary>In the song's chord play queue.</summary>
    public int playIndex;
}

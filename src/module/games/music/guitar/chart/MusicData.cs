namespace Lounge.Games.Guitar;

/// <summary>A song ready to be played.</summary>
public sealed class MusicData
{
    /// <summary>The song's distinct chords, in order of first appearance.</summary>
    public List<ChordData> chordList = [];

    /// <summary>One entry of <see cref="chordList"/> for each word that carries a chord.</summary>
    public List<ChordData> chordPlayQueue = [];

    public List<MusicSentence> sentenceList = [];
}

/// <summary>A chord of a song: its place in the song's chord list, and its name.</summary>
public sealed class ChordData
{
    public int index;
    public string tag = "";
}

/// <summary>A chart as the resource server has it.</summary>
public sealed class TempData
{
    public List<MusicSentence> sentenceList = [];
}

public sealed class MusicSentence
{
    public List<MusicWord> wordList = [];
}

public sealed class MusicWord
{
    public int start;
    public int end;
    public string? value;
    public int chodStart;

    /// <summary>Null for a word without a chord.</summary>
    public string? chodName;

    /// <summary>Filled in by the loader.</summary>
    public int chordIndex;
}

namespace Lounge.Games.Piano;

/// <summary>A chart as the resource server has it. Its times are in ticks.</summary>
public sealed class MusicData
{
    public List<KeysData> tiles = [];

    /// <summary>Ticks in one tile height.</summary>
    public int tickPerTile;

    public string? author;
    public int bpm;
}

/// <summary>A tile of a chart.</summary>
public sealed class KeysData
{
    public int start;
    public int duration;
    public int line;
    public List<KeyNodes>? notes;
}

/// <summary>A note of a tile.</summary>
public sealed class KeyNodes
{
    /// <summary>How long after the touch it sounds: ticks in the chart, milliseconds once loaded.</summary>
    public int appear;

    /// <summary>The key, 21 to 108.</summary>
    public int id;
}

namespace Lounge.Games.Piano;

public enum TileType { Common, Long, Many }

/// <summary>A tile ready to be spawned. Its frames are milliseconds on the game's timeline.</summary>
public sealed class PianoTileData
{
    /// <summary>Its place in the chart, by which the server knows it too.</summary>
    public int id;

    /// <summary>In tile heights, at least 1.</summary>
    public float length;

    public List<KeyNodes>? notes;
    public TileType type;
    public bool isLast;
    public int lineNum;
    public int startFrame;
    public int endFrame;
}

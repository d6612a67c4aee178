using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Piano;

public delegate void LoadedDelegate(List<PianoTileData> tiles, int millisecondsPerTile);

/// <summary>Downloads a piano chart and turns its ticks into milliseconds.</summary>
public sealed class MusicLoader : ChartLoader
{
    public const int Columns = 4;

    /// <summary>At these two values a tick is a millisecond.</summary>
    const float UnitTicksPerTile = 288, UnitBpm = 100;

    const float ShortestHold = 1.5f;

    /// <summary>
    /// Returns at once. The callback runs later on the main thread, and only on success. <paramref name="speed"/> and
    /// <paramref name="hasMany"/> have no effect.
    /// </summary>
    public static void Load(string url, float speed, bool hasMany, LoadedDelegate loadDelegate) =>
        Http(url, "GET", null, null, text =>
        {
            var (tiles, millisecondsPerTile) = Prepare(Json.Read<MusicData>(text));
            MainThreadCall.SafeCallback(() => loadDelegate(tiles, millisecondsPerTile));
        });

    static (List<PianoTileData> Tiles, int MillisecondsPerTile) Prepare(MusicData chart)
    {
        var ticksPerMillisecond = chart.tickPerTile / UnitTicksPerTile * (chart.bpm / UnitBpm);
        int Milliseconds(float ticks) => (int)(ticks / ticksPerMillisecond);

        if (chart.bpm <= 0 || chart.tickPerTile <= 0 || Milliseconds(chart.tickPerTile) == 0)
            throw new InvalidDataException($"a chart cannot have bpm {chart.bpm} and tickPerTile {chart.tickPerTile}");

        List<PianoTileData> tiles = [];
        foreach (var (id, tile) in chart.tiles.Index())
        {
            var height = (float)tile.duration / chart.tickPerTile;
            var isHeld = height >= ShortestHold;
            tile.notes?.ForEach(note => note.appear = Milliseconds(note.appear));
            tiles.Add(new()
            {
                id = id,
                length = isHeld ? height : 1,
                notes = tile.notes,
                type = isHeld ? TileType.Long : TileType.Common,
                isLast = id == chart.tiles.Count - 1,
                // A tile beside the board could not be touched, and would put every later touch out of order.
                lineNum = Math.Clamp(tile.line, 0, Columns - 1),
                startFrame = Milliseconds(tile.start),
                endFrame = Milliseconds((long)tile.start + tile.duration),
            });
        }
        return (tiles, Milliseconds(chart.tickPerTile));
    }
}

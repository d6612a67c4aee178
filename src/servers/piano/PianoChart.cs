namespace Lounge.Servers;

/// <summary>What a table needs of a piano chart: when each tile is best played and what it can earn. Times are in ms.</summary>
sealed record PianoChart(IReadOnlyList<PianoChart.Tile> Tiles, int Length)
{
    public const int TapPoints = 2;

    /// <summary>A client's timeline moves in these steps, and it drops a replayed touch that falls between two.</summary>
    const int Step = 20;

    const int StepsPerHoldPoint = 6;
    const int TilesToPlayLine = 2, TilesAcrossBoard = 4;
    const double ShortestHold = 1.5;
    const double TilePeriodAtOneBpm = 28_800;

    public int PerfectScore { get; } = Tiles.Sum(tile => tile.Points);

    /// <summary>Null when the text is not a playable chart.</summary>
    public static PianoChart? Read(string? json)
    {
        if (Table.Parse<ChartFile>(json) is not { Bpm: > 0, TickPerTile: > 0, Tiles.Length: > 0 } file)
            return null;

        var period = TilePeriodAtOneBpm / file.Bpm;
        int Time(double tileHeights) => (int)(tileHeights * period / Step) * Step;

        var tiles = file.Tiles.Select((tile, id) =>
        {
            var reachesLine = (double)tile.Start / file.TickPerTile + TilesToPlayLine;
            var height = (double)tile.Duration / file.TickPerTile;
            return new Tile(id, Time(reachesLine), HeldFor: height >= ShortestHold ? Time(height) - Step : 0);
        }).ToList();
        var last = file.Tiles[^1];
        return new PianoChart(tiles, Time((double)(last.Start + last.Duration) / file.TickPerTile + TilesAcrossBoard));
    }

    /// <param name="HeldFor">0 for a tap tile.</param>
    public sealed record Tile(int Id, int TouchAt, int HeldFor)
    {
        public int Points => HeldFor == 0 ? TapPoints : 1 + HeldFor / Step / StepsPerHoldPoint;
    }

    sealed record ChartFile(int Bpm, int TickPerTile, ChartTile[]? Tiles);

    readonly record struct ChartTile(int Start, int Duration);
}

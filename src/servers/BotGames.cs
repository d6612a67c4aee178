namespace Lounge.Servers;

/// <summary>The outcome of playing one game many times with bots on every seat, with no sockets and no waiting.</summary>
/// <param name="Finished">The games that reached their last record.</param>
/// <param name="Longest">In table time.</param>
public sealed record BotGames(int Finished, TimeSpan Longest)
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public static IReadOnlyList<string> TableGames { get; } = ["spy", "unocard", "xiyoucard"];

    /// <summary>Plays the seeds from 0 up to the count.</summary>
    public static BotGames Play(string game, int count)
    {
        var runs = Enumerable.Range(0, count).Select(seed => PlayOne(game, seed)).ToList();
        return new BotGames(runs.Count(run => run.IsOver), runs.Select(run => run.Length).DefaultIfEmpty().Max());
    }

    static (bool IsOver, TimeSpan Length) PlayOne(string game, int seed)
    {
        var run = new DryRun(game, new TableSetup { Seed = seed, IsWatching = true });
        run.Enter();
        while (!run.Table.IsOver && run.Step(Patience))
        {
        }
        return (run.Table.IsOver, run.Now);
    }
}

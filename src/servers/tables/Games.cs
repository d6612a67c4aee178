/*
 * Maps each game name to a factory that builds its table on a given link and setup.
 */
namespace Lounge.Servers;

/// <summary>The games, by the names in their addresses.</summary>
static class Games
{
    /// <summary>
    /// Names match by exact case, and the indexer throws on an unknown one, as in DryRun's
    /// constructor.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<ITableLink, TableSetup, Table>> ByName { get; } =
        new Dictionary<string, Func<ITableLink, TableSetup, Table>>
        {
            ["piano"] = (link, setup) => new PianoTable(link, setup),
            ["guitar"] = (link, setup) => new GuitarTable(link, setup),
            ["robsing"] = (link, setup) => new RobSingTable(link, setup),
            ["spy"] = (link, setup) => new SpyTable(link, setup),
            ["unocard"] = (link, setup) => new UnoTable(link, setup),
            ["xiyoucard"] = (link, setup) => new XiyouTable(link, setup),
        };
}

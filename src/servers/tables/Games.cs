namespace Lounge.Servers;

/// <summary>The games, by the names in their addresses.</summary>
static class Games
{
    public static IReadOnlyDictionary<string, Func<ITableLink, TableSetup, Table>> ByName { get; } =
        new Dictionary<string, Func<ITableLink, TableSetup, Table>>
        {
        };
}

namespace Lounge.Servers;

/// <summary>What a table's address asks for, and where the table finds its pictures and charts.</summary>
sealed record TableSetup
{
    public int Seed { get; init; }

    /// <summary>The caller, unless the enter request names one.</summary>
    public int UserId { get; init; }

    public int RoomMode { get; init; }

    public bool IsWatching { get; init; }

    public string ResourceServer { get; init; } = "";

    /// <summary>The text at a path of the resource server, or null.</summary>
    public Func<string, string?> ReadResource { get; init; } = _ => null;
}

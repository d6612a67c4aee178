namespace Lounge.Desktop;

/// <summary>A game that is played at a table of the game server, watched there, or played offline.</summary>
/// <param name="table">The game server's name for its tables.</param>
abstract class WatchableGame(string key, string title, string blurb, string table) : Exhibit(key, title, blurb)
{
    public const string Play = "Play", Watch = "Watch", Offline = "Offline";

    public override IReadOnlyList<string> Modes => [Play, Watch, Offline];

    /// <summary>Starts the game as the mode asks: offline with no table, and at a table as a player or a watcher.</summary>
    protected void StartGame(Visit visit, int roomMode = 0) =>
        visit.StartGame(visit.Mode == Offline ? null : table, isPlayer: visit.Mode != Watch, roomMode);
}

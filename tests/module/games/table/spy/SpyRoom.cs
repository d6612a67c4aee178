using Lounge.Games.Spy;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Games.Spy;

/// <summary>The spy scene at a scripted server, entered as user 7; or offline, when made without a server.</summary>
sealed class SpyRoom : IDisposable
{
    public const int Me = 7;

    /// <summary>Users 7, 2 and 3 in the first seats, then empty ones.</summary>
    public const string Three = """["7","2","3","-1","-1","-1","-1","-1"]""";

    public SpyRoom(bool online = true, bool isPlayer = true)
    {
        Host = new(servers: true);
        Server = online ? new(Host) : null;
        Host.Open("spy").Send("SetGameParams",
            Json.Write(new GameInitData { userId = Me, ticket = "secret", url = Server?.Url, isPlayer = isPlayer }));
    }

    public TestHost Host { get; }
    public ScriptedServer? Server { get; }

    public static SpyGameController Game => SceneObject.Require("GameController").Require<SpyGameController>();

    /// <summary>The game requests so far, each the text of its command object, or null for entering.</summary>
    public List<string?> Requests => [.. Server!.BodiesOf(11000).Select(body => Json.Read<Body>(body).data)];

    /// <summary>A game message: the members of its record, beside its game type.</summary>
    public SpyRoom Say(string gameType, string members = "")
    {
        var message = $$"""{"gameType":"{{gameType}}"{{(members == "" ? "" : "," + members)}}}""";
        Server!.Say(21000, Json.Write(new Body { data = message }));
        return this;
    }

    /// <summary>A table state with its players named after their ids; the empty seat has an entry of its own.</summary>
    public SpyRoom Status(string status = "PLAYING", string players = Three, string more = "")
    {
        var ids = Json.Read<List<string>>(players).Distinct();
        var infos = string.Join(",", ids.Select(id => $$"""{"userId":"{{id}}","nickName":"{{(id == "-1" ? "" : "P" + id)}}","gender":0}"""));
        return Say("GAME_STATUS", $$"""
            "player":{{players}},"playerInfo":[{{infos}}],"status":"{{status}}","timeOut":30000,"voteTimeOut":15000{{more}}
            """);
    }

    /// <summary>A started game whose first turn is seat 1's, the word's flight over.</summary>
    public SpyRoom Started(string word = "猫")
    {
        Status("READYING").Say("START_GAME", $$"""
            "currentIndex":1,"playerSize":3,"undercoverSize":1,"timeOut":30000,"voteTimeOut":15000,"word":"{{word}}"
            """);
        Host.Until(() => !Host.Shows("WordDialog"));
        return this;
    }

    /// <summary>The seat numbers whose countdowns show, each with its time.</summary>
    public static List<string> Countdowns() =>
    [
        .. Cards().Where(card => card.speak.Object.ActiveInHierarchy).Select(card => $"{card.seatId}:{card.speak.timeText.Value}"),
    ];

    public static IEnumerable<UserItemController> Cards() =>
        SceneObject.Require("UserList").AllBelow<UserItemController>().OrderBy(card => card.seatId);

    public static List<string> Shown(string root, Func<SceneObject, bool>? which = null) =>
    [
        .. SceneObject.Require(root).AllBelow<Text>()
            .Where(text => text.Object.ActiveInHierarchy && (which?.Invoke(text.Object) ?? true) && text.Value != "")
            .Select(text => text.Value!),
    ];

    public void Dispose()
    {
        Host.Dispose();
        Server?.Dispose();
    }

    sealed class Body
    {
        public string? data;
    }
}

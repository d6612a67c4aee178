using System.Text.Json;
using System.Text.Json.Nodes;
using Lounge.Games.Cards;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Games.Cards;

/// <summary>Where a finger lands on the colour picker.</summary>
enum Quadrant
{
    UpperLeft,
    UpperRight,
    LowerRight,
    LowerLeft,
}

/// <summary>
/// A card game's scene with a scripted server, entered by user 7, who sits on seat 0 of four. It notes the requests that
/// the game sends, and taps what a player would.
/// </summary>
sealed class CardTable : IDisposable
{
    public const int Me = 7;
    public const string Ticket = "tk-5f3a";

    public static readonly string[] Players = ["7", "8", "9", "10"];

    CardTable(string scene)
    {
        Host = new TestHost(servers: true);
        Server = new ScriptedServer(Host);
        Host.Open(scene).Send("SetGameParams",
            Json.Write(new GameInitData { userId = Me, ticket = Ticket, url = Server.Url, isPlayer = true }));
    }

    public TestHost Host { get; }
    public ScriptedServer Server { get; }

    /// <summary>The command objects of the game requests so far, oldest first.</summary>
    public List<string> Requests =>
    [
        .. Server.BodiesOf(11000).Select(body => JsonNode.Parse(body)!["data"]).OfType<JsonValue>().Select(data => data.GetValue<string>()),
    ];

    public List<string> Plays => [.. Requests.Where(request => request.StartsWith("""{"gameType":"OUT_CARD""", StringComparison.Ordinal))];

    public static IEnumerable<CardView> Hand =>
        SceneObject.Require("HandCardBoard").AllBelow<CardView>().Where(card => card.Object.ActiveInHierarchy);

    public static int[] HandValues => [.. Hand.Select(card => card.GetCardValue())];

    /// <summary>The values of the cards in the air; those that wait for their turn to set off are not shown yet.</summary>
    public static int[] Flying =>
        [.. SceneObject.Require("Stage").AllBelow<CardView>().Where(card => card.Object.ActiveInHierarchy).Select(card => card.GetCardValue())];

    /// <summary>The first object of that name at or below the object of a path.</summary>
    public static SceneObject Below(string path, string name) => Below(SceneObject.Require(path), name);

    public static SceneObject Below(SceneObject root, string name) => root.Subtree().First(node => node.Name == name);

    public static string? TextBelow(string path, string name) => Below(path, name).Get<Text>()?.Value;

    public static string? TextBelow(SceneObject root, string name) => Below(root, name).Get<Text>()?.Value;

    public static CardTable Entered(string scene = "unoCard") => new(scene);

    /// <summary>Seated and started, and with this hand when it has landed; every other seat holds seven cards.</summary>
    public static CardTable Dealt(int[] hand, bool myTurn, string scene = "unoCard")
    {
        var table = new CardTable(scene).Seat();
        var current = myTurn ? 0 : 1;
        table.Say("START_GAME", new { currentIndex = current, master = 0, player = Players });
        table.Deal(hand, [hand.Length, 7, 7, 7], current);
        return table;
    }

    /// <summary>Sends a game message: the record's members beside its game type.</summary>
    public CardTable Say(string gameType, object record)
    {
        var message = JsonSerializer.SerializeToNode(record)!.AsObject();
        message.Insert(0, "gameType", gameType);
        Server.Say(21000, JsonSerializer.Serialize(new { data = message.ToJsonString() }));
        return this;
    }

    public CardTable Seat(string[]? players = null, int currentIndex = 0, string? nickName = null)
    {
        players ??= Players;
        var infos = players.Select(id => new
        {
            userId = id,
            nickName = nickName ?? $"Player {id}",
            avartar = "",
            gender = 0,
            characterInfo = (string?)null,
        });
        return Say("GAME_STATUS", new
        {
            masterId = players[0],
            currentIndex,
            player = players,
            playerInfo = infos,
            status = "WAITING",
            timeOut = 15500,
            onceTime = 90500,
        });
    }

    /// <summary>Deals, and waits for every card to land.</summary>
    public CardTable Deal(int[] hand, int[] counts, int currentIndex, string gameStatus = "PLAYING")
    {
        Say("SEND_CARD", new { cardPoolNum = 40, currentIndex, gameStatus, handCards = hand, playCardNums = counts });
        return Landed();
    }

    /// <summary>Waits long enough for a deal of nine cards to land.</summary>
    public CardTable Landed()
    {
        Host.Wait(3.5f);
        return this;
    }

    /// <summary>Taps the strip that the next card leaves uncovered, of the nth card of that value.</summary>
    public CardTable TapCard(int value, int nth = 0)
    {
        var card = Hand.Where(card => card.GetCardValue() == value).ElementAt(nth);
        var bounds = card.Object.Rect.ScreenBounds;
        Host.Tap(bounds.Min + bounds.Size * new Vector2(0.3f, 0.85f)).Wait(0.3f);
        return this;
    }

    public CardTable Tap(string path)
    {
        Host.Tap(path);
        return this;
    }

    public CardTable PickColour(Quadrant quadrant) => TouchColourPicker(quadrant switch
    {
        Quadrant.UpperLeft => new(-0.5f, 0.5f),
        Quadrant.UpperRight => new(0.5f, 0.5f),
        Quadrant.LowerRight => new(0.5f, -0.5f),
        _ => new(-0.5f, -0.5f),
    });

    /// <summary>Taps the colour picker once it has popped in.</summary>
    /// <param name="offset">From the picker's centre, in its radius, right and up.</param>
    public CardTable TouchColourPicker(Vector2 offset)
    {
        Host.Wait(0.5f);
        var board = SceneObject.Require("ObjBoard").Rect.ScreenBounds;
        Host.Tap(board.Center + offset * board.Width / 2);
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        Server.Dispose();
    }
}

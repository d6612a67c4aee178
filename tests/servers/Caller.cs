using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lounge.Servers.Tests;

/// <summary>A message as the client would name it: by its game type, or by its frame type outside the envelope.</summary>
sealed record Message(string Kind, JsonNode Body)
{
    public static Message Of(Frame frame)
    {
        var body = JsonNode.Parse(frame.Json)!;
        if (frame.Type != 21000)
            return new Message(frame.Type.ToString(), body);
        var inner = JsonNode.Parse((string)body["data"]!)!;
        return new Message((string)inner["gameType"]!, inner);
    }

    public int Int(string member) => (int)Body[member]!;

    public bool Flag(string member) => (bool)Body[member]!;

    public string Text(string member) => (string)Body[member]!;

    public int[] Ints(string member) => Body[member].Deserialize<int[]>()!;

    public string[] Texts(string member) => Body[member].Deserialize<string[]>()!;

    public Message[] Records(string member) => [.. Body[member]!.AsArray().Select(item => new Message(Kind, item!))];
}

/// <summary>Someone who has entered a table that has no socket, and reads its messages one by one.</summary>
sealed class Caller
{
    public const int Id = 7;

    // Twelve tiles, 480 ms apart, the last a hold; and a song with the chords C, G, C.
    static readonly string PianoChart = JsonSerializer.Serialize(new
    {
        bpm = 60,
        tickPerTile = 100,
        tiles = Enumerable.Range(0, 12).Select(i => new { start = i * 100, duration = i < 11 ? 100 : 200 }),
    });

    const string GuitarChart = """
        {"sentenceList":[{"wordList":[{"chodStart":0,"chodName":"C"},{"value":"la"},{"chodStart":900,"chodName":"G"}]},
                         {"wordList":[{"chodStart":2000,"chodName":"C"}]}]}
        """;

    readonly DryRun run;
    int read;

    public Caller(string game, int seed = 0, int roomMode = 0, bool watch = false, string? root = null, int userId = Id)
    {
        run = new DryRun(game, new TableSetup
        {
            Seed = seed,
            UserId = userId,
            RoomMode = roomMode,
            IsWatching = watch,
            ReadResource = root is null ? SmallChart : new ResourceFolder(root).ReadText,
        });
        run.Enter();
    }

    public double Seconds => run.Now.TotalSeconds;

    public bool IsOver => run.Table.IsOver;

    /// <summary>Every message, letting time pass whenever none is waiting, until the table has no more to say.</summary>
    public IEnumerable<Message> Listen()
    {
        while (read < run.Sent.Count || run.Step(TimeSpan.FromHours(1)))
        {
            if (read < run.Sent.Count)
                yield return Message.Of(run.Sent[read++]);
        }
    }

    public Message Await(string kind) => Listen().First(message => message.Kind == kind);

    /// <summary>Sends a request and returns what the table answers at once. <see cref="Listen"/> yields that too.</summary>
    public Message[] Send(int type, string json)
    {
        var before = run.Sent.Count;
        run.Table.Receive(new Frame(type, json));
        return [.. run.Sent.Skip(before).Select(Message.Of)];
    }

    public Message[] Send(int type, object body) => Send(type, JsonSerializer.Serialize(body));

    public Message[] Command(string gameType, object? data = null) =>
        Send(11000, new { data = JsonSerializer.Serialize(new { gameType, data }) });

    static string SmallChart(string path) => path.EndsWith(".txt") ? GuitarChart : PianoChart;
}

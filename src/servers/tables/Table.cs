using System.Text.Json;

namespace Lounge.Servers;

/// <summary>
/// One game for one caller and some bots: plain single-threaded rules behind an <see cref="ITableLink"/>.
/// Nothing happens until the enter request. Times are in seconds.
/// </summary>
abstract class Table(ITableLink link, TableSetup setup)
{
    const string ProtocolVersion = "1.0.0";

    IDisposable? nextStep;

    /// <summary>The game's last record has been sent.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The frame type of the enter request.</summary>
    public abstract int EnterRequest { get; }

    protected TableSetup Setup => setup;

    protected Random Random { get; } = new(setup.Seed);

    /// <summary>By seat. A caller who plays has seat 0.</summary>
    protected Player[] Players { get; private set; } = [];

    /// <summary>The demo users who are not at the table.</summary>
    protected Player[] Bystanders { get; private set; } = [];

    /// <summary>-1 for a watcher.</summary>
    protected int CallerSeat => setup.IsWatching ? -1 : 0;

    protected IEnumerable<int> Seats => Enumerable.Range(0, Players.Length);

    /// <summary>Takes a request. One that cannot be read, or makes no sense now, is dropped.</summary>
    public void Receive(Frame request)
    {
        if (Players.Length > 0)
        {
            if (!IsOver)
                Handle(request);
        }
        else if (request.Type == EnterRequest && Parse<Entry>(request.Json) is { } entry)
        {
            Enter(entry.UserId ?? setup.UserId, entry.Version ?? ProtocolVersion);
        }
    }

    /// <summary>Asked once, on entry.</summary>
    protected abstract int ChooseSeatCount();

    /// <summary>The caller has entered and everyone is seated.</summary>
    protected abstract void Open();

    protected abstract void Handle(Frame request);

    /// <summary>Tells the caller that the entry failed, in the games that have a message for it.</summary>
    protected virtual void Refuse()
    {
    }

    protected void Send(int type, object? body = null) => link.Send(new Frame(type, Write(body ?? new { })));

    /// <summary>Sets what the table does next, in place of what it was going to do: a move cancels its own time-out.</summary>
    protected void Next(double seconds, Action step)
    {
        nextStep?.Dispose();
        nextStep = After(seconds, step);
    }

    /// <summary>Schedules something beside the next step. It lapses when the game ends.</summary>
    protected IDisposable Meanwhile(double seconds, Action action) => After(seconds, () =>
    {
        if (!IsOver)
            action();
    });

    protected void End()
    {
        IsOver = true;
        nextStep?.Dispose();
    }

    protected double Between(double least, double most) => least + Random.NextDouble() * (most - least);

    protected bool Chance(double probability) => Random.NextDouble() < probability;

    protected T AnyOf<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];

    /// <summary>The choice for this seed, such that one table after another goes through them all.</summary>
    protected T InRotation<T>(T[] choices) => choices[(uint)setup.Seed % choices.Length];

    protected static int Milliseconds(double seconds) => (int)Math.Round(seconds * 1000);

    protected static string Write(object record) => JsonSerializer.Serialize(record);

    /// <summary>Null for a text that is missing or is not that record.</summary>
    public static T? Parse<T>(string? json) where T : class
    {
        try
        {
            return json is null ? null : JsonSerializer.Deserialize<T>(json, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    IDisposable After(double seconds, Action action) => link.Schedule(TimeSpan.FromSeconds(seconds), action);

    void Enter(int userId, string version)
    {
        if (version != ProtocolVersion || (userId <= 0 && !setup.IsWatching))
        {
            Refuse();
            return;
        }

        var crowd = Player.Crowd(userId, Random, setup.ResourceServer)[(setup.IsWatching ? 1 : 0)..];
        Players = [.. crowd.Take(ChooseSeatCount())];
        Bystanders = crowd[Players.Length..];
        Open();
    }

    sealed record Entry(int? UserId, string? Version);
}

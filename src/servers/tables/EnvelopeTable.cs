using System.Text.Json;

namespace Lounge.Servers;

/// <summary>A table game: all its traffic rides one frame type each way, as a JSON text under "data".</summary>
abstract class EnvelopeTable(ITableLink link, TableSetup setup) : Table(link, setup)
{
    const int GameRequest = 11000, GameMessage = 21000;

    public override int EnterRequest => GameRequest;

    protected IEnumerable<string> PlayerIds => Players.Select(player => player.Id.ToString());

    protected IEnumerable<object> PlayerInfos => Players.Select(Describe);

    /// <param name="payload">The JSON text of the command's "data", or null.</param>
    protected abstract void Handle(string gameType, string? payload);

    protected sealed override void Handle(Frame request)
    {
        if (request.Type == GameRequest && Parse<Command>(Parse<Envelope>(request.Json)?.Data) is { GameType: { } type } command)
            Handle(type, command.Data?.GetRawText());
    }

    protected override void Refuse() => Tell("ENTER_ERROR", new { });

    /// <summary>Sends a game message: the record's members, with the game type beside them.</summary>
    protected void Tell(string gameType, object record)
    {
        var message = JsonSerializer.SerializeToNode(record)!.AsObject();
        message.Insert(0, "gameType", gameType);
        Send(GameMessage, new { data = message.ToJsonString() });
    }

    protected static object Describe(Player player) => new
    {
        userId = player.Id.ToString(),
        nickName = player.Nickname,
        avartar = player.Portrait,
        gender = player.Gender,
        characterInfo = player.Outfit,
    };

    sealed record Envelope(string? Data);

    sealed record Command(string? GameType, JsonElement? Data);
}

using System.Text.Json;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Table;

/// <summary>
/// How the table games wrap their traffic: one frame type each way, whose body's "data" is the JSON text of an object that
/// names its own kind. A request nests its payload under a further "data"; a message has its members beside its kind.
/// </summary>
public static class Envelope
{
    public const short MSG_TYPE_REQ_SEND_GAME_DATA = 11000;
    public const short MSG_TYPE_RES_SEND_GAME_DATA = 21000;
    public const short MSG_TYPE_REQ_SEND_ROOM_BROADCAST = 10019;
    public const short MSG_TYPE_RES_SEND_ROOM_BROADCAST = 20024;

    /// <summary>The frame body that carries a request or a broadcast record; without one, its "data" is null.</summary>
    public static SenderMap Wrap(object? record)
    {
        var body = new SenderMap();
        body.PutString("data", record is null ? null : Json.Write(record));
        return body;
    }

    /// <summary>A game message's kind, and the text to read that kind's record from.</summary>
    /// <exception cref="JsonException">The body is not an envelope.</exception>
    public static (string GameType, string Text) OpenGame(string body)
    {
        var text = Required(Json.Read<GameBody>(body).data, "data");
        return (Required(Json.Read<GameHead>(text).gameType, "gameType"), text);
    }

    /// <summary>A room broadcast's sender, its kind, and the text to read that kind's record from.</summary>
    /// <exception cref="JsonException">The body is not an envelope.</exception>
    public static (string UserId, string BroadcastType, string Text) OpenBroadcast(string body)
    {
        var broadcast = Json.Read<BroadcastBody>(body);
        var sender = broadcast.userId.ValueKind is JsonValueKind.Number or JsonValueKind.String ? $"{broadcast.userId}" : null;
        var text = Required(broadcast.data, "data");
        return (Required(sender, "userId"), Required(Json.Read<BroadcastHead>(text).broadcastType, "broadcastType"), text);
    }

    static string Required(string? member, string name) => member ?? throw new JsonException($"the message has no \"{name}\"");

    class GameBody
    {
        public string? data = null;
    }

    sealed class BroadcastBody : GameBody
    {
        public JsonElement userId = default;
    }

    sealed class GameHead
    {
        public string? gameType = null;
    }

    sealed class BroadcastHead
    {
        public string? broadcastType = null;
    }
}

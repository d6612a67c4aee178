/*
 * Turns a web request into a running game. Serve looks up the game by the request path, answering
 * 404 if there is none, builds the setup from the query, accepts the socket and stays in
 * TableConnection.Run until the connection ends. One Traffic object is shared by all the
 * connections served here.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Http;

namespace Lounge.Servers;

/// <summary>Opens a table for each socket to <c>/game?userId=7&amp;roomMode=2&amp;watch=1</c>.</summary>
sealed class GameEndpoint(ResourceFolder files, TimeProvider time, int seed)
{
    readonly ConcurrentDictionary<string, int> lastSeeds = new();

    public Traffic Traffic { get; } = new();

    public async Task Serve(HttpContext context)
    {
        var request = context.Request;
        var game = request.Path.Value?.Trim('/') ?? "";
        if (!Games.ByName.TryGetValue(game, out var openTable))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        // A missing or unreadable number counts as 0.
        int Number(string key) => int.TryParse(request.Query[key], out var number) ? number : 0;
        var setup = new TableSetup
        {
            Seed = lastSeeds.AddOrUpdate(game, seed, (_, last) => last + 1),
            UserId = Number("userId"),
            RoomMode = Number("roomMode"),
            IsWatching = Number("watch") == 1,
            ResourceServer = $"http://127.0.0.1:{context.Connection.LocalPort}",
            ReadResource = files.ReadText,
        };

        Traffic.CountOpened();
        try
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            var connection = new TableConnection(socket, time, Traffic);
            await connection.Run(openTable(connection, setup));
        }
        finally
        {
            // In a finally, so the count of open tables falls even when the handshake or the table
            // throws.
            Traffic.CountClosed();
        }
    }
}

/*
 * Plays a piano or card game against the real test servers, breaks the connection in one of
 * several ways, then opens the "room" scene and watches what the abandoned game still does. Enter
 * brings a game to the point of play; the seeded test afterwards restarts the servers and enters
 * once more. The socket count must fall to zero before the log is cleared, so that later errors
 * and events can only come from leftovers.
 */
using Lounge.Games.Piano;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Games;

/// <summary>
/// The game server stops in the middle of a game, or never answers, or the player leaves while it still talks, at
/// moments that a seed picks. The scene can be left, its socket closes, nothing of it reaches the next scene, and once
/// the server is back a new game connects.
/// </summary>
public class GameOutageTests
{
    const int Me = 7;

    static readonly string[] GameEvents = ["GameFinish", "GameExit", "onGameStart"];

    enum Trouble { Stopped, Left, Silent }

    [Theory, MemberData(nameof(Seeds))]
    public void A_game_whose_server_stops_at_any_moment_can_be_left_and_a_new_game_connects_once_it_is_back(int seed)
    {
        using var host = new TestHost(servers: true, seed: seed);
        var random = Outages.Random(seed);
        var (scene, table) = seed % 2 == 0 ? ("piano", "piano") : ("unoCard", "unocard");
        // Seeds 0 to 5 cover each pairing of scene and trouble: 0 is piano Stopped, 3 is unoCard
        // Left, 4 is piano Silent. The draws keep this order, so a seed replays the same moments.
        var (trouble, playing, after) = ((Trouble)(seed / 2 % 3), random.Next(20 * 60), random.Next(3 * 60));

        // Stalled before the game connects, so that it never gets an answer.
        if (trouble == Trouble.Silent)
            host.StallServers();
        Enter(host, scene, table);
        host.Frames(playing);
        if (trouble == Trouble.Stopped)
            host.StopServers().Frames(after);
        // Until the scene is left, socket errors are the only ones allowed, in any of the three
        // cases.
        Assert.All(host.Errors, line => Assert.StartsWith("OnSocketError: ", line));

        host.Open("room").Until(() => SocketClient.OpenCount == 0, seconds: 3);
        // The other two cases stop the server only now, with the socket closed, so that each case
        // restarts from a stopped server.
        if (trouble != Trouble.Stopped)
            host.StopServers();
        host.Clear().Wait(3);
        Assert.Empty(host.Errors);
        Assert.DoesNotContain(host.Events, each => GameEvents.Contains(each.Name));

        host.RestartServers();
        Enter(host, scene, table).Until(() => host.Servers.OpenTables == 1 && host.Servers.FramesSent > 0, seconds: 5).Wait(1);
        Assert.Equal(1, SocketClient.OpenCount);
        Assert.Empty(host.Errors);
    }

    [Theory]
    [InlineData("piano", "piano")]
    [InlineData("unoCard", "unocard")]
    public void A_game_whose_server_hangs_with_the_connection_open_can_be_left(string scene, string table)
    {
        using var host = new TestHost(servers: true);
        // The game connects through this proxy, which can fall quiet without closing the
        // connection, so the game gets no close to react to.
        using var proxy = new FreezingProxy(host.ServerPort);
        Enter(host, scene, table, proxy.Port).Wait(5);
        proxy.Freeze();
        host.Wait(1);

        host.Open("room").Until(() => SocketClient.OpenCount == 0, seconds: 3);
        host.Clear().Wait(3);
        Assert.Empty(host.Errors);
        Assert.DoesNotContain(host.Events, each => GameEvents.Contains(each.Name));
    }

    public static TheoryData<int> Seeds => Outages.Seeds;

    static TestHost Enter(TestHost host, string scene, string table, int? port = null)
    {
        var url = $"ws://127.0.0.1:{port ?? host.ServerPort}/{table}?userId={Me}&roomMode=0";
        host.Open(scene).Send("SetGameParams", Json.Write(new GameInitData { userId = Me, ticket = "t", url = url, isPlayer = true, roomMode = 0 }));
        if (scene == "piano")
        {
            host.Wait(0.5f).Tap("ReadyButton");
            // Keeps the piano playing without taps.
            SceneObject.FindComponent<PianoGameController>()!.autoPlay = true;
        }
        return host;
    }
}

using Lounge.Golvin;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests;

/// <summary>Whatever a scene made, its unloading gives back: objects, library handles and game sockets.</summary>
public sealed class SceneSwitchTests
{
    const int Rounds = 3;

    static readonly string[] Games = ["piano", "guitar", "robSing", "spy", "unoCard", "xiyouCard"];

    [Fact]
    public void Switching_through_every_scene_mid_game_leaks_nothing()
    {
        using var host = new TestHost(servers: true);
        var chance = new Random(7);
        var keys = StartManager.SceneKeys.Where(key => key != "start").ToArray();
        var levels = new List<(int Objects, int Handles, int Sockets, int Tables)>();

        for (var round = 0; round < Rounds; round++)
        {
            chance.Shuffle(keys);
            foreach (var key in keys)
                Visit(host, key, chance);
            host.Open("black").Wait(4);
            levels.Add((AllObjects(), ExportTable.LiveHandles, SocketClient.OpenCount, host.Servers.OpenTables));
        }

        // The first round fills the caches that live for the whole process; from then on nothing may grow.
        Assert.All(levels.Skip(1), level => Assert.Equal(levels[0], level));
        Assert.Equal(0, levels[^1].Sockets);
        Assert.Empty(host.Errors);
    }

    static void Visit(TestHost host, string key, Random chance)
    {
        host.Open(key);
        if (SceneObject.Find("Manager") is not { } manager)
            return;
        var commands = HostCommands.Of(manager).ToHashSet();
        if (commands.Contains("SetRoomSeatType"))
            host.Send("SetRoomSeatType", "Multi");
        if (commands.Contains("SetGameParams"))
            host.Send("SetGameParams", GameParams(host, key));
        else if (commands.Contains("SetSeatInfo"))
            host.Send("SetSeatInfo", Seats);
        if (commands.Contains("StartRecordScreen"))
            host.Send("StartRecordScreen", "1");
        host.Wait(chance.Next(5, 40) / 10f);
    }

    static string GameParams(TestHost host, string key) => Json.Write(new GameInitData
    {
        userId = 7,
        isPlayer = true,
        roomMode = 1,
        ticket = "t",
        url = Games.Contains(key) ? $"{host.Servers.GameServer}/{key.ToLowerInvariant()}?userId=7&roomMode=1" : null,
    });

    static int AllObjects() => Screen.Display.Roots.Sum(root => root.Subtree().Count());

    static readonly string Seats = Json.Write(new SetUserInfoArg
    {
        list =
        [
            .. Enumerable.Range(0, 4).Select(seat => new SetUserInfoArgItem
            {
                userId = 7 + seat,
                seatId = seat,
                userInfo = new() { userId = 7 + seat, gender = seat % 2, nickname = $"user {seat}" },
                characterInfo = Json.Write(new CharacterInfo { hair = seat % 2 == 0 ? "GirlHair_002" : "BoyHair_002" }),
            }),
        ],
    });
}

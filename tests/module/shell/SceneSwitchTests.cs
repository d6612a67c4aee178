using System.Diagnostics;
using Lounge.Golvin;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests;

/// <summary>Whatever a scene made, its unloading gives back: objects, library handles, game sockets, threads and memory.</summary>
public sealed class SceneSwitchTests
{
    // Fourteen rounds through the fifteen scenes make two hundred and ten switches.
    const int Rounds = 14;

    // A thread pool may keep a few more workers after a busy round; a thread per visit would pass this in one round.
    const int SpareThreads = 4;

    // The managed heap may wander by this much between rounds once it has levelled off.
    const long SpareBytes = 4 << 20;

    static readonly string[] Games = ["piano", "guitar", "robSing", "spy", "unoCard", "xiyouCard"];

    [Fact]
    public void Two_hundred_switches_through_every_scene_mid_game_leak_nothing()
    {
        using var host = new TestHost(servers: true);
        var chance = new Random(7);
        var keys = StartManager.SceneKeys.Where(key => key != "start").ToArray();
        var levels = new List<(int Objects, int Handles, int Sockets, int Tables)>();
        var (threads, heap, errors) = (new List<int>(), new List<long>(), new List<string>());

        for (var round = 0; round < Rounds; round++)
        {
            chance.Shuffle(keys);
            foreach (var key in keys)
                Visit(host, key, chance);
            host.Open("black").Wait(4);
            // The host's own record of events and lines would grow with every visit.
            errors.AddRange(host.Errors);
            host.Clear();
            levels.Add((AllObjects(), ExportTable.LiveHandles, SocketClient.OpenCount, host.Servers.OpenTables));
            threads.Add(Process.GetCurrentProcess().Threads.Count);
            heap.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        // The first round fills the caches that live for the whole process; from then on nothing may grow.
        Assert.All(levels.Skip(1), level => Assert.Equal(levels[0], level));
        Assert.Equal(0, levels[^1].Sockets);
        Assert.All(threads.Skip(1), count => Assert.InRange(count, 0, threads[0] + SpareThreads));
        Assert.All(heap.Skip(2), bytes => Assert.InRange(bytes, 0, heap[1] + SpareBytes));
        Assert.Empty(errors);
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

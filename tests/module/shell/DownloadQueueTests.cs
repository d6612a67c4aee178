/*
 * Drives StartManager.CheckResource, which takes a group of files and calls back once the group is
 * complete or has failed. Most of the requests go through Request, which notes the argument of
 * each completed group in a list, so that the order of the callbacks can be compared. Groups wait
 * in StartManager.downloadResourceList while the frames run by the host move them on, and the
 * files read end up in the cache, modelDataDict. The log lines of the queue serve as the record of
 * its tries.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tests.Shell;

public class DownloadQueueTests
{
    const string Archive = "BoyCloth_001.zip";

    [Fact]
    public void A_group_already_cached_is_called_back_before_the_request_returns()
    {
        using var host = new TestHost();
        var heard = new List<string?>();

        // The model is in the cache since start-up, so the useless address is never tried. No
        // frame runs before the check, so both callbacks must come from inside the call, the one
        // for the empty group too.
        Request(["GirlNaked.GOL"], ["nowhere"], "body", heard);
        Request([], [], "nothing", heard);

        Assert.Equal(["body", "nothing"], heard);
        Assert.Empty(StartManager.downloadResourceList);
    }

    [Fact]
    public void A_temporary_group_is_seen_in_the_cache_by_its_callback_and_then_leaves_the_cache_and_the_disk()
    {
        using var host = new TestHost(servers: true);
        var copy = $"{DataFolders.Persistent}/{Archive}";
        var seen = false;

        // The flag is set only if the cache entry and the copy on disk both exist during the
        // callback. Their absence afterwards then shows that the clean-up follows the callback.
        StartManager.instance.CheckResource(
            [Archive], [$"{host.Servers.ResourceServer}/Vy/{Archive}"], [copy], VyModelDataType.binary, "arg",
            (arg, cache) => seen = arg == "arg" && cache[Archive].fileData is { Length: > 0 } && File.Exists(copy), isTempDownload: true);
        host.Until(() => seen);

        Assert.False(StartManager.modelDataDict.ContainsKey(Archive));
        Assert.False(File.Exists(copy));
        Assert.Empty(host.Errors);
    }

    [Fact]
    public void A_dead_remote_file_is_tried_with_growing_pauses_for_half_a_minute_and_a_local_one_once_while_the_groups_behind_complete()
    {
        using var host = new TestHost(servers: true);
        var server = host.Servers.ResourceServer;
        var heard = new List<string?>();
        var failed = new List<string>();
        var missingLocal = $"{DataFolders.Persistent}/gone.bin";
        var tries = () => host.Lines.Count(line => line == $"vexo checkDownloadResource path error: {server}/Vy/NoSuch.zip");

        Request(["a.zip"], [$"{server}/Vy/NoSuch.zip"], "remote", heard, () => failed.Add("remote"));
        Request([Archive], [$"{server}/Vy/{Archive}"], "behind", heard, () => failed.Add("behind"));
        Request(["gone.bin"], [missingLocal], "local", heard, () => failed.Add("local"));
        // One second is enough for the two groups behind only if the dead file at the head does
        // not hold them up.
        host.Until(() => heard.Count == 1 && failed.Count == 1, seconds: 1);
        Assert.Equal(["behind"], heard);
        Assert.Equal(["local"], failed);

        // When each try was made, on the module's clock.
        var asked = new List<float> { 0 };
        var start = Clock.RealTime;
        while (failed.Count == 1 && Clock.RealTime - start < 60)
        {
            // Going one frame at a time dates each new try to the frame in which its log line
            // appears; the 60 s limit ends the loop if the queue never gives up.
            host.Frames(1);
            if (tries() > asked.Count)
                asked.Add(Clock.RealTime - start);
        }

        Assert.Equal(["local", "remote"], failed);
        // Pairs each time with the next: tries at 0, 1 and 3 s would give pauses of 1 and 2 s. The
        // pauses may not shrink, and the last must be more than twice the first.
        var pauses = asked.Zip(asked.Skip(1), (before, after) => after - before).ToList();
        Assert.True(pauses.Count >= 4 && pauses.SequenceEqual(pauses.Order()) && pauses[^1] > 2 * pauses[0], string.Join(", ", pauses));
        Assert.InRange(Clock.RealTime - start, 30, 40);
        Assert.Single(host.Lines, line => line == $"vexo checkDownloadResource path error: {missingLocal}");
        Assert.Collection(host.Errors,
            line => Assert.Equal($"vexo checkDownloadResource gave up: {missingLocal}: Could not find file '{missingLocal}'.", line),
            line => Assert.Matches($"^vexo checkDownloadResource gave up: {server}/Vy/NoSuch.zip: .*404", line));
        Assert.Empty(StartManager.downloadResourceList);

        // Giving up has to be final, so five more seconds may not add a try.
        var given = tries();
        host.Wait(5);
        Assert.Equal(given, tries());
    }

    [Fact]
    public void Groups_that_complete_in_one_pass_are_called_back_newest_first()
    {
        using var host = new TestHost(servers: true);
        var url = $"{host.Servers.ResourceServer}/Vy/{Archive}";
        var heard = new List<string?>();

        Request([Archive], [url], "first", heard);
        Request([Archive], [url], "second", heard);
        host.Until(() => heard.Count == 2);

        // The group added last is called back first, and the one success line below shows that
        // both shared a single download.
        Assert.Equal(["second", "first"], heard);
        Assert.Single(host.Lines, line => line == $"vexo checkDownloadResource success: {url}");
    }

    // The addresses double as paths, as they do for textures, so no copy is written.
    static void Request(List<string> names, List<string> urls, string arg, List<string?> heard, Action? onFailure = null) =>
        StartManager.instance.CheckResource(names, urls, urls, VyModelDataType.binary, arg, (given, _) => heard.Add(given), false, onFailure);
}

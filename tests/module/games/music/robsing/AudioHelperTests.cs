/*
 * Checks how AudioHelper fetches songs from the host's resource server, keeps one source for each
 * in audioSourceList, and plays or stops them. Fetching takes time, so the tests run the host
 * until the list or a callback shows that the song has arrived or failed. Helper supplies the
 * component from an opened robSing scene.
 */
using Lounge.Games.RobSing;
using Lounge.Platform;

namespace Lounge.Tests.Games.RobSing;

/// <summary>Songs are fetched once and kept; a song that cannot be had is logged, and nothing is kept of it.</summary>
public class AudioHelperTests
{
    [Fact]
    public void A_kept_song_restarts_on_its_own_source_and_stopping_keeps_it()
    {
        using var host = new TestHost(servers: true);
        var helper = Helper(host);
        var song = host.Servers.ResourceServer + "/vorn/resource/robMusic/jasmine.mp3";

        // Stopping before any song was asked for must do no more than log its line.
        helper.StopAudio();
        Assert.Equal("StopAudio", host.Lines[^1]);

        helper.PlayAudio(song);
        host.Until(() => helper.audioSourceList!.Count == 1, seconds: 5);
        var source = Assert.Single(helper.audioSourceList!.Values);
        // The song is kept by now, so playing it twice more must add no source. The single success
        // line at the end shows that it was fetched once.
        helper.PlayAudio(song);
        helper.PlayAudio(song);
        Assert.Equal((1, true), (helper.audioSourceList.Count, source.IsPlaying));

        helper.StopAudio();
        Assert.Equal((1, false), (helper.audioSourceList.Count, source.IsPlaying));
        Assert.Equal(1, host.Lines.Count(line => line.StartsWith("preload audio success")));
    }

    [Fact]
    public void A_song_asked_for_and_then_stopped_stays_silent_when_it_arrives()
    {
        using var host = new TestHost(servers: true);
        var helper = Helper(host);

        helper.PlayAudio(host.Servers.ResourceServer + "/vorn/resource/robMusic/new_year.mp3");
        // Stops while the song is still on its way. The two extra frames below would give away a
        // late start.
        helper.StopAudio();
        host.Until(() => helper.audioSourceList!.Count == 1, seconds: 5).Frames(2);

        Assert.False(helper.audioSourceList!.Values.Single().IsPlaying);
    }

    [Theory]
    [InlineData("missing.mp3")]
    [InlineData("broken.mp3")]
    public void A_song_that_cannot_be_had_calls_back_with_nothing_and_is_not_kept(string file)
    {
        using var folder = new TempFolder();
        // Only broken.mp3 is written. One case therefore finds no file, the other a file too short
        // to be a song.
        File.WriteAllBytes(folder.File("broken.mp3"), [0xFF, 0xFB, 1, 2, 3, 4, 5]);
        using var host = new TestHost(new HostSetup { Servers = true, ServerRoot = folder.Path });
        var helper = Helper(host);
        // A null source is the expected result, so a separate flag has to tell "called with null"
        // from "not called yet".
        var (isCalled, given) = (false, (AudioSource?)null);

        helper.PreLoadOnlineAudio($"{host.Servers.ResourceServer}/{file}", source => (isCalled, given) = (true, source));
        host.Until(() => isCalled, seconds: 5);

        Assert.Null(given);
        Assert.Empty(helper.audioSourceList!);
        Assert.StartsWith("preload audio error: ", Assert.Single(host.Errors));
    }

    static AudioHelper Helper(TestHost host)
    {
        host.Open("robSing").Frames(1);
        return SceneObject.FindComponent<AudioHelper>()!;
    }
}

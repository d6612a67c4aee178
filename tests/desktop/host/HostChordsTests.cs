/*
 * Plays chords by their text keys through HostChords and measures the loudest sample that the
 * mixer then gives. Silence is expected as exactly 0, a sounding chord only within a range.
 */
using Lounge.Desktop;
using Lounge.Platform;

namespace Lounge.Tests.Host;

// A process has one runtime, so the tests that start it take turns.
[Collection(nameof(Runtime))]
public class HostChordsTests
{
    [Fact]
    public void A_chord_sounds_from_its_set_until_it_is_stopped_and_unknown_or_malformed_ones_stay_silent()
    {
        using var data = new TempFolder();
        Runtime.Start(new(Baked.Root, data.Path));
        try
        {
            var chords = new HostChords();
            // 20 ms, twice the fade of a stopped sound.
            var heard = new float[Mixer.SampleRate / 50 * Mixer.Channels];
            // Takes the next 20 ms out of the mixer, so each call moves the sound on.
            float Loudest()
            {
                Mixer.Pull(heard);
                return heard.Max(Math.Abs);
            }

            chords.Preload("1&1&Am");
            chords.Preload("2&0&Nowhere");
            // The first was preloaded above without an exception though it cannot sound; the
            // others were not preloaded.
            foreach (var silent in (string[])["2&0&Nowhere", "3&0&C", "1&0&../../C", "Am"])
            {
                chords.Play(silent);
                Assert.Equal(0, Loudest());
            }

            chords.Play("1&1&Am");
            Assert.InRange(Loudest(), 0.01, 1);
            chords.Stop();
            // This stretch still holds the fade, so its loudness is dropped and the one after it
            // must be silent.
            _ = Loudest();
            Assert.Equal(0, Loudest());

            chords.Unload("1");
            chords.Play("1&1&Am");
            Assert.Equal(0, Loudest());
        }
        finally
        {
            Runtime.Stop();
        }
    }
}

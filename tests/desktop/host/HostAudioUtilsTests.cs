/*
 * Plays files through HostAudioUtils and takes the mixed samples straight from Mixer.Pull, so what
 * would be heard can be measured without a sound device.
 */
using Lounge.Desktop;
using Lounge.Platform;

namespace Lounge.Tests.Host;

// A process has one runtime, so the tests that start it take turns.
[Collection(nameof(Runtime))]
public class HostAudioUtilsTests
{
    [Fact]
    public void A_note_is_heard_within_two_milliseconds_and_a_file_that_is_no_sound_stays_silent()
    {
        using var data = new TempFolder();
        Runtime.Start(new(Baked.Root, data.Path));
        try
        {
            var pool = new HostAudioUtils(maxStreams: 4);
            // A 500th of a second is 2 ms, with one sample for each channel.
            var heard = new float[Mixer.SampleRate / 500 * Mixer.Channels];

            pool.playSound(pool.loadSound("VyAsset.cfg"), volume: 1);
            pool.playSound(pool.loadSound("missing.mp3"), volume: 1);
            Mixer.Pull(heard);
            Assert.Equal(0, heard.Max());

            pool.playSound(pool.loadSound("android/Piano/notes/72.mp3"), volume: 1);
            Mixer.Pull(heard);
            // The peak may be negative, hence the absolute value.
            Assert.InRange(heard.Max(Math.Abs), 0.03, 0.5);
        }
        finally
        {
            // Runs after a failed assertion too, so that the next test can start the runtime.
            Runtime.Stop();
        }
    }
}

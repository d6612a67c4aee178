/*
 * Plays clips of a constant level without a sound device and inspects the samples that the mixer
 * hands out, then checks that bytes which are no sound are refused.
 */
using Lounge.Platform;

namespace Lounge.Tests;

public class MixerTests : PlatformTest
{
    /// <summary>
    /// A sample of 8192 out of 32768 is heard as 0.25.
    /// </summary>
    static AudioClip Level(float seconds) => new("level", [.. Enumerable.Repeat((short)8192, (int)(seconds * 22050))], 1, 22050);

    [Fact]
    public void Without_a_device_sounds_add_up_and_end_on_time()
    {
        var heard = new List<float>();
        Mixer.Mixed += block => heard.AddRange(block);
        var source = Live().Add(new AudioSource { Clip = Level(1) });

        source.Play();
        source.PlayOnce(Level(0.5f));
        Seconds(0.9);
        Assert.True(source.IsPlaying);
        Seconds(0.3);

        Assert.False(source.IsPlaying);
        // Both clips sound at 0.25 s (0.25 + 0.25), the long one alone at 0.75 s, and none at 1.1
        // s. The factor 2 steps over interleaved left and right samples.
        Assert.Equal([0.5, 0.25, 0], new[] { 0.25, 0.75, 1.1 }.Select(time => Math.Round(heard[(int)(time * Mixer.SampleRate) * 2], 2)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("<html>not found</html>")]
    [InlineData("RIFF....WAVEdata")]
    public void What_is_not_a_sound_is_refused(string file) =>
        Assert.Throws<InvalidDataException>(() => AudioClip.Decode(System.Text.Encoding.ASCII.GetBytes(file)));
}

/*
 * Checks the chords a watcher hears, reading the clock lazily as each press arrives, so that a
 * press carries its own time.
 */
namespace Lounge.Servers.Tests;

public class GuitarTableTests
{
    [Fact]
    public void A_watcher_sees_every_chord_in_time_and_never_a_position_past_the_last()
    {
        var watcher = new Caller("guitar", watch: true);

        var presses = watcher.Listen().Where(message => message.Kind == "21002")
            .Select(press => (Math.Round(watcher.Seconds, 1), press.Int("chordIndex"), press.Int("playIndex")));

        Assert.Equal([(2, 0, 1), (2.9, 1, 2), (4, 0, 2)], presses.ToList());
    }
}

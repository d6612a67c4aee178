/*
 * Tests the charts made from short songs, with the JSON flattened into one line for each tile or
 * sentence so that a failure is easy to read.
 */
using System.Text.Json.Nodes;
using Lounge.Baker.Sound;

namespace Lounge.Tests.Sound;

public class ChartsTests
{
    [Fact]
    public void Notes_off_the_beat_and_the_left_hand_ride_on_the_tile_before_them()
    {
        var chart = JsonNode.Parse(Charts.ForPiano(new Song("""
            author: Anon
            tempo: 125
            right: C4 E4:1.5 D4:.5
            left:  C3+G3:2 Bb2
            """)))!;

        Assert.Equal(60, (int)chart["bpm"]!);
        // A beat lasts 60000 / 125 = 480 ms. Bb2 starts at 960 and D4 at 1200, so on the tile from
        // 480 they appear at 480 and 720.
        Assert.Equal(
            ["0+480: 60@0 48@0 55@0", "480+960: 64@0 46@480 62@720"],
            chart["tiles"]!.AsArray().Select(tile => $"{tile!["start"]}+{tile["duration"]}: "
                + string.Join(' ', tile["notes"]!.AsArray().Select(note => $"{note!["id"]}@{note["appear"]}"))));
    }

    [Fact]
    public void A_chord_is_marked_on_the_word_during_which_it_begins()
    {
        var chart = JsonNode.Parse(Charts.ForGuitar(new Song("""
            tempo: 60
            chords: C:3 G
            words: one two
            words: three:2
            """)))!;

        // A beat lasts 1000 ms. G begins after 3 beats, while "three" sounds from 2000 to 4000.
        Assert.Equal(
            ["one:C@0 two:@0", "three:G@3000"],
            chart["sentenceList"]!.AsArray().Select(sentence => string.Join(' ',
                sentence!["wordList"]!.AsArray().Select(word => $"{word!["value"]}:{word["chodName"]}@{word["chodStart"]}"))));
    }
}

/*
 * Looks at what the guitar scene draws: positions, colours and transparency of the lyrics, chord
 * buttons and lights. GuitarRoom sets up the scene with its song; from there a test either presses
 * chords or feeds a layout its own list to reach sizes that the song lacks. Animated values are
 * read only after enough frames have run.
 */
using Lounge.Games.Guitar;
using Lounge.Platform;

namespace Lounge.Tests.Games.Guitar;

/// <summary>The chord buttons, the lyrics with their markers, and the side lights.</summary>
public class GuitarDisplayTests
{
    const float Word = 76;

    [Fact]
    public void A_marker_sits_where_its_chord_begins_within_the_word_but_never_far_left_of_it()
    {
        using var room = new GuitarRoom().SetUp();
        float[][] markers = [.. GuitarRoom.Game.sentenceLayout.sentenceList
            .Select(sentence => sentence.lightList.Select(light => light.Object.Rect.AnchoredPosition.X).ToArray())];

        // With words 76 wide, the second marker stands at 190, halfway into the third word. In the
        // next sentence it stands at 46, 30 left of the second word's edge at 76.
        Assert.Equal([[0, 2 * Word + Word / 2], [0, Word - 30], [0]], markers);
        Assert.Equal(["一", "三"], GuitarRoom.Game.sentenceLayout.sentenceList[0].chordWordList.Select(word => word.Value));
    }

    [Fact]
    public void The_lit_word_takes_its_chords_colour_or_firelight_for_the_white_chord_and_the_other_chord_words_are_white()
    {
        using var room = new GuitarRoom().SetUp();
        var sentences = GuitarRoom.Game.sentenceLayout.sentenceList;
        Assert.Equal("C", GuitarRoom.Game.chordLayout.chordButtonList.Single(button => button.isFocus).chordTag);
        Assert.NotEqual(Color.White, sentences[0].chordWordList[0].Color);

        // Three right chords move the focus past the first sentence, which holds two, to the
        // second chord of the second sentence.
        room.Press("C").Press("G").Press("C");

        Assert.Equal([Color.White, Color.White], sentences[0].chordWordList.Select(word => word.Color));
        Assert.Equal([Color.White, Color.Hex("#6D95E5")], sentences[1].chordWordList.Select(word => word.Color));
        Assert.Equal([false, true], sentences[1].lightList.Select(light => light.isFocus));
        Assert.Equal(0, SceneObject.Require("SentenceLayout").Rect.AnchoredPosition.Y);
    }

    /// <summary>
    /// The lit row keeps four rows above it where it can: focus 10 moves the lyrics up 6 rows, 19
    /// moves them 15, and 3 would give -1, so 0. With 8 sentences nothing moves, even at the last.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 6)]
    [InlineData(20, 19, 15)]
    [InlineData(20, 3, 0)]
    [InlineData(8, 7, 0)]
    public void A_song_of_nine_or_more_sentences_scrolls_to_keep_the_lit_word_in_the_window(int count, int focus, float rowsUp)
    {
        using var room = new GuitarRoom().SetUp();
        var lyrics = GuitarRoom.Game.sentenceLayout;
        lyrics.SetSentenceList([.. Enumerable.Range(0, count).Select(_ => new MusicSentence
        {
            wordList = [new() { value = "星", chodName = "C" }],
        })]);
        lyrics.SetFocusIndex(focus, 0);
        // Gives the scroll time to reach its end before the position is read.
        room.Host.Wait(0.6f);

        var height = lyrics.height / count;
        // The scroll also stops where the last sentence meets the bottom of the window, which can
        // come before the full number of rows.
        var expected = MathF.Min(rowsUp * height, count * height - SentenceLayoutController.WindowHeight);
        Assert.Equal(expected, lyrics.Object.Rect.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void Moving_the_focus_leaves_the_last_chord_half_lit_and_colours_repeat_after_ten()
    {
        using var room = new GuitarRoom().SetUp();
        var row = GuitarRoom.Game.chordLayout;
        row.SetChordList([.. Enumerable.Range(0, 12).Select(index => new ChordData { index = index, tag = $"X{index}" })], true);
        // Two moves are needed: the second turns chord 2 into the previous focus, shown at 0.6
        // between the dim 0.2 and the full 1.
        row.SetFocusIndex(2);
        row.SetFocusIndex(5);

        Assert.Equal([0.2f, 0.2f, 0.6f, 0.2f, 0.2f, 1, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f, 0.2f], row.chordButtonList.Select(button => button.image.Alpha));
        // Only the button's picture is dimmed; its text must stay readable at each level.
        Assert.All(row.chordButtonList, button => Assert.True(button.text.Color.A > 0.8f, $"{button.chordTag} can hardly be read"));
        Assert.Same(row.chordButtonList[0].image.Sprite!.Texture, row.chordButtonList[10].image.Sprite!.Texture);
        Assert.Same(row.chordButtonList[1].image.Sprite!.Texture, row.chordButtonList[11].image.Sprite!.Texture);
        Assert.Equal(ChordLook.ColorOf(1), ChordLook.ColorOf(11));

        room.Host.Frames(1);
        var shelf = SceneObject.Require("Canvas/UIContent/ChordShelf").Rect.ScreenBounds;
        // A button whose bounds survive the intersection unchanged lies wholly on the shelf. The
        // twelve buttons must fill exactly two rows.
        Assert.All(row.chordButtonList, button => Assert.Equal(button.Object.Rect.ScreenBounds, shelf.Intersect(button.Object.Rect.ScreenBounds)));
        Assert.Equal(2, row.chordButtonList.Select(button => button.Object.Rect.ScreenBounds.Y).Distinct().Count());
    }

    [Fact]
    public void A_flash_fades_in_holds_and_fades_out_and_its_alpha_stays_between_zero_and_one()
    {
        using var room = new GuitarRoom().SetUp();
        var light = SceneObject.Require("LightController/RightLight").Require<Image>();
        var alphas = new List<float>();
        GuitarRoom.Game.ShowLight(13);
        for (var frame = 0; frame < 180; frame++)
        {
            room.Host.Frames(1);
            // Read after each frame, so alphas[10] is still fading in, alphas[45] is in the hold,
            // and the last entry is past the fade-out.
            alphas.Add(light.Color.A);
        }

        Assert.All(alphas, alpha => Assert.InRange(alpha, 0, 1));
        Assert.Equal(1, alphas[45]);
        Assert.Equal(0, alphas[^1]);
        // The light has faded to zero by now, so alpha is set back to 1 to compare the colour
        // alone.
        Assert.Equal(Color.Hex("#E56AB5"), light.Color.WithAlpha(1));
        Assert.True(alphas[10] is > 0 and < 1);
    }
}

/*
 * Builds the chord button, sentence, word and marker objects that the layout controllers
 * instantiate through Template. ChordButton and Sentence are handed to the scene's controllers,
 * and Sentence passes Word and Marker on to its own SentenceController. Texts start empty and
 * pictures start as those of index 0.
 */
using Lounge.Platform;
using static Lounge.Shell.Theme;
using static Lounge.Shell.Widgets;

namespace Lounge.Games.Guitar;

/// <summary>The pieces that the chord row and the lyrics are made of, once for each chord, sentence and word.</summary>
static class GuitarTemplates
{
    public const float WordWidth = 76, SentenceHeight = 160;

    /// <summary>
    /// In a sentence 160 high the marker covers 4 to 70 from the top and the word begins at 160 - 8
    /// - 90 = 62, so they overlap by 8. The marker line starts (88 - 76) / 2 = 6 left of the words,
    /// which centres each marker.
    /// </summary>
    const float WordHeight = 90, WordText = 60, MarkerWidth = 88, MarkerHeight = 66;

    public static SceneObject ChordButton() =>
        new SceneObject("ChordButton",
                Label("Text", "", BodyText, Ink, maxWidth: 124).At(Align.Center, 0, 4).Link(out Text label))
            .Sized(134, 128)
            .With(new Image { Sprite = Sprite.Of(ChordLook.ButtonPicture(0)), Fit = Fit.Stretch }, out var image)
            .With(new Button(), out var button)
            .With(new ChordButtonController { image = image, text = label }, chord => button.Clicked += chord.OnClick);

    /// <summary>A marker is a little wider than a word, to hold a two-letter chord at body size, and centred over it.</summary>
    public static SceneObject Sentence() =>
        Box("Sentence", 0, SentenceHeight,
                Box("LightLine", 0, MarkerHeight).At(Align.TopLeft, (SentenceController.Margin - MarkerWidth + WordWidth) / 2, -4).As(out var lights),
                Row("TextLine", 0).At(Align.BottomLeft, SentenceController.Margin / 2, 8).As(out var words))
            .With(new SentenceController
            {
                sentenceLightPref = new(Marker),
                sentenceTextPref = new(Word),
                sentenceLightLine = lights,
                sentenceTextLine = words,
            });

    /// <summary>
    /// Every word has the same width, which keeps the markers above in step; a longer text shrinks
    /// to fit.
    /// </summary>
    static SceneObject Word() =>
        Box("Word", WordWidth, WordHeight).With(new Text
        {
            FontSize = WordText,
            Color = Color.White,
            IsBold = true,
            Shadow = TextShadow,
            Overflow = Overflow.Shrink,
        });

    static SceneObject Marker() =>
        Box("SentenceLight", MarkerWidth, MarkerHeight,
                Label("Chord", "", BodyText, Ink, maxWidth: MarkerWidth - 12).At(Align.Center, 0, 5).Link(out Text label))
            .At(Align.Left)
            .With(new Image { Sprite = Sprite.Of(ChordLook.MarkerPicture(0)), Fit = Fit.Stretch }, out var image)
            .With(new SentenceLightController { image = image, label = label });
}

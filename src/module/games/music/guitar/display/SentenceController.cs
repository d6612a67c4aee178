using Lounge.Platform;

namespace Lounge.Games.Guitar;

/// <summary>One line of the lyrics: its words side by side, and above each word that carries a chord, that chord's marker.</summary>
public sealed class SentenceController : Component
{
    /// <summary>A marker sits at most this far left of its word, when its chord began in an earlier word.</summary>
    public const float MostLeftOfWord = 30;

    /// <summary>Beyond the words, for the margins.</summary>
    public const float Margin = 120;

    public required Template sentenceLightPref, sentenceTextPref;
    public required SceneObject sentenceLightLine, sentenceTextLine;
    public MusicSentence? musicSentence;
    public List<Text> chordWordList = [];
    public List<SentenceLightController> lightList = [];

    public void SetMusicSentence(MusicSentence sentence)
    {
        (musicSentence, chordWordList, lightList) = (sentence, [], []);
        var x = 0f;
        foreach (var word in sentence.wordList)
        {
            var text = sentenceTextPref.Instantiate<Text>(sentenceTextLine);
            var width = text.Object.Rect.Width;
            text.Value = word.value ?? "";
            if (word.chodName is { } chord)
            {
                var light = sentenceLightPref.Instantiate<SentenceLightController>(sentenceLightLine);
                light.Object.Rect.AnchoredPosition = new(x + MarkerOffset(word, width), 0);
                light.SetIndex(word.chordIndex);
                light.label.Value = chord;
                chordWordList.Add(text);
                lightList.Add(light);
            }
            x += width;
        }
        Object.Rect.Width = x + Margin;
    }

    /// <summary>In proportion to where the chord begins within the word's time; a word without a time span gets 0.</summary>
    public static float MarkerOffset(MusicWord word, float width) => word.end == word.start
        ? 0
        : MathF.Max(width * (word.chodStart - word.start) / (word.end - word.start), -MostLeftOfWord);
}

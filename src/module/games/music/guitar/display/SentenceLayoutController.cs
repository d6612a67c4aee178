using Lounge.Platform;

namespace Lounge.Games.Guitar;

/// <summary>
/// The lyrics, one sentence under another, hung from the top of a window <see cref="WindowHeight"/> high. The next chord's
/// word is coloured as its chord; once a song has many sentences, the list scrolls to keep that word in the window.
/// </summary>
public sealed class SentenceLayoutController : Component
{
    public const float WindowHeight = 800;

    /// <summary>Fewer sentences than this all fit in the window.</summary>
    public const int ScrollsFrom = 9;

    /// <summary>The focused sentence is kept this many sentences below the window's top.</summary>
    const int RowsAbove = 4;

    const float ScrollSeconds = 0.5f;

    public required Template sentencePref;
    public List<SentenceController> sentenceList = [];

    /// <summary>Of all the sentences together.</summary>
    public float height;

    public void SetSentenceList(IReadOnlyList<MusicSentence> sentences)
    {
        sentenceList = [];
        try
        {
            Object.DestroyChildren();
        }
        catch (Exception failure)
        {
            Log.Error(failure, Object);
        }
        height = 0;
        foreach (var sentence in sentences)
        {
            var view = sentencePref.Instantiate<SentenceController>(Object);
            view.SetMusicSentence(sentence);
            sentenceList.Add(view);
            height += view.Object.Rect.Height;
        }
        Object.Rect.Height = height;
    }

    /// <param name="index">A position in the song's chord play queue: the chord words counted through the sentences.</param>
    /// <param name="colorIndex">The index of that position's chord.</param>
    public void SetFocusIndex(int index, int colorIndex)
    {
        int? focused = null;
        var before = 0;
        foreach (var (position, sentence) in sentenceList.Index())
        {
            var inSentence = index - before;
            var holds = inSentence >= 0 && inSentence < sentence.chordWordList.Count;
            focused ??= holds ? position : null;
            for (var i = 0; i < sentence.chordWordList.Count; i++)
            {
                var isFocus = holds && i == inSentence;
                sentence.chordWordList[i].Color = isFocus ? ChordLook.GlowOf(colorIndex) : Color.White;
                sentence.lightList[i].SetFocus(isFocus);
            }
            before += sentence.chordWordList.Count;
        }
        if (sentenceList.Count >= ScrollsFrom)
            ScrollTo(focused is > RowsAbove and var f ? MathF.Min(height / sentenceList.Count * (f - RowsAbove), height - WindowHeight) : 0);
    }

    void ScrollTo(float target)
    {
        if (target == Object.Rect.AnchoredPosition.Y)
            return;
        Tween.KillAll(Object);
        Object.TweenAnchored(Object.Rect.AnchoredPosition with { Y = target }, ScrollSeconds);
    }
}

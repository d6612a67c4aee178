using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Guitar;

/// <summary>
/// A button for one chord of the song. The next chord to play is lit, the one before it half, the others faint; a faint
/// button keeps its name in light text, so that every chord of the song can be read before it comes.
/// </summary>
public sealed class ChordButtonController : Component
{
    public const float FocusAlpha = 1, LastFocusAlpha = 0.6f, RestAlpha = 0.2f, RestTextAlpha = 0.85f;

    /// <summary>Frames for each picture of the press animation.</summary>
    public int durationFrame = 1;

    public string chordTag = "";
    public Action<ChordData>? OnClickCallback;
    public List<Sprite> imageList = [];
    public required Image image;
    public required Text text;
    public bool isFocus;
    public bool isPlaying;

    /// <summary>Frames since the press animation began.</summary>
    public int playIndex;

    public ChordData? chordData;

    public void SetChordData(ChordData chord)
    {
        SetIndex(chord.index);
        SetChordTag(chord.tag);
        chordData = chord;
    }

    public void SetIndex(int index) => SetImageList(ChordLook.Frames(ChordLook.ButtonPicture(index)));

    public void SetImageList(List<Sprite> list)
    {
        imageList = list;
        if (list.Count > 0)
            image.Sprite = list[0];
    }

    public void SetChordTag(string tag) => text.Value = chordTag = tag;

    public void SetFocus(bool focus)
    {
        var isLit = focus || isFocus;
        image.Alpha = focus ? FocusAlpha : isFocus ? LastFocusAlpha : RestAlpha;
        text.Color = isLit ? Theme.Ink : Theme.Paper.WithAlpha(RestTextAlpha);
        text.Shadow = isLit ? null : Theme.TextShadow;
        isFocus = focus;
    }

    public void OnClick()
    {
        Log.Info("ChordButton OnClick: " + chordTag);
        (playIndex, isPlaying) = (0, true);
        if (chordData is not null)
            OnClickCallback?.Invoke(chordData);
    }

    protected override void OnUpdate()
    {
        if (!isPlaying || imageList.Count == 0)
            return;
        playIndex++;
        if (playIndex < durationFrame * imageList.Count)
        {
            if (playIndex % durationFrame == 0)
                image.Sprite = imageList[playIndex / durationFrame];
            return;
        }
        (isPlaying, playIndex) = (false, 0);
    }
}

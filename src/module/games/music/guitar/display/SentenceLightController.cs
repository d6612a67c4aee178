using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Guitar;

/// <summary>The marker of a chord above its word in the lyrics. A faint marker names its chord in light text.</summary>
public sealed class SentenceLightController : Component
{
    public const float FocusAlpha = 1, RestAlpha = 0.3f, RestTextAlpha = 0.85f;

    public List<Sprite> imageList = [];
    public required Image image;
    public required Text label;
    public bool isFocus = true;

    public void SetIndex(int index)
    {
        imageList = ChordLook.Frames(ChordLook.MarkerPicture(index));
        if (imageList.Count > 0)
            image.Sprite = imageList[0];
    }

    public void SetFocus(bool focus)
    {
        if (focus == isFocus)
            return;
        isFocus = focus;
        image.Alpha = focus ? FocusAlpha : RestAlpha;
        label.Color = focus ? Theme.Ink : Theme.Paper.WithAlpha(RestTextAlpha);
        label.Shadow = focus ? null : Theme.TextShadow;
    }
}

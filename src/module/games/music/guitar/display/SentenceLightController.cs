using Lounge.Platform;

namespace Lounge.Games.Guitar;

/// <summary>The marker of a chord above its word in the lyrics.</summary>
public sealed class SentenceLightController : Component
{
    public const float FocusAlpha = 1, RestAlpha = 0.3f;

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
        image.Alpha = label.Alpha = focus ? FocusAlpha : RestAlpha;
    }
}

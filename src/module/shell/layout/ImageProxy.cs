using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>An image whose drawn colour can be set past its own colour.</summary>
public sealed class ImageProxy : Image
{
    public Color renderColor
    {
        get => DrawnColor;
        set => DrawnColor = value;
    }
}

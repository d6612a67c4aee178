using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.RobSing;

/// <summary>Shows a player's picture on its object's image, or the built-in one when it cannot be had.</summary>
public sealed class AvartarController : Component
{
    public const string Placeholder = "RobSing/Images/avartar_test";

    public string? avartarUrl { get; private set; }

    public void SetAvartar(string? url)
    {
        avartarUrl = url;
        // A slow download must not cover the picture of whoever has taken the row since.
        StopTasks();
        StartTask(LoadImageMgr.instance.LoadImage(url, picture =>
            Object.Require<Image>().Sprite = picture is null ? Sprite.Of(Placeholder) : new(picture)));
    }
}

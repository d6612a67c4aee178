using Lounge.Platform;

namespace Lounge.Games.Piano;

/// <summary>Shows a user's picture on its object's image, or the built-in one when it cannot be had.</summary>
public sealed class AvartarController : Component
{
    const string Placeholder = "Piano/Images/avartar_test";

    public string? avartarUrl { get; private set; }

    public void SetAvartar(string? url)
    {
        avartarUrl = url;
        // A slow download must not cover the picture of whoever has taken the card since.
        StopTasks();
        StartTask(Download());
    }

    IEnumerable<Wait> Download()
    {
        // The address comes from the game server, so it never names a file on the device.
        var request = Web.GetRemoteTexture(avartarUrl);
        yield return request;
        if (request.Error is { } error && !string.IsNullOrEmpty(avartarUrl))
            Log.Warning($"AvartarController shows the built-in picture: {error}");
        Object.Require<Image>().Sprite = request.Result is { } picture ? new(picture) : Sprite.Of(Placeholder);
    }
}

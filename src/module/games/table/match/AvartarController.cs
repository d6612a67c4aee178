using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Games.Match;

/// <summary>Downloads a candidate's picture and shows it as large as the sprite that it replaces.</summary>
public sealed class AvartarController : Component
{
    public string url = ModuleSettings.Current.DefaultPicture;

    protected override void OnStart() => StartTask(Download());

    IEnumerable<Wait> Download()
    {
        var request = Web.GetTexture(url);
        yield return request;
        if (request.Result is { } picture && Object.Get<SpriteRenderer>() is { Sprite: { } placeholder } renderer)
            renderer.Sprite = new Sprite(picture).Spanning(placeholder.Bounds.Width);
    }
}

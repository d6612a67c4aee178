using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Centres a background sprite on the main camera, and shrinks it to the width of a portrait view.</summary>
public sealed class ScalerHelper : Component
{
    protected override void OnStart()
    {
        if (Object.Get<SpriteRenderer>() is not { } renderer)
        {
            Log.Error("ScalerHelper error: SpriteRenderer not found");
            return;
        }

        var camera = Camera.Main ?? throw new InvalidOperationException("the scene has no main camera");
        var content = renderer.Sprite?.Bounds ?? default;
        Log.Info($"contentWidth = {content.Width}");
        Log.Info($"contentHeight = {content.Height}");

        var viewHeight = 2 * camera.OrthographicSize;
        var viewWidth = viewHeight * camera.Aspect;
        var scale = viewHeight >= viewWidth && viewWidth < content.Width ? viewWidth / content.Width : 1;
        Object.LocalScale *= new Vector3(scale, scale, 1);
        Object.Position = camera.Object.Position with { Z = Object.Position.Z };
    }
}

/*
 * Watches for a new touch on each update, then reads back the camera's render target, writes it to
 * a file and reports the path through Saved.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Tools;

/// <summary>Saves what its object's camera shows whenever the mouse button goes down.</summary>
public sealed class TestCapture : Component
{
    public event Action<string>? Saved;

    public void saveCaptureTexture(string path)
    {
        Log.Info("saveCaptureTexture start");
        // Without a camera on this object, or a target on that camera, Saved isn't raised.
        if (Object.Get<Camera>()?.Target is not { } target)
            return;
        FileUtil.saveTexture(target.ReadPixels(), path);
        Log.Info("saveCaptureTexture finish");
        Saved?.Invoke(path);
    }

    protected override void OnUpdate()
    {
        if (Screen.Touch is { Phase: TouchPhase.Began })
            saveCaptureTexture(Path.Combine(DataFolders.Persistent, "modle.png"));
    }
}

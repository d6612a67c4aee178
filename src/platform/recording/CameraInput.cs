namespace Lounge.Platform;

/// <summary>
/// Feeds a recorder with what one camera draws, from now until it is disposed or the camera is destroyed. A target of the
/// recording's size is simply read; any other camera is drawn a second time at that size, its canvases laid out to fit.
/// </summary>
public sealed class CameraInput : IDisposable
{
    const int Smoothing = 2;

    readonly Recorder recorder;
    readonly Camera camera;
    readonly RenderTexture ownTarget;
    readonly FrameTask feeding;

    /// <param name="frameSkip">The frames left out after each one that is offered.</param>
    public CameraInput(Recorder recorder, Camera camera, int frameSkip = 0)
    {
        (this.recorder, this.camera) = (recorder, camera);
        ownTarget = new(recorder.Format.Width, recorder.Format.Height) { Smoothing = Smoothing };
        feeding = camera.StartTask(Feed(frameSkip));
    }

    public void Dispose()
    {
        feeding.Stop();
        ownTarget.Release();
    }

    IEnumerable<Wait> Feed(int frameSkip)
    {
        while (true)
        {
            if (recorder.WantsPicture)
                TakePicture();
            for (var i = 0; i <= frameSkip; i++)
                yield return Wait.EndOfFrame;
        }
    }

    void TakePicture()
    {
        if (camera.Target is { } target && target.Size == ownTarget.Size)
            recorder.CommitPicture(target);
        else
            camera.RenderInto(ownTarget, recorder.CommitPicture);
    }
}

using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Records what one camera draws into an MP4 file, one recording at a time. Main thread only.</summary>
public static class RecordScreenUitls
{
    const int FrameRate = 30;
    const int Bitrate = 5_909_760;
    const int KeyFrameSeconds = 3;

    static Recording Now => Runtime.Single<Recording>();

    /// <summary>Records at the camera's size, each side rounded down to an even number.</summary>
    public static bool StartRecord(Camera camera, bool needAudio)
    {
        Log.Info($"cameraHeight = {camera.PixelHeight}");
        Log.Info($"cameraWidth = {camera.PixelWidth}");
        return StartRecord(camera, needAudio, camera.PixelWidth / 2 * 2, camera.PixelHeight / 2 * 2);
    }

    /// <returns>Whether it started; if not, the reason is logged.</returns>
    public static bool StartRecord(Camera camera, bool needAudio, int cameraWidth, int cameraHeight)
    {
        if (Now.cameraInput is not null)
            return Refuse("Record refused: a recording is running");
        if (Runtime.Device?.HasPermission(IDevice.StoragePermission) != true)
            return Refuse("Record No Permission");

        Log.Info("Start Record");
        var (sampleRate, channels) = needAudio ? (Mixer.SampleRate, Mixer.Channels) : (0, 0);
        try
        {
            Now.recorder = new(new Mp4Format(cameraWidth, cameraHeight, FrameRate, Bitrate, KeyFrameSeconds, sampleRate, channels));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return Refuse($"Record failed: {failure.Message}");
        }
        Now.cameraInput = new(Now.recorder, camera);
        Now.audioInput = needAudio ? new(Now.recorder) : null;
        return true;
    }

    /// <summary>Returns at once. The callbacks come on the main thread, even if the scene has gone meanwhile.</summary>
    /// <param name="callback">Gets the path of the finished file, or null when there was no recording.</param>
    /// <param name="failed">Called instead when the file could not be finished.</param>
    public static void StopRecord(Action<string?>? callback, Action? failed = null)
    {
        Now.cameraInput?.Dispose();
        Now.audioInput?.Dispose();
        (Now.cameraInput, Now.audioInput) = (null, null);
        if (Now.recorder is not { } recorder)
        {
            callback?.Invoke(null);
            return;
        }
        Finish(recorder, path =>
        {
            if (Now.recorder == recorder)
                Now.recorder = null;
            if (path is null)
            {
                failed?.Invoke();
                return;
            }
            Log.Info($"Saved recording to: {path}");
            callback?.Invoke(path);
        });
    }

    /// <summary>Calls back on the main thread with the file's path, or with null once the failure is logged.</summary>
    internal static void Finish(Recorder recorder, Action<string?> done) =>
        StartManager.instance.StartTask(AwaitFile(BackgroundWork.Track(recorder.FinishWriting()), done));

    static IEnumerable<Wait> AwaitFile(Task<string> writing, Action<string?> done)
    {
        yield return Wait.Until(() => writing.IsCompleted);
        if (writing.Exception?.InnerException is { } failure)
            Log.Error($"Record failed: {failure.Message}");
        done(writing.IsCompletedSuccessfully ? writing.Result : null);
    }

    static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }

    /// <summary>Only the recorder is set while its file is being finished.</summary>
    sealed class Recording
    {
        public Recorder? recorder;
        public CameraInput? cameraInput;
        public AudioInput? audioInput;
    }
}

/*
 * Pairs a Recorder with a CameraInput for the length of one burst. StartRecording creates both,
 * and StopRecording, which OnDestroy also calls, hands the recorder to RecordScreenUitls.Finish,
 * whose callback shows the file.
 */
using Lounge.Platform;

namespace Lounge.Shell;

/// <summary>Takes a burst of photos with one camera, saves them as an animated picture and opens it.</summary>
public sealed class JPG : Component
{
    const int FrameSkip = 40;

    public int imageWidth = 640;
    public int imageHeight = 480;
    public required Camera cam;

    Recorder? recorder;
    CameraInput? cameraInput;

    public bool isPhoto => recorder is not null;

    public void StartRecording()
    {
        if (isPhoto)
            return;
        recorder = new(new AnimatedPictureFormat(imageWidth, imageHeight));
        cameraInput = new(recorder, cam, FrameSkip);
        Log.Info(" StartRecording ");
    }

    public void StopRecording()
    {
        if (recorder is null)
            return;
        cameraInput?.Dispose();
        // The file is finished later, so Show is static and needs nothing of this component.
        // Clearing the fields now lets another burst start meanwhile.
        RecordScreenUitls.Finish(recorder, Show);
        (recorder, cameraInput) = (null, null);
    }

    protected override void OnDestroy() => StopRecording();

    static void Show(string? path)
    {
        if (path is null)
            return;
        Log.Info($"Saved animated jpg image to: {path}");
        Runtime.Device?.ShowFile(path);
    }
}

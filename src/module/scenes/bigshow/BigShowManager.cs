using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>One large avatar in front of a picture, which the host can have recorded as a video.</summary>
public sealed class BigShowManager : TrackedFaceManager
{
    public required Camera recordCamera;

    /// <summary>Shown while pictures are being recorded; it is not in them.</summary>
    public required SceneObject recordingSign;

    /// <summary>From a start to its stop, even if the recorder refused.</summary>
    public bool isRecordScreen { get; private set; }

    static SpriteRenderer Foreground => SceneObject.Require("PositionPool/0/Foreground").Require<SpriteRenderer>();

    public override void SetModelRenderTexture() => ShowSeatIn(0, "Canvas/ModelPool/ModelImage");

    public override void OnManagerStart()
    {
        Staging.FitCamera();
        AnnounceScene();
    }

    public override void OnManagerDisable() => StopRecord();

    /// <summary>Scales the picture to cover the recorded view, were it as wide as the design is tall.</summary>
    public override void SetForeground(string userId, Texture picture)
    {
        var sprite = Foreground.Sprite = new(picture);
        var viewHeight = 2 * recordCamera.OrthographicSize * sprite.PixelsPerUnit;
        var viewWidth = viewHeight * TransformUtil.designSize.Y / TransformUtil.designSize.X;
        Foreground.Object.Scaled(MathF.Max(viewWidth / picture.Width, viewHeight / picture.Height));
    }

    public override void SetBackground(string userId, Texture picture) => Foreground.Sprite = new(picture);

    [HostCommand]
    public void StartRecordScreen() => MainThreadCall.SafeCallback(StartRecord);

    /// <summary>"onClickSaveRecordScreen" follows with the file's path, or with none if the recording never started.</summary>
    [HostCommand]
    public void StopRecordScreen() => MainThreadCall.SafeCallback(StopRecord);

    public void StartRecord() => Begin(() => RecordScreenUitls.StartRecord(recordCamera, false));

    public void StartRecord(int cameraWidth, int cameraHeight) =>
        Begin(() => RecordScreenUitls.StartRecord(recordCamera, false, cameraWidth, cameraHeight));

    public void StopRecord()
    {
        if (!isRecordScreen)
            return;
        isRecordScreen = recordingSign.Active = false;
        RecordScreenUitls.StopRecord(path => StartManager.instance.OnEventCallback("onClickSaveRecordScreen", path ?? ""));
    }

    public void onClickModelArea() => Staging.ReportModelClick();

    void Begin(Func<bool> startRecorder)
    {
        if (isRecordScreen)
            return;
        isRecordScreen = true;
        recordingSign.Active = startRecorder();
    }
}

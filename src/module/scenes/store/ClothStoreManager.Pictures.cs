/*
 * Takes two pictures of the dressed avatar when the host sends CaptureModelPicture. CaptureBoth
 * runs as a task: it saves the avatar's picture at once, waits for the share card to be written,
 * and only then reports the first path to the host. The cameras come from FindCaptureObjects,
 * which OnManagerStart calls, so a capture needs a started scene.
 */
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

public sealed partial class ClothStoreManager
{
    const int PictureSide = 512;
    const float ShareCardDelay = 0.5f;

    static readonly Color GirlBackground = new(0.8671875f, 0.62890625f, 0.52734375f);
    static readonly Color OtherBackground = new(0.57421875f, 0.82421875f, 0.8125f);

    SceneObject captureCameraObject = null!;
    SceneObject captureShareParentObject = null!;

    // They keep the words that the scene gave them.
    public Text? shareNicknameText { get; private set; }
    public Text? shareUserIdText { get; private set; }

    /// <summary>Saves the avatar's picture and the share card; "captureModelPicture" then names the first.</summary>
    [HostCommand]
    public void CaptureModelPicture() => StartTask(CaptureBoth());

    [HostCommand]
    public void testCaptureModelPicture() => CaptureModelPicture();

    void FindCaptureObjects()
    {
        captureCameraObject = SceneObject.Require("CaptureCamera");
        captureShareParentObject = SceneObject.Require("CaptureShare");
        shareNicknameText = SceneObject.Require("CaptureShare/CaptureShareCanvas/Nickname").Get<Text>();
        shareUserIdText = SceneObject.Require("CaptureShare/CaptureShareCanvas/UserId").Get<Text>();
    }

    IEnumerable<Wait> CaptureBoth()
    {
        var path = $"{DataFolders.Persistent}/capture.png";
        capturePicture(path, PictureSide, PictureSide);
        Log.Info($"ClothStoreManager captureModelPicture: {path}");

        Log.Info($"ClothStoreManager captureSharePicture: {StartManager.ShareCardPath}");
        var side = Math.Min(Screen.Width, Screen.Height);
        yield return Wait.For(captureSharePicture(StartManager.ShareCardPath, side, side));
        StartManager.instance.OnEventCallback("captureModelPicture", path);
    }

    void capturePicture(string path, int width, int height)
    {
        var camera = captureCameraObject.Require<Camera>();
        // The pattern does not match null, so with no user noted, as after a reset,
        // OtherBackground is used, just as for a gender other than 0.
        camera.Background = lastUserInfoItem is { userInfo.gender: 0 } ? GirlBackground : OtherBackground;
        FileUtil.saveTexture(camera.Capture(width, height), path);
    }

    IEnumerable<Wait> captureSharePicture(string path, int width, int height)
    {
        yield return Wait.Seconds(ShareCardDelay);
        var camera = TransformUtil.RequireChild(captureShareParentObject, "CaptureShareCanvasCamera").Require<Camera>();
        var screen = camera.Capture(Screen.Width, Screen.Height);
        // Keeps the square where the card lies: a 1080 by 1920 screen gives side 1080 and a crop
        // from y 840 to 1920, while a 1920 by 1080 screen gives y 0 and the first 1080 columns.
        FileUtil.overWriteFile(path, screen.Crop(0, screen.Height - height, width, height).EncodeJpeg());
    }
}

using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>The earlier one-avatar scene: a touch plays a random clip, and the host can ask for a poster with a QR code.</summary>
public sealed class SingleManager : Component
{
    public const string BackgroundTemplate = "Prefabs/MainBackground";

    public readonly Dictionary<int, SetUserInfoArg> curUserInfoMap = [];
    public SceneObject? modelObject;
    public FaceController? faceController;

    public static Texture DeCompress(Texture picture) => StartManager.DeCompress(picture);

    public static Color[] GeneQRCode(string text, int width, int height) => SharePicture.QRCode(text, width, height);

    /// <param name="info">The gender, "&amp;" and the text for the code.</param>
    [HostCommand]
    public void takePicture(string info)
    {
        var path = $"{DataFolders.Persistent}/capture.png";
        if (SharePicture.ParseRequest(info) is not var (gender, text)
            || !SharePicture.SaveStamped(DeCompress(Resources.Require<Texture>(SharePicture.Poster(gender))), text, path))
            return;
        Log.Info($"takePicture: {path}");
        StartManager.instance.OnEventCallback("takePicture", path);
    }

    // The scene keeps its own avatar.
    [HostCommand] public void setUserInfo(string json) { }
    public void createModel(SetUserInfoArg arg) { }
    public void onTouchBegin() { }

    protected override void OnStart()
    {
        StartManager.instance.GetResourceObject<Template>(BackgroundTemplate).Instantiate();
        StartManager.instance.OnEventCallback("onSceneStart", "true");
    }

    protected override void OnUpdate()
    {
        if (Screen.Touch is { Phase: TouchPhase.Ended })
            faceController?.playRandomAnim();
    }
}

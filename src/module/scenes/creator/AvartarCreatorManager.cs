using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes.avartarcreator;

/// <summary>Frames the seated avatar for a head picture, and saves it. The host's face commands do nothing here.</summary>
public sealed class AvartarCreatorManager : ManagerBase
{
    // The seat camera's size and the avatar's height, zoomed all the way out (min) and in (max).
    public const float minZ = 0.34f, maxZ = 0.19f;
    public const float minY = 0.06f, maxY = -0.06f;

    /// <summary>Its background is the chosen colour, and its target is the picture.</summary>
    public required Camera modelCamera;
    public required AvartarCreatorController sceneController;

    SceneObject? currentModelObject;
    Camera? currentModelCamera;

    public override void SetModelRenderTexture() => ShowSeatIn(0, "Canvas/AvartarWrapper/ModelImage");

    public override void OnManagerStart() => AnnounceScene();

    public override void OnManagerDisable() { }

    public override void OnCreateModel(SetUserInfoArgItem item, SceneObject? model)
    {
        if (model is null)
            return;
        currentModelObject = model;
        var face = model.Require<FaceController>();
        face.Enabled = false;
        face.PlayAnim(Dressing.IdleClip, true);
        currentModelCamera = TransformUtil.findChildComponent<Camera>(model.Parent!, Seats.CameraName);
    }

    public void setModelEulerY(float y) => currentModelObject?.LocalEuler = currentModelObject.LocalEuler with { Y = -y };

    /// <param name="s">From -1, far, to 1, near.</param>
    public void setModelScale(float s)
    {
        if (currentModelObject is not { IsDestroyed: false } model)
            return;
        var t = Math.Clamp(0.5f + 0.5f * s, 0, 1);
        model.LocalPosition = model.LocalPosition with { Y = float.Lerp(minY, maxY, t) };
        currentModelCamera?.OrthographicSize = float.Lerp(minZ, maxZ, t);
    }

    public void setModelBgColor(float r, float g, float b, float a) => modelCamera.Background = new(r, g, b, a);

    public void takeModelPicture()
    {
        var path = $"{DataFolders.Persistent}/avartarHeadCapture.png";
        FileUtil.overWriteFile(path, modelCamera.Target!.ReadPixels().EncodePng(keepsAlpha: false));
        Log.Info($"AvartarCreatorManager takeModelPicture: {path}");
        StartManager.instance.OnEventCallback("takePicture", path);
    }
}

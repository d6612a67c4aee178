/*
 * Swaps two cameras between two places on the screen, each a viewport and a depth. OnStart records
 * the places once, the main camera's as it stands and the other's from pipRect with that camera's
 * own depth, so both cameras and pipRect must be set before it runs. adjustCamera then hands out
 * the recorded places whole, so repeating a call changes nothing.
 */
using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>A camera's place on the screen.</summary>
public readonly record struct CameraInfo(Rect cameraRect, float depth);

/// <summary>A main camera and a picture-in-picture camera that can swap places.</summary>
public sealed class CameraController : Component
{
    public Camera? mainCamera;
    public Camera? pipCamera;
    public Rect pipRect;
    public CameraInfo mainCameraInfo;
    public CameraInfo pipCameraInfo;
    public bool isCameraChangePlace;

    public void adjustCamera(bool isChange)
    {
        isCameraChangePlace = isChange;
        if (mainCamera is null || pipCamera is null)
            return;
        (mainCamera.Viewport, mainCamera.Depth) = isChange ? pipCameraInfo : mainCameraInfo;
        (pipCamera.Viewport, pipCamera.Depth) = isChange ? mainCameraInfo : pipCameraInfo;
    }

    public void changeCameraPlace() => adjustCamera(!isCameraChangePlace);

    public void setPipCameraEnable(bool isEnabled) => pipCamera?.Enabled = isEnabled;

    protected override void OnStart()
    {
        if (mainCamera is null || pipCamera is null)
        {
            Log.Error(mainCamera is null ? "没有主摄像机" : "没有画中画摄像机");
            return;
        }
        mainCameraInfo = new(mainCamera.Viewport, mainCamera.Depth);
        pipCameraInfo = new(pipRect, pipCamera.Depth);
        adjustCamera(false);
    }
}

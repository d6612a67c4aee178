using Lounge.Platform;

namespace Lounge.Scenes;

// Each view has a camera for its avatar, and below that a full-screen one for its background. The small view's background
// is a full-screen image, scaled down into the top right corner.
public sealed partial class ShowController
{
    /// <summary>The small view, as fractions of the screen.</summary>
    public static readonly Rect subCameraRect = new(0.75f, 0.7f, 0.25f, 0.3f);

    Camera mainCamera = null!, subCamera = null!, mainBackgroundCamera = null!, subBackgroundCamera = null!;
    Canvas mainBackgroundCanvas = null!, subBackgroundCanvas = null!;
    Image mainBackgroundImage = null!, subBackgroundImage = null!;

    /// <summary>The main view is in the small frame.</summary>
    public bool isCamearReverse { get; private set; }

    static Rect touchSubCameraRect => new(subCameraRect.Min * Screen.Size, subCameraRect.Size * Screen.Size);

    public void changeCamera(bool isReverse)
    {
        if (isReverse == isCamearReverse)
            return;
        isCamearReverse = isReverse;
        var (large, small) = isReverse ? (subCamera, mainCamera) : (mainCamera, subCamera);
        (large.Depth, large.Viewport, small.Depth, small.Viewport) = (0, Rect.Unit, 1, subCameraRect);

        // Every change is a swap, so the second one gives each camera its own again.
        SwapMasks(mainCamera, subCamera);
        SwapMasks(mainBackgroundCamera, subBackgroundCamera);
        (mainBackgroundCanvas.Camera, subBackgroundCanvas.Camera) = (subBackgroundCanvas.Camera, mainBackgroundCanvas.Camera);
        (isReverse ? subBackgroundImage : mainBackgroundImage).Object.LocalScale = Vector3.One;
        (isReverse ? mainBackgroundImage : subBackgroundImage).Object.LocalScale = new(subCameraRect.Size, 1);
    }

    static void SwapMasks(Camera one, Camera other) => (one.LayerMask, other.LayerMask) = (other.LayerMask, one.LayerMask);

    static T Find<T>(string path) where T : class => SceneObject.Require(path).Require<T>();

    void FindCameras()
    {
        (mainCamera, subCamera) = (Find<Camera>("MainCamera"), Find<Camera>("SubCamera"));
        (mainBackgroundCamera, subBackgroundCamera) = (Find<Camera>("MainBackgroundCamera"), Find<Camera>("SubBackgroundCamera"));
        (mainBackgroundCanvas, subBackgroundCanvas) = (Find<Canvas>("MainBackgroundCanvas"), Find<Canvas>("SubBackgroundCanvas"));
        (mainBackgroundImage, subBackgroundImage) = (Find<Image>("MainBackgroundCanvas/Image"), Find<Image>("SubBackgroundCanvas/Image"));
    }
}

using Lounge.Engine;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>
/// The manager of an avatar scene. It owns the eight seats and the avatars on them, and releases those when it is
/// disabled or reset. It takes the "PositionPool" among its own children if there is one, and else the scene's.
/// </summary>
public abstract partial class ManagerBase : Component
{
    /// <summary>An avatar that loses its seat is hidden and kept for its user's return, not destroyed.</summary>
    public bool isCacaheUserObject = true;

    // By user id; the face commands carry it as text.
    public readonly Dictionary<int, SetUserInfoArgItem> curUserInfoMap = [];
    public readonly Dictionary<string, FaceController> faceControllerMap = [];
    public readonly Dictionary<int, VyHuman> curGameObjectPool = [];
    public readonly Dictionary<int, ModelCloth> modelClothMap = [];

    // By seat.
    public readonly Dictionary<int, Camera> cameraMap = [];
    public readonly SceneObject[] positionObjects = new SceneObject[Seats.Count];

    /// <summary>While false, the games' seat managers ignore head pose and distance commands.</summary>
    public bool canChangeEuler = true;

    public bool CanChangeEuler { get => canChangeEuler; set => canChangeEuler = value; }

    public bool CanChangeEuler1 { get => canChangeEuler; set => canChangeEuler = value; }

    public void SetCanChangeEuler(bool canChange) => canChangeEuler = canChange;

    public bool GetCanChangeEuler() => canChangeEuler;

    public abstract void OnManagerStart();

    /// <summary>The last step of a reset, and of being disabled.</summary>
    public abstract void OnManagerDisable();

    /// <summary>Runs at creation, once the seats are known, to bind their cameras to the scene's raw images.</summary>
    public virtual void SetModelRenderTexture() { }

    /// <summary>Runs after each seat item has been applied; an empty seat has no model.</summary>
    public abstract void OnCreateModel(SetUserInfoArgItem item, SceneObject? model);

    public virtual void ManagerResetScene()
    {
        Log.Info("vexo --- ManagerResetScene");
        CleanUp();
    }

    public void SetRenderTexture(int seatId, RenderTexture texture) => cameraMap.GetValueOrDefault(seatId)?.Target = texture;

    /// <summary>Frames a seat for a game; see <see cref="Framing.OfMode"/>.</summary>
    public void SetDisplayMode(int seatId, string mode)
    {
        if (cameraMap.TryGetValue(seatId, out var camera))
            Framing.OfMode(mode)?.ApplyTo(camera);
    }

    /// <summary>Tells the host that the scene takes commands now.</summary>
    protected static void AnnounceScene() => StartManager.instance.OnEventCallback("onSceneStart", "true");

    /// <summary>Makes a seat's camera draw into the texture of the raw image at a path.</summary>
    protected void ShowSeatIn(int seatId, string rawImagePath) =>
        SetRenderTexture(seatId, (RenderTexture)SceneObject.Require(rawImagePath).Require<RawImage>().Texture!);

    protected override void OnCreate()
    {
        var pool = Object.Child(Seats.PoolName) ?? SceneObject.Require(Seats.PoolName);
        for (var seat = 0; seat < Seats.Count; seat++)
        {
            positionObjects[seat] = TransformUtil.RequireChild(pool, $"{seat}");
            if (TransformUtil.findChildComponent<Camera>(positionObjects[seat], Seats.CameraName) is { } camera)
                cameraMap[seat] = camera;
        }
        SetModelRenderTexture();
    }

    protected override void OnStart() => OnManagerStart();

    protected override void OnDisable() => CleanUp();

    void CleanUp()
    {
        Log.Info("vexo --- OnDisable");
        foreach (var node in StartManager.downloadResourceList)
            node.callback -= CreateModelCheckResourceCallback;
        foreach (var userId in curGameObjectPool.Keys.ToArray())
            DestroyAvatar(userId);
        curUserInfoMap.Clear();
        faceControllerMap.Clear();
        modelClothMap.Clear();
        ForgetTurns();
        OnManagerDisable();
    }
}

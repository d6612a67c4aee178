/*
 * Runs a stage of two avatars, where the host picks the layout, turns heads and saves pictures,
 * and touches swap the views or play a clip. OnCreate finds the scene's objects by name and loads
 * the templates; OnStart then instantiates both avatars, which arrive through the Seated event,
 * and lays out the single mode. Face commands find their target in faceControllerMap, and mode
 * changes go through LayOut, which shares the swap state with changeCamera.
 */
using System.Text.Json;
using Lounge.Platform;
using Lounge.Shell;

namespace Lounge.Scenes;

/// <summary>
/// In single the main view shows alone with animators on, and in match alone with them off; couple
/// adds the small view, and createModel puts the studio container in place of the background image.
/// The host sends these names as text, so renaming one changes the command.
/// </summary>
public enum ShowMode { single, couple, match, createModel }

/// <summary>The show stage: a main view and a picture in picture, in four layouts, with pictures that carry a QR code.</summary>
public sealed partial class ShowController : Component
{
    public static readonly string[] ModelTemplates = ["Prefabs/Model/Female", "Prefabs/Model/Male"];

    const string TestUser = "1";
    const float TestTurn = 10;

    readonly Dictionary<string, FaceController> faceControllerMap = [];
    Template[] modelObjectArr = [];
    SceneObject mainObjectContainer = null!, subObjectContainer = null!, createModelContainer = null!;
    SceneObject? mainModelGameObject, subModelGameObject;
    Camera? captureCamera;
    float testEuler = TestTurn;

    public ShowMode curShowMode { get; private set; }

    public static Color[] GeneQRCode(string text, int width, int height) => SharePicture.QRCode(text, width, height);

    [HostCommand]
    public void setShowMode(string mode)
    {
        Log.Info($"vexo setShowMode: {mode}");
        // Enum.Parse alone would also take numbers such as "7"; the name check refuses those and
        // any other casing.
        if (Enum.GetNames<ShowMode>().Contains(mode))
            LayOut(Enum.Parse<ShowMode>(mode));
        else
            Log.Error($"setShowMode mode error: {mode}");
    }

    /// <summary>Only checks the seat list: the stage keeps its own two avatars.</summary>
    [HostCommand]
    public void setUserInfo(string json)
    {
        Log.Info($"setUserInfo: {json}");
        try
        {
            createModel(Json.Read<SetUserInfoArg>(json));
        }
        catch (JsonException failure)
        {
            Log.Error($"setUserInfo error: {failure.Message}");
        }
    }

    public void createModel(SetUserInfoArg arg) { }

    [HostCommand]
    public void changeBlendShape(string arg) => FaceCommand.ChangeBlendShape.Run(arg, faceControllerMap.GetValueOrDefault);

    [HostCommand]
    public void changeEuler(string arg) => FaceCommand.ChangeEuler.Run(arg, faceControllerMap.GetValueOrDefault);

    [HostCommand]
    public void testChangeEuler()
    {
        changeEuler($"{TestUser}&{testEuler}#0#0");
        testEuler += TestTurn;
    }

    [HostCommand]
    public void takePicture() => SavePicture("takePicture", "capture.png");

    [HostCommand]
    public void GetHeadPicture() => SavePicture("getHeadPicture", "headPicture.png");

    /// <returns>Whether the picture was saved.</returns>
    public bool saveCaptureTexture(string path) =>
        captureCamera?.Target is { } target && SharePicture.SaveStamped(target.ReadPixels(), ModuleSettings.Current.ShareLink, path);

    public void enableAnimator(bool isEnabled)
    {
        mainModelGameObject?.Get<Animator>()?.Enabled = isEnabled;
        subModelGameObject?.Get<Animator>()?.Enabled = isEnabled;
    }

    protected override void OnCreate()
    {
        FindCameras();
        captureCamera = SceneObject.Find("CaptureCamera")?.Get<Camera>();
        (mainObjectContainer, subObjectContainer) = (SceneObject.Require("Main"), SceneObject.Require("Sub"));
        createModelContainer = SceneObject.Require("Main/CreateContainer").Hidden();
        modelObjectArr = [.. ModelTemplates.Select(Resources.Require<Template>)];
    }

    protected override void OnStart()
    {
        Seat(modelObjectArr[0], mainObjectContainer, model => mainModelGameObject = model);
        Seat(modelObjectArr[1], subObjectContainer, model => subModelGameObject = model);
        LayOut(ShowMode.single);
    }

    protected override void OnUpdate()
    {
        // The small frame is compared in pixels: on a 1080 by 1920 screen it starts at (810, 1344)
        // and is 270 by 576. Reacting to Began swaps once per touch, however long the finger
        // stays.
        if (curShowMode == ShowMode.couple && Screen.Touch is (TouchPhase.Began, var position) && touchSubCameraRect.Contains(position))
            changeCamera(!isCamearReverse);
        else if (curShowMode == ShowMode.single && Screen.Touch is { Phase: TouchPhase.Ended })
            mainModelGameObject?.Get<FaceController>()?.playRandomAnim();
    }

    /// <summary>
    /// The avatar's root and face are taken from the event, since the template yields only the
    /// mannequin that builds them. A reset of the mannequin raises it again, and the new model then
    /// replaces the kept reference.
    /// </summary>
    void Seat(Template template, SceneObject container, Action<SceneObject> keep) =>
        template.Instantiate<Mannequin>(container).Seated += model =>
        {
            faceControllerMap[model.Name] = model.Require<FaceController>();
            keep(model);
        };

    void LayOut(ShowMode mode)
    {
        // A swap is undone first, because the modes other than couple switch off the sub camera,
        // which would otherwise be the one filling the screen.
        changeCamera(false);
        curShowMode = mode;
        subCamera.Enabled = subBackgroundCamera.Enabled = mode == ShowMode.couple;
        createModelContainer.Active = mode == ShowMode.createModel;
        mainBackgroundImage.Enabled = mode != ShowMode.createModel;
        if (mode != ShowMode.createModel)
            enableAnimator(mode == ShowMode.single);
    }

    void SavePicture(string eventName, string fileName)
    {
        var path = $"{DataFolders.Persistent}/{fileName}";
        Log.Info($"{eventName}: {path}");
        // The host gets no event if there is no capture camera or target, or if the save fails.
        if (saveCaptureTexture(path))
            StartManager.instance.OnEventCallback(eventName, path);
    }
}

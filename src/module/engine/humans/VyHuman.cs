/*
 * Assembles an avatar and passes animation calls on to its body's player. BuildHuman makes the
 * body, the collision shape and the bones in that order, and a VyHuman exists only if all three
 * succeeded. Garments are added afterwards through AddCloth, since they are linked to the body and
 * its collision shape. Clips have to be loaded with LoadAnimation before a play has any effect.
 * OnDisable releases the whole set.
 */
using Lounge.Platform;

namespace Lounge.Engine;

/// <summary>
/// An avatar: a body with its collision body, bones and garments, all of which it owns. Its loop counts count plays: 0 and 1
/// play a clip once, 2 twice, and -1 without end.
/// </summary>
public sealed class VyHuman
{
    const string StandingClip = "idle";
    const string DemoClip = "Take 001";

    public readonly List<VyCloth> clothObjects = [];
    public readonly VyGolvin humanGolvinObject;

    /// <summary>Null once released.</summary>
    public VyCollision? collisionObject;
    public readonly List<VySkeleton> skeletons;

    VyHuman(VyGolvin body, VyCollision collision, List<VySkeleton> bones)
    {
        (humanGolvinObject, collisionObject, skeletons) = (body, collision, bones);
        body.rootObject.Add(new NativeOwner(OnDisable));
    }

    /// <summary>On failure it logs why, and leaves no scene object and no handle.</summary>
    public static VyHuman? BuildHuman(
        Component behaviour, string dir, string fileName, string descName, Material? defaultMaterial,
        Dictionary<string, VyModelData>? dict)
    {
        var body = VyGolvin.BuildGolvin(behaviour, dir, fileName, descName, defaultMaterial, dict);
        var collision = body is null ? null : VyCollision.BuildCollision(body, dict);
        // The bones are built only when the first two parts exist, and nothing is constructed
        // until all three do.
        if (body is not null && collision is not null && VySkeletonList.BuildVySkeletonList(body) is { } bones)
            return new VyHuman(body, collision, bones);

        // Whatever was built before the failing step is given back here. The step logged is the
        // first one missing: a body without its collision file reports "collision".
        collision?.OnDisable();
        body?.Discard();
        var step = body is null ? "golvin" : collision is null ? "collision" : "skeletonList";
        Log.Error($"Human build {step} failed --> {dir}{fileName}");
        return null;
    }

    public VyCloth? AddCloth(
        Component behaviour, string dir, string fileName, string descName, Material? defaultMaterial,
        Dictionary<string, VyModelData>? dict)
    {
        // A null collision object marks a released human, which takes no more garments.
        if (collisionObject is null)
            return null;
        var garment = VyCloth.BuildClothes(this, behaviour, dir, fileName, descName, defaultMaterial, dict);
        if (garment is not null)
            clothObjects.Add(garment);
        return garment;
    }

    public VyGolvin GetHumanGolvin() => humanGolvinObject;

    public SceneObject GetRootObject() => humanGolvinObject.rootObject;

    public VyAnimation GetAnimation() => humanGolvinObject.vyAnimation;

    /// <summary>Loads the body's clips, and stands it at ease so that its bind pose is never drawn.</summary>
    public void LoadAnimation(Dictionary<string, VyModelData>? dict)
    {
        var body = humanGolvinObject;
        if (body.golvinHandle < 0)
            return;
        var animation = GetAnimation().LoadAnimation(body.dir, body.name, body.name + ".GNIM", dict);
        // GetClip returns a default value when no clip matches, and the name test catches that.
        // Clip times lie on the file's common timeline, so an "idle" clip running from 2 to 5 is
        // shown at 5, its last pose.
        if (animation >= 0 && GetAnimation().GetClip(StandingClip) is { name: not null } standing)
            VyGolvin.gvShowAnimFrame(body.golvinHandle, animation, standing.endTime);
    }

    /// <summary>
    /// Without a cache the clips are read from the body's folder.
    /// </summary>
    public void LoadDemoAnimate(Component behaviour) => LoadAnimation(null);

    public void PlayDemoAnimate() => GetAnimation().PlayAnimationClip(DemoClip);

    public void PlayAnimation(string clipName, int loopCount = 0, Action<EventType, string>? callback = null) =>
        PlayAnimationClipAtTime(clipName, loopCount, VyAnimation.FromStart, callback);

    /// <summary>
    /// Turns plays into the repeats that VyAnimation counts: 3 becomes 2 and 1 becomes 0, while 0
    /// and -1 pass unchanged. Subtracting from 0 as well would give -1, which plays without end.
    /// </summary>
    public void PlayAnimationClipAtTime(
        string clipName, int loopCount, float time, Action<EventType, string>? callback, bool sendStartEvent = true) =>
        GetAnimation().PlayAnimationClipAtTime(
            clipName, loopCount > 0 ? loopCount - 1 : loopCount, time, callback, sendStartEvent);

    public void SetToPose(string clipName, float delTime = 0) => GetAnimation().SetToPose(clipName, delTime);

    /// <summary>
    /// Does nothing when no play is active, and then returnToStartPose sets no pose either.
    /// </summary>
    public void StopAnimation(bool returnToStartPose = false) => GetAnimation().StopAnimation(returnToStartPose);

    /// <summary>
    /// Affects only the present play; the next one begins unpaused.
    /// </summary>
    public void SetAnimationPause(bool isPause) => GetAnimation().SetAnimationPause(isPause);

    /// <summary>
    /// Adding the same listener twice still calls it once. It stays across plays, unlike a play's
    /// callback, which is dropped when the play ends.
    /// </summary>
    public void AddCustomEventListener(Action<string, string, int> callback) => GetAnimation().AddCustomEventListener(callback);

    /// <summary>Reshapes the body by its ".QGOL" file.</summary>
    public void LoadQumanInfo(Dictionary<string, VyModelData>? dict)
    {
        var body = humanGolvinObject;
        var file = body.name + ".QGOL";
        // When the cache lacks the file, nothing is loaded or logged.
        if (dict is null)
            VyGolvin.gvLoadQGolvin(body.golvinHandle, body.dir, file);
        else if (dict.BytesOf(file) is { } bytes)
            VyGolvin.gvLoadQGolvinByBuffer(body.golvinHandle, bytes, bytes.Length);
        body.golvinQumanMeshFreshFlag = true;
    }

    /// <summary>Releases everything native; the caller then destroys the root object. A second call does nothing.</summary>
    public void OnDisable()
    {
        // The collision object doubles as the mark of release: it is set to null below, so a
        // second call stops here.
        if (collisionObject is null)
            return;
        Log.Info($"vexo --- human OnDisable: {humanGolvinObject.name}");
        humanGolvinObject.OnDisable();
        collisionObject.OnDisable();
        collisionObject = null;
        // Walks a copy, because each garment removes itself from clothObjects, and changing a list
        // while it is enumerated throws.
        foreach (var garment in clothObjects.ToArray())
            garment.OnDisable();
    }
}

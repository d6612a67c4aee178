using Lounge.Engine;
using Lounge.Platform;

namespace Lounge.Scenes;

// The head's pose: shown by turning the whole avatar about its head, or in head-only mode by turning the head bone.
public sealed partial class FaceController
{
    const float ScreenCentre = 0.5f;
    const float StartDistance = 0.08f;

    static readonly string[] DistanceErrors = ["changeHeadX error: ", "changeHeadY error: ", "changeDistance error: "];

    /// <summary>From the head to the avatar's origin, in its scaled local frame.</summary>
    public Vector3 originHeadBodyVector;

    // The root's rest pose, to which clips return it.
    public Vector3 originGameObjectLocalPosition, originGameObjectLocalEuler, originGameObjectLocalScale;

    /// <summary>The next command or clip takes the avatar's present place as its rest pose.</summary>
    public bool isFirstRecordLocalPosition = true;
    public bool isOnlyHeadMove;

    // What was asked for, and what the head bone was last given.
    public float curPitch, curYaw, curRoll;
    public float lastPitch, lastYaw, lastRoll;

    public float targetHeadX = ScreenCentre, targetHeadY = ScreenCentre;

    /// <summary>How far the avatar moves when its head is asked to cross the whole screen.</summary>
    public float targetHeadMaxXY = 0.14f;
    public float targetZDistance = StartDistance, lastZDistance = StartDistance;
    public float minZ = -0.3f, maxZ = StartDistance;

    public void SetOnlyHeadMove(bool onlyHead) => isOnlyHeadMove = onlyHead;

    /// <summary>Takes "pitch#yaw#roll", and ignores anything else.</summary>
    public void changeEuler(string text)
    {
        if (text.Split(ItemSeparator) is [var first, var second, var third] && Numbers.TryParse(first, out float pitch)
            && Numbers.TryParse(second, out float yaw) && Numbers.TryParse(third, out float roll))
            changeEuler(pitch, yaw, roll);
    }

    public void changeEuler(float pitch, float yaw, float roll)
    {
        LeaveIdle();
        RecordRestOnce(wholePosition: false);
        (curPitch, curYaw, curRoll) = isOnlyHeadMove ? (pitch, yaw, roll) : (-pitch, -yaw, roll);
    }

    /// <summary>Takes "x#y#z": the head's place on the screen, 0 to 1, and a distance whose changes move the avatar.</summary>
    public void changeDistance(string text)
    {
        RecordRestOnce(wholePosition: false);
        var parts = text.Split(ItemSeparator);
        if (parts.Length != DistanceErrors.Length)
            return;

        noActFrame = 0;
        var asked = Vector3.Zero;
        for (var i = 0; i < parts.Length; i++)
        {
            if (!Numbers.TryParse(parts[i], out float number))
            {
                Log.Warning(DistanceErrors[i] + text);
                return;
            }

            asked[i] = number;
        }

        targetZDistance = Math.Clamp(targetZDistance + (asked.Z - lastZDistance), minZ, maxZ);
        (targetHeadX, targetHeadY, lastZDistance) = (asked.X, asked.Y, asked.Z);
    }

    /// <summary>Puts the avatar back in its rest pose.</summary>
    public bool startPlayAnim()
    {
        RecordRestOnce(wholePosition: true);
        Object.LocalPosition = originGameObjectLocalPosition;
        Object.LocalEuler = originGameObjectLocalEuler;
        Object.LocalScale = originGameObjectLocalScale;
        return true;
    }

    void Init()
    {
        RecordRest(Object.LocalPosition with { X = originGameObjectLocalPosition.X });
        var head = Vector3.Zero;
        VyGolvin.gvGetSkeletonObjectPosition(golvinHandle, headSkeletonHandle, ref head);
        head *= Object.LocalScale;
        Log.Info($"vexo FaceController headLocalPosition: {head}");
        originHeadBodyVector = -head;
    }

    void RecordRestOnce(bool wholePosition)
    {
        if (!isFirstRecordLocalPosition)
            return;
        isFirstRecordLocalPosition = false;
        RecordRest(wholePosition ? Object.LocalPosition : originGameObjectLocalPosition with { X = Object.LocalPosition.X });
    }

    void RecordRest(Vector3 position)
    {
        originGameObjectLocalPosition = position;
        originGameObjectLocalEuler = Object.LocalEuler;
        originGameObjectLocalScale = Object.LocalScale;
    }

    // The head bone's x runs along the neck, its y to the front and its z to the side. The library adds up the changes.
    void TurnHead()
    {
        if ((curPitch, curYaw, curRoll) == (lastPitch, lastYaw, lastRoll))
            return;
        BoneHandle.Turn(golvinHandle, headSkeletonHandle, new(lastYaw - curYaw, lastRoll - curRoll, lastPitch - curPitch));
        (lastPitch, lastYaw, lastRoll) = (curPitch, curYaw, curRoll);
    }

    void TurnBody()
    {
        if ((curPitch, curYaw, curRoll, targetZDistance) == (0, 0, 0, 0))
            return;
        var turn = Rotations.FromEuler(curPitch, originGameObjectLocalEuler.Y + curYaw, curRoll);
        var shift = (new Vector2(ScreenCentre) - new Vector2(targetHeadX, targetHeadY)) * targetHeadMaxXY;
        var head = originGameObjectLocalPosition + new Vector3(shift - originHeadBodyVector.AsVector2(), targetZDistance);
        Object.LocalPosition = head + Vector3.Transform(originHeadBodyVector, turn);
        Object.Rotation = turn;
    }
}

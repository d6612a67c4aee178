using Lounge.Engine;
using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>Stands in the scene for a native bone: turning its object turns the bone as much about its own axes.</summary>
sealed class BoneHandle(VySkeleton bone) : Component
{
    // The cosine of an angle within three degrees of a quarter turn.
    const float NearQuarterTurn = 0.05f;

    Vector3 sent;

    /// <param name="change">The bone's previous angles minus its present ones.</param>
    public static void Turn(int model, int boneIndex, Vector3 change)
    {
        // A rotation with a quarter turn about x no longer tells y from z, which would leave the bone askew for good.
        var steps = MathF.Abs(MathF.Cos(float.DegreesToRadians(change.X))) < NearQuarterTurn ? 2 : 1;
        var step = Rotations.FromEuler(change / steps);
        for (var i = 0; i < steps; i++)
            VyGolvin.gvSetSkeletonRotation(model, boneIndex, step.X, step.Y, step.Z, step.W);
    }

    protected override void OnUpdate()
    {
        if (Object.LocalEuler == sent)
            return;
        Turn(bone.humanGolvinObject.golvinHandle, bone.skeletonIndex, sent - Object.LocalEuler);
        sent = Object.LocalEuler;
    }
}

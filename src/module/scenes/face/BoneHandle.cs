using Lounge.Engine;
using Lounge.Platform;

namespace Lounge.Scenes;

/// <summary>Stands in the scene for a native bone: turning its object turns the bone as much about its own axes.</summary>
sealed class BoneHandle(VySkeleton bone) : Component
{
    Vector3 sent;

    protected override void OnUpdate()
    {
        if (Object.LocalEuler == sent)
            return;
        var change = Rotations.FromEuler(sent - Object.LocalEuler);
        var model = bone.humanGolvinObject.golvinHandle;
        VyGolvin.gvSetSkeletonRotation(model, bone.skeletonIndex, change.X, change.Y, change.Z, change.W);
        sent = Object.LocalEuler;
    }
}

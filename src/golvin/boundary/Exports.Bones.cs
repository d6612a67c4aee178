/*
 * Gives native callers the bones of a model by index, and lets them turn a bone or set a blend
 * shape. Names and family ties come from the file's Rig, which describes the bones, while matrices
 * come from the model's Skeleton, which holds their present state. Calls that take a bone index go
 * through WithBone before they use it.
 */
using System.Runtime.InteropServices;

namespace Lounge.Golvin;

static unsafe partial class Exports
{
    const int LocalMatrix = 0;
    /// <summary>
    /// Codes for gvGetSkeletonRelevanceIndex. A caller can walk the whole tree with them: down to
    /// the first child, then from brother to brother.
    /// </summary>
    const int Parent = 0, FirstChild = 1, NextBrother = 2;

    [UnmanagedCallersOnly]
    static int gvGetSkeletonCount(int model)
    {
        try { return ModelOf(model).File.Rig.Bones.Length; }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvGetSkeletonObjectPosition(int model, int bone, Vector3* position)
    {
        try { return Put(position, WithBone(model, bone).Skeleton.World[bone].Translation); }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvGetSkeletonFloats(int model, int bone, int code, Matrix4x4* matrix)
    {
        // The code is compared before the bone is looked up, so an unknown code fails whatever the
        // other arguments are, and nothing is written to the matrix.
        try { return code == LocalMatrix ? Put(matrix, WithBone(model, bone).Skeleton.Local[bone]) : throw Unknown(code); }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvGetSkeletonName(int model, int bone, FixedName* name)
    {
        try { return Put(name, WithBone(model, bone).File.Rig.Bones[bone].Name); }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvGetSkeletonRelevanceIndex(int model, int bone, int code)
    {
        try
        {
            var rig = WithBone(model, bone).File.Rig;
            return code switch
            {
                Parent => rig.Bones[bone].Parent,
                FirstChild => rig.FirstChild(bone),
                NextBrother => rig.NextBrother(bone),
                _ => throw Unknown(code),
            };
        }
        catch (Exception e) { return Failed(e); }
    }

    [UnmanagedCallersOnly]
    static int gvFindSkeletonIndex(int model, byte* name)
    {
        // This index is the one that the other bone calls take. An unknown name does not throw:
        // the result of Find goes back as it is.
        try { return ModelOf(model).File.Rig.Find(Text(name)); }
        catch (Exception e) { return Failed(e); }
    }

    /// <summary>Takes a change of the bone's angles: see <see cref="BoneTurn"/>.</summary>
    [UnmanagedCallersOnly]
    static int gvSetSkeletonRotation(int model, int bone, float x, float y, float z, float w)
    {
        try
        {
            // The handle, the index and the rotation are all checked before Turn runs, so a
            // refused call leaves the skeleton as it was.
            WithBone(model, bone).Skeleton.Turn(bone, Check.Rotation(new Quaternion(x, y, z, w)));
            return Done;
        }
        catch (Exception e) { return Failed(e); }
    }

    /// <summary>Face trackers know more shapes than a model has, so an unknown name fails without a log line.</summary>
    [UnmanagedCallersOnly]
    static int gvSetBlendShapeExport(int model, byte* name, float weight)
    {
        try { return ModelOf(model).SetBlendShape(Utf8(name), Check.Number(weight)) ? Done : Failure; }
        catch (Exception e) { return Failed(e); }
    }

    /// <summary>
    /// Returns the model only if the index fits its rig. Callers can then index Bones, Local or
    /// World with the same number.
    /// </summary>
    static Model WithBone(int handle, int bone)
    {
        var model = ModelOf(handle);
        Check.Index(bone, model.File.Rig.Bones.Length, "bone");
        return model;
    }
}

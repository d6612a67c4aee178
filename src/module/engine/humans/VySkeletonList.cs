/*
 * Copies a model's bones out of the library into linked objects. Every bone is read first and
 * linked afterwards, because a link is found by using the library's index as a position in the
 * finished list. Nothing here refreshes a bone later.
 */
namespace Lounge.Engine;

/// <summary>Reads a body's bones from the library.</summary>
public static class VySkeletonList
{
    const int Parent = 0, FirstChild = 1, NextBrother = 2;
    const int MatrixCode = 0;

    /// <returns>The bones by their index, or null when the library has no list for the model.</returns>
    public static List<VySkeleton>? BuildVySkeletonList(VyGolvin humanGolvinObject)
    {
        var handle = humanGolvinObject.golvinHandle;
        var count = VyGolvin.gvGetSkeletonCount(handle);
        // A negative count is the library's failure; a count of zero gives an empty list instead
        // of null.
        if (count < 0)
            return null;

        var bones = Enumerable.Range(0, count).Select(index => Read(humanGolvinObject, index)).ToList();
        foreach (var bone in bones)
        {
            bone.parent = Related(bone, Parent);
            bone.child = Related(bone, FirstChild);
            bone.brother = Related(bone, NextBrother);
        }

        return bones;

        // An index outside the list, negative included, becomes null, so a missing relative needs
        // no check of its own.
        VySkeleton? Related(VySkeleton bone, int relation) =>
            bones.ElementAtOrDefault(VyGolvin.gvGetSkeletonRelevanceIndex(handle, bone.skeletonIndex, relation));
    }

    public static VySkeleton? FindSkeletonByName(List<VySkeleton> list, string name) => list.Find(bone => bone.name == name);

    static VySkeleton Read(VyGolvin body, int index)
    {
        var bone = new VySkeleton { skeletonIndex = index, humanGolvinObject = body };
        var name = new byte[NativeData.NameSize];
        VyGolvin.gvGetSkeletonObjectPosition(body.golvinHandle, index, ref bone.objectPosition);
        VyGolvin.gvGetSkeletonFloats(body.golvinHandle, index, MatrixCode, ref bone.matrix);
        VyGolvin.gvGetSkeletonName(body.golvinHandle, index, name);

        var m = bone.matrix;
        // Position, scale and rotation below all derive from the rounded matrix, so they agree
        // with it: 0.126 counts as 0.13 throughout. objectPosition stays unrounded.
        m = bone.matrix = Matrix4x4.Create(Rounded(m.X), Rounded(m.Y), Rounded(m.Z), Rounded(m.W));
        bone.name = NativeData.Name(name);
        bone.localPosition = m.Translation;

        // Matrix4x4.Decompose would refuse the axes, which the rounding has left slightly askew.
        var scale = bone.localScale = new(m.X.Length() * (m.GetDeterminant() < 0 ? -1 : 1), m.Y.Length(), m.Z.Length());
        // Dividing by the signed scale leaves a proper rotation even for a mirrored bone. An X
        // axis of (-2, 0, 0) with plain Y and Z axes has determinant -2, so scale.X is -2 and the
        // axis becomes (1, 0, 0).
        var turn = Matrix4x4.Create(m.X / scale.X, m.Y / scale.Y, m.Z / scale.Z, Vector4.UnitW);
        // A zero determinant means a flattened bone, whose division above may yield NaN; its
        // rotation falls back to identity.
        bone.localRotation = m.GetDeterminant() == 0
            ? Quaternion.Identity
            : Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(turn));
        return bone;
    }

    static Vector4 Rounded(Vector4 axis) => Vector4.Round(axis * 100) / 100;
}

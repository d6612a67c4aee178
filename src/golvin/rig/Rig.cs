/*
 * Holds a file's bone tree and works out where each bone rests in the model. The constructor
 * multiplies each bone's matrix by its parent's finished one, so parents must come first in the
 * array. The tree walks rely on that order too.
 */
namespace Lounge.Golvin;

/// <summary>Where a bone is in its parent.</summary>
readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Matrix4x4 Matrix
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            return Matrix4x4.Create(turn.X * Scale.X, turn.Y * Scale.Y, turn.Z * Scale.Z, new Vector4(Position, 1));
        }
    }
}

sealed record Bone(string Name, int Parent, Placement Rest);

/// <summary>A file's bones at rest, each after its parent. A missing bone is -1.</summary>
sealed class Rig
{
    readonly Dictionary<string, int> byName = [];

    public Rig(Bone[] bones)
    {
        Bones = bones;
        RestWorld = new Matrix4x4[bones.Length];
        foreach (var (i, bone) in bones.Index())
        {
            // Where bones share a name, Find gives the first.
            byName.TryAdd(bone.Name, i);
            RestWorld[i] = Check.Numbers(bone.Parent < 0 ? bone.Rest.Matrix : bone.Rest.Matrix * RestWorld[bone.Parent]);
        }
    }

    public Bone[] Bones { get; }
    public Matrix4x4[] RestWorld { get; }

    public int Find(string name) => byName.GetValueOrDefault(name, -1);

    public int FirstChild(int bone) => NextUnder(bone, after: bone);

    public int NextBrother(int bone) => NextUnder(Bones[bone].Parent, after: bone);

    /// <summary>
    /// Searching onward from the bone itself finds its first child, as children come later. With
    /// parent -1 it steps through the roots.
    /// </summary>
    int NextUnder(int parent, int after) => Array.FindIndex(Bones, after + 1, bone => bone.Parent == parent);
}

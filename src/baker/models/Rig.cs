namespace Lounge.Baker.Models;

/// <summary>A bone in the bind pose. Its place and its axes are the model's, not its parent's.</summary>
public sealed record Joint(string Name, string? Parent, Vector3 Position)
{
    public Quaternion Axes { get; init; } = Quaternion.Identity;

    public Matrix4x4 Frame => Matrix4x4.CreateFromQuaternion(Axes) * Matrix4x4.CreateTranslation(Position);

    public Joint Mirrored() => new(Bone.Opposite(Name), Parent is null ? null : Bone.Opposite(Parent), Position.Mirrored())
    {
        Axes = Axes,
    };
}

/// <summary>A skeleton, parents before their children.</summary>
public sealed class Rig(IReadOnlyList<Joint> joints)
{
    readonly Dictionary<string, int> indices = joints.Index().ToDictionary(joint => joint.Item.Name, joint => joint.Index);

    public IReadOnlyList<Joint> Joints => joints;

    public Vector3 this[string bone] => joints[indices[bone]].Position;

    public int IndexOf(string bone) => indices[bone];

    /// <summary>A joint's frame in its parent's, given the frames of all joints in the model's.</summary>
    public (Vector3 Translation, Quaternion Rotation, Vector3 Scale) Local(int joint, IReadOnlyList<Matrix4x4> frames)
    {
        Matrix4x4.Invert(joints[joint].Parent is { } parent ? frames[indices[parent]] : Matrix4x4.Identity, out var toParent);
        Matrix4x4.Decompose(frames[joint] * toParent, out var scale, out var rotation, out var translation);
        return (translation, Quaternion.Normalize(rotation), scale);
    }
}

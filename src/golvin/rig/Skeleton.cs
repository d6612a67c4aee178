namespace Lounge.Golvin;

/// <summary>One model's bones as they stand now: its pose, with the turns that the caller has added.</summary>
sealed class Skeleton(Rig rig)
{
    readonly BoneTurn[] turns = new BoneTurn[rig.Bones.Length];
    bool turned = true;

    public Matrix4x4[] Local { get; } = new Matrix4x4[rig.Bones.Length];
    public Matrix4x4[] World { get; } = new Matrix4x4[rig.Bones.Length];

    /// <summary>Goes up whenever the bones move.</summary>
    public int Version { get; private set; }

    public void Turn(int bone, Quaternion change)
    {
        turns[bone] = turns[bone].After(change);
        turned = true;
    }

    public void Update(ReadOnlySpan<Placement> pose, bool poseChanged)
    {
        if (!poseChanged && !turned)
            return;

        for (var i = 0; i < pose.Length; i++)
        {
            Local[i] = (turns[i] == default ? pose[i] : pose[i] with { Rotation = pose[i].Rotation * turns[i].Rotation }).Matrix;
            World[i] = UnderParent(i);
        }

        turned = false;
        Version++;
    }

    /// <summary>Puts each bone where the leader's bone <c>leads[bone]</c> is; a bone without one rides on its parent.</summary>
    public void Follow(Skeleton leader, ReadOnlySpan<int> leads)
    {
        for (var i = 0; i < leads.Length; i++)
            World[i] = leads[i] >= 0 ? leader.World[leads[i]] : UnderParent(i);
        Version++;
    }

    Matrix4x4 UnderParent(int bone) => rig.Bones[bone].Parent is >= 0 and var parent ? Local[bone] * World[parent] : Local[bone];
}

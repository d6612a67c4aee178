/*
 * Holds bone placements and shape weights in arrays of its own, and does the arithmetic by which
 * an Animator eases between clips. Sample writes a clip's moment over the rest pose. For an ease,
 * the Animator copies the showing pose, samples the new clip, has the copy Subtract the new pose,
 * and then adds a shrinking share of that offset after each later Sample.
 */
using SharpGLTF.Schema2;

namespace Lounge.Golvin;

/// <summary>A placement for each bone of a model and a weight for each of its blend shapes.</summary>
sealed class Pose(ModelFile model)
{
    public Placement[] Bones { get; } = [.. model.Rig.Bones.Select(bone => bone.Rest)];
    public float[] Weights { get; } = [.. model.RestWeights];

    /// <param name="targets">For each channel its bone or blend shape in this model, or -1.</param>
    public void Sample(Clip clip, ReadOnlySpan<int> targets, float time)
    {
        // Everything returns to rest first, so bones and shapes without a channel in this clip
        // keep nothing of the last one.
        for (var i = 0; i < Bones.Length; i++)
            Bones[i] = model.Rig.Bones[i].Rest;
        model.RestWeights.CopyTo(Weights, 0);

        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] >= 0)
                Apply(clip.Channels[i], targets[i], time);
        }
    }

    public void CopyFrom(Pose other)
    {
        other.Bones.CopyTo(Bones, 0);
        other.Weights.CopyTo(Weights, 0);
    }

    /// <summary>Becomes the offset that leads from <paramref name="origin"/> to this pose.</summary>
    public void Subtract(Pose origin)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var (from, to) = (origin.Bones[i], Bones[i]);
            // The turn stands on the left, so turn * from gives to again; Add must multiply in the
            // same order. The conjugate is the inverse only for unit rotations.
            var turn = to.Rotation * Quaternion.Conjugate(from.Rotation);
            Bones[i] = new Placement(to.Position - from.Position, turn, to.Scale - from.Scale);
        }

        for (var i = 0; i < Weights.Length; i++)
            Weights[i] -= origin.Weights[i];
    }

    /// <summary>
    /// With share 1 on the origin, the pose before comes back; with 0 nothing changes. A weight
    /// offset of 2 at share 0.5 adds 1.
    /// </summary>
    public void Add(Pose offset, float share)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var (bone, by) = (Bones[i], offset.Bones[i]);
            var turn = Quaternion.Slerp(Quaternion.Identity, by.Rotation, share);
            Bones[i] = new Placement(
                bone.Position + by.Position * share, Quaternion.Normalize(turn * bone.Rotation), bone.Scale + by.Scale * share);
        }

        for (var i = 0; i < Weights.Length; i++)
            Weights[i] += offset.Weights[i] * share;
    }

    void Apply(Channel channel, int target, float time)
    {
        var curve = channel.Curve;
        if (channel.Property == PropertyPath.weights)
        {
            Weights[target] = curve.At(time).X;
            return;
        }

        // Only one part of the placement is replaced, so separate channels can drive the same
        // bone. Any property besides rotation and translation counts as scale.
        Bones[target] = channel.Property switch
        {
            PropertyPath.rotation => Bones[target] with { Rotation = curve.RotationAt(time) },
            PropertyPath.translation => Bones[target] with { Position = curve.At(time).AsVector3() },
            _ => Bones[target] with { Scale = curve.At(time).AsVector3() },
        };
    }
}

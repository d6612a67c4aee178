using Lounge.Baker.Models;

namespace Lounge.Tests.Models;

/// <summary>Bends recipes' meshes by the frames of their clips.</summary>
static class Posed
{
    public static Mesh In(this Mesh mesh, Rig rig, ClipFrame frame)
    {
        var moves = rig.Joints.Select(joint => frame.Move(rig, joint.Name)).ToArray();
        return mesh.Select(vertex =>
        {
            var move = vertex.Weights.Strongest(4).Select(s => moves[rig.IndexOf(s.Bone)] * s.Share).Aggregate(Matrix4x4.Add);
            return vertex with { Position = Vector3.Transform(vertex.Position, move) };
        }).Smoothed();
    }

    /// <summary>Takes a point of the bind pose to where a bone carries it.</summary>
    public static Matrix4x4 Move(this ClipFrame frame, Rig rig, string bone)
    {
        Matrix4x4.Invert(rig.Joints[rig.IndexOf(bone)].Frame, out var fromBind);
        return fromBind * frame.Joints[rig.IndexOf(bone)];
    }
}

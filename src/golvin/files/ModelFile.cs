using System.Text;

namespace Lounge.Golvin;

/// <summary>A decoded .GOL or .QGOL file, shared by every model that was loaded from the same bytes.</summary>
sealed class ModelFile
{
    public static readonly DecodeCache<ModelFile> Cache = new(bytes => new ModelFile(new Gltf(bytes)));

    // In UTF-8, as they arrive from the caller in every frame of a tracked face.
    readonly byte[][] shapeNames;

    ModelFile(Gltf gltf)
    {
        var shapes = new OrderedDictionary<string, float>();
        Rig = gltf.Rig;
        Meshes = [.. gltf.Root.LogicalNodes.Where(node => node.Mesh != null).Select(node => MeshReader.Read(gltf, node, shapes))];
        shapeNames = [.. shapes.Keys.Select(Encoding.UTF8.GetBytes)];
        RestWeights = [.. shapes.Values];
    }

    public Rig Rig { get; }
    public MeshSource[] Meshes { get; }
    public float[] RestWeights { get; }

    public int FindMesh(string name) =>
        Array.FindIndex(Meshes, mesh => mesh.Name == name) is >= 0 and var index
            ? index
            : Array.FindIndex(Meshes, mesh => mesh.NodeName == name);

    public int FindShape(ReadOnlySpan<byte> name)
    {
        var shape = shapeNames.Length - 1;
        while (shape >= 0 && !name.SequenceEqual(shapeNames[shape]))
            shape--;
        return shape;
    }

    /// <summary>Takes a place in the bind pose into a bone's own space.</summary>
    public Matrix4x4 InverseBind(int bone)
    {
        foreach (var joint in Meshes.SelectMany(mesh => mesh.Joints))
        {
            if (joint.Bone == bone)
                return joint.InverseBind;
        }

        return Matrix4x4.Invert(Rig.RestWorld[bone], out var inverse) ? inverse : Matrix4x4.Identity;
    }
}

using SharpGLTF.Schema2;

namespace Lounge.Golvin;

/// <summary>Turns the primitives of one glTF node into one mesh, in the caller's space and safe to skin unchecked.</summary>
sealed class MeshReader
{
    // Bytes of memory that one of each takes, the reader's own copies and one model's included.
    const int VertexCost = 256;
    const int IndexCost = 48;
    const int JointCost = 256;
    const int TargetCost = 256;
    const int OffsetCost = 8;

    readonly Gltf gltf;
    readonly Joint[] joints;
    readonly Matrix4x4 toModel;
    readonly Matrix4x4 normalToModel;
    readonly List<RestVertex> vertices = [];
    readonly List<Influence> influences = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> indices = [];
    readonly List<List<ShapeOffset>> targets = [];

    MeshReader(Gltf gltf, Node node)
    {
        this.gltf = gltf;
        toModel = Mirror.X;
        if (node.Skin is { } skin)
        {
            joints = ReadJoints(skin);
        }
        else
        {
            // A rigid mesh is put in its rest place here, where an uneven or mirroring scale can be handled properly.
            var bone = gltf.BoneOf(node);
            var placed = Matrix4x4.Invert(gltf.Rig.RestWorld[bone], out var inverse);
            joints = [new Joint(bone, placed ? inverse : Matrix4x4.Identity)];
            toModel *= placed ? gltf.Rig.RestWorld[bone] : Matrix4x4.Identity;
        }

        Matrix4x4.Invert(toModel, out var fromModel);
        normalToModel = Matrix4x4.Transpose(fromModel) * MathF.Cbrt(Math.Abs(toModel.GetDeterminant()));
    }

    /// <param name="shapes">The model's blend shapes with their rest weights; this mesh's are added.</param>
    public static MeshSource Read(Gltf gltf, Node node, OrderedDictionary<string, float> shapes)
    {
        var reader = new MeshReader(gltf, node);
        foreach (var primitive in node.Mesh.Primitives.Where(primitive => primitive.DrawPrimitiveType >= PrimitiveType.TRIANGLES))
            reader.Add(primitive, node.Skin != null);

        var restWeights = node.MorphWeights.Count > 0 ? node.MorphWeights : node.Mesh.MorphWeights;
        var blendShapes = reader.targets.Select((offsets, target) =>
        {
            var name = Gltf.ShapeName(node, target);
            shapes.TryAdd(name, Check.Number(restWeights.ElementAtOrDefault(target)));
            return new BlendShape(shapes.IndexOf(name), [.. offsets]);
        });

        return new MeshSource(
            Gltf.MeshName(node), Gltf.NameOf(node), [.. reader.vertices], [.. reader.influences], [.. reader.uvs],
            reader.toModel.GetDeterminant() < 0 ? Mirror.Winding([.. reader.indices]) : [.. reader.indices],
            reader.joints, [.. blendShapes]);
    }

    Joint[] ReadJoints(Skin skin)
    {
        Check.That(skin.JointsCount is > 0 and <= ushort.MaxValue, "a skin has no joints, or too many");
        gltf.Spend((long)skin.JointsCount * JointCost);
        var inverseBinds = skin.GetInverseBindMatricesAccessor()?.AsMatrix4x4Array();
        return [.. skin.Joints.Select((joint, i) => new Joint(
            Check.Index(gltf.BoneOf(joint), gltf.Rig.Bones.Length, "joint"),
            Mirror.Of(Check.Numbers(inverseBinds?[i] ?? Matrix4x4.Identity))))];
    }

    void Add(MeshPrimitive primitive, bool skinned)
    {
        var positions = primitive.GetVertexAccessor("POSITION")?.AsVector3Array();
        Check.That(positions != null, "a mesh has no positions");
        var count = positions.Count;
        Check.That(primitive.VertexAccessors.Values.All(data => data.Count == count), "a mesh's attributes differ in length");
        gltf.Spend((long)(count + 1) * VertexCost + (long)(primitive.IndexAccessor?.Count ?? count) * IndexCost);

        int[] corners = [.. primitive.GetTriangleIndices().SelectMany(t => new[] { t.A, t.B, t.C })];
        var first = vertices.Count;
        indices.AddRange(corners.Select(corner => first + Check.Index(corner, count, "vertex")));

        IReadOnlyList<Vector3>? normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        normals ??= SmoothNormals([.. positions], corners);
        var coordinates = primitive.GetVertexAccessor("TEXCOORD_0")?.AsVector2Array();
        for (var i = 0; i < count; i++)
        {
            var normal = Check.Numbers(Vector3.TransformNormal(normals[i], normalToModel));
            vertices.Add(new RestVertex(Check.Numbers(Vector3.Transform(positions[i], toModel)), normal));
            var uv = coordinates?[i] ?? Vector2.UnitY;
            uvs.Add(new Vector2(Check.Number(uv.X), 1 - Check.Number(uv.Y)));
        }

        influences.AddRange(skinned ? ReadInfluences(primitive, count) : Enumerable.Repeat(Influence.FirstJoint, count));
        for (var target = 0; target < primitive.MorphTargetsCount; target++)
            AddOffsets(primitive.GetMorphTargetAccessors(target), target, first, count);
    }

    IEnumerable<Influence> ReadInfluences(MeshPrimitive primitive, int count)
    {
        var sets = Enumerable.Range(0, 2)
            .Where(set => primitive.GetVertexAccessor($"JOINTS_{set}") != null)
            .Select(set => (
                Joints: primitive.GetVertexAccessor($"JOINTS_{set}").AsVector4Array(),
                Weights: primitive.GetVertexAccessor($"WEIGHTS_{set}").AsVector4Array()))
            .ToArray();
        var pulls = new List<(int Joint, float Weight)>();
        for (var i = 0; i < count; i++)
        {
            pulls.Clear();
            foreach (var set in sets)
            {
                var (joint, weight) = (set.Joints[i], set.Weights[i]);
                for (var k = 0; k < 4; k++)
                {
                    if (Check.Number(weight[k]) > 0)
                        pulls.Add((Check.Index((int)joint[k], joints.Length, "joint"), weight[k]));
                }
            }

            yield return Influence.Heaviest(pulls);
        }
    }

    void AddOffsets(IReadOnlyDictionary<string, Accessor> data, int target, int first, int count)
    {
        gltf.Spend(TargetCost + (long)count * OffsetCost);
        if (target == targets.Count)
            targets.Add([]);

        var positions = data.GetValueOrDefault("POSITION")?.AsVector3Array();
        var normals = data.GetValueOrDefault("NORMAL")?.AsVector3Array();
        for (var i = 0; i < count; i++)
        {
            var position = Check.Numbers(Vector3.TransformNormal(positions?[i] ?? default, toModel));
            var normal = Check.Numbers(Vector3.TransformNormal(normals?[i] ?? default, normalToModel));
            if (position == default && normal == default)
                continue;
            gltf.Spend(VertexCost / 2);
            targets[target].Add(new ShapeOffset(first + i, new Vector4(position, 0), new Vector4(normal, 0)));
        }
    }

    static Vector3[] SmoothNormals(Vector3[] positions, int[] corners)
    {
        var normals = new Vector3[positions.Length];
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        return [.. normals.Select(Vertex.Unit)];
    }
}

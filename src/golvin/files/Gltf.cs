using System.Buffers.Binary;
using SharpGLTF.Schema2;
using SharpGLTF.Validation;

namespace Lounge.Golvin;

/// <summary>
/// An opened binary glTF file and its skeleton. A file can claim any size and reuse its data without end, so whoever
/// allocates on its word calls <see cref="Spend"/> first: memory and time stay in proportion to the file's true length.
/// </summary>
sealed class Gltf
{
    const int HeaderSize = 12;
    const int ChunkHeaderSize = 8;
    const int AllowancePerByte = 128;
    const int LeastAllowance = 1 << 20;
    const int MostNodes = 4096;

    readonly Dictionary<Node, int> boneOfNode = [];
    long allowance;

    public Gltf(byte[] bytes)
    {
        CheckChunks(bytes);
        allowance = LeastAllowance + (long)AllowancePerByte * bytes.Length;

        // Files beside this one are never opened. Validation is ours: many tools write harmless faults that it would refuse.
        var context = ReadContext.Create(_ => ArraySegment<byte>.Empty);
        context.Validation = ValidationMode.Skip;
        context.ImageDecoder = _ => false;
        Root = context.ReadBinarySchema2(new MemoryStream(bytes));

        Check.That(Root.LogicalNodes.Count <= MostNodes, "too many nodes");
        Check.That(Root.LogicalAccessors.All(data => (uint)data.Count <= bytes.Length), "an accessor is longer than the file");
        Rig = ReadRig();
    }

    public ModelRoot Root { get; }
    public Rig Rig { get; }

    /// <summary>The bone that a node became; -1 for a node that only holds a skinned mesh.</summary>
    public int BoneOf(Node node) => boneOfNode.GetValueOrDefault(node, -1);

    public void Spend(long bytes) =>
        Check.That(bytes >= 0 && (allowance -= bytes) >= 0, "the file claims far more data than it holds");

    public static string NameOf(Node node) => Named(node.Name) ?? $"node{node.LogicalIndex}";

    public static string MeshName(Node node) => Named(node.Mesh.Name) ?? NameOf(node);

    public static string? Named(string? name) => string.IsNullOrEmpty(name) ? null : name;

    public static string ShapeName(Node node, int target) =>
        node.Mesh?.Extras?["targetNames"]?.AsArray() is { } names && target < names.Count
            ? names[target]!.GetValue<string>()
            : $"{NameOf(node)}.{target}";

    static void CheckChunks(ReadOnlySpan<byte> bytes)
    {
        Check.That(bytes.Length >= HeaderSize && bytes.StartsWith("glTF"u8), "not a binary glTF file");
        Check.That(BinaryPrimitives.ReadInt32LittleEndian(bytes[8..]) == bytes.Length, "the file is not as long as it says");
        for (var rest = bytes[HeaderSize..]; !rest.IsEmpty;)
        {
            var length = rest.Length < ChunkHeaderSize ? -1 : BinaryPrimitives.ReadInt32LittleEndian(rest);
            Check.That(length >= 0 && length <= rest.Length - ChunkHeaderSize, "a chunk runs past the end of the file");
            rest = rest[(ChunkHeaderSize + length)..];
        }
    }

    Rig ReadRig()
    {
        var children = new HashSet<Node>();
        foreach (var child in Root.LogicalNodes.SelectMany(node => node.VisualChildren))
            Check.That(children.Add(child), "a node has two parents");

        var waiting = new Stack<(Node Node, int Parent)>(Root.LogicalNodes.Except(children).Reverse().Select(node => (node, -1)));
        var bones = new List<Bone>();
        var names = new HashSet<string>();
        var unreached = Root.LogicalNodes.Count;
        for (; waiting.TryPop(out var next); unreached--)
        {
            var node = next.Node;
            if (node.Skin != null && !node.VisualChildren.Any())
                continue;

            boneOfNode[node] = bones.Count;
            foreach (var child in node.VisualChildren.Reverse())
                waiting.Push((child, bones.Count));
            var name = names.Add(NameOf(node)) ? NameOf(node) : $"{NameOf(node)}#{node.LogicalIndex}";
            bones.Add(new Bone(name, next.Parent, RestOf(node)));
        }

        Check.That(unreached == 0, "a node is its own ancestor");
        return new Rig([.. bones]);
    }

    static Placement RestOf(Node node)
    {
        var local = node.LocalTransform.GetDecomposed();
        return new Placement(
            Mirror.Of(Check.Numbers(local.Translation)), Mirror.Of(Check.Rotation(local.Rotation)), Check.Numbers(local.Scale));
    }
}

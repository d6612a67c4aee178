/*
 * Lists the rules of binary glTF that a file breaks, as sentences for a test to show. Broken hands
 * the bytes and one shared fault list to a Reader, whose Check reads the container first, then the
 * buffer views, accessors, nodes, skins, meshes and animations. The order matters: bin and the
 * JSON lists must be set before values are decoded, and CheckNodes fills the parents that
 * CheckSkin follows up to a root. Decoded accessors are kept for the later checks. Expect notes a
 * broken rule and lets the work go on, while an unusable structure throws and ends it.
 */
using System.Buffers.Binary;
using System.Text.Json.Nodes;

namespace Lounge.Tests.Models;

/// <summary>
/// The rules of binary glTF 2.0 that a reader of ours or of another tool would trip over: the container, buffer views and
/// accessors within their bounds, bounds that match the data, indices within their vertices, unit normals and rotations,
/// weights that sum to one, keys in time order, and a skeleton with one root.
/// </summary>
static class GltfRules
{
    /// <summary>
    /// Chunk types as a little-endian 32-bit read gives them, so ReadContainer can compare them
    /// with U32 directly.
    /// </summary>
    const uint Json = 0x4E4F534A, Bin = 0x004E4942;
    /// <summary>
    /// UnitSlack applies to the length, not its square, so lengths from 0.9995 to 1.0005 pass.
    /// WeightSlack applies to a sum already scaled to one.
    /// </summary>
    const float UnitSlack = 5e-4f, WeightSlack = 1e-5f;

    /// <summary>
    /// Components per element. A type that is not listed throws on lookup, which Broken reports as
    /// unreadable.
    /// </summary>
    static readonly Dictionary<string, int> Widths = new()
    {
        ["SCALAR"] = 1,
        ["VEC2"] = 2,
        ["VEC3"] = 3,
        ["VEC4"] = 4,
        ["MAT2"] = 4,
        ["MAT3"] = 9,
        ["MAT4"] = 16,
    };

    /// <summary>
    /// Returns an empty list when no rule was found broken. Faults noted before an exception stay
    /// in the list, with the exception's message after them.
    /// </summary>
    public static List<string> Broken(byte[] file)
    {
        var faults = new List<string>();
        // The Reader indexes and casts without looking first, so a missing property or a read past
        // the end surfaces as one of the exceptions caught here.
        try
        {
            new Reader(file, faults).Check();
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or NullReferenceException
            or KeyNotFoundException or System.Text.Json.JsonException or IndexOutOfRangeException)
        {
            faults.Add($"unreadable: {failure.Message}");
        }

        return faults;
    }

    sealed class Reader(byte[] file, List<string> faults)
    {
        JsonNode gltf = null!;
        ReadOnlyMemory<byte> bin;
        JsonArray accessors = null!, views = null!, nodes = null!;
        /// <summary>
        /// Values by accessor index, so that an accessor shared by several meshes is decoded, and
        /// its faults are noted, once.
        /// </summary>
        readonly Dictionary<int, double[][]> decoded = [];
        /// <summary>
        /// Child node to parent node, the reverse of what the JSON holds. Ancestry walks it
        /// upwards.
        /// </summary>
        readonly Dictionary<int, int> parents = [];

        public void Check()
        {
            ReadContainer();
            (accessors, views, nodes) = (List("accessors"), List("bufferViews"), List("nodes"));
            for (var i = 0; i < views.Count; i++)
            {
                var view = views[i]!;
                Expect(Int(view, "byteOffset") + Int(view, "byteLength") <= bin.Length, $"buffer view {i} leaves the buffer");
                Expect(view["byteStride"] is null || Int(view, "byteStride") is >= 4 and <= 252 and var s && s % 4 == 0,
                    $"buffer view {i} has a bad stride");
            }

            // Called for the checks that decoding makes on the way, so an accessor that nothing
            // refers to is checked too.
            for (var i = 0; i < accessors.Count; i++)
                Values(i);
            // Must come before the skins, whose common root is found through the parents gathered
            // here.
            CheckNodes();
            foreach (var skin in List("skins"))
                CheckSkin(skin!);
            foreach (var mesh in List("meshes"))
                CheckMesh(mesh!);
            foreach (var animation in List("animations"))
                CheckAnimation(animation!);
        }

        void ReadContainer()
        {
            var span = file.AsSpan();
            // The stated length must be that of the whole file, so trailing bytes are a fault too.
            Expect(span[..4].SequenceEqual("glTF"u8) && U32(4) == 2 && U32(8) == file.Length, "the header is wrong");
            var jsonLength = (int)U32(12);
            Expect(U32(16) == Json && jsonLength % 4 == 0, "the JSON chunk is wrong");
            gltf = JsonNode.Parse(span.Slice(20, jsonLength))!;
            // The JSON text starts at 20, after a 12-byte header and the 8 bytes of chunk length
            // and type. The binary chunk follows it directly.
            var at = 20 + jsonLength;
            var binLength = (int)U32(at);
            Expect(U32(at + 4) == Bin && binLength % 4 == 0 && at + 8 + binLength == file.Length, "the binary chunk is wrong");
            Expect((string?)gltf["asset"]?["version"] == "2.0", "the asset is not glTF 2.0");
            var buffer = List("buffers").Single()!;
            var length = Int(buffer, "byteLength");
            // The chunk is padded to a multiple of 4, so it may exceed the buffer by at most 3
            // bytes: 10 bytes of data sit in a chunk of 12.
            Expect(buffer["uri"] is null && length <= binLength && binLength - length < 4,
                "the buffer does not fill the binary chunk");
            // Cut to the stated length, so that padding does not count as data when views are
            // checked against bin.Length.
            bin = file.AsMemory(at + 8, Int(buffer, "byteLength"));

            uint U32(int offset) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(offset));
        }

        // An accessor's values as doubles, its sparse values applied; checked against its bounds on the way.
        double[][] Values(int index)
        {
            if (decoded.TryGetValue(index, out var known))
                return known;
            var accessor = accessors[index]!;
            var (width, type) = (Widths[(string)accessor["type"]!], Int(accessor, "componentType"));
            var count = Int(accessor, "count");
            var size = type switch { 5120 or 5121 => 1, 5122 or 5123 => 2, 5125 or 5126 => 4, _ => 0 };
            Expect(size > 0 && count >= 1, $"accessor {index} has a bad type or count");
            // Elements start at zero, which is what an accessor without a buffer view holds before
            // its sparse values. They are stored before they are filled, so a later call gets
            // zeros for an accessor that leaves its view.
            var values = decoded[index] = [.. Enumerable.Range(0, count).Select(_ => new double[width])];
            if (accessor["bufferView"] is { } viewIndex)
            {
                var view = views[(int)viewIndex]!;
                // Without a stride the elements are packed. With one, it is the distance between
                // the starts of two elements, not the gap between them.
                var stride = view["byteStride"] is null ? width * size : Int(view, "byteStride");
                var start = Int(view, "byteOffset") + Int(accessor, "byteOffset");
                Expect(start % size == 0, $"accessor {index} is not aligned");
                // The last element needs its own size, not a whole stride: 10 elements of 12 bytes
                // at stride 16 need 16 * 9 + 12 = 156 bytes. Returning here avoids reading data of
                // a neighbouring view and comparing bounds with it.
                if (!Expect(Int(accessor, "byteOffset") + stride * (count - 1) + width * size <= Int(view, "byteLength"),
                    $"accessor {index} leaves its view"))
                    return values;
                for (var i = 0; i < count; i++)
                {
                    for (var c = 0; c < width; c++)
                        values[i][c] = Component(type, start + i * stride + c * size);
                }
            }

            if (accessor["sparse"] is { } sparse)
                ApplySparse(index, sparse, values, type, size, width);
            // Comes after the sparse values, since the bounds must describe the data as finally
            // applied.
            if (accessor["min"] is JsonArray min && accessor["max"] is JsonArray max)
            {
                for (var c = 0; c < width; c++)
                {
                    Expect(
                        Same(type, (double)min[c]!, values.Min(v => v[c])) && Same(type, (double)max[c]!, values.Max(v => v[c])),
                        $"accessor {index} has bounds that its data does not have");
                }
            }

            return values;
        }

        void ApplySparse(int index, JsonNode sparse, double[][] values, int type, int size, int width)
        {
            var count = Int(sparse, "count");
            var (indices, changes) = (sparse["indices"]!, sparse["values"]!);
            var indexType = Int(indices, "componentType");
            var indexSize = indexType == 5121 ? 1 : indexType == 5123 ? 2 : 4;
            var (at, from) = (Start(indices), Start(changes));
            // Starts below zero so that index 0 is accepted first. Indices must then rise
            // strictly: 0, 2, 2 fails at the third, and the changes before it stay applied.
            var previous = -1.0;
            for (var i = 0; i < count; i++)
            {
                var target = Component(indexType, at + i * indexSize);
                if (!Expect(target > previous && target < values.Length,
                    $"accessor {index} has sparse indices out of order or range"))
                    return;
                previous = target;
                for (var c = 0; c < width; c++)
                    values[(int)target][c] = Component(type, from + (i * width + c) * size);
            }

            // Offset in the buffer of the indices or of the changes. Both are read as packed,
            // without a stride.
            int Start(JsonNode part) => Int(views[Int(part, "bufferView")]!, "byteOffset") + Int(part, "byteOffset");
        }

        void CheckNodes()
        {
            for (var i = 0; i < nodes.Count; i++)
            {
                var node = nodes[i]!;
                // TryAdd keeps the first parent and fails on a second, also when one node lists
                // the same child twice.
                foreach (var child in node["children"]?.AsArray() ?? [])
                    Expect(parents.TryAdd((int)child!, i), $"node {child} has two parents");
                if (node["rotation"] is JsonArray rotation)
                    Unit(rotation.Select(x => (double)x!), $"node {i} has a rotation that is not a unit quaternion");
                Expect(node["matrix"] is null || node["translation"] is null && node["rotation"] is null && node["scale"] is null,
                    $"node {i} has a matrix and parts");
                Expect(node["skin"] is null || node["mesh"] is not null, $"node {i} has a skin without a mesh");
            }

            // Needs the complete parent map, hence a second loop. A chain without a cycle visits
            // at most nodes.Count nodes, so a longer one must have come round again, and nodes
            // hanging below a cycle are reported with it.
            for (var i = 0; i < nodes.Count; i++)
                Expect(Ancestry(i).Count() <= nodes.Count, $"node {i} is its own ancestor");
        }

        /// <summary>
        /// Yields the node itself, then its parent and so on to the root. The step limit ends a
        /// cycle after nodes.Count + 2 entries: with 3 nodes a sound chain gives at most 3, a cycle
        /// 5.
        /// </summary>
        IEnumerable<int> Ancestry(int node)
        {
            for (var steps = 0; steps <= nodes.Count + 1; steps++)
            {
                yield return node;
                // On success node becomes its parent for the next round. On failure it is set to
                // zero, which goes unused because the walk ends.
                if (!parents.TryGetValue(node, out node))
                    yield break;
            }
        }

        void CheckSkin(JsonNode skin)
        {
            var joints = skin["joints"]!.AsArray().Select(joint => (int)joint!).ToArray();
            // The matrices are optional, but if given there must be one for each joint.
            Expect(skin["inverseBindMatrices"] is not { } matrices || Int(accessors[(int)matrices]!, "count") == joints.Length,
                "a skin has as many matrices as joints");
            // The last ancestor is the root. An empty joint list has no root at all and is
            // reported by the same fault.
            Expect(joints.Select(joint => Ancestry(joint).Last()).Distinct().Count() == 1, "a skin's joints have no common root");
        }

        void CheckMesh(JsonNode mesh)
        {
            var name = (string?)mesh["name"];
            Expect(!string.IsNullOrEmpty(name), "a mesh has no name");
            // Distinct numbers of morph targets among the primitives. One entry means they agree,
            // and that number is then held against the mesh's weights and target names.
            var targetCounts = new HashSet<int>();
            foreach (var primitive in mesh["primitives"]!.AsArray())
            {
                var attributes = primitive!["attributes"]!.AsObject().ToDictionary(pair => pair.Key, pair => (int)pair.Value!);
                var vertexCounts = attributes.Values.Select(a => Int(accessors[a]!, "count")).Distinct().ToArray();
                // Skips the rest of this primitive, as the later checks need one vertex count. No
                // attributes at all fails here as well.
                if (!Expect(vertexCounts.Length == 1, $"{name}'s attributes differ in count"))
                    continue;
                var vertices = vertexCounts[0];
                foreach (var (semantic, index) in attributes)
                {
                    var accessor = accessors[index]!;
                    var start = accessor["bufferView"] is { } view ? Int(views[(int)view]!, "byteOffset") : 0;
                    Expect((start + Int(accessor, "byteOffset")) % 4 == 0,
                        $"{name}'s {semantic} is not aligned to 4");
                    if (semantic == "POSITION")
                        Expect(accessor["min"] is not null && accessor["max"] is not null, $"{name}'s positions have no bounds");
                    // Unit returns false once it has noted a fault, so All stops at the first bad
                    // normal and does not flood the list.
                    if (semantic == "NORMAL")
                        Values(index).All(normal => Unit(normal, $"{name} has a normal that is not of unit length"));
                    // Each weight set is paired with the joint set of the same number, WEIGHTS_0
                    // with JOINTS_0. If that is missing, the lookup throws and the file counts as
                    // unreadable.
                    if (semantic.StartsWith("WEIGHTS_"))
                        CheckWeights(name, accessor, Values(index), Values(attributes[semantic.Replace("WEIGHTS", "JOINTS")]));
                }

                if (primitive["indices"] is { } indicesIndex)
                    CheckIndices(name, (int)indicesIndex, vertices, Int(primitive, "mode", 4));
                var targets = primitive["targets"]?.AsArray() ?? [];
                targetCounts.Add(targets.Count);
                foreach (var target in targets)
                {
                    foreach (var (semantic, index) in target!.AsObject())
                    {
                        Expect(Int(accessors[(int)index!]!, "count") == vertices, $"{name}'s morph target differs in count");
                        Expect(semantic != "POSITION" || accessors[(int)index!]!["min"] is not null,
                            $"{name}'s morph target has no bounds");
                    }
                }
            }

            Expect(targetCounts.Count <= 1, $"{name}'s primitives differ in targets");
            var targetCount = targetCounts.FirstOrDefault();
            Expect(mesh["weights"] is not JsonArray weights || weights.Count == targetCount, $"{name} has a weight per target");
            Expect(mesh["extras"]?["targetNames"] is not JsonArray names || names.Count == targetCount,
                $"{name} names each target");
        }

        void CheckWeights(string? name, JsonNode accessor, double[][] weights, double[][] joints)
        {
            // Values come undivided, so integer weights are scaled here: bytes 128 and 127 add up
            // to 255, which is 1.
            var scale = Int(accessor, "componentType") switch { 5121 => 255.0, 5123 => 65535.0, _ => 1 };
            for (var i = 0; i < weights.Length; i++)
            {
                // Slots of zero weight are left out, since unused slots may well repeat a joint
                // number.
                var used = Enumerable.Range(0, 4).Where(c => weights[i][c] != 0).Select(c => joints[i][c]).ToArray();
                if (!Expect(Math.Abs(weights[i].Sum() / scale - 1) <= WeightSlack && weights[i].Min() >= 0,
                    $"{name}'s weights of vertex {i} do not sum to 1")
                    || !Expect(used.Distinct().Count() == used.Length, $"{name}'s vertex {i} names a joint twice"))
                    return;
            }
        }

        void CheckIndices(string? name, int index, int vertices, int mode)
        {
            var accessor = accessors[index]!;
            var type = Int(accessor, "componentType");
            Expect(type is 5121 or 5123 or 5125 && (string?)accessor["type"] == "SCALAR",
                $"{name}'s indices are not unsigned integers");
            Expect(accessor["bufferView"] is not { } view || views[(int)view]!["byteStride"] is null,
                $"{name}'s indices have a stride");
            // The highest value of the index type is reserved for restarting a primitive. With
            // 65536 vertices a 16-bit index of 65535 lies within range and still has to be
            // refused.
            var restart = type switch { 5121 => byte.MaxValue, 5123 => ushort.MaxValue, _ => (double)uint.MaxValue };
            var values = Values(index).Select(v => v[0]).ToArray();
            Expect(values.All(v => v < vertices && v != restart), $"{name} has an index beyond its vertices");
            // Mode 4, also the default when none is given, is a list of separate triangles, three
            // indices each.
            Expect(mode != 4 || values.Length % 3 == 0, $"{name}'s triangles are not whole");
        }

        void CheckAnimation(JsonNode animation)
        {
            var name = (string?)animation["name"];
            var samplers = animation["samplers"]!.AsArray();
            var targets = new HashSet<(int, string)>();
            foreach (var channel in animation["channels"]!.AsArray())
            {
                // A channel without a node is held as node -1.
                var (node, path) = (Int(channel!["target"]!, "node", -1), (string)channel["target"]!["path"]!);
                Expect(targets.Add((node, path)), $"{name} drives the {path} of node {node} twice");
                var sampler = samplers[Int(channel, "sampler")]!;
                var input = accessors[Int(sampler, "input")]!;
                Expect(input["min"] is not null && input["max"] is not null, $"{name}'s key times have no bounds");
                var times = Values(Int(sampler, "input")).Select(v => v[0]).ToArray();
                Expect(times[0] >= 0 && times.Zip(times.Skip(1)).All(pair => pair.First < pair.Second),
                    $"{name}'s key times do not rise");
                // A cubic spline stores three elements for each key: the incoming tangent, the
                // value and the outgoing tangent.
                var keyWidth = (string?)sampler["interpolation"] == "CUBICSPLINE" ? 3 : 1;
                // One key of weights holds a number for each morph target. The first primitive's
                // count serves, as CheckMesh reports primitives that differ.
                var perKey = path == "weights"
                    ? List("meshes")[Int(nodes[node]!, "mesh")]!["primitives"]![0]!["targets"]!.AsArray().Count
                    : 1;
                var output = Int(sampler, "output");
                // For example, 5 times with a cubic spline over 2 targets need 5 * 3 * 2 = 30
                // elements.
                Expect(Int(accessors[output]!, "count") == times.Length * keyWidth * perKey,
                    $"{name}'s {path} keys differ in count from its times");
                var expected = path switch { "rotation" => "VEC4", "weights" => "SCALAR", _ => "VEC3" };
                Expect((string?)accessors[output]!["type"] == expected, $"{name}'s {path} keys have the wrong type");
                if (path == "rotation")
                {
                    // Picks the values and leaves out the tangents, which need not be of unit
                    // length: remainder 1 of 3 for a cubic spline, remainder 0 of 1, hence each
                    // key, otherwise.
                    Values(output).Where((_, i) => i % keyWidth == keyWidth / 2)
                        .All(turn => Unit(turn, $"{name} has a rotation that is not a unit quaternion"));
                }
            }
        }

        /// <summary>
        /// Returns whether the vector passed, so that callers can stop at the first fault.
        /// </summary>
        bool Unit(IEnumerable<double> vector, string fault) =>
            Expect(Math.Abs(Math.Sqrt(vector.Sum(x => x * x)) - 1) <= UnitSlack, fault);

        /// <summary>
        /// Reads one raw component at an offset in the buffer, not the file. Normalized integers
        /// are not divided. An offset near or past the end throws.
        /// </summary>
        double Component(int type, int at)
        {
            var bytes = bin.Span[at..];
            return type switch
            {
                5120 => (sbyte)bytes[0],
                5121 => bytes[0],
                5122 => BinaryPrimitives.ReadInt16LittleEndian(bytes),
                5123 => BinaryPrimitives.ReadUInt16LittleEndian(bytes),
                5125 => BinaryPrimitives.ReadUInt32LittleEndian(bytes),
                _ => BinaryPrimitives.ReadSingleLittleEndian(bytes),
            };
        }

        // Bounds of floats are compared as floats, since the file holds the data as single precision.
        static bool Same(int type, double stated, double actual) =>
            type == 5126 ? (float)stated == (float)actual : stated == actual;

        /// <summary>
        /// A missing list counts as empty, so the loops over it do nothing.
        /// </summary>
        JsonArray List(string name) => gltf[name]?.AsArray() ?? [];

        /// <summary>
        /// A missing property takes the fallback. Zero suits offsets, and a missing accessor count
        /// becomes 0, which Values reports.
        /// </summary>
        static int Int(JsonNode node, string key, int otherwise = 0) => node[key] is { } value ? (int)value : otherwise;

        /// <summary>
        /// Returns the condition so that a caller can leave when going on makes no sense. After 20
        /// faults further ones are dropped, but the result stays true to the check.
        /// </summary>
        bool Expect(bool holds, string fault)
        {
            if (!holds && faults.Count < 20)
                faults.Add(fault);
            return holds;
        }
    }
}

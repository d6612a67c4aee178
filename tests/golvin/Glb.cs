/*
 * Builds a binary glTF file from JSON and number arrays without checking either. Add appends
 * numbers to one binary block and describes them with a view and an accessor; Set writes or
 * overwrites JSON, including parts of those descriptions. ToBytes joins everything into a header,
 * a JSON chunk and a binary chunk. Values that Set has spoiled go out as they are.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Lounge.Golvin.Tests;

/// <summary>Writes binary glTF by hand, so that a test can make files that no well-behaved exporter would.</summary>
public sealed class Glb
{
    readonly List<byte> data = [];
    /// <summary>
    /// Each Add makes one view and one accessor, so both have the same number. They stay outside
    /// Json until ToBytes, and Set has to redirect paths that begin with their names.
    /// </summary>
    readonly JsonArray views = [];
    readonly JsonArray accessors = [];

    public JsonObject Json { get; } = new() { ["asset"] = new JsonObject { ["version"] = "2.0" } };

    /// <summary>Puts JSON at a path such as "nodes/1/children".</summary>
    public Glb Set(string path, string json)
    {
        var steps = path.Split('/');
        var parent = steps[0] == "accessors" ? accessors : steps[0] == "bufferViews" ? views : (JsonNode)Json;
        // Numbers index arrays and other steps name properties. For "nodes/1/children" the walk
        // ends at node 1, where the last step, which has to be a property name, is set.
        foreach (var step in steps[(parent == Json ? 0 : 1)..^1])
            parent = int.TryParse(step, out var index) ? parent[index]! : parent[step]!;
        parent[steps[^1]] = JsonNode.Parse(json);
        return this;
    }

    /// <summary>Returns the new accessor's number.</summary>
    public int Add<T>(string type, params T[] numbers) where T : unmanaged
    {
        var bytes = MemoryMarshal.AsBytes(numbers.AsSpan());
        // The view is made before the data is appended, while data.Count is still the start of the
        // new block.
        views.Add(new JsonObject { ["buffer"] = 0, ["byteOffset"] = data.Count, ["byteLength"] = bytes.Length });
        data.AddRange(bytes);
        // Fills up to a multiple of 4, so that the next block starts aligned: at 18 bytes, -18 & 3
        // adds 2. The view's length leaves the filling out.
        data.AddRange(new byte[-data.Count & 3]);
        accessors.Add(new JsonObject
        {
            ["bufferView"] = views.Count - 1,
            ["componentType"] = default(T) switch { byte => 5121, ushort => 5123, uint => 5125, _ => 5126 },
            ["type"] = type,
            ["count"] = numbers.Length / type switch { "SCALAR" => 1, "MAT4" => 16, _ => type[^1] - '0' },
        });
        // For vectors the last character gives the size: 18 numbers as "VEC3" make 18 / 3 = 6
        // elements. "MAT4" needs its own case, as it holds 16 numbers.
        return accessors.Count - 1;
    }

    public byte[] ToBytes()
    {
        var root = Json.DeepClone();
        root["buffers"] = new JsonArray(new JsonObject { ["byteLength"] = data.Count });
        // A JSON node can have only one parent, so copies go into the root and the builder can
        // still be changed and written again.
        root["bufferViews"] = views.DeepClone();
        root["accessors"] = accessors.DeepClone();
        var text = root.ToJsonString();
        // Spaces bring the chunk to a multiple of 4, from 61 to 64 for example. Characters can be
        // counted as bytes because the default encoder escapes everything outside ASCII.
        var json = Encoding.UTF8.GetBytes(text.PadRight((text.Length + 3) & ~3));
        // The 28 is the 12-byte file header plus 8 bytes of length and type for each of the two
        // chunks.
        return
        [
            .. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(28 + json.Length + data.Count),
            .. BitConverter.GetBytes(json.Length), .. "JSON"u8, .. json,
            .. BitConverter.GetBytes(data.Count), .. "BIN\0"u8, .. data,
        ];
    }
}

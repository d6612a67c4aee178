/*
 * Gathers vertex, index and animation data in one byte buffer, then wraps it with its JSON
 * description as a GLB file. The public adders pass their data to Add, which returns the accessor
 * number for the caller to put in its JSON. Finish comes last, as it writes out the accessors and
 * views gathered until then.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Lounge.Baker.Models;

/// <summary>The container of a binary glTF file: one buffer, and the accessors into it.</summary>
sealed class Glb
{
    public const int VertexData = 34962, IndexData = 34963;
    const int UnsignedShort = 5123, Float = 5126;
    const uint Magic = 0x46546C67, Version = 2, JsonChunk = 0x4E4F534A, BinaryChunk = 0x004E4942;

    readonly List<byte> buffer = [];
    readonly List<object> views = [], accessors = [];

    /// <returns>The new accessor's number.</returns>
    public int Floats<T>(T[] items, string type, int? target = null) where T : unmanaged =>
        Add(MemoryMarshal.AsBytes(items.AsSpan()), Float, items.Length, type, target);

    public int Shorts(IEnumerable<int> numbers, int perItem, int target)
    {
        // A number outside 0 to 65535 throws here instead of wrapping round to a wrong vertex or
        // joint.
        ushort[] shorts = [.. numbers.Select(number => checked((ushort)number))];
        var type = perItem == 1 ? "SCALAR" : $"VEC{perItem}";
        return Add(MemoryMarshal.AsBytes(shorts.AsSpan()), UnsignedShort, shorts.Length / perItem, type, target);
    }

    /// <summary>
    /// glTF demands the bounds of positions, taken here for each axis separately. An empty array
    /// throws, as Aggregate has no seed.
    /// </summary>
    public int Positions(Vector3[] points) =>
        Add(MemoryMarshal.AsBytes(points.AsSpan()), Float, points.Length, "VEC3", VertexData,
            Json.Of(points.Aggregate(Vector3.Min)), Json.Of(points.Aggregate(Vector3.Max)));

    /// <summary>
    /// The first and last times serve as minimum and maximum, so the times must ascend and there
    /// must be at least one.
    /// </summary>
    public int Times(float[] times) =>
        Add(MemoryMarshal.AsBytes(times.AsSpan()), Float, times.Length, "SCALAR", null, [times[0]], [times[^1]]);

    /// <param name="content">The members of the JSON that don't concern the buffer.</param>
    public byte[] Finish(object content)
    {
        // Comes before the accessors are serialised, because a lazy sequence in the content may
        // still add some while it is enumerated.
        var root = JsonSerializer.SerializeToNode(content, Json.Options)!;
        root["asset"] = JsonSerializer.SerializeToNode(new { version = "2.0", generator = "Avatar Lounge baker" });
        root["accessors"] = JsonSerializer.SerializeToNode(accessors, Json.Options);
        root["bufferViews"] = JsonSerializer.SerializeToNode(views, Json.Options);
        root["buffers"] = JsonSerializer.SerializeToNode(new[] { new { byteLength = buffer.Count } });
        List<byte> json = [.. Json.Bytes(root)];
        Align(json, (byte)' ');
        byte[] chunks = [.. Words((uint)json.Count, JsonChunk), .. json, .. Words((uint)buffer.Count, BinaryChunk), .. buffer];
        // The length counts the whole file, including this header of 12 bytes: 100 bytes of JSON
        // and 200 of data, with 8 bytes before each, make 316 + 12 = 328.
        return [.. Words(Magic, Version, (uint)chunks.Length + 3 * sizeof(uint)), .. chunks];
    }

    int Add(ReadOnlySpan<byte> bytes, int componentType, int count, string type, int? target, float[]? min = null,
        float[]? max = null)
    {
        // Each call adds one accessor and one view, so the two lists stay in step. Both entries
        // must be made before the buffer grows, since its present length is the offset.
        accessors.Add(new { bufferView = views.Count, componentType, count, type, min, max });
        views.Add(new { buffer = 0, byteOffset = buffer.Count, byteLength = bytes.Length, target });
        buffer.AddRange(bytes);
        Align(buffer, 0);
        return accessors.Count - 1;
    }

    /// <summary>
    /// Pads to a multiple of 4, as GLB chunks and float accessors require: for 5 bytes, -5 &amp; 3
    /// is 3 fillers; for 8 it is 0.
    /// </summary>
    static void Align(List<byte> bytes, byte filler) => bytes.AddRange(Enumerable.Repeat(filler, -bytes.Count & 3));

    static byte[] Words(params ReadOnlySpan<uint> words) => MemoryMarshal.AsBytes(words).ToArray();
}

/*
 * Runs GltfRules over all the baked binary glTF files, loose or zipped, and then proves that the
 * rules can fail. For that it damages a good model in memory: Edited changes one JSON value, and
 * Poked changes one number in the binary data. Both rely on the GLB layout of a 12-byte header, a
 * JSON chunk whose text starts at byte 20, and the binary chunk after it.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;

namespace Lounge.Tests.Models;

public class GltfFileTests
{
    /// <summary>
    /// Compared with exact case, against names on disk and inside archives alike.
    /// </summary>
    static readonly string[] ModelSuffixes = [".GOL", ".QGOL", ".GNIM"];

    [Fact]
    public void Every_baked_model_and_clip_file_keeps_the_rules_of_gltf()
    {
        var files = BakedModels().ToArray();

        // Assert.All passes on an empty list, so a bake that left too few files has to be caught
        // here.
        Assert.True(files.Length >= 30, $"only {files.Length} model files were found");
        Assert.All(files, file => Assert.True(GltfRules.Broken(file.Bytes) is [],
            $"{file.Name}: {string.Join("; ", GltfRules.Broken(file.Bytes))}"));
    }

    [Theory]
    [InlineData("accessors/1/max/0", "1000")]
    [InlineData("accessors/1/count", "100000")]
    [InlineData("nodes/1/rotation", "[0, 0, 0.5, 1]")]
    [InlineData("nodes/1/children", "[0]")]
    [InlineData("skins/0/joints", "[0, 35]")]
    [InlineData("bufferViews/1/byteLength", "100000000")]
    [InlineData("meshes/0/extras/targetNames", "[\"jawOpen\"]")]
    [InlineData("asset/version", "\"1.0\"")]
    public void The_rules_see_a_fault_in_a_real_file(string path, string json)
    {
        var body = File.ReadAllBytes(Baked.File("streaming/VyKit/GirlNaked/GirlNaked.GOL"));
        // The untouched file must pass, or a complaint after the edit would prove nothing.
        Assert.Empty(GltfRules.Broken(body));

        Assert.NotEmpty(GltfRules.Broken(Edited(body, path, json)));
    }

    [Fact]
    public void The_rules_see_a_weight_or_an_index_that_is_wrong()
    {
        var body = File.ReadAllBytes(Baked.File("streaming/VyKit/GirlNaked/GirlNaked.GOL"));
        var gltf = JsonOf(body);
        var primitive = gltf["meshes"]![0]!["primitives"]![0]!;

        // Poked works on a copy, so the second call does not carry the first one's damage.
        Assert.NotEmpty(GltfRules.Broken(Poked(body, gltf, (int)primitive["attributes"]!["WEIGHTS_0"]!, 0.5f)));
        Assert.NotEmpty(GltfRules.Broken(Poked(body, gltf, (int)primitive["attributes"]!["NORMAL"]!, 2)));
    }

    static IEnumerable<(string Name, byte[] Bytes)> BakedModels()
    {
        string[] folders = ["streaming", "server", "samples"];
        var paths = folders.SelectMany(folder => Directory.EnumerateFiles(Baked.File(folder), "*", SearchOption.AllDirectories));
        foreach (var path in paths)
        {
            if (ModelSuffixes.Contains(Path.GetExtension(path)))
                yield return (path, File.ReadAllBytes(path));
            // A zip is searched one level deep; archives inside it are not opened.
            if (Path.GetExtension(path) != ".zip")
                continue;
            using var zip = ZipFile.OpenRead(path);
            foreach (var entry in zip.Entries.Where(entry => ModelSuffixes.Contains(Path.GetExtension(entry.Name))))
            {
                using var content = entry.Open();
                // Length is the uncompressed size, and ReadExactly throws if the content is
                // shorter.
                var bytes = new byte[entry.Length];
                content.ReadExactly(bytes);
                yield return ($"{path}:{entry.FullName}", bytes);
            }
        }
    }

    /// <summary>
    /// The JSON chunk's length is at byte 12 and its type at 16, so its text starts at 20.
    /// </summary>
    static JsonNode JsonOf(byte[] glb) =>
        JsonNode.Parse(glb.AsSpan(20, BinaryPrimitives.ReadInt32LittleEndian(glb.AsSpan(12))))!;

    static byte[] Edited(byte[] glb, string path, string json)
    {
        var gltf = JsonOf(glb);
        var steps = path.Split('/');
        // Walks to the parent of the last step. A numeric step is an array index and another is a
        // property name: "accessors/1/max/0" ends at the max array, whose item 0 is then replaced.
        var parent = steps[..^1].Aggregate(gltf, (node, step) => int.TryParse(step, out var i) ? node[i]! : node[step]!);
        if (int.TryParse(steps[^1], out var index))
            parent[index] = JsonNode.Parse(json);
        else
            parent[steps[^1]] = JsonNode.Parse(json);
        return WithJson(glb, gltf);
    }

    // Writes one float into the first value of an accessor.
    static byte[] Poked(byte[] glb, JsonNode gltf, int accessor, float value)
    {
        var bytes = glb.ToArray();
        var view = gltf["bufferViews"]![(int)gltf["accessors"]![accessor]!["bufferView"]!]!;
        // The final 8 skips the length and type of the binary chunk.
        var binStart = 20 + BinaryPrimitives.ReadInt32LittleEndian(glb.AsSpan(12)) + 8;
        // Both offsets are optional in glTF and count as 0 when absent.
        var at = binStart + (int)(view["byteOffset"] ?? 0) + (int)(gltf["accessors"]![accessor]!["byteOffset"] ?? 0);
        // 5126 is glTF's code for a 32-bit float. Other types are treated as a normalised byte,
        // where 0.5 becomes 127.
        var isFloat = (int)gltf["accessors"]![accessor]!["componentType"]! == 5126;
        if (isFloat)
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(at), value);
        else
            bytes[at] = (byte)(value * 255);
        return bytes;
    }

    /// <summary>
    /// Rebuilds the file around JSON of a new length; the binary chunk is carried over unchanged
    /// with its own header.
    /// </summary>
    static byte[] WithJson(byte[] glb, JsonNode gltf)
    {
        var oldLength = BinaryPrimitives.ReadInt32LittleEndian(glb.AsSpan(12));
        var json = Encoding.UTF8.GetBytes(gltf.ToJsonString());
        // Chunks must be multiples of four bytes, and JSON is padded with spaces. A length of 10
        // gives -10 & 3 = 2 spaces; 12 gives none.
        json = [.. json, .. Enumerable.Repeat((byte)' ', -json.Length & 3)];
        var rest = glb.AsSpan(20 + oldLength);
        var file = new byte[20 + json.Length + rest.Length];
        glb.AsSpan(0, 12).CopyTo(file);
        // Byte 8 holds the length of the whole file, so it changes along with the chunk length at
        // byte 12.
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), file.Length);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(12), json.Length);
        BinaryPrimitives.WriteUInt32LittleEndian(file.AsSpan(16), 0x4E4F534A);
        json.CopyTo(file, 20);
        rest.CopyTo(file.AsSpan(20 + json.Length));
        return file;
    }
}

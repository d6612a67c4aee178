/*
 * Feeds the loaders malformed files and the functions wrong handles, null pointers and numbers out
 * of range, and expects each call to fail cleanly. Refused is the common check for files: the load
 * returns -1, allocates little, writes one log line and leaves no handle behind. The model field
 * serves as the owner for files that need one, and is the single handle still alive after a
 * refusal.
 */
using System.Text;

namespace Lounge.Golvin.Tests;

public class BadInputTests : Library
{
    /// <summary>
    /// The limit is 16 MiB, counted in bytes allocated on the test's own thread.
    /// </summary>
    const long ModestMemory = 16 << 20;

    readonly int model = Load(Arm.Model());

    /// <summary>
    /// Paths use the order in which Arm.Model adds its data: accessor 0 holds the six positions, 1
    /// the normals, 5 the indices and 6 the bulge. Nodes 0 and 1 are Elbow and its parent Shoulder,
    /// so giving Elbow the child 1 closes a loop. A count of 7 reads past the 72 bytes of
    /// positions, while 5 leaves vertex 5, which the indices use, without a position.
    /// </summary>
    [Theory]
    [InlineData("accessors/0/count", "2000000000")]
    [InlineData("accessors/0/count", "7")]
    [InlineData("accessors/0/count", "5")]
    [InlineData("accessors/1/count", "2")]
    [InlineData("accessors/5/count", "-3")]
    [InlineData("accessors/6/sparse", """
        {"count":2000000000,"indices":{"bufferView":5,"componentType":5123},"values":{"bufferView":0}}
        """)]
    [InlineData("bufferViews/0/byteOffset", "100000")]
    [InlineData("nodes/0/children", "[1]")]
    [InlineData("nodes/0/children", "[0]")]
    [InlineData("nodes/0/children", "[99]")]
    [InlineData("nodes/0/translation", "[1e30,0,0]")]
    [InlineData("nodes/0/rotation", "[0,0,0,0]")]
    [InlineData("skins/0/joints", "[1]")]
    [InlineData("skins/0/joints", "[1,2]")]
    public void A_hostile_model_is_refused(string path, string json) => Refused("a.GOL", Arm.Model().Set(path, json).ToBytes());

    [Fact]
    public void A_small_file_cannot_claim_much_memory_by_reusing_its_data()
    {
        var glb = Arm.Model();
        // These are 3,000 vertices in 36,000 bytes. Expanded for each of the 500 primitives, the
        // positions alone would take 18,000,000 bytes, which is more than ModestMemory.
        var big = glb.Add("VEC3", new float[9_000]);
        var primitive = $$"""{"attributes":{"POSITION":{{big}} } }""";
        glb.Set("meshes/1/primitives", $"[{string.Join(',', Enumerable.Repeat(primitive, 500))}]");

        Refused("a.GOL", glb.ToBytes());
    }

    [Fact]
    public void A_chunk_cannot_be_longer_than_its_file()
    {
        var bytes = Arm.Model().ToBytes();
        // Offset 12 is the length of the JSON chunk, right after the 12-byte file header. The
        // value is far beyond the file, yet adding the chunk's start at 20 still fits in an int.
        BitConverter.TryWriteBytes(bytes.AsSpan(12), int.MaxValue - 99);

        Refused("a.GOL", bytes);
    }

    /// <summary>
    /// Each text breaks one rule. The model has no bone "Knee" and no mesh "Leg", 1e39 is too large
    /// for a float, and the mesh has six vertices, so seven freedoms or a vertex 6 are too many.
    /// The vertex -1 is refused even though its weight is 0.
    /// </summary>
    [Theory]
    [InlineData("a.CAF", "null")]
    [InlineData("a.CAF", """{"capsules":[null]}""")]
    [InlineData("a.CAF", """{"capsules":[{"bone":"Knee","from":[0,0,0],"to":[0,0,0],"radius":1}]}""")]
    [InlineData("a.CAF", """{"capsules":[{"bone":"Elbow","from":[0,0],"to":[0,0,0],"radius":1}]}""")]
    [InlineData("a.CAF", """{"capsules":[{"bone":"Elbow","from":[0,0,0],"to":[0,0,0],"radius":1e39}]}""")]
    [InlineData("a.COF", """{"mesh":"Leg"}""")]
    [InlineData("a.COF", """{"mesh":"Arm","freedom":[0,0,0,0,0,0,1]}""")]
    [InlineData("a.COF", """{"mesh":"Arm","damping":-60}""")]
    [InlineData("a.ATTACH", """{"points":[{"name":"a","mesh":"Arm","vertex":6,"direction":[0,1,0]}]}""")]
    [InlineData("a.ATTACH", """{"points":[{"name":"a","mesh":"Arm","direction":[0,1,0]}]}""")]
    [InlineData("a.OUTLINE", """{"ribbons":[{"mesh":"Arm","points":[],"triangles":[0,0,0]}]}""")]
    [InlineData("a.OUTLINE", """
        {"ribbons":[{"mesh":"Arm","points":[{"vertices":[0,1,-1],"weights":[1,0,0]}],"triangles":[]}]}
        """)]
    public void A_hostile_json_file_is_refused(string name, string json) => Refused(name, Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// The two names are swapped, so "Arm" now means the triangle with three vertices and no longer
    /// matches the six of the loaded model.
    /// </summary>
    [Fact]
    public void A_shape_with_other_vertices_is_refused() =>
        Refused("a.QGOL", Arm.Model().Set("nodes/3/name", "\"Arm\"").Set("meshes/0/name", "\"Badge\"").ToBytes());

    [Fact]
    public void Stale_invented_and_mistaken_handles_fail_with_a_log_line()
    {
        var stale = Load(Arm.Model());
        Call("gvUnloadGolvin", stale);
        var ofAnotherKind = Load("a.CAF", """{"capsules":[]}""", model);
        var space = new byte[256];
        // Only functions whose first argument is a handle belong here, since the loop puts the bad
        // handle first. The zeroed array gives them a valid address for whatever they would write.
        string[] takingAHandleFirst =
        [
            "gvUnloadGolvin", "gvGetInfo", "gvSetMeshRenderBuffer", "gvUnloadClothes", "gvGetSkeletonCount", "gvGetSkeletonName",
            "gvGetSkeletonObjectPosition", "gvGetSkeletonRelevanceIndex", "gvGetAnimationEventcount", "gvGetAnimationClipCount",
            "gvPlayAnim", "gvSetPlayAnimPause", "gvStopAnimate", "gvReleaseAnim", "gvGetAttachItemCount", "gvUnloadGolviOutline",
            "gvGetOutlineTotalPointCount", "gvGetOutlineTotalTriangleCount", "gvGetOutlineTriangles", "gvSetOutline",
        ];

        foreach (var handle in new[] { stale, ofAnotherKind, -1, int.MaxValue })
        {
            Log.Clear();
            Assert.All(takingAHandleFirst, function => Assert.Equal(-1, Call(function, handle, 0, space, space)));
            // This function returns an address, so its failure is 0 instead of -1.
            Assert.Equal(0, Address("gvGetFloats", handle, 0, 0));
            // A log line starts with the function's name and a colon, which proves one line per
            // call, in call order.
            Assert.Equal([.. takingAHandleFirst, "gvGetFloats"], Log.Select(line => line.Split(':')[0]));
        }

        // The model and the capsules remain: a failed call with a handle of the wrong kind must
        // not release what it refers to.
        Assert.Equal(2, ExportTable.LiveHandles);
    }

    [Fact]
    public void Null_pointers_and_wild_numbers_fail()
    {
        Assert.Equal(-1, Call("gvLoadGolvinByBuffer", null, 100, null));
        Assert.Equal(-1, Call("gvLoadGolvin", "nowhere/", "a.GOL"));
        Assert.Equal(-1, Call("gvGetMesh", model, null));
        // The model has meshes 0 and 1 and bones 0 to 2, so mesh 2 here and bone 3 below are the
        // first past the end.
        Assert.Equal(-1, Call("gvGetInfo", model, 2, 0));
        Assert.Equal(-1, Call("gvSetMeshRenderBuffer", model, 0, null));
        Assert.Equal(-1, Call("gvGetSkeletonName", model, 0, null));
        Assert.Equal(-1, Call("gvGetSkeletonName", model, 3, new byte[64]));
        Assert.Equal(-1, SetShape(model, "bulge"u8, float.NaN));
        Assert.Equal(-1, Turn(model, 0, new Quaternion(float.NaN, 0, 0, 1)));
        // One line for each of the nine calls above; a new call here needs the count raised.
        Assert.Equal(9, Log.Count);
    }

    void Refused(string name, byte[] bytes)
    {
        // The file's bytes are built before this point, so only the load itself is measured.
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Equal(-1, Load(name, bytes, model));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, ModestMemory);
        Assert.Single(Log);
        Assert.Equal(1, ExportTable.LiveHandles);
    }
}

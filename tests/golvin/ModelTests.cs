/*
 * Checks how models are converted, posed, reshaped and unloaded, mostly with the strip from Arm.
 * Files are right-handed and the library's space is left-handed: x changes sign and triangles turn
 * round, which explains the signs in the expected values. Some tests read meshes directly through
 * MeshData; others register buffers with Show, change a bone or blend shape and run Frames. The
 * last test calls the skinning code directly and compares it with a plain matrix sum.
 */
using System.Text;
using Lounge.Tests;

namespace Lounge.Golvin.Tests;

public class ModelTests : Library
{
    [Fact]
    public void The_table_holds_the_66_functions()
    {
        Assert.Equal(66, Functions.Count);
        Assert.All(Functions.Keys, name => Assert.StartsWith("gv", name));
    }

    [Theory]
    [InlineData(8)]
    [InlineData(16)]
    [InlineData(32)]
    public void A_mesh_comes_out_left_handed_and_padded_to_its_index_count(int indexBits)
    {
        var model = Load(Arm.Model(indexBits));

        var positions = MeshData<Vector3>(model, "Arm", 0);
        // The last two corners of each triangle are swapped, so 0, 2, 1 in the file becomes 0, 1,
        // 2. This keeps the faces pointing the same way after x is negated.
        Assert.Equal([0, 1, 2, 1, 3, 2, 2, 3, 4, 3, 5, 4], MeshData<int>(model, "Arm", 1));
        Near(new(-1, 20, 0), positions[Arm.Tip]);
        // Six vertices are padded to the 12 indices with copies of the first one.
        Assert.All(positions[6..], padding => Assert.Equal(positions[0], padding));
        // The second texture coordinate is flipped: 0.75 in the file becomes 1 - 0.75.
        Assert.Equal(new Vector2(0.25f, 0.25f), MeshData<Vector2>(model, "Arm", 2)[Arm.Tip]);
        Near(Vector3.UnitZ, MeshData<Vector3>(model, "Arm", 3)[Arm.Tip]);
        // An unknown name is an ordinary answer of -1 and leaves no log line, as the empty log
        // below confirms.
        Assert.Equal(-1, Call("gvGetMesh", model, "Leg"));
        Assert.Empty(Log);
    }

    [Fact]
    public void Any_rest_transforms_carry_skinned_and_rigid_meshes()
    {
        var model = Load(Arm.Model()
            .Set("nodes/1/matrix", "[0,2,0,0, -2,0,0,0, 0,0,2,0, 5,0,0,1]")
            .Set("nodes/3/scale", "[-3,1,1]"));

        // The matrix sends x to 2y and y to -2x and then adds 5 to x. Vertex (1, 20, 0) becomes
        // (-35, 2, 0), and negating x gives 35.
        Near(new(35, 2, 0), MeshData<Vector3>(model, "Arm", 0)[Arm.Tip]);
        var badge = MeshData<Vector3>(model, "Badge", 0);
        // Corner (1, 0, 0) is scaled to -3 and moved to (-3, 0, 2) by its node. The shoulder makes
        // that (5, -6, 4), and x is then negated.
        Near(new(-5, -6, 4), badge[1]);

        // Mirrored by its node, the badge must still face the way that its normal points.
        var corners = MeshData<int>(model, "Badge", 1);
        var face = Vector3.Cross(badge[corners[1]] - badge[corners[0]], badge[corners[2]] - badge[corners[0]]);
        Near(Vector3.UnitZ, Vector3.Normalize(face));
        Near(Vector3.UnitZ, MeshData<Vector3>(model, "Badge", 3)[0]);
    }

    /// <summary>
    /// The model is loaded from memory and the picture does not exist, so any valid handle shows
    /// that the reference was tolerated.
    /// </summary>
    [Fact]
    public void Pictures_beside_a_foreign_file_are_not_needed() =>
        Assert.InRange(Load(Arm.Model().Set("images", """[{"uri":"../skin.png"}]""")), 0, int.MaxValue);

    [Fact]
    public void Bones_tell_their_names_relations_and_places()
    {
        var model = Load(Arm.Model().Set("nodes/1/translation", "[3,0,0]"));
        var (shoulder, elbow, badge) = (Bone(model, "Shoulder"), Bone(model, "Elbow"), Bone(model, "Badge"));
        var (name, place, matrix) = (new byte[64], new Vector3[1], new float[16]);

        Call("gvGetSkeletonName", model, elbow, name);
        Call("gvGetSkeletonObjectPosition", model, elbow, place);
        Call("gvGetSkeletonFloats", model, elbow, 0, matrix);

        Assert.Equal(3, Call("gvGetSkeletonCount", model));
        Assert.Equal("Elbow", Encoding.UTF8.GetString(name).TrimEnd('\0'));
        Near(new(-3, 10, 0), place[0]);
        // The matrix is relative to the parent: it holds the elbow's own offset of 10, while the
        // position above includes the shoulder's 3.
        Assert.Equal([0, 10, 0, 1], matrix[12..]);
        // The three relations are parent, first child and next sibling, with -1 for none.
        Assert.Equal([-1, elbow, -1], Relations(shoulder));
        Assert.Equal([shoulder, -1, badge], Relations(elbow));

        int[] Relations(int bone) => [.. Enumerable.Range(0, 3).Select(i => Call("gvGetSkeletonRelevanceIndex", model, bone, i))];
    }

    [Fact]
    public void Changes_of_a_bones_angles_add_up_and_return_exactly_to_straight()
    {
        var model = Load(Arm.Model());
        var arm = Show(model, "Arm");
        Frames();
        var straight = arm[Arm.Tip];
        // The fixed seed makes the same 2,000 poses on each run.
        var random = new Random(1);
        var last = Vector3.Zero;

        for (var i = 0; i < 2000; i++)
            TurnTo(new Vector3(random.Next(-440, 440), random.Next(-300, 300), random.Next(-300, 300)) / 10);
        TurnTo(new(-80, 5, 5));
        // This step changes the first angle by 110 degrees. Beyond 90, a quaternion can be read as
        // more than one set of angles, and the wrong set would spoil the sum.
        TurnTo(new(30, 0, 0));
        Near(Arm.TipAt(30), arm[Arm.Tip].Position);
        Near(new(0, -0.5f, 0.866f), arm[Arm.Tip].Normal);

        TurnTo(new(90, 10, 20));
        // The change back has a pitch of exactly 90 degrees, where yaw and roll cannot be told
        // apart. The comparison that follows is exact, so no rounding left over from earlier turns
        // may remain.
        TurnTo(Vector3.Zero);
        Assert.Equal(straight, arm[Arm.Tip]);

        void TurnTo(Vector3 degrees)
        {
            // Turn takes a change, not a pose, and with the opposite sign: going from 0 to 30
            // degrees sends -30.
            var change = Vector3.DegreesToRadians(last - degrees);
            Turn(model, Bone(model, "Elbow"), Quaternion.CreateFromYawPitchRoll(change.Y, change.X, change.Z));
            last = degrees;
            Frames();
        }
    }

    [Fact]
    public void A_blend_shape_moves_only_its_own_mesh_of_its_own_model()
    {
        var (model, twin) = (Load(Arm.Model()), Load(Arm.Model()));
        var (arm, badge, twinArm) = (Show(model, "Arm"), Show(model, "Badge"), Show(twin, "Arm"));
        Frames();

        SetShape(model, "bulge"u8, 0.5f);
        Frames(10);
        Near(new(-1, 20, 2), arm[Arm.Tip].Position);
        // The shape change costs its own mesh one write in ten frames; the other mesh and the twin
        // keep their first.
        Assert.Equal((2, 1, 1), (arm.Version, badge.Version, twinArm.Version));

        SetShape(model, "bulge"u8, 0);
        Frames();
        Assert.Equal(twinArm[Arm.Tip].Position, arm[Arm.Tip].Position);
    }

    [Fact]
    public void A_small_buffer_is_not_overrun_and_an_unloaded_model_writes_no_more()
    {
        var model = Load(Arm.Model());
        var arm = Show(model, "Arm", capacity: 3);
        Frames();
        // This change is still waiting for a frame when the model is unloaded, so a late write
        // would raise the version to 2.
        SetShape(model, "bulge"u8, 1);
        Call("gvUnloadGolvin", model);
        Frames();

        // Index 3 is the spare vertex behind a buffer of three.
        Assert.Equal(default, arm[3]);
        Assert.Equal(1, arm.Version);
        Assert.Equal(0, ExportTable.LiveHandles);
    }

    [Fact]
    public void Reshaping_moves_one_models_vertices_and_keeps_its_blend_shapes()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("a.GOL"), Arm.Model().ToBytes());
        File.WriteAllBytes(folder.File("a.QGOL"), Arm.Model(positions: [.. Arm.Positions.Select(n => n * 2)]).ToBytes());
        var (model, twin) = (Call("gvLoadGolvin", folder.Path + "/", "a.GOL"), Load(Arm.Model()));
        SetShape(model, "bulge"u8, 1);
        Frames();

        Assert.Equal(0, Call("gvLoadQGolvin", model, folder.Path + "/", "a.QGOL"));

        // The positions are doubled, but the bulge keeps its offset of 4, and its weight of 1
        // survives the reshaping.
        Near(new(-2, 40, 4), MeshData<Vector3>(model, "Arm", 0)[Arm.Tip]);
        Near(new(-1, 20, 0), MeshData<Vector3>(twin, "Arm", 0)[Arm.Tip]);
    }

    [Fact]
    public void Four_joints_skin_a_vertex_as_the_plain_sum_does()
    {
        var random = new Random(2);
        Matrix4x4[] palette = [.. Enumerable.Range(0, 9).Select(_ =>
            Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Any()), random.NextSingle()) * Matrix4x4.CreateTranslation(Any()))];
        RestVertex[] rest = [.. Enumerable.Range(0, 3).Select(_ => new RestVertex(Any(), Vector3.Normalize(Any())))];
        // Five influences go in and the lightest, 0.5 on joint 7, is dropped. The others sum to
        // 10, which gives the weights 0.4, 0.3, 0.2 and 0.1 used below.
        Influence[] influences = [.. rest.Select((_, i) => Influence.Heaviest([(8, 1), (i, 4), (7, 0.5f), (5, 2), (3, 3)]))];
        var skinned = new Vertex[4];

        Skinning.Skin(rest, influences, palette, skinned.AsSpan(0, 3));

        // The fourth vertex lies outside the span and must stay untouched.
        Assert.Equal(default, skinned[3]);
        Assert.All(rest, (vertex, i) =>
        {
            var blend = palette[i] * 0.4f + palette[3] * 0.3f + palette[5] * 0.2f + palette[8] * 0.1f;
            Near(Vector4.Transform(vertex.Position, blend).AsVector3(), skinned[i].Position, 0.001f);
            Near(Vector3.Normalize(Vector4.Transform(vertex.Normal, blend).AsVector3()), skinned[i].Normal, 0.001f);
        });

        // x is at least 1, so the vector is not zero and can be normalized.
        Vector3 Any() => new(random.Next(1, 50), random.Next(-50, 50), random.Next(-50, 50));
    }

    static int Bone(int model, string name) => Call("gvFindSkeletonIndex", model, name);
}

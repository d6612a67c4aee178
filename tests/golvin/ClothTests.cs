/*
 * Links a garment to a body and checks how its cloth follows, swings, avoids capsules and comes to
 * rest. Both are copies of the strip model, so the body's "Arm" shows where each cloth vertex
 * would be without any freedom. Dress loads cloth and capsules and links them; after that the
 * tests move the body and compare the two vertex buffers frame by frame.
 */
namespace Lounge.Golvin.Tests;

public class ClothTests : Library
{
    /// <summary>
    /// The distance, in model units, that the tip may move away from its skinned place; Dress gives
    /// it to vertex 4 alone.
    /// </summary>
    const float Freedom = 3;

    readonly int body = Load(Arm.Model());
    readonly int garment = Load(Arm.Model());
    readonly int clips = Load("a.GNIM", Arm.Clips().ToBytes());

    [Fact]
    public void A_garment_takes_the_pose_of_the_body_as_soon_as_it_is_linked()
    {
        ShowFrame(body, clips, 1);

        var cloth = Dress();

        // Mesh -1 stands for the garment's cloth. No Frames call comes between linking and
        // reading, so the link itself must pose the cloth.
        Near(Arm.TipAt(90), Read<Vector3>(Address("gvGetFloats", cloth, -1, 1000), 12)[Arm.Tip]);
        Assert.Equal(12, Call("gvGetInfo", cloth, -1, 1000));
        Assert.Equal(MeshData<int>(body, "Arm", 1), Read<int>(Address("gvGetInts", cloth, -1, 1001), 12));
    }

    [Theory]
    [InlineData(120, 9)]
    [InlineData(1e6f, 0)]
    public void A_free_vertex_stays_within_its_freedom_then_settles_and_sleeps(float stiffness, float damping)
    {
        Dress(spring: $""" "stiffness":{stiffness},"damping":{damping}, """);
        var (skin, sleeve) = (Show(body, "Arm"), Show(garment, null));
        var play = Call("gvPlayAnim", body, clips, "bend");
        var widest = 0f;

        for (var i = 0; i < 59; i++)
        {
            Frames(1, play);
            widest = Math.Max(widest, Vector3.Distance(skin[Arm.Tip].Position, sleeve[Arm.Tip].Position));
            // The freedom list stops at vertex 4, so vertex 5 has none and must match the skin
            // exactly.
            Assert.Equal(skin[5], sleeve[5]);
        }

        // The soft spring has to lag by at least 0.5, or the test would pass with cloth that does
        // not swing at all. The very stiff one may stay on the skin.
        Assert.InRange(widest, stiffness < 1000 ? 0.5f : 0, Freedom + 0.001f);
        // The play is no longer advanced, so the body stands still for 2 s and the cloth can
        // settle. An unchanged version afterwards means that nothing more is written.
        Frames(120);
        var settled = sleeve.Version;
        Frames(10);
        Assert.Equal(settled, sleeve.Version);
        Near(skin[Arm.Tip].Position, sleeve[Arm.Tip].Position);
    }

    [Fact]
    public void A_free_vertex_stays_outside_capsules_that_overlap_in_its_way()
    {
        // Both lie within 3 units of the tip's arc. Their centres are 5 apart in y and z, less
        // than the two radii together, so leaving one may push the tip into the other.
        Dress("""
            {"bone":"Shoulder","from":[-9,17,5],"to":[9,17,5],"radius":3},
            {"bone":"Shoulder","from":[1,14,9],"to":[1,14,9],"radius":3}
            """);
        var sleeve = Show(garment, null);
        var play = Call("gvPlayAnim", body, clips, "bend");

        for (var i = 0; i < 59; i++)
        {
            Frames(1, play);
            var tip = sleeve[Arm.Tip].Position;
            // The first capsule runs along x, so its nearest axis point has the tip's own x. The
            // second is a sphere, whose x of 1 in the file becomes -1 in the library's space.
            Assert.InRange(Vector3.Distance(tip, new(tip.X, 17, 5)), 3, 99);
            Assert.InRange(Vector3.Distance(tip, new(-1, 14, 9)), 3, 99);
        }
    }

    [Fact]
    public void A_frame_with_everything_moving_allocates_nothing()
    {
        Dress("""{"bone":"Elbow","from":[0,10,0],"to":[0,20,0],"radius":2}""");
        Show(garment, null);
        Call("gvSetOutlineMeshBuffers", body, Load("a.OUTLINE", SurfaceTests.Outline, body), NewBuffer(3).Address);
        var play = Call("gvPlayAnim", body, clips, "bend");
        // The first move runs before the measurement, so that one-time costs of first use are not
        // counted.
        Move(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 1; i < 30; i++)
            Move(i);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Only helpers with typed function pointers may be used here: Call builds an array and a
        // list and would itself allocate.
        void Move(int frame)
        {
            SetShape(body, "bulge"u8, frame * 0.01f);
            Turn(body, 0, Quaternion.CreateFromYawPitchRoll(0.01f, 0, 0));
            Frames(1, play);
        }
    }

    [Fact]
    public void A_garment_for_another_skeleton_does_not_link()
    {
        // All three bones get new names, so none of them can be matched with a bone of the body.
        var stranger = Load(Arm.Model().Set("nodes/0/name", "\"a\"").Set("nodes/1/name", "\"b\"").Set("nodes/3/name", "\"c\""));
        var cloth = Load("a.COF", """{"mesh":"Arm"}""", stranger);

        Assert.Equal(0, Call("gvLinkClothesAndHuman", cloth, body, Load("a.CAF", """{"capsules":[]}""", body)));
        Assert.Single(Log);
    }

    /// <summary>
    /// The spring text goes in front of "freedom" and therefore has to end with a comma. Linking
    /// returns 1 for success, unlike the functions that return 0.
    /// </summary>
    int Dress(string capsules = "", string spring = "")
    {
        var cloth = Load("a.COF", $$"""{"mesh":"Arm",{{spring}}"freedom":[0,0,0,0,{{Freedom}}]}""", garment);
        Assert.Equal(1, Call("gvLinkClothesAndHuman", cloth, body, Load("a.CAF", $$"""{"capsules":[{{capsules}}]}""", body)));
        return cloth;
    }
}

/*
 * Builds whole humans from in-memory model files and checks their scene objects, native handles,
 * animation and attached objects. Failure tests alter one cached file through Put before building,
 * then compare live counts and logged errors. Motion tests start a clip and advance the host's
 * frames, because poses, outline and attachments are brought up to date there. One test passes no
 * file cache at all and builds from a folder on disk.
 */
using Lounge.Engine;
using Lounge.Golvin;
using Lounge.Platform;

namespace Lounge.Tests.Engine;

public class HumanTests : Studio
{
    [Fact]
    public void A_human_has_its_meshes_outline_and_linked_bones()
    {
        // Tail is described first but is expected to yield neither a child nor an error, while
        // Face and Body keep the order given here.
        Put("GirlNakedFinal.DESC", """{"rotation":[0,180,0],"meshs":[{"name":"Tail"},{"name":"Face"},{"name":"Body"}]}""");

        var human = Build();

        var root = human.GetRootObject();
        Assert.Equal(["Face", "Body", "Outline"], root.Children.Select(child => child.Name));
        Assert.Equal((new Vector3(0.01f), new Vector3(0, 180, 0)), (root.LocalScale, root.LocalEuler));
        Assert.Equal("Vy/VyLineament", root.Child("Outline")!.Require<MeshRenderer>().Material!.Shader);
        var head = VySkeletonList.FindSkeletonByName(human.skeletons, "Bip001 Head")!;
        Near(new(0, 136, 0), head.objectPosition, 0.01f);
        // A bone links only to its first child; the remaining children hang off that child as a
        // chain of brothers.
        Assert.Equal(("Bip001 Eye_L", "Bip001 Eye_R"), (head.child!.name, head.child.brother!.name));
        Assert.Same(head, head.child.parent);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_new_human_stands_at_ease_before_any_frame_is_drawn()
    {
        var human = TryBuild()!;
        var body = MeshOf(human, "Body");
        // Positions returns a copy, so the bind pose survives when LoadAnimation moves the
        // vertices. Loading must pose the body by itself, without leaving a clip playing.
        var bindPose = Positions(body);

        human.LoadAnimation(Files);

        Assert.Contains(Positions(body).Zip(bindPose, Vector3.Distance), moved => moved > 3);
        Assert.False(human.GetAnimation().IsAnimationPlaying());
    }

    /// <summary>
    /// Null content removes the file and other content corrupts it. The DESC cases go from missing,
    /// through malformed JSON, to valid JSON with too few scale numbers or a null mesh entry; all
    /// of them must end in the same logged failure.
    /// </summary>
    [Theory]
    [InlineData("GirlNaked.GOL", null, "Golvin build handle failed --> ")]
    [InlineData("GirlNaked.GOL", "glTF", "Golvin build handle failed --> ")]
    [InlineData("GirlNakedFinal.DESC", null, "Golvin build desc failed --> ")]
    [InlineData("GirlNakedFinal.DESC", "{not json", "Golvin build desc failed --> ")]
    [InlineData("GirlNakedFinal.DESC", """{"scale":[1]}""", "Golvin build desc failed --> ")]
    [InlineData("GirlNakedFinal.DESC", """{"meshs":[null]}""", "Golvin build desc failed --> ")]
    [InlineData("GirlNaked.CAF", null, "Build Collision fail no path: ")]
    [InlineData("GirlNaked.CAF", "[", "Collsion build collision failed --> ")]
    public void A_failed_human_leaves_nothing_behind(string file, string? content, string message)
    {
        Put(file, content);
        // Counted after the host has started, so the comparison covers only what the failed build
        // created. No human exists yet, which is why the handle count can be compared with zero.
        var objects = SceneObject.LiveCount;

        Assert.Null(TryBuild());

        Assert.StartsWith(message + Kit, Host.Errors[0]);
        Assert.Equal((objects, 0), (SceneObject.LiveCount, ExportTable.LiveHandles));
        Assert.Empty(VyGolvinMgr.instance().golvinList);
    }

    /// <summary>
    /// An empty description gives -1, and one that names only a mesh the hair is expected not to
    /// have gives -2.
    /// </summary>
    [Theory]
    [InlineData("GirlHair_002.GOL", null, "Cloth build golvin failed --> hair/GirlHair_002")]
    [InlineData("GirlHair_002.COF", null, "Cloth build cloth failed --> hair/GirlHair_002")]
    [InlineData("GirlHair_002Final.DESC", "{}", "Cloth set cloth mesh failed --> -1")]
    [InlineData("GirlHair_002Final.DESC", """{"meshs":[{"name":"Wig"}]}""", "Cloth set cloth mesh failed --> -2")]
    public void A_failed_garment_leaves_nothing_behind(string file, string? content, string message)
    {
        Put(file, content);
        var human = Build();
        // The baseline includes the finished human, so a failed garment must release its own
        // objects and handles without touching the wearer's. Building still succeeds after Put
        // because the altered file belongs to the hair alone.
        var before = (SceneObject.LiveCount, ExportTable.LiveHandles);

        Assert.Null(AddHair(human));

        Assert.Equal(message, Host.Errors[^1]);
        Assert.Equal(before, (SceneObject.LiveCount, ExportTable.LiveHandles));
        Assert.Empty(human.clothObjects);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Everything_is_released_exactly_once_even_if_only_the_root_is_destroyed(bool releasedFirst)
    {
        var human = Build();
        var replaced = AddHair(human)!;
        AddHair(human);
        human.PlayAnimation("walk", -1);
        // The same hair has been added twice. Releasing the first one late must not take its
        // successor out of the list.
        replaced.OnDisable();
        Assert.Single(human.clothObjects);

        // With true, the later destruction of the root meets a human that has already been
        // released and must not release it again. With false, destroying the root has to release
        // everything by itself.
        if (releasedFirst)
            human.OnDisable();
        human.GetRootObject().Destroy();
        Host.Frames(2);

        Assert.Equal(0, ExportTable.LiveHandles);
        Assert.DoesNotContain(Host.Lines, line => line.Contains("has the handle"));
        // A human that has been released refuses new garments and returns null.
        Assert.Null(AddHair(human));
    }

    [Fact]
    public void The_pump_moves_body_hair_and_outline_without_allocating_and_then_lets_them_rest()
    {
        var human = Build();
        VyMesh[] meshes =
            [MeshOf(human, "Body"), AddHair(human)!.golvinObject.meshList[0], human.humanGolvinObject.vyLineament.vyMesh!];
        human.PlayAnimation("sayhi");
        // These frames run before measuring, so one-time allocations at the start of a clip are
        // not counted.
        Host.Frames(5);
        // Versions builds an array, so it is called outside the measured frames.
        var early = Versions();

        // What the pump allocates it allocates every frame; a busy machine may let some other work finish on this thread
        // in one run of frames, so the quietest of three runs is the one that counts.
        var allocated = Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Host.Frames(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, allocated);
        Assert.All(Versions().Zip(early), pair => Assert.True(pair.First > pair.Second));

        Host.Until(() => !human.GetAnimation().IsAnimationPlaying()).Wait(2.5f);
        // Once the clip has ended, a further wait must leave the three vertex versions unchanged,
        // which shows that the meshes are no longer rewritten.
        var settled = Versions();
        Host.Wait(1);
        Assert.Equal(settled, Versions());

        int[] Versions() => [.. meshes.Select(mesh => mesh.meshObject.VertexVersion)];
    }

    [Fact]
    public void A_body_builds_from_its_folder_with_textures_and_can_be_reshaped()
    {
        using var folder = new TempFolder();
        foreach (var file in Directory.GetFiles(Kit, "*", SearchOption.AllDirectories))
        {
            // Inside the folder the description is named by the suffix alone, so
            // GirlNakedFinal.DESC is copied as Final.DESC.
            var copy = folder.File(Path.GetRelativePath(Kit, file).Replace("GirlNakedFinal", "Final"));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }

        var human = VyHuman.BuildHuman(Owner, folder.Path + "/", Girl, "Final", null, null)!;
        var meshes = human.humanGolvinObject.meshList;
        // Copied into a new array before LoadQumanInfo, since comparing against the live vertices
        // afterwards would show no difference.
        Vector3[] before = [.. meshes.SelectMany(mesh => mesh.vertices)];
        human.LoadQumanInfo(null);
        Host.Frames(1);

        Assert.NotNull(meshes[0].meshMaterial!.GetTexture("_SecTex"));
        Assert.False(before.SequenceEqual(meshes.SelectMany(mesh => mesh.vertices)));
        Assert.DoesNotContain(Host.Lines, line => line.StartsWith("gv"));
    }

    [Fact]
    public void An_object_follows_the_attach_point_that_it_was_last_bound_to()
    {
        var human = Build();
        var (body, attach) = (human.humanGolvinObject, human.humanGolvinObject.vyAttach);
        var wand = new SceneObject("Wand").AddToScene();
        attach.BindObject(body, wand, "HeadTop", Vector3.UnitZ);
        // The second binding of the same wand must replace the first, leaving one item in the list
        // and the wand on the hand.
        attach.BindObject(body, wand, "RightHand", Vector3.UnitZ);
        var hand = attach.GetItem("RightHand")!;
        // Vector3 is a value type, so this keeps the resting position while the item itself moves
        // with the animation.
        var atRest = hand.positoin;

        human.PlayAnimation("wakeUp");
        Host.Wait(1);

        Assert.Single(attach.bindItemList);
        Assert.True(Vector3.Distance(atRest, hand.positoin) > 10);
        // Attach points are in model units and the root is scaled by 0.01, so a point 136 units up
        // lies at 1.36 in the scene.
        Near(hand.positoin / 100, wand.Position);
        // The wand's rotation must carry the axis given at binding, Z, onto the hand's current
        // direction.
        Near(Vector3.Normalize(hand.vectorPosition), Vector3.Transform(Vector3.UnitZ, wand.LocalRotation));
    }
}

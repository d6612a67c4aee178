/*
 * Drives a FaceController on a freshly built avatar with text commands and measures what they do
 * to the root's transform and to the vertices of the face mesh. The constructor places the avatar,
 * adds the controller, starts it and runs one frame. A test then takes a baseline, sends a
 * command, lets frames run and compares. The host's log shows which commands were refused.
 */
using Lounge.Engine;
using Lounge.Platform;
using Lounge.Scenes;
using Lounge.Tests.Engine;

namespace Lounge.Tests.Scenes;

public class FaceControllerTests : Studio
{
    readonly FaceController face;
    readonly SceneObject root;

    public FaceControllerTests()
    {
        var human = Build();
        var body = human.humanGolvinObject;
        root = body.rootObject;
        // A place off the origin, so that a pose which resets the position instead of shifting it
        // shows up in the comparisons.
        root.LocalPosition = new(1, 2, 3);
        face = root.Add(new FaceController
        {
            vyHuman = human,
            vyAnimation = human.GetAnimation(),
            golvinHandle = body.golvinHandle,
            headSkeletonHandle = VyGolvin.gvFindSkeletonIndex(body.golvinHandle, "Bip001 Head"),
        });
        face.startPlayAnim();
        // The log is cleared after the first frame because tests compare the whole of Host.Lines
        // with their own messages.
        Host.Frames(1).Clear();
    }

    VyMesh Face => MeshOf(face.vyHuman!, "Face");

    [Fact]
    public void The_whole_body_turns_about_the_head()
    {
        // Negated and scaled by 100, the vector gives the head as a point in the root's own space.
        // As the pivot of the turn, that point must keep its place in the world.
        var head = -face.originHeadBodyVector * 100;
        var before = root.ToWorld(head);

        face.changeEuler("10#20#5");
        Host.Frames(1);

        // The first two angles arrive with their sign turned and the third as sent: 10#20#5
        // becomes (-10, -20, 5).
        Near(new(-10, -20, 5), root.LocalEuler, 0.01f);
        Near(before, root.ToWorld(head));
    }

    [Fact]
    public void Distance_commands_move_the_avatar_within_its_limits()
    {
        // With the Z of the head vector taken off, the avatar already stands 0.08 beyond its start
        // before any command.
        Near(new(1, 2, 3.08f), root.LocalPosition - Vector3.UnitZ * face.originHeadBodyVector.Z);

        face.changeDistance("0.2#0.8#-1");
        face.changeDistance("0.5#x#0");
        face.changeDistance("0.2#0.8#-0.9");
        Host.Frames(1);

        // Large requests end as small moves: from (1, 2, 3.08), X gains 0.042, Y loses 0.042 and Z
        // loses 0.28. The command with the x is logged and does not stop the one after it.
        Near(new(1.042f, 1.958f, 2.8f), root.LocalPosition - Vector3.UnitZ * face.originHeadBodyVector.Z);
        Assert.Equal(["changeHeadY error: 0.5#x#0"], Host.Lines);
    }

    [Fact]
    public void The_head_pose_waits_while_a_clip_plays()
    {
        face.PlayAnim("idle", true);
        face.changeEuler("0#30#0");
        Host.Frames(10);
        // While the clip plays, the root is exactly at its start, without the turn and without the
        // head offset.
        Assert.Equal((new Vector3(1, 2, 3), Vector3.Zero), (root.LocalPosition, root.LocalEuler));

        // By now the clip is over, and the pose sent earlier is applied without being sent again.
        Host.Wait(2);
        Near(new(0, -30, 0), root.LocalEuler, 0.01f);
    }

    [Theory]
    [InlineData("20#0#0")]
    [InlineData("0#30#0")]
    [InlineData("0#0#20")]
    public void The_head_alone_turns_the_way_that_the_whole_body_does_and_comes_back_straight(string pose)
    {
        var straight = Positions(Face);
        var byBody = FaceMotion(pose);
        // The body is set straight again first, so that the head's turn starts from the same pose
        // as the body's did.
        face.changeEuler("0#0#0");
        Host.Frames(1);
        var place = root.WorldMatrix;

        face.SetOnlyHeadMove(true);
        // A fifth of the distance is allowed, as head and body need not move the face exactly
        // alike. A turn the wrong way would miss by about twice the distance.
        Near(byBody, FaceMotion(pose), byBody.Length() / 5);
        Assert.Equal(place, root.WorldMatrix);

        // Mixed poses come before the return to zero, so that a remainder left by any of them
        // breaks the exact comparison.
        FaceMotion("-13#45#7");
        FaceMotion("10#-45#5");
        FaceMotion("0#0#0");
        Assert.True(straight.SequenceEqual(Positions(Face)));
    }

    /// <summary>
    /// A piece without a value is logged and an empty one skipped, while mouthFunnel beside them
    /// still works. A name given twice drops the whole command, jawOpen included. An unknown name
    /// does nothing and logs nothing.
    /// </summary>
    [Theory]
    [InlineData("jawOpen=1", true, null)]
    [InlineData("jawOpen##mouthFunnel=1", true, "vexo _changeItem.Length != 2: jawOpen")]
    [InlineData("jawOpen=NaN", false, "vexo float error: NaN")]
    [InlineData("jawOpen=1#eyeBlink_L=1#eyeBlink_L=1", false, "changeBlendShape names eyeBlink_L twice")]
    [InlineData("tongueOut=1", false, null)]
    public void Blend_shape_commands_move_the_face_and_skip_what_is_malformed(string command, bool moves, string? logged)
    {
        var neutral = Positions(Face);

        face.changeBlendShape(command);
        Host.Frames(1);

        Assert.Equal(moves, !neutral.SequenceEqual(Positions(Face)));
        Assert.Equal(logged, Host.Lines.SingleOrDefault());
    }

    [Fact]
    public void An_eye_slides_sideways_alone_and_both_are_straightened_together()
    {
        var ahead = Positions(Face);

        face.changeEyeEuler("0#0#1");
        Host.Frames(1);
        var moved = Positions(Face).Zip(ahead).Where(pair => Vector3.Distance(pair.First, pair.Second) > 0.01f).ToArray();
        // The moved vertices must all lie on the side of negative X, which proves that the other
        // eye stayed still.
        Assert.All(moved, pair => Assert.True(pair.Second.X < 0));
        Assert.Contains(moved, pair => pair.First.X - pair.Second.X > 2);

        face.changeEyeEuler("2#1#0");
        face.changeEyeEuler("0#0");
        Host.Frames(1);
        // The comparison is exact, so the eye has to return to the very same vertices. The command
        // with two parts instead of three is logged.
        Assert.True(ahead.SequenceEqual(Positions(Face)));
        Assert.Equal(["changeEyeEuler: 1, real: 10", "changeEyeEuler error: 0#0"], Host.Lines);
    }

    [Fact]
    public void The_avatar_is_idle_from_the_121st_frame_without_a_command()
    {
        // The command names no shape, but the 121 frames are counted after it, without the
        // constructor's frame.
        face.changeBlendShape("");
        Host.Frames(120);
        Assert.False(face.isInIdleAnim);

        Host.Frames(1);
        Assert.True(face.isInIdleAnim);
    }

    /// <summary>How far a pose moves the middle of the face in the world.</summary>
    Vector3 FaceMotion(string pose)
    {
        var before = Middle();
        face.changeEuler(pose);
        Host.Frames(1);
        return Middle() - before;

        // The mean of the vertices is taken into the world, so that a turn of the root and a
        // change of the mesh are measured alike.
        Vector3 Middle() => root.ToWorld(Positions(Face).Aggregate(Vector3.Add) / Face.meshObject.UsedVertexCount);
    }
}

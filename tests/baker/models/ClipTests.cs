/*
 * Checks the animation clips of both figures by posing meshes with their frames: how clips end,
 * where the feet are, and whether hands enter the head.
 */
using Lounge.Baker.Models;

namespace Lounge.Tests.Models;

public class ClipTests
{
    public static TheoryData<Gender> Genders => [Gender.Girl, Gender.Boy];

    [Theory, MemberData(nameof(Genders))]
    public void Every_clip_leaves_the_same_stance_and_a_blank_face(Gender gender)
    {
        var clips = Clips.All(Figure.Of(gender));

        Assert.Equal(
            ["aojiao", "approve", "bored", "heart", "idle", "idleShake", "mua", "sayhi", "shy", "wakeUp", "walk"],
            clips.Select(clip => clip.Name).Order());
        Assert.All(clips, clip =>
        {
            // All clips must end in the joints that the first clip starts with, so that any clip
            // can follow another.
            Assert.Equal(clips[0].Frames[0].Joints, clip.Frames[^1].Joints);
            Assert.Empty(clip.Frames[^1].Face);
        });
    }

    [Theory, MemberData(nameof(Genders))]
    public void A_foot_is_always_on_the_floor_and_none_goes_through_it(Gender gender)
    {
        var figure = Figure.Of(gender);
        var body = Body.Make(figure).Parts[0].Mesh;

        // Samples every third frame. The lowest vertex must be within 1 of height 0: higher means
        // floating, lower means sunk.
        Assert.All(Clips.All(figure), clip => Assert.All(clip.Frames.Where((_, i) => i % 3 == 0), frame =>
            Assert.InRange(body.In(figure.Rig, frame).Vertices.Min(vertex => vertex.Position.Y), -1, 1)));
    }

    [Theory, MemberData(nameof(Genders))]
    public void Hands_stay_out_of_the_head(Gender gender)
    {
        var figure = Figure.Of(gender);
        var head = new RayTarget(Head.Make(gender).Parts[0].Mesh);
        var middle = new Vector3(0, 155, 0);
        var arms = Mesh.Join(figure.Form.Arm.ToMesh(), figure.Form.Thumb.ToMesh());

        // Each arm vertex is taken back through the head's move, so the head can stay unposed. A
        // ray from the middle of the head through the vertex finds the skin; with skin at 9 and a
        // vertex at 8, 9 > 8.5 counts as sunk. A ray that meets no skin counts as clear.
        var sunk =
            from clip in Clips.All(figure)
            from frame in clip.Frames
            from vertex in Mesh.Join(arms, arms.Mirrored()).In(figure.Rig, frame).Vertices
            let way = Vector3.Transform(vertex.Position, Inverse(frame.Move(figure.Rig, Bone.Head))) - middle
            where head.Cast(middle, way.Unit()) is { } skin && Vector3.Distance(skin.Position, middle) > way.Length() + 0.5f
            select clip.Name;

        Assert.Empty(sunk.Distinct());
    }

    static Matrix4x4 Inverse(Matrix4x4 move) => Matrix4x4.Invert(move, out var inverse) ? inverse : default;
}

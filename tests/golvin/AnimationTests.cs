/*
 * Plays the clips "bend" and "swell" on the strip model and reads the resulting poses from the
 * vertex buffer that Show registers. Advance moves a play's clock and returns 0 while it runs and
 * -1 once it has ended; Frames then computes and writes the vertices. Every test begins with two
 * live handles, the model and the animation, and the handle counts build on that.
 */
using System.Text;

namespace Lounge.Golvin.Tests;

public class AnimationTests : Library
{
    readonly int model = Load(Arm.Model());
    readonly int clips = Load("a.GNIM", Arm.Clips().ToBytes());

    [Fact]
    public void Clips_and_events_lie_end_to_end_on_one_timeline()
    {
        // A clip record is 72 bytes: 64 for the name, then start and end as floats. Skipping one
        // record leaves "swell", which starts at 1, where "bend" ends, and lasts 2 s.
        var swell = Read<byte>(Address("gvGetAnimationClips", clips), 144)[72..];
        var half = Read<byte>(Address("gvGetAnimationEvents", clips), 72);

        Assert.Equal((2, 1), (Call("gvGetAnimationClipCount", clips), Call("gvGetAnimationEventcount", clips)));
        Assert.Equal(("swell", 1f, 3f), (Name(swell), BitConverter.ToSingle(swell, 64), BitConverter.ToSingle(swell, 68)));
        // The event lies 1 s into "swell", so on the shared timeline it is at 1 + 1 = 2.
        Assert.Equal(("half", 2f, 7), (Name(half), BitConverter.ToSingle(half, 64), BitConverter.ToInt32(half, 68)));

        static string Name(byte[] record) => Encoding.UTF8.GetString(record, 0, 64).TrimEnd('\0');
    }

    /// <summary>
    /// The pose is taken a quarter of the way to 90 degrees. With zero tangents, CUBICSPLINE gives
    /// the end key a weight of 3 * 0.0625 - 2 * 0.015625 = 0.15625, and the normalized blend of the
    /// two quaternions is a turn of 2 * atan(0.1105 / 0.9542) = 13.21 degrees.
    /// </summary>
    [Theory]
    [InlineData("STEP", 0)]
    [InlineData("LINEAR", 22.5f)]
    [InlineData("CUBICSPLINE", 13.21f)]
    public void Keys_are_interpolated_as_the_file_says(string interpolation, float degrees)
    {
        var arm = Show(model, "Arm");

        Advance(Call("gvPlayAnim", model, Load("a.GNIM", Arm.Clips(interpolation).ToBytes()), "bend"), 0.25f);
        Frames();

        Near(Arm.TipAt(degrees), arm[Arm.Tip].Position);
    }

    [Fact]
    public void A_play_pauses_ends_and_leaves_its_last_pose_at_no_further_cost()
    {
        var arm = Show(model, "Arm");
        var handles = ExportTable.LiveHandles;
        var play = Play("bend");

        Call("gvSetPlayAnimPause", play, 1);
        // Paused time must not count, or these 5 s would run past the end of the 1 s clip.
        Assert.Equal(0, Advance(play, 5));
        Call("gvSetPlayAnimPause", play, 0);
        Assert.Equal(0, Advance(play, 0.9f));
        Assert.Equal(-1, Advance(play, 0.2f));
        Frames(30);

        Near(Arm.TipAt(90), arm[Arm.Tip].Position);
        // The 30 frames after the end share one write, because the pose no longer changes.
        Assert.Equal(1, arm.Version);
        Assert.Equal(handles, ExportTable.LiveHandles);
    }

    [Fact]
    public void A_new_play_ends_the_one_before_and_eases_out_of_its_pose()
    {
        var arm = Show(model, "Arm");
        var first = Play("bend");
        Frames(59, first);

        var second = Play("swell");
        Assert.Equal(-1, Advance(first, Frame));
        for (var i = 0; i < 30; i++)
        {
            var before = arm[Arm.Tip].Position;
            Frames(1, second);
            // Without easing, the tip would jump about 14 units from the bent pose to the straight
            // one.
            Near(before, arm[Arm.Tip].Position, within: 2);
        }

        // After 30 frames "swell" is 0.5 s into its 2 s, so the bulge has a quarter of its 4 units
        // and nothing of the bend is left.
        Near(new(-1, 20, 1), arm[Arm.Tip].Position);
    }

    [Fact]
    public void A_pose_that_is_asked_for_is_shown_without_easing()
    {
        var arm = Show(model, "Arm");

        // ShowFrame fills the buffer itself, so no Frames call is needed before the tip is read.
        ShowFrame(model, clips, 1);
        Near(Arm.TipAt(90), arm[Arm.Tip].Position);

        Advance(Play("bend"), 0);
        Frames();
        Near(Arm.TipAt(0), arm[Arm.Tip].Position);
    }

    [Fact]
    public void A_clips_expression_does_not_pile_on_top_of_an_asked_one()
    {
        var arm = Show(model, "Arm");
        SetShape(model, "bulge"u8, 0.5f);
        Advance(Play("swell"), 2);
        Frames();

        // The clip has reached weight 1, which gives z = 4; adding the asked 0.5 would give 6.
        Near(new(-1, 20, 4), arm[Arm.Tip].Position);
    }

    [Theory]
    [InlineData("gvReleaseAnim")]
    [InlineData("gvUnloadGolvin")]
    public void A_play_goes_with_its_animation_or_its_model(string release)
    {
        var play = Play("bend");

        Call(release, release == "gvReleaseAnim" ? clips : model);

        Assert.Equal(-1, Advance(play, Frame));
        Assert.Equal(1, ExportTable.LiveHandles);
    }

    int Play(string clip) => Call("gvPlayAnim", model, clips, clip);
}

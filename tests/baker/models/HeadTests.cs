/*
 * Checks the heads and hair as they would be seen, by casting rays at their meshes. Posed blends
 * the morphs of a head's skin and face by a mood's weights, and EyeSeenAt uses both to find where
 * the eye shows. The heads are made once and shared by all tests, which take part 0 as the skin
 * and part 1 as the face.
 */
using Lounge.Baker.Expressions;
using Lounge.Baker.Models;
using static Lounge.Baker.Expressions.FaceWeights;

namespace Lounge.Tests.Models;

public class HeadTests
{
    /// <summary>
    /// Indexed by the number of the gender, so the order here must follow the enum.
    /// </summary>
    static readonly BodySection[] Heads = [Head.Make(Gender.Girl), Head.Make(Gender.Boy)];

    /// <summary>
    /// A full blink has no place here: the eye test demands an open eye for each mood and adds the
    /// blink itself.
    /// </summary>
    static readonly FaceWeights[] Moods =
    [
        Rest, Smile(1), Frown(1) + Brows(1), LookUp(1), LookDown(1), LookLeft(1) + LookDown(1), LookRight(1) + LookUp(1),
        Smile(1) + Jaw(1), Smile(0.5f) + Jaw(0.5f), Funnel(1) + Jaw(1), Frown(1) + Jaw(0.5f), Funnel(0.5f),
    ];

    public static TheoryData<Gender> Genders => [Gender.Girl, Gender.Boy];

    public static TheoryData<string> Hairs => [.. Catalogue.Articles.Where(a => a.Type == AssetType.Hair).Select(a => a.Name)];

    [Theory, MemberData(nameof(Genders))]
    public void Every_blend_shape_moves_the_face_by_more_than_two_pixels_of_a_small_seat(Gender gender)
    {
        // About 1.13 in the units of the mesh.
        const float TwoPixels = 2 * 68f / 120;
        var morphs = Heads[(int)gender].Parts[1].Mesh.Morphs;

        // Posed finds each weight by parsing the morph's name, so the names must match the enum.
        Assert.Equal(Enum.GetNames<BlendShape>(), morphs.Select(morph => morph.Name));
        Assert.All(morphs, morph => Assert.True(morph.Moves.Max(move => move.Length()) > TwoPixels, morph.Name));
    }

    [Theory, MemberData(nameof(Genders))]
    public void Eyes_show_only_between_open_lids_in_any_mood(Gender gender)
    {
        var looks = Looks.Of(gender);
        Assert.All(Moods, mood =>
        {
            var open = EyeSeenAt(gender, mood);
            // Guards the next check, which would pass on an empty list.
            Assert.True(open.Count > 200, $"{open.Count} points of the eye show");
            Assert.All(open, place => Assert.InRange((place - looks.EyeCentre).Length(), 0, looks.EyeHalfWidth + 0.8f));
            Assert.Empty(EyeSeenAt(gender, mood + Blink(1)));
        });
    }

    [Theory, MemberData(nameof(Genders))]
    public void The_mouth_never_sinks_into_the_skin(Gender gender) => Assert.All(Moods, mood =>
    {
        var (skin, face) = Posed(gender, mood);
        var surface = new RayTarget(skin);
        var middles = face.Triangles
            .Select(t => (face.Vertices[t.A].Position + face.Vertices[t.B].Position + face.Vertices[t.C].Position) / 3);
        // Looks forward from the middle of each face triangle around the mouth. Skin hit on the
        // way would lie in front of it and cover it.
        Assert.All(middles.Where(p => p.Y < 145 && MathF.Abs(p.X) < 6), p => Assert.Null(surface.Cast(p, Vector3.UnitZ)));
    });

    [Theory, MemberData(nameof(Hairs))]
    public void Hair_hides_the_scalp_leaves_the_eyes_free_and_keeps_to_the_triangle_budget(string name)
    {
        var article = Catalogue.Articles.Single(a => a.Name == name);
        var (hair, looks) = (article.Make().Part.Mesh, Looks.Of(article.Gender));
        var locks = new RayTarget(hair);
        // Samples the skull all round. More than 118.8 degrees from angle zero the samples start
        // at height 149, elsewhere at 172, so hair need not cover the lower front. For u = 0.9 the
        // angle is 144 and the lower start applies.
        var scalp = Maths.Steps(60).SelectMany(u => Maths.Steps(12).Select(v =>
            looks.Skull.At(360 * u - 180, float.Lerp(MathF.Abs(u - 0.5f) > 0.33f ? 149 : 172, 179, v))));

        // A ray leaving the scalp along its normal must meet hair, or the spot would be bald.
        Assert.All(scalp, spot => Assert.NotNull(locks.Cast(spot.Position, spot.Normal)));
        var pupil = looks.Skull.Front(looks.EyeCentre).Position;
        Assert.All([pupil, pupil.Mirrored()], eye => Assert.Null(locks.Cast(eye, Vector3.UnitZ)));
        Assert.InRange(hair.TriangleCount + Heads[(int)article.Gender].Parts.Sum(part => part.Mesh.TriangleCount), 0, 4800);
    }

    // The white and the iris are the only features that lie under the skull's surface.
    static List<Vector2> EyeSeenAt(Gender gender, FaceWeights mood)
    {
        var (skin, face) = Posed(gender, mood);
        var (skull, lids, features) = (Looks.Of(gender).Skull, new RayTarget(skin), new RayTarget(face));
        // A grid over one eye, on the side of positive x: u = v = 0.5 gives the place (9.5, 154).
        var places = Maths.Steps(60).SelectMany(u => Maths.Steps(60).Select(v => new Vector2(1 + 17 * u, 145.5f + 17 * v)));
        return [.. places.Where(Shows)];

        // Looks at the face from the front, at z = 40. The feature hit must lie over 0.3 behind
        // the unposed skull, which rules out brows and the like, yet in front of the posed skin,
        // or a lid covers it.
        bool Shows(Vector2 place) =>
            features.Cast(new(place, 40), -Vector3.UnitZ) is { Position.Z: var depth }
            && depth < skull.Front(place).Position.Z - 0.3f
            && depth > lids.Cast(new(place, 40), -Vector3.UnitZ)!.Value.Position.Z;
    }

    static (Mesh Skin, Mesh Face) Posed(Gender gender, FaceWeights weights)
    {
        return (Blend(Heads[(int)gender].Parts[0].Mesh), Blend(Heads[(int)gender].Parts[1].Mesh));

        // Adds up the moves of the morphs, each scaled by its weight. A morph's moves run parallel
        // to the vertices.
        Mesh Blend(Mesh mesh) => mesh with
        {
            Vertices =
            [
                .. mesh.Vertices.Select((vertex, i) => mesh.Morphs.Aggregate(vertex, (v, morph) =>
                    v.Moved(morph.Moves[i] * weights[Enum.Parse<BlendShape>(morph.Name)]))),
            ],
        };
    }
}

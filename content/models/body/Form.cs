/*
 * Builds the skin of a figure as tubes, which are stacks of rings whose points carry bone weights.
 * Of makes the arm first, because the arm's first ring is the rim that the trunk is joined to, and
 * the leg last, because it starts from the trunk's last ring. It then smooths both sides of the
 * body together and writes the points back to the tubes. Only the left limbs are kept as tubes;
 * Meshes adds their mirror images.
 */
using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>
/// The skin of a figure: a trunk from which the left arm, its thumb and the left leg branch off. Garments are lifted from these
/// same points with these same weights, which is why their layers keep their order in any pose.
/// </summary>
public sealed record Form(Tube Trunk, Tube Arm, Tube Thumb, Tube Leg)
{
    /// <summary>The stations at which the trunk and the limbs meet.</summary>
    public const float Groin = 73, ArmRoot = -2;

    /// <summary>
    /// The counts depend on each other: the leg's first ring is made of half the trunk's columns
    /// and the crotch points, as LegOf shows.
    /// </summary>
    const int TrunkColumns = 24, ArmColumns = 12, LegColumns = 16;
    const float WristAt = Figure.ArmLength, KnucklesAt = WristAt + Figure.PalmLength;

    /// <summary>
    /// Both trunk tables have a section at 124.5 for this station; keep it when changing them.
    /// Column 18 of 24 is the middle of the left side, and its mirror is 24 - 18 = 6.
    /// </summary>
    static readonly Opening LeftArmhole = new(124.5f, Column: 18, HalfWidth: 2), RightArmhole = LeftArmhole with { Column = 6 };
    /// <summary>
    /// ArmOf uses this station, 41.8, as one of its sections, so the arm has a ring where the thumb
    /// joins.
    /// </summary>
    static readonly Opening ThumbHole = new(WristAt + 1.8f, Column: 3, HalfWidth: 1);

    /// <summary>
    /// Each read builds and joins the meshes anew, so keep the result when it is needed more than
    /// once.
    /// </summary>
    public Mesh Mesh => Mesh.Join(Meshes());

    public static Form Of(Figure figure)
    {
        var arm = ArmOf(figure);
        var socket = arm.Rings[0];
        // Mirroring turns the direction in which a ring runs, so the points are reversed to run
        // the same way round as the left socket.
        var trunk = TrunkOf(figure).Joined(LeftArmhole, socket)
            .Joined(RightArmhole, socket with { Points = [.. socket.Points.Reverse().Select(point => point.Mirrored())] });
        var thumb = ThumbOf(figure);
        var form = new Form(trunk, arm.Joined(ThumbHole, thumb.Rings[0]), thumb, LegOf(figure, trunk.Rings[^1]));

        // The function says how strongly a point is smoothed: up to 1 about the shoulders and up
        // to 0.6 about the groin, where the tubes meet. MathF.Abs treats both shoulders alike.
        var smooth = Seams.Smooth(form.Meshes(), point =>
            MathF.Max(Bump(119, 14, point.Y) * Bump(figure.Shoulder.X, 11, MathF.Abs(point.X)), 0.6f * Bump(70, 9, point.Y)));
        // The indexes follow the order of Meshes: trunk, arm, thumb, leg. The mirrored limbs after
        // them were needed only so that the right seams were smoothed too.
        return new(trunk.Following(smooth[0]), form.Arm.Following(smooth[1]), thumb.Following(smooth[2]),
            form.Leg.Following(smooth[3]));
    }

    /// <summary>The weights of a point of the trunk, or of something that hangs about it.</summary>
    public static Weights TrunkWeights(Vector3 at)
    {
        var thighs = Weights.Lerp(Bone.Opposite(Bone.Thigh), Bone.Thigh, Ease(-5, 5, at.X));
        // At X = 0 the choice does not matter, since the clavicle's share is nothing within 4 of
        // the middle.
        var clavicle = at.X > 0 ? Bone.Clavicle : Bone.Opposite(Bone.Clavicle);
        // Each step hands a share of all the weights so far to the next bone, so the order runs
        // upwards and a later bone can take over entirely: from 140 up only the head counts. In
        // the middle of the groin, at 73, the pelvis takes half and each thigh keeps a quarter.
        return thighs.Toward(Bone.Pelvis, Ease(62, 84, at.Y))
            .Toward(Bone.Spine, Ease(84, 97, at.Y))
            .Toward(Bone.Chest, Ease(97, 111, at.Y))
            .Toward(clavicle, Ease(4, 15, MathF.Abs(at.X)) * Ease(106, 122, at.Y))
            .Toward(Bone.Neck, Ease(127, 133, at.Y))
            .Toward(Bone.Head, Ease(132, 140, at.Y));
    }

    Mesh[] Meshes()
    {
        Mesh[] limbs = [Arm.ToMesh(), Thumb.ToMesh(), Leg.ToMesh()];
        return [Trunk.ToMesh(), .. limbs, .. limbs.Select(limb => limb.Mirrored())];
    }

    /// <summary>
    /// Sections run from the neck down, and the last has to be at Groin, because LegOf continues
    /// from that ring.
    /// </summary>
    static Tube TrunkOf(Figure figure)
    {
        (float Y, float HalfWidth, float Front, float Back)[] sections = figure.Pick<(float, float, float, float)[]>(
            girl:
            [
                (140, 4.4f, 3.4f, 5.4f), (132, 4.2f, 3.2f, 5.2f), (129, 5, 3.7f, 5.8f), (127, 8, 5, 6.8f),
                (124.5f, 11, 6.4f, 7.7f), (120, 12, 8, 8.5f), (114, 12.2f, 10.2f, 8.7f), (109, 11.8f, 10.7f, 8.4f),
                (103, 11, 9.1f, 7.8f), (96, 10.5f, 8.5f, 7.4f), (89, 12, 9, 8.4f), (81, 14.3f, 9.2f, 10.2f),
                (Groin, 15.3f, 8, 9.8f),
            ],
            boy:
            [
                (140, 4.8f, 3.8f, 5.8f), (132, 4.7f, 3.7f, 5.7f), (129, 5.7f, 4.2f, 6.3f), (127, 9.2f, 5.5f, 7.3f),
                (124.5f, 12.6f, 7, 8.2f), (120, 13.8f, 8.7f, 9), (114, 14, 9.7f, 9.2f), (109, 13.6f, 9.8f, 8.9f),
                (103, 13.1f, 9.6f, 8.4f), (96, 12.7f, 9.4f, 8), (89, 13.1f, 9.3f, 8.4f), (81, 14.1f, 9.1f, 9.6f),
                (Groin, 14.9f, 8, 9.2f),
            ]);
        return new([.. sections.Select(section => Ring.Of(section.Y, TrunkColumns, u =>
        {
            // The trunk is slightly square up to 122 and turns round by 130, for the neck. On a
            // diagonal the full 0.14 pushes a point out by the factor 1.07.
            var around = Squared(Loft.Around(u), 0.14f * Ease(130, 122, section.Y));
            // Front and back are measured from Z = 0, so the ring's centre shifts: 8 and 9.8 give
            // a depth of 8.9 about -0.9.
            var (depth, middle) = ((section.Front + section.Back) / 2, (section.Front - section.Back) / 2);
            var at = new Vector3(around.X * section.HalfWidth, section.Y, middle + around.Z * depth);
            return new(at, TrunkWeights(at));
        }))]);
    }

    /// <summary>
    /// The last section has no size, which closes the fingertips to a point.
    /// </summary>
    static Tube ArmOf(Figure figure)
    {
        var girth = figure.Pick(girl: 1, boy: 1.07f);
        (float At, float Thickness, float Width)[] sections =
        [
            (ArmRoot, 5.9f, 5.5f), (1, 5, 5), (3.8f, 4.6f, 4.8f), (7, 4.5f, 4.6f), (12, 4.3f, 4.4f), (17, 4, 4.1f),
            (21, 3.9f, 3.9f), (25, 3.85f, 3.9f), (31, 3.5f, 3.7f), (37, 2.8f, 3.1f), (ThumbHole.Station, 2.7f, 3.6f),
            (WristAt + 4.4f, 2.7f, 4.3f),
            (KnucklesAt, 2.4f, 4.4f), (KnucklesAt + 3.2f, 2.1f, 4.1f), (KnucklesAt + 5.4f, 1.7f, 3.2f),
            (KnucklesAt + 6.6f, 0.95f, 1.8f), (KnucklesAt + 7, 0, 0),
        ];
        return new([.. sections.Select(section => Ring.Of(section.At, ArmColumns, u =>
        {
            // The first rings stand upright like the side of the trunk, and the next ones turn to lie across the arm.
            var upright = Ramp(7, ArmRoot, section.At);
            var over = Vector3.Lerp(Figure.OverArm, new(-0.05f, 1, 0), upright * upright).Unit();
            // The root of the arm is moved inwards and down by as much as it stands upright.
            // Squaring lets this fade softly, to nothing from station 7 on.
            var centre = figure.OnArm(section.At) - new Vector3(0.4f, 1.9f, 0) * upright * upright;
            // The boy's extra girth is mostly held back at the root, 1.021 against 1.07 further
            // down. The quarter turn brings column 3, where the thumb joins, to the front.
            var around = Loft.Around(u + 0.25f) * float.Lerp(girth, 1, 0.7f * upright);
            return new(centre + over * around.X * section.Thickness + Vector3.UnitZ * around.Z * section.Width,
                ArmWeights(section.At));
        }))]);
    }

    /// <summary>
    /// Ordered from the trunk outwards like TrunkWeights, but by distance along the arm. Between 43
    /// and 44.5 the hand alone holds the skin; after that the fingers begin to take over.
    /// </summary>
    static Weights ArmWeights(float at) => Weights.Lerp(Bone.Chest, Bone.Clavicle, 0.75f)
        .Toward(Bone.Shoulder, Ease(-7, 8, at))
        .Toward(Bone.UpperArm, Ease(1, 17, at))
        .Toward(Bone.Elbow, Ease(14, 21, at))
        .Toward(Bone.Forearm, Ease(21, 27, at))
        .Toward(Bone.Wrist, Ease(22, 35, at))
        .Toward(Bone.Hand, Ease(35.5f, 43, at))
        .Toward(Bone.Fingers, Ease(KnucklesAt - 3, KnucklesAt + 2.5f, at))
        .Toward(Bone.Fingertips, Ease(KnucklesAt + 1, KnucklesAt + 6, at));

    static Tube ThumbOf(Figure figure)
    {
        var root = figure.OnArm(WristAt + 4.4f) + Vector3.UnitZ * figure.Pick(girl: 3.5f, boy: 3.75f);
        var outward = (Vector3.UnitZ + 0.6f * Figure.AlongArm - 0.15f * Figure.OverArm).Unit();
        (float At, float Radius)[] sections = [(0, 2.3f), (1.9f, 1.9f), (3.8f, 1.75f), (4.9f, 1.15f), (5.4f, 0)];
        return new([.. sections.Select(section => Ring.Of(section.At, 8, u =>
        {
            // The first ring lies along the arm and is widened to suit the hole in the hand. The
            // others stand square to the thumb's own direction.
            var ahead = section.At > 0 ? Figure.AlongArm.Across(outward).Unit() : 1.15f * Figure.AlongArm + 0.2f * Vector3.UnitZ;
            var around = ahead * float.CosPi(2 * u) - Figure.OverArm * float.SinPi(2 * u) * 0.92f;
            var weights = Weights.Lerp(Bone.Hand, Bone.Thumb, Ease(-1, 3, section.At));
            return new(root + outward * section.At + around * section.Radius, weights);
        }))]);
    }

    /// <summary>The leg hangs from half of the trunk's last ring, closed by a line through the crotch.</summary>
    static Tube LegOf(Figure figure, Ring hips)
    {
        // These points lie at X = 0, so the mirrored leg has them in the same places and the two
        // legs meet without a gap.
        var (ahead, under, behind) = (Crotch(69.6f, 4.6f), Crotch(68.4f, 0), Crotch(69.4f, -5.4f));
        (float Y, float Girl, float Boy, float Forward)[] sections =
        [
            (64, 7.3f, 7.2f, -0.2f), (56, 6.7f, 6.7f, 0.1f), (48, 5.8f, 6, 0.3f), (42, 5.3f, 5.6f, 0.4f), (36, 5.3f, 5.6f, -0.2f),
            (29, 5.4f, 5.6f, -0.6f), (20, 4.4f, 4.8f, -0.4f), (8, 3.6f, 4, 0),
        ];
        // The first ring repeats its starting point at the end, so 16 columns take 17 points: 13
        // from the left half of the hips, front to back, and four from the crotch. The later rings
        // start a quarter turn round to line up with it.
        return new(
        [
            new(Groin, [under, ahead, .. hips.Points[(TrunkColumns / 2)..], behind, under]),
            .. sections.Select(section => Ring.Of(section.Y, LegColumns, u =>
            {
                // The thigh is 8 percent deeper than wide at 64, and round from 45 down.
                var around = Loft.Around(u + 0.25f) * new Vector3(1, 0, 1 + 0.08f * Ramp(45, 64, section.Y));
                var radius = figure.Pick(section.Girl, section.Boy);
                var at = Figure.OnLeg(section.Y) + around * radius + Vector3.UnitZ * section.Forward;
                var weights = Weights.Lerp(Bone.Pelvis, Bone.Thigh, Ease(84, 60, at.Y))
                    .Toward(Bone.Calf, Ease(50, 34, at.Y)).Toward(Bone.Foot, Ease(17, 8, at.Y));
                return new(at, weights);
            })),
        ]);

        // Weighted like the trunk and not like the leg, so that the seam moves with the hips.
        static Vertex Crotch(float y, float z) => new(new(0, y, z), TrunkWeights(new(0, y, z)));
    }

    /// <summary>Pushes a unit circle out towards the corners of its square.</summary>
    static Vector3 Squared(Vector3 around, float by) => around * (1 + by * 2 * around.X * around.X * around.Z * around.Z);
}

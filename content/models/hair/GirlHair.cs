/*
 * Builds the girl's four hair styles, each as a chain on a Hairdo that adds locks and ornaments
 * and ends with Finish. Combed locks follow places on the scalp, Loose ones follow points in
 * space, and Drawn, Wavy and Wrap compute their course from t, which runs from root to tip. The
 * twin tails and the buns share Gathered, which pulls the hair to a tie, and build everything
 * beyond it around that same tie. AddPairs mirrors locks, but ornaments are given with both
 * copies.
 */
using static Lounge.Baker.Models.HairLock;
using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>The girl's hair styles. Places are (azimuth, drop, lift): see <see cref="HairPlace"/>.</summary>
public static class GirlHair
{
    /// <summary>A chestnut bob that curls in at the chin, with a star clip.</summary>
    public static Garment Bob() => new Hairdo(new(Deep: 0x5C2B22, Main: 0x9A5234, Tips: 0xBE7446, Sheen: 0xF0B884))
        .Add(Fringe(sweep: -5))
        .AddPairs(Combed(10, (56, 3, 1.2f), (65, 38, 3.3f), (72, 74, 3.5f), (74, 108, 2.2f), (62, 134, -2.6f))
            with
        { Swing = 1.5f, Segments = 13 })
        .AddPairs(Fan(80, 172, 6, (azimuth, odd) =>
            Combed(13, (azimuth, 2, 1), (azimuth, 38, 2.8f), (azimuth, 76, 3.6f), (azimuth, 108, 4),
                (azimuth - 2, 130, 1.2f), (azimuth - 5, 142 - 3 * odd, -5))
                with
            { Swing = 2, Widest = 0.45f, Bluntness = 4.5f, Segments = 15, Arch = 1.4f }))
        .AddPairs(Fan(104, 164, 3, (azimuth, _) =>
            Combed(18, (azimuth, 80, 1), (azimuth, 114, 1), (azimuth, 139, -6)) with { Root = 1, Bluntness = 8, Segments = 5 }))
        .Add(Cowlick())
        .Add(0xFFC845, Ornaments.Star(3.9f, notch: 0.55f).PinnedAt((43, 62, 4.6f), turn: 12))
        .Finish();

    /// <summary>Coral-pink twin tails, tied high with bows.</summary>
    public static Garment TwinTails()
    {
        // The gathered locks end here, and the tails and the bow are placed from the knot derived
        // from it, so moving the tie moves them all.
        HairPlace tie = (106, 50, 2);
        var knot = Scalp.At(tie).Position;
        var bow = Ornaments.Bow(16.5f).PinnedAt(knot + new Vector3(2, 4, 7.5f), new(0.3f, 0.2f, 0.9f), turn: -40);
        return new Hairdo(new(Deep: 0xC03C68, Main: 0xFF7F9C, Tips: 0xFFB8AE, Sheen: 0xFFE6E4))
            .Add(Fringe(sweep: 4))
            .AddPairs(Sidelock(length: 128))
            .AddPairs(Gathered(tie))
            .AddPairs(
                Tail(11, new(0.4f, 0.1f, 1), length: 40, flick: 5, depth: 2.5f),
                Tail(12, new(1, 0.8f, 0), length: 47, flick: -3, depth: -2.5f),
                Tail(11, new(0.3f, 0.1f, -1), length: 38, flick: 4, depth: -7))
            .Add(0xFFFFFF, bow, bow.Mirrored())
            .Finish(stiffness: 80);

        // Springs out of the knot, arches over, and falls in an S whose tip flicks out.
        HairLock Tail(float width, Vector3 facing, float length, float flick, float depth)
        {
            // Steps from the knot in space. The first lies inside it, which hides the root, and
            // the next two form the arch whatever the length. The rest fall by shares of the
            // length: for 40, by 13.6, 24, 32.8 and 40. A positive flick sends the tip outwards
            // and a negative one inwards, while depth spreads the tails from front to back.
            Vector3[] offsets =
            [
                new(-1, -1, 0), new(6, 3, depth * 0.3f), new(11.5f, -3, depth * 0.9f), new(12.5f, -0.34f * length, depth * 1.1f),
                new(10, -0.6f * length, depth), new(9, -0.82f * length, depth * 0.7f), new(10 + flick, -length, depth * 1.2f),
            ];
            return Loose(width, facing, [.. offsets.Select(offset => knot + offset)])
                with
            { Root = 0.4f, Widest = 0.5f, Bluntness = 2.2f, Swing = 7, Segments = 14 };
        }
    }

    /// <summary>Long golden waves from a side parting, with a flower.</summary>
    public static Garment Waves() => new Hairdo(new(Deep: 0xB87034, Main: 0xF4BE5A, Tips: 0xFFDC8E, Sheen: 0xFFF6D0))
        .AddTiled(tilt: -1.5f,
            Combed(8, (30, 36, 1), (21, 52, 2.5f), (12, 66, 2.2f), (0, 79, 1)),
            Combed(10.5f, (34, 28, 1.2f), (14, 45, 3.1f), (-7, 61, 2.9f), (-27, 75, 1.4f)),
            Combed(11.5f, (38, 16, 1.2f), (6, 31, 3.4f), (-24, 54, 3.4f), (-47, 82, 1.8f)),
            Combed(12, (34, 6, 1.4f), (-24, 23, 3.4f), (-48, 52, 3.7f), (-61, 92, 2.2f)))
        .Add(Combed(11, (26, 26, 1), (40, 44, 3.2f), (51, 66, 3), (61, 92, 1.4f)))
        .AddPairs(
            Wavy(68, 10, layer: 0.2f, length: 150, fall: 64),
            Wavy(87, 14, layer: 1.4f, length: 152, fall: 92) with { Tilt = 1 })
        .AddPairs(Fan(106, 172, 4, (azimuth, _) =>
            Wavy(azimuth, 15.5f, layer: 0.3f, length: 178 + azimuth / 4.5f, fall: 52 + azimuth * 0.69f)))
        .Lined(Loft.Grid(10, 5, (u, v) => Scalp.At((180 + (1 - 2 * u) * (76 - 22 * v), 100 + 86 * v, -1.2f - 2 * v))))
        .Add(0xFFFFFF, Ornaments.Star(5, notch: 0.55f, stepsPerPoint: 4).PinnedAt((58, 56, 5.4f)))
        .Add(0xFF6B8B, Ornaments.Bead(new(1.6f, 1.6f, 1)).PinnedAt((58, 56, 7.1f)))
        .Finish(stiffness: 70);

    /// <summary>Violet double buns over a straight fringe.</summary>
    public static Garment Buns()
    {
        HairPlace tie = (98, 46, 2.5f);
        // The bun's middle stands off the scalp above the tie, and its axis is the scalp's normal
        // there, so band, core and wraps all line up on it.
        var (centre, axis) = (Scalp.At(tie with { Lift = 7.4f }).Position, Scalp.At(tie).Normal);
        var band = Ornaments.Bead(new(8.3f, 8.3f, 3), sides: 12).PinnedAt(tie with { Lift = 3.4f });
        // At 6.9 it sits just under the wraps, which run at 7 from the same centre, and fills the
        // gaps between them.
        var core = Ornaments.Bead(new(6.9f), sides: 6).PinnedAt(centre, axis);
        // Kept in a variable because the core is coloured with its Main, to match the locks around
        // it.
        var dye = new HairDye(Deep: 0x47309A, Main: 0x8462DE, Tips: 0xB592F4, Sheen: 0xE2D2FF);
        return new Hairdo(dye)
            .Add(Fringe(sweep: 0).Select(one => one with { Bluntness = 4 }))
            .AddPairs(Sidelock(length: 140))
            .AddPairs(Gathered(tie))
            .AddPairs(Enumerable.Range(0, 6).Select(Wrap))
            .Add(dye.Main, core, core.Mirrored())
            .Add(0x3ED6B5, band, band.Mirrored())
            .Finish();

        // Winds a quarter turn about the bun on its way from the band to the top.
        HairLock Wrap(int index) => new(t =>
        {
            // In half turns: six locks start 60 degrees apart, and each gains 90 degrees as t goes
            // from 0 to 1.
            var (sin, cos) = float.SinCosPi(index / 3f + 0.5f * t);
            // A direction square to the axis, from which the cross product below gets the second
            // one. It would vanish if the axis pointed along Z, but a tie at azimuth 98 faces
            // sideways.
            var ahead = Vector3.UnitZ.Across(axis).Unit();
            // The angle from the axis, again in half turns: about 137 degrees at the band and 3.6
            // at the top. Stopping short of 0 leaves the ends about 0.44 off the axis, so the
            // sideways part of outward does not vanish.
            var climb = float.Lerp(0.76f, 0.02f, t);
            var outward = (ahead * cos + Vector3.Cross(axis, ahead) * sin) * float.SinPi(climb) + axis * float.CosPi(climb);
            // The normal points away from the bun's centre, so the lock wraps round the ball and
            // not round the head.
            return new(centre + outward * 7, Bone.Head) { Normal = outward };
        }, Width: 8.6f)
        { Root = 0.7f, Widest = 0.35f, Arch = 1.1f, Tilt = 1.2f, Segments = 8 };
    }

    // Broad locks with a wisp between them, parted over the inner ends of the brows so that those stay in sight.
    static IEnumerable<HairLock> Fringe(float sweep) =>
        new (float Azimuth, float Width, float Length, float Layer)[]
        {
            (-47, 10, 86, -0.5f), (-27, 10.5f, 74, 0.5f), (-13, 6, 71, -0.8f), (0, 10, 80, 1.2f),
            (14, 6.5f, 70, -0.8f), (28, 10.5f, 75, 0.5f), (47, 10, 85, -0.5f),
        }.Select(one => Combed(one.Width,
            (one.Azimuth, 3, 1.2f),
            (one.Azimuth - sweep, 29, 2.4f + one.Layer),
            (one.Azimuth * 1.05f - sweep / 2, 55, 2.6f + one.Layer),
            (one.Azimuth * 1.08f + sweep, one.Length, 1.2f + one.Layer / 3))
            with
        { Widest = 0.58f, Bluntness = 2.8f, Arch = 1, Swing = 0.5f });

    /// <summary>
    /// The fourth place is halfway between 74 and the end, 101 for a length of 128, so length has
    /// to be more than 74. The tip swings forward to 58 with a negative lift, which tucks it in.
    /// </summary>
    static HairLock Sidelock(float length) =>
        Combed(9.5f, (64, 4, 1.2f), (66, 40, 2.9f), (68, 74, 2.6f), (69, (74 + length) / 2, 1.3f), (58, length, -1.5f))
            with
        { Widest = 0.42f, Bluntness = 2.6f, Swing = 2.5f, Segments = 13, Belly = 0.8f };

    /// <summary>One side of the head, drawn tight from the parting and the nape to a tie.</summary>
    static IEnumerable<HairLock> Gathered(HairPlace tie) =>
    [
        .. new[] { 4, 36, 68, 100, 130 }.Select(drop => Drawn((180, drop, 0), tie) with { Root = 0.9f }),
        .. new HairPlace[] { (154, 134, 0), (124, 122, 0), (106, 104, 0), (84, 90, 0) }.Select(root => Drawn(root, tie)),
    ];

    static HairLock Drawn(HairPlace root, HairPlace tie)
    {
        // Both ends are taken as directions from the skull's centre, so the course stays in one
        // plane through it and runs straight to the tie.
        var toTie = (Scalp.At(tie).Position - Skull.Centre).Unit();
        return new(Course, Width: 13) { Root = 0.45f, Widest = 0.2f, Bluntness = 2, Arch = 0.6f, Tilt = 2, Segments = 6 };

        // The lift rises early to 2.6 to clear the scalp, then settles to 2.3 at the tie, so locks
        // from all the roots arrive at one height.
        Vertex Course(float t) =>
            Scalp.Close(Vector3.Lerp(root.Direction, toTie, t), Graph(t, (0, 1), (0.3f, 2.6f), (1, 2.3f)));
    }

    /// <param name="fall">The azimuth at which it hangs, clear of the shoulders.</param>
    static HairLock Wavy(float azimuth, float width, float layer, float length, float fall) => new(t =>
    {
        var drop = float.Lerp(2, length, t);
        // Sine and cosine of one angle, so the sideways sway and the outward swell are a quarter
        // wave apart and the lock winds a little. A wave takes 60 of drop.
        var (sway, swell) = float.SinCosPi((drop - 112) / 30);
        // No wave down to a drop of 75 and the full wave from 120, so hair on the skull stays
        // smooth.
        var loose = Ease(75, 120, drop);
        // The layer comes in over the first 30 of drop, so locks of different layers start from
        // the same lift at the parting.
        var lift = Graph(drop, (0, 1), (38, 2.7f), (90, 3.4f), (140, 3.6f), (220, -0.5f)) + layer * Ease(0, 30, drop);
        // The lock keeps its own azimuth down to 90 and reaches fall at 160. In the back fan,
        // azimuth 106 gives a length of about 202 and a fall of 125, which carries it behind the
        // shoulder.
        return Scalp.At((float.Lerp(azimuth, fall, Ease(90, 160, drop)) + 3 * loose * sway, drop, lift + 1.7f * loose * swell));
    }, width)
    {
        // Swing and Segments grow with length, so long locks move more and still bend smoothly. A
        // length of 150 gives a swing of 3.75 and, with the fraction dropped, 15 segments.
        Widest = 0.4f,
        Bluntness = 5,
        Arch = 1.6f,
        Belly = azimuth < 110 ? 1.5f : 0,
        Swing = length / 40,
        Segments = (int)(length / 9.5f),
    };

    /// <summary>
    /// A thin strand in points in space, which climbs to 188 and droops to 186.6 at the tip. It
    /// leans to one side, so the bob adds it singly and not as a pair.
    /// </summary>
    static HairLock Cowlick() =>
        Loose(2.8f, Vector3.UnitZ, new(0, 181, 1), new(0.8f, 185.5f, 2), new(4.2f, 188, 2), new(8.5f, 186.6f, 2))
            with
        { Swing = 1.5f, Root = 0.5f };
}

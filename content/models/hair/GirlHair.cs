using static Lounge.Baker.Models.HairLock;
using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>The girl's hair styles. Places are (azimuth, drop, lift): see <see cref="HairPlace"/>.</summary>
public static class GirlHair
{
    /// <summary>A chestnut bob that curls in at the chin, with a star clip.</summary>
    public static Garment Bob() => new Hairdo(new(Deep: 0x5C2B22, Main: 0x9A5234, Tips: 0xBE7446, Sheen: 0xF0B884))
        .Add(Fringe(sweep: -5))
        .AddPairs(Combed(10, (50, 3, 1.2f), (58, 38, 3.2f), (64, 74, 3.4f), (65, 108, 2.2f), (54, 136, -3)) with { Swing = 1.5f })
        .AddPairs(Fan(78, 171, 6, (azimuth, layer) =>
            Combed(13, (azimuth, 2, 1), (azimuth, 38, 2.6f + layer), (azimuth, 76, 3.4f + layer), (azimuth, 114, 4.2f + layer),
                (azimuth - 3, 141 - 4 * layer, -2.5f)) with { Swing = 2, Bluntness = 3.6f, Segments = 10 }))
        .AddPairs(Fan(100, 164, 3, (azimuth, _) =>
            Combed(17, (azimuth, 80, 1), (azimuth, 114, 2), (azimuth, 139, -4)) with { Root = 1, Bluntness = 6, Segments = 4 }))
        .Add(Cowlick())
        .Add(0xFFC845, Ornaments.Star(3.9f, notch: 0.55f).PinnedAt((46, 62, 4.9f), turn: 12))
        .Finish();

    /// <summary>Coral-pink twin tails, tied high with bows.</summary>
    public static Garment TwinTails()
    {
        HairPlace tie = (102, 48, 2.5f);
        var knot = Scalp.At(tie).Position;
        var bow = Ornaments.Bow(14).PinnedAt(knot + new Vector3(1, 3, 5), new(0.45f, 0.35f, 0.8f), turn: -38);
        return new Hairdo(new(Deep: 0xC8446C, Main: 0xFF7F9C, Tips: 0xFFB4AC, Sheen: 0xFFE2E2))
            .Add(Fringe(sweep: 3))
            .AddPairs(Sidelock(length: 132))
            .AddPairs(Gathered(tie))
            .AddPairs(
                Tail(12, new(0.3f, 0, 1), new(10, 4, 1), new(15, -10, 2), new(12.5f, -27, 2), new(15, -42, 2)),
                Tail(13, new(1, 0.3f, 0), new(11, 5, -3), new(17.5f, -9, -3), new(15, -28, -3), new(10, -47, -3)),
                Tail(12, new(0.2f, 0, -1), new(9, 3.5f, -6), new(13.5f, -11, -7), new(11, -27, -7), new(15, -39, -8)))
            .Add(0xFFF6F0, bow, bow.Mirrored())
            .Finish(stiffness: 80);

        HairLock Tail(float width, Vector3 facing, params Vector3[] offsets) =>
            Loose(width, facing, [knot, .. offsets.Select(offset => knot + offset)])
                with { Root = 0.35f, Widest = 0.42f, Bluntness = 1.9f, Swing = 7, Segments = 11 };
    }

    /// <summary>Long golden waves from a side parting, with a flower.</summary>
    public static Garment Waves() => new Hairdo(new(Deep: 0xBE7C34, Main: 0xF4BE5A, Tips: 0xFFDC8E, Sheen: 0xFFF6D0))
        .Add(
            Combed(12, (40, 12, 1.2f), (14, 32, 3.4f), (-14, 54, 3.5f), (-44, 76, 2)),
            Combed(11, (34, 30, 1.2f), (16, 46, 3.1f), (-4, 62, 2.8f), (-22, 74, 1.2f)),
            Combed(8, (30, 36, 1), (21, 52, 2.4f), (12, 66, 2.1f), (1, 77, 0.9f)),
            Combed(10, (28, 30, 1), (40, 46, 3.1f), (50, 66, 2.8f), (61, 88, 1.4f)),
            Combed(12, (30, 5, 1), (-20, 24, 3.2f), (-44, 52, 3.6f), (-60, 88, 2.2f)))
        .AddPairs(Wavy(68, 10, layer: 0.4f, length: 152, fall: 62), Wavy(88, 13, layer: 0.9f, length: 148, fall: 96))
        .AddPairs(Fan(106, 172, 5, (azimuth, layer) => Wavy(azimuth, 14, layer, 200 + azimuth / 8, fall: 92 + azimuth * 0.47f)))
        .Add(0xFFFFFF, Ornaments.Star(5, notch: 0.55f, stepsPerPoint: 4).PinnedAt((58, 56, 5.4f)))
        .Add(0xFF6B8B, Ornaments.Bead(new(1.6f, 1.6f, 1)).PinnedAt((58, 56, 7.1f)))
        .Finish(stiffness: 70);

    /// <summary>Violet double buns over a straight fringe.</summary>
    public static Garment Buns()
    {
        HairPlace tie = (96, 43, 2.5f);
        var (centre, axis) = (Scalp.At(tie with { Lift = 8 }).Position, Scalp.At(tie).Normal);
        var band = Ornaments.Bead(new(7.6f, 7.6f, 2.2f)).PinnedAt(tie with { Lift = 3.4f });
        var core = Ornaments.Bead(new(7)).PinnedAt(centre, axis);
        var dye = new HairDye(Deep: 0x47309A, Main: 0x8462DE, Tips: 0xB592F4, Sheen: 0xE2D2FF);
        return new Hairdo(dye)
            .Add(Fringe(sweep: 0).Select(one => one with { Bluntness = 5 }))
            .AddPairs(Sidelock(length: 146))
            .AddPairs(Gathered(tie))
            .AddPairs(Enumerable.Range(0, 6).Select(Wrap))
            .Add(dye.Main, core, core.Mirrored())
            .Add(0x3ED6B5, band, band.Mirrored())
            .Finish();

        // Winds a quarter turn about the bun on its way from the band to the top.
        HairLock Wrap(int index) => new(t =>
        {
            var (sin, cos) = float.SinCosPi(index / 3f + 0.5f * t);
            var ahead = Vector3.UnitZ.Across(axis).Unit();
            var climb = float.Lerp(0.76f, 0.02f, t);
            var outward = (ahead * cos + Vector3.Cross(axis, ahead) * sin) * float.SinPi(climb) + axis * float.CosPi(climb);
            return new(centre + outward * 7, Bone.Head) { Normal = outward };
        }, Width: 7.6f) { Root = 0.7f, Widest = 0.35f, Arch = 1.7f, Segments = 6 };
    }

    static IEnumerable<HairLock> Fringe(float sweep) =>
        new (float Azimuth, float Length, float Layer)[] { (-44, 79, 0), (-23, 72, 0.5f), (0, 76, 0.9f), (23, 71, 0.4f), (44, 79, 0) }
            .Select(one => Combed(11,
                (one.Azimuth, 3, 1.2f),
                (one.Azimuth - sweep, 28, 2.4f + one.Layer),
                (one.Azimuth, 53, 2.7f + one.Layer),
                (one.Azimuth * 1.08f + sweep, one.Length, 1)) with { Widest = 0.66f, Bluntness = 3, Swing = 0.5f });

    static HairLock Sidelock(float length) =>
        Combed(8.5f, (62, 4, 1.2f), (64, 40, 2.9f), (67, 74, 2.6f), (68, (74 + length) / 2, 1.2f), (60, length, -2))
            with { Widest = 0.42f, Bluntness = 2, Swing = 2.5f, Segments = 10 };

    /// <summary>One side of the head, drawn tight from the parting and the nape to a tie.</summary>
    static IEnumerable<HairLock> Gathered(HairPlace tie) =>
        new HairPlace[] { (180, 6, 1), (180, 36, 1), (180, 66, 1), (180, 96, 0.8f), (168, 122, -3), (134, 118, -1.4f), (102, 94, 0.4f), (78, 84, 0.6f) }
            .Select(root =>
            {
                var middle = new HairPlace(float.Lerp(root.Azimuth, tie.Azimuth, 0.45f), (root.Drop + tie.Drop) / 2 + 3, 2);
                return Combed(14, root, middle, tie) with { Root = 0.9f, Widest = 0.3f, Bluntness = 3, Segments = 5 };
            });

    /// <param name="fall">The azimuth at which it hangs, clear of the shoulders.</param>
    static HairLock Wavy(float azimuth, float width, float layer, float length, float fall) => new(t =>
    {
        var drop = float.Lerp(2, length, t);
        var wave = Ease(70, 115, drop) * float.SinPi((drop - 88) / 34);
        var lift = Graph(drop, (0, 1), (38, 2.7f), (90, 3.7f), (135, 3.4f), (220, -1.5f)) + layer * Ease(0, 30, drop);
        return Scalp.At((float.Lerp(azimuth, fall, Ease(90, 150, drop)), drop, lift + 2 * wave));
    }, width) { Widest = 0.4f, Bluntness = 4, Swing = length / 40, Segments = (int)(length / 12), Arch = 1.8f, Belly = azimuth < 110 ? 1.5f : 0 };

    static HairLock Cowlick() =>
        Loose(2.6f, Vector3.UnitZ, new(0, 180, 1), new(0.8f, 185, 2), new(4.2f, 188, 2), new(8, 186.6f, 2)) with { Swing = 1.5f, Root = 0.5f };

    /// <summary>Locks at even azimuths, every other one lying over its neighbours.</summary>
    internal static IEnumerable<HairLock> Fan(float from, float to, int count, Func<float, float, HairLock> comb) =>
        Enumerable.Range(0, count).Select(i => comb(float.Lerp(from, to, i / (count - 1f)), i % 2 * 0.6f));
}

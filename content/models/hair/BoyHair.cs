using static Lounge.Baker.Models.GirlHair;
using static Lounge.Baker.Models.HairLock;

namespace Lounge.Baker.Models;

/// <summary>The boy's hair styles. Places are (azimuth, drop, lift): see <see cref="HairPlace"/>.</summary>
public static class BoyHair
{
    /// <summary>Dark brown, swept across the forehead from a parting on his left.</summary>
    public static Garment SideSwept() => ShortBackAndSides(new(Deep: 0x2E1B1A, Main: 0x5A392C, Tips: 0x7A5038, Sheen: 0xBC8E6A))
        .Add(
            Combed(9, (40, 44, 0.8f), (28, 52, 2.8f), (17, 63, 2.6f), (8, 74, 1)),
            Combed(12, (42, 38, 1), (20, 43, 4), (-2, 56, 3.7f), (-17, 72, 1.5f)),
            Combed(13, (46, 32, 1), (12, 32, 5), (-20, 48, 4.6f), (-42, 72, 2.4f)),
            Combed(14, (56, 26, 1), (8, 19, 5), (-42, 40, 5), (-62, 70, 4.4f)),
            Combed(14, (76, 22, 1), (0, 5, 4.4f), (-70, 32, 4.6f), (-82, 62, 5.4f)),
            Combed(13, (110, 24, 1), (180, 10, 3.8f), (-108, 34, 4), (-108, 64, 5)),
            Combed(9, (36, 38, 0.8f), (48, 50, 3), (55, 64, 2.8f), (58, 80, 1.4f)),
            Combed(11, (50, 28, 0.8f), (66, 42, 3.6f), (74, 58, 3.8f), (79, 76, 4)),
            Combed(12, (84, 20, 0.8f), (96, 38, 3.4f), (102, 56, 3.8f), (106, 74, 4.4f)),
            Combed(5, (160, 22, 1.5f), (150, 22, 5.5f), (128, 30, 8.5f)) with { Segments = 5, Belly = 1, Root = 0.8f, Widest = 0.3f })
        .AddPairs(Crown(from: 132, count: 3, flick: 3.6f))
        .Finish();

    /// <summary>Blue-black spikes.</summary>
    public static Garment Spikes() => ShortBackAndSides(new(Deep: 0x161A36, Main: 0x2C3562, Tips: 0x4666B4, Sheen: 0x86AAEA))
        .Add(new (float Azimuth, float Length, float Lean)[] { (-46, 76, -10), (-22, 70, -7), (0, 76, -4), (22, 69, 7), (45, 76, 11) }
            .Select(one => Combed(11.5f, (one.Azimuth, 20, 1), (one.Azimuth, 48, 3.6f), (one.Azimuth + one.Lean, one.Length, 2))
                with { Bluntness = 1.6f, Root = 0.5f, Segments = 6, Arch = 1.8f }))
        .Add(Spike((10, 8, 0), (-30, 16, 11)), Spike((0, 22, 0), (10, 42, 10.5f)), Spike((180, 4, 0), (165, 30, 11)))
        .AddPairs(
            Spike((50, 14, 0), (48, 44, 10)), Spike((90, 4, 0), (88, 28, 11.5f)), Spike((80, 26, 0), (80, 54, 10.5f)),
            Spike((78, 48, 0), (86, 76, 8)), Spike((125, 18, 0), (125, 48, 10.5f)), Spike((112, 44, 0), (116, 74, 9)),
            Spike((160, 26, 0), (160, 58, 9.5f)), Spike((142, 50, 0), (144, 82, 8)), Spike((170, 56, 0), (170, 88, 7)))
        .Finish(stiffness: 260);

    /// <summary>A mop of auburn curls.</summary>
    public static Garment Curls()
    {
        (float Drop, int Count, float From, float To)[] tiers =
            [(10, 3, 0, 240), (33, 8, -160, 155), (57, 12, -165, 165), (80, 8, 76, 284), (102, 5, 126, 234)];
        var curls = tiers.SelectMany(tier => Enumerable.Range(0, tier.Count).Select(i =>
            Curl(new(float.Lerp(tier.From, tier.To, i / (tier.Count - 1f)), tier.Drop + 3 * MathF.Sin(i * 2.4f), tier.Drop > 90 ? 0 : 1.4f), i)));
        return new Hairdo(new(Deep: 0x772A1C, Main: 0xBC5630, Tips: 0xE2844A, Sheen: 0xFFBC84))
            .AddPairs(Sideburn())
            .Add(curls)
            .Finish(stiffness: 200);
    }

    /// <summary>Silver curtains from a centre parting.</summary>
    public static Garment Parted() => ShortBackAndSides(new(Deep: 0x8488AE, Main: 0xCDD0E4, Tips: 0xEEF0FA, Sheen: 0xFFFFFF))
        .AddPairs(
            Combed(8, (-1, 44, 0.6f), (12, 50, 3.8f), (20, 64, 3.2f), (20, 77, 1)),
            Combed(11, (-2, 37, 0.8f), (22, 42, 4.6f), (38, 60, 4), (45, 84, 1.6f)),
            Combed(12, (-3, 27, 0.8f), (38, 34, 4.4f), (56, 60, 4.2f), (63, 92, 2.4f)),
            Combed(13, (-5, 14, 0.8f), (60, 28, 4.2f), (76, 57, 4.2f), (82, 88, 4)),
            Combed(13, (-90, 1, 0.8f), (94, 27, 3.9f), (100, 58, 4), (104, 90, 4.4f)))
        .AddPairs(Crown(from: 126, count: 3, flick: 2.8f))
        .Finish();

    static Hairdo ShortBackAndSides(HairDye dye) => new Hairdo(dye)
        .AddPairs(Sideburn(), Combed(12, (92, 40, 1), (93, 66, 2), (97, 92, 1.4f)) with { Root = 0.8f, Segments = 5 })
        .AddPairs(Fan(116, 171, 4, (azimuth, layer) =>
            Combed(11.5f, (azimuth, 58, 1), (azimuth, 92, 1.7f + layer), (azimuth + 3, 104 + azimuth / 7, -2))
                with { Root = 0.8f, Segments = 5 }));

    static HairLock Sideburn() => Combed(7.5f, (68, 44, 1), (73, 74, 1.7f), (76, 104, 0.4f)) with { Root = 0.9f, Widest = 0.4f, Segments = 6 };

    static IEnumerable<HairLock> Crown(float from, int count, float flick) => Fan(from, 171, count, (azimuth, layer) =>
        Combed(13, (azimuth, 8, 1.2f), (azimuth, 38, 3 + layer), (azimuth, 68, 3.3f + layer), (azimuth + 2, 96 + 8 * layer, flick))
            with { Swing = 0.8f, Root = 0.4f });

    static HairLock Spike(HairPlace root, HairPlace tip)
    {
        var middle = HairPlace.FromChart(Vector3.Lerp(root.Charted, tip.Charted, 0.6f)) with { Lift = 0.4f * tip.Lift };
        return Combed(13, root, middle, tip)
            with { Root = 0.8f, Widest = 0.3f, Bluntness = 1.35f, Arch = 2.6f, Belly = 2.6f, Segments = 5, Swing = 0.8f };
    }

    // A fat comma that winds in towards its own middle, every other one the opposite way.
    static HairLock Curl(HairPlace place, int index)
    {
        var middle = Scalp.At(place);
        var up = Vector3.UnitY.Across(middle.Normal).Unit();
        var side = Vector3.Cross(up, middle.Normal) * (index % 2 == 0 ? 1 : -1);
        return new(t =>
        {
            var (sin, cos) = float.SinCosPi(-0.2f + 1.55f * t);
            var outward = up * cos + side * sin;
            var height = 2.8f * float.SinPi(0.72f * t) - 0.6f;
            return middle.Moved(outward * float.Lerp(5.4f, 3, t) + middle.Normal * height)
                with { Normal = (middle.Normal + 0.45f * outward).Unit() };
        }, Width: 8) { Root = 0.6f, Widest = 0.4f, Arch = 2.4f, Segments = 8, Swing = 0.6f };
    }
}

/*
 * Builds the boy's four hair styles, each as a chain that starts a Hairdo with a dye, adds locks
 * and ends with Finish, which yields the Garment. A lock is a course through places on the head,
 * adjusted by a with expression. Single locks go in through Add or AddTiled, while AddPairs takes
 * one side of the head and supplies the other. Three styles lay their longer locks over
 * ShortBackAndSides; the curls start from a bare Hairdo and reuse only its sideburn and nape.
 */
using static Lounge.Baker.Models.HairLock;

namespace Lounge.Baker.Models;

/// <summary>The boy's hair styles. Places are (azimuth, drop, lift): see <see cref="HairPlace"/>.</summary>
public static class BoyHair
{
    /// <summary>Dark brown, swept across the forehead from a parting on his left.</summary>
    public static Garment SideSwept() => ShortBackAndSides(new(Deep: 0x2E1B1A, Main: 0x5A392C, Tips: 0x7A5038, Sheen: 0xBC8E6A))
        .AddTiled(tilt: -1.6f,
            Combed(9, (40, 44, 0.8f), (28, 52, 2.8f), (17, 63, 2.6f), (7, 78, 1)),
            Combed(12, (42, 38, 1), (20, 43, 4), (-2, 56, 3.7f), (-18, 76, 1.5f)),
            Combed(13, (46, 32, 1), (12, 32, 5), (-20, 48, 4.6f), (-44, 78, 2.2f)),
            Combed(14, (56, 26, 1), (8, 19, 5), (-42, 40, 5), (-63, 76, 4.2f)),
            Combed(14, (76, 22, 1), (0, 5, 4.4f), (-70, 32, 4.6f), (-84, 66, 6)),
            Combed(13, (110, 24, 1), (180, 10, 3.8f), (-108, 34, 4), (-108, 70, 5)))
        .Add(
            Combed(9, (36, 38, 0.8f), (48, 50, 3), (55, 64, 2.8f), (58, 80, 1.4f)),
            Combed(11, (50, 28, 0.8f), (66, 42, 3.6f), (74, 58, 3.8f), (79, 76, 4)),
            Combed(12, (84, 20, 0.8f), (96, 38, 3.4f), (102, 56, 3.8f), (106, 74, 4.4f)),
            Combed(5, (160, 22, 1.5f), (150, 22, 5.5f), (128, 30, 8.5f))
                with
            { Segments = 5, Belly = 1, Root = 0.8f, Widest = 0.3f })
        .AddPairs(Crown(from: 132, count: 3, flick: 3.6f))
        .Finish();

    /// <summary>Blue-black spikes.</summary>
    public static Garment Spikes() => ShortBackAndSides(new(Deep: 0x14172E, Main: 0x282E54, Tips: 0x3E569C, Sheen: 0x86AAEA))
        .Add(Point(-47, 82, lean: -10), Point(-24, 72, -9), Point(0, 80, -6), Point(22, 70, 7), Point(46, 81, 11))
        .Add(
            Spike((14, 46, 1), (-16, 24, 11)), Spike((-12, 44, 1), (-56, 36, 11.5f)), Spike((24, 42, 1), (52, 26, 11)),
            Spike((36, 48, 1), (68, 47, 11.5f)), Spike((-38, 50, 1), (-74, 57, 11)), Spike((0, 20, 1), (100, 10, 9.5f)),
            Spike((180, 2, 1), (175, 36, 10.5f)))
        .AddPairs(
            Spike((40, 22, 1), (108, 34, 11.5f)), Spike((58, 52, 1), (86, 72, 9.5f)), Spike((76, 34, 1), (114, 56, 10.5f)),
            Spike((110, 18, 1), (144, 48, 10)), Spike((92, 54, 1), (114, 88, 8)), Spike((128, 42, 1), (144, 78, 8.5f)),
            Spike((160, 34, 1), (170, 70, 9)), Spike((152, 62, 1), (160, 102, 5.5f)))
        .Finish(stiffness: 260);

    /// <summary>A mop of auburn curls.</summary>
    public static Garment Curls() => new Hairdo(new(Deep: 0x6E261A, Main: 0xAC4A2A, Tips: 0xE08048, Sheen: 0xFFB880))
        .AddPairs(Sideburn())
        .AddPairs(Nape().Select(one => one with { Segments = 4 }))
        .Add(Ringlet(-46, 80, -1), Ringlet(-21, 73, -1), Ringlet(3, 77, -1), Ringlet(25, 72, 1), Ringlet(48, 80, 1))
        .Add(Curl(-20, 4, 36, -1, 4.4f), Curl(34, 4, 34, 1, 4.6f), Curl(180, 4, 36, 1, 4.4f))
        .AddPairs(
            Curl(74, 3, 40, 1, 4), Curl(128, 6, 42, 1, 4),
            Curl(62, 26, 62, 1, 3.4f), Curl(98, 28, 66, 1, 3.4f), Curl(132, 30, 70, -1, 3.4f), Curl(164, 30, 72, 1, 3.4f),
            Curl(80, 48, 84, 1, 2.4f), Curl(112, 56, 98, 1, 2.4f), Curl(140, 60, 104, -1, 2.2f), Curl(166, 60, 106, 1, 2.2f))
        .Finish(stiffness: 200);

    /// <summary>Silver curtains from a centre parting.</summary>
    public static Garment Parted() => ShortBackAndSides(new(Deep: 0x7078A8, Main: 0xC4CAE4, Tips: 0xEEF0FA, Sheen: 0xFFFFFF))
        .AddPairs(new[]
        {
            Combed(8, (-1, 44, 0.6f), (13, 50, 3.3f), (23, 63, 2.8f), (21, 77, 1)),
            Combed(10.5f, (-2, 36, 0.8f), (23, 41, 4.4f), (39, 60, 3.9f), (45, 85, 1.6f)),
            Combed(11.5f, (-3, 26, 0.8f), (39, 33, 4.5f), (57, 60, 4.2f), (63, 93, 2.4f)),
            Combed(12.5f, (-5, 14, 0.8f), (62, 28, 4.3f), (78, 57, 4.2f), (83, 88, 4.4f)),
            Combed(13, (-90, 1, 0.8f), (96, 27, 3.9f), (102, 58, 4), (104, 90, 4.4f)),
        }.Select(one => one with { Tilt = 1.7f, Segments = 13 }))
        .AddPairs(Crown(from: 126, count: 3, flick: 2.8f))
        .Finish();

    /// <summary>
    /// The short layer, running from the sideburn through a lock behind it at about 92 to the nape
    /// from 116 on. It is returned unfinished, so the caller goes on adding locks and has to call
    /// Finish.
    /// </summary>
    static Hairdo ShortBackAndSides(HairDye dye) => new Hairdo(dye)
        .AddPairs(Sideburn(), Combed(12, (92, 40, 1), (93, 66, 2), (97, 92, 1.4f)) with { Root = 0.8f, Segments = 5 })
        .AddPairs(Nape());

    /// <summary>
    /// The hem drops towards the middle of the back, as the last drop is 84 + azimuth / 2.9: 124 at
    /// azimuth 116, about 143 at 171. Stopping at 171 and not 180 keeps the last lock from lying on
    /// its own mirror image. The curls override Segments with 4 and keep the rest.
    /// </summary>
    static IEnumerable<HairLock> Nape() => Fan(116, 171, 4, (azimuth, odd) =>
        Close(11.5f, (azimuth, 62, 1), (azimuth, 100, 2.1f), (azimuth + 4, 84 + azimuth / 2.9f, 1.8f))
            with
        { Root = 0.8f, Segments = 7, Widest = 0.45f, Bluntness = 2.4f });

    /// <summary>
    /// The lift sinks from 1.7 to 0.4 at the tip, so the end lies close against the cheek and does
    /// not stick out.
    /// </summary>
    static HairLock Sideburn() =>
        Combed(7.5f, (68, 44, 1), (73, 74, 1.7f), (76, 104, 0.4f)) with { Root = 0.9f, Widest = 0.4f, Segments = 6 };

    /// <summary>
    /// Long locks for the back of the head, over the nape. The caller picks a start beyond its own
    /// side locks, which end between 104 and 108, and flick is the lift of the tips. The second
    /// value from Fan staggers the ends: 0 gives a drop of 96, 1 gives 102.
    /// </summary>
    static IEnumerable<HairLock> Crown(float from, int count, float flick) => Fan(from, 171, count, (azimuth, odd) =>
        Combed(13, (azimuth, 8, 1.2f), (azimuth, 38, 3.4f), (azimuth, 68, 3.9f), (azimuth + 2, 96 + 6 * odd, flick))
            with
        { Swing = 0.8f, Root = 0.4f, Segments = 12 });

    // A spike of the fringe, which lies on the forehead.
    static HairLock Point(float azimuth, float length, float lean) =>
        Combed(11.5f, (azimuth, 14, 1.5f), (azimuth, 48, 3.8f), (azimuth + lean, length, 1.8f))
            with
        { Bluntness = 1.7f, Root = 0.5f, Segments = 8, Arch = 1.8f };

    /// <summary>
    /// Needs only the two ends, because the bend between them is worked out here. The tip's lift
    /// decides how far the spike stands off the head.
    /// </summary>
    static HairLock Spike(HairPlace root, HairPlace tip)
    {
        // Mixes the ends on the chart and not as angles, which are a poor guide near the crown:
        // from (0, 20) to (100, 10) they would give (60, 14). The lift is then replaced. For a
        // rise from 1 to 11 a straight line would have 7 here, but 0.45 × 11 gives 4.95, so the
        // spike stays low and then shoots up.
        var middle = HairPlace.FromChart(Vector3.Lerp(root.Charted, tip.Charted, 0.6f)) with { Lift = 0.45f * tip.Lift };
        return Combed(12, root, middle, tip)
            with
        { Root = 0.7f, Widest = 0.3f, Bluntness = 1.35f, Arch = 2.4f, Belly = 3.2f, Segments = 7, Swing = 0.8f };
    }

    // A fat S whose tip flips out to one side.
    static HairLock Curl(float azimuth, float from, float to, float side, float lift)
    {
        // A degree of azimuth covers less ground near the crown, so the sideways steps are divided
        // by the sine of the end's drop to keep curls alike in size. At 36 the sine is 0.588 and
        // turn is 1.7, which makes the last step of 13 about 22 degrees. The end has to lie
        // strictly between 0 and 180, or the sine is zero.
        var turn = side / float.SinPi(to / 180);
        // Bulges against side, then crosses back over the starting azimuth and flips out. Curl(74,
        // 3, 40, 1, 4) has a turn of about 1.56 and passes azimuths 74, 66, 68, 79 and 94, while
        // its lift goes 1.2, 4.5, 4.4, 5.8 and 10. The drop gains only 2 on the last step, so the
        // tip goes sideways and outwards, hardly down.
        return Combed(12.5f,
            (azimuth, from, 1.2f),
            (azimuth - 5 * turn, float.Lerp(from, to, 0.4f), lift + 0.5f),
            (azimuth - 4 * turn, float.Lerp(from, to, 0.78f), lift + 0.4f),
            (azimuth + 3 * turn, to, lift + 1.8f),
            (azimuth + 13 * turn, to + 2, lift + 6))
            with
        { Root = 0.55f, Widest = 0.25f, Bluntness = 1.7f, Arch = 2.7f, Segments = 11, Swing = 0.8f };
    }

    // A comma on the forehead that bulges to one side, then hooks back.
    static HairLock Ringlet(float azimuth, float length, float side) =>
        Combed(11,
            (azimuth, 22, 1.5f),
            (azimuth + 6 * side, length - 32, 3.6f),
            (azimuth + 8 * side, length - 13, 3.4f),
            (azimuth + 2 * side, length - 2, 2.2f),
            (azimuth - 8 * side, length - 2, 2))
            with
        { Root = 0.6f, Widest = 0.3f, Bluntness = 1.6f, Arch = 2.3f, Segments = 11, Swing = 0.6f };
}

/*
 * Builds four garments for the boy and a shirt collar that other outfits can borrow. A garment
 * method makes a Tailor for one ease, cuts tubes for the body and limbs, paints them with
 * functions from a Spot to a Colour, and passes the pieces to Sew with a shader. Where something
 * is laid on top, Over must come after the sleeve is cut, since it takes the sleeve to make the
 * Applique. Cut and paint measure height on the same scale, so moving a hem or band can also mean
 * moving the paint beneath it.
 */
using static Lounge.Baker.Models.Fabric;
using static Lounge.Baker.Models.Maths;
using static Lounge.Baker.Models.Stencil;

namespace Lounge.Baker.Models;

/// <summary>The boy's tops and trousers.</summary>
static class BoySeparates
{
    /// <summary>
    /// Belt and denim are measured down from here: the jeans' band runs from 86.8 to 90 and its
    /// buckle sits at 88.4, halfway.
    /// </summary>
    const float Waist = 90;

    static Figure Boy => Figure.Boy;

    /// <summary>The left half of a pointed collar, for a garment of the given ease.</summary>
    public static Piece ShirtCollar(Applique cloth, float ease, float lift, Colour colour)
    {
        // The ease must be the one the garment's Tailor was given, because it widens the neck ring
        // and raises it by three tenths as much.
        var (neck, top) = (5.5f + ease, 129.4f + 0.3f * ease);
        // Both paths finish at X = 0, behind the neck, so Flap leaves that end open for the
        // mirrored half. They start off the middle line, which gives the front points a closed
        // rim.
        var flap = cloth.Flap(
            inner:
            [
                new(0.5f, top - 1, neck - 1), new(0.7f * neck, top, 0.6f * neck - 1), new(neck, top, -1),
                new(0.7f * neck, top, -0.7f * neck - 1), new(0, top, -neck - 1),
            ],
            outer:
            [
                new(4.8f, 121, 9 + ease), new(8.4f + ease, 125.5f, 5), new(9.8f + ease, 127.5f + ease, -1),
                new(7, 125.5f, -7.5f - ease), new(0, 125, -8.5f - ease),
            ],
            lift, steps: 12);
        // Measured once from the finished mesh and then asked about each spot, so it must come
        // from the same flap that is painted.
        var fromEdge = Applique.FromEdge(flap);
        return flap.Painted(spot => colour.Darker(Below(0.75f, fromEdge(spot))), 2).Paired();
    }

    /// <summary>A red varsity jacket with cream sleeves and a star.</summary>
    public static Garment Varsity()
    {
        Colour red = 0xDE4558, navy = 0x323A6E;
        var tailor = new Tailor(Boy, Tailor.Top);
        var (bodice, sleeve) = (tailor.Bodice(81), tailor.Sleeve((7, 2), (21, 1.7f), (31, 1.7f), (37, 0.6f)));
        var cloth = tailor.Over(sleeve);
        // The buttons sit on the middle line at 121, 113, 105, 97 and 89, so they are not paired.
        // Pad throws if a ray finds no cloth, so the lowest one needs the bodice to reach below
        // it.
        return tailor.Sew(Shader.ClothCartoon,
        [
            bodice.Painted(spot => spot.IsInFront ? Front(spot) : Badge(spot.Front.From(0, 107), 9)) with { Detail = 1.3f },
            Striped(tailor.NeckBand(2.6f, 0.5f), 0.56f),
            Striped(Tailor.Hem(bodice, 4, 0.4f), 0.38f),
            sleeve.Painted(spot => Cream.With(red, Line(MathF.Abs(Boy.DownArm(spot.Position) - 12) - 1.3f, 1.3f))).Paired(),
            Striped(Tailor.Hem(sleeve, 3.4f), 0.38f).Paired(),
            .. Enumerable.Range(0, 5).Select(i => cloth.Button(0, 121 - 8 * i, 1.05f, 0.55f).Plain(Cream)),
        ]);

        // The distance is zero at 0.7 on either side of the middle, which turns one line into two
        // stripes. The middle is a fraction of the band's own width, so bands of different widths
        // can share this.
        Piece Striped(Mesh band, float middle) =>
            band.Painted(spot => navy.With(Cream, Line(MathF.Abs(spot.Flat.Y - middle * spot.Size.Y) - 0.7f, 0.55f)), 1.3f);

        // One star distance is used three times, eased outwards by 0.9, 0.5 and 0. The largest
        // must be painted first or it would cover the smaller ones.
        Colour Badge(Vector2 p, float radius) => red.With(navy, Inside(Star(p, radius) - 0.9f))
            .With(Cream, Inside(Star(p, radius) - 0.5f))
            .With(Gold, Inside(Star(p, radius)));

        // The badge is placed at X = 8 on the unfolded front, so it shows on one side only, while
        // the seams at 1.9 and the pocket strokes use folded positions and show on both.
        Colour Front(Spot spot) => Badge(spot.Front.From(8, 113), 3.2f).Darker(Line(MathF.Abs(spot.Position.X) - 1.9f, 0.4f))
            .With(Cream, Line(Strokes(spot.Front.Folded(), (8, 98), (11, 90)), 1.3f));
    }

    /// <summary>A holiday shirt with hibiscus flowers, open over a white vest.</summary>
    public static Garment Holiday()
    {
        Colour sea = 0x27B5C4, leaf = 0x14808F;
        var tailor = new Tailor(Boy, Tailor.Top);
        var (bodice, sleeve) = (tailor.Bodice(79), tailor.Sleeve((7, 2), (16, 1.6f)));
        var cloth = tailor.Over(sleeve);
        // The placket hides the edge where Open turns from white to print, at 4.7 from the middle:
        // its paths span 4.4 to 6.4 at the hem and 3 to 5 at the top. Move one and the other must
        // follow.
        var placket = cloth.Flap(
            inner: [new(4.4f, 79.3f, 11), new(3.4f, 104, 12), new(3, 124, 9)],
            outer: [new(6.4f, 79.3f, 11), new(5.4f, 104, 12), new(5, 124, 9)], lift: 0.45f);
        return tailor.Sew(Shader.ClothCartoon,
            bodice.Painted(Open) with { Detail = 1.2f },
            tailor.NeckBand(1.2f).Plain(White),
            ShirtCollar(cloth, Tailor.Top, lift: 0.65f, Gold),
            placket.Painted(spot =>
                sea.With(Cream, Inside(Disc(new(spot.Flat.Y - spot.Size.Y / 2, Repeat(spot.Height, 7)), 0.6f))), 1.5f).Paired(),
            Tailor.Hem(bodice, 0.8f, 0.1f).Painted(Open),
            sleeve.Painted(Flowers).Paired(),
            Tailor.Hem(sleeve, 2).Plain(Gold).Paired()) with
        { IsCotton = true };

        // The hem is painted with this too, so that the opening runs on through it.
        Colour Open(Spot spot) => Flowers(spot).With(White, spot.IsInFront ? Below(4.7f, MathF.Abs(spot.Position.X)) : 0);

        Colour Flowers(Spot spot)
        {
            var motif = Print(spot, 12.5f);
            // Taking absolute values on both axes makes one oval at 3.9 serve as two opposite
            // leaves. Their inner ends, 1.5 from the centre, vanish under the flower, which is
            // painted later.
            var leaves = Oval(Vector2.Abs(motif.Turned(35)).From(3.9f, 0), 2.4f, 1.2f);
            return sea.With(leaf, Inside(leaves))
                .With(White.With(Coral, Ease(3.2f, 0.6f, motif.Length())), Inside(Flower(motif.Turned(20), 3.3f, 5)))
                .With(Gold, Inside(Disc(motif, 0.65f)));
        }
    }

    /// <summary>Indigo jeans with turn-ups and a leather belt.</summary>
    public static Garment Jeans()
    {
        Colour indigo = 0x4671B8;
        var tailor = new Tailor(Boy, Tailor.Trousers);
        var (seat, leg) = (tailor.Seat(Waist), tailor.Leg((56, 1.5f), (42, 1.9f), (29, 1.5f), (13.5f, 2)));
        // Seat and legs get the same denim waist, 88, so that seams and shading carry on from one
        // piece to the other.
        return tailor.Sew(Shader.ClothCartoon,
            seat.Painted(spot => Denim(spot, indigo, Waist - 2)),
            Tailor.Band(seat, Waist - 3.2f, Waist, 0.35f, tuck: 1).Painted(Belt(0x8A5230, indigo, Waist - 1.6f), 1.5f),
            leg.Painted(spot => Denim(spot, indigo, Waist - 2)).Paired(),
            Tailor.Hem(leg, 4.4f, 0.45f, tuck: 2).Plain(White.With(indigo, 0.35f)).Paired()) with
        { IsCotton = true };
    }

    /// <summary>Khaki cargo trousers with thigh pockets, gathered at the ankle.</summary>
    public static Garment Cargo()
    {
        Colour khaki = 0xC9AE78, olive = 0x6E7B4A, orange = 0xFF8A3D;
        var tailor = new Tailor(Boy, Tailor.Trousers);
        var (seat, leg) = (tailor.Seat(Waist), tailor.Leg((56, 1.4f), (42, 2.2f), (29, 2), (20, 2.3f), (13.5f, 1.6f)));
        // The leg's gathers repeat every 4 over a width of 40, ten whole times, so they join up
        // round the leg. They fade in from height 25 down to 17.
        return tailor.Sew(Shader.ClothCartoon,
            seat.Painted(spot => khaki.Darker(Line(Strokes(spot.Front.Folded(), (8.5f, 87), (10, 80), (15, 76)), 0.5f))
                .With(White, spot.IsInFront ? Line(Strokes(spot.Front.Folded(), (0.6f, 87), (1.8f, 83), (1.6f, 78)), 0.7f) : 0)),
            Tailor.Band(seat, Waist - 3.2f, Waist, 0.35f, tuck: 1).Ribbed(olive),
            leg.Painted(spot => khaki.Darker(Line(MathF.Abs(spot.Height - 40) - 4.5f, 0.4f)
                + 0.6f * Stripes(spot.Uv.X * 40, 4, 0.5f) * Ease(25, 17, spot.Height))).Paired(),
            Pocket(leg).Painted(spot => olive.Darker(Line(spot.Height - 59.5f, 0.6f))
                .With(orange, Inside(Box(spot.Flat.From(spot.Size.X / 2, 5.4f), 0.9f, 2.2f))), 1.5f).Paired(),
            Tailor.Hem(leg, 3.6f, 0.25f, tuck: 1.6f).Ribbed(olive).Paired()) with
        { IsCotton = true };

        // The pocket is read straight off the leg's surface, from height 64 to 49, so it follows
        // the leg's cut. Its rim has no lift and the next grid line, 0.06 in, has the full 0.85,
        // which makes steep sides.
        static Mesh Pocket(Tube leg) => Loft.Grid([0, 0.06f, 0.33f, 0.66f, 0.94f, 1], [0, 0.06f, 0.5f, 0.94f, 1], (u, v) =>
            leg.At(float.Lerp(64, 49, v)).At(float.Lerp(0.3125f, 0.5625f, u)).Lifted(u is 0 or 1 || v is 0 or 1 ? 0 : 0.85f));
    }
}

/*
 * Makes the girl's two tops, a skirt and a pair of jeans. A method cuts its tubes with a Tailor,
 * adds bands, hems and laid-on shapes, and sews them with paint functions that turn a Spot into a
 * Colour. Patterns are layered with With, later calls covering earlier ones, so the order of the
 * calls is part of the design. Cut and paint use the same heights and pleat counts, which have to
 * be changed together.
 */
using static Lounge.Baker.Models.Fabric;
using static Lounge.Baker.Models.Maths;
using static Lounge.Baker.Models.Stencil;

namespace Lounge.Baker.Models;

/// <summary>The girl's tops, her skirt and her jeans.</summary>
static class GirlSeparates
{
    /// <summary>
    /// The skirt's band runs from 94.6 up to here, with its buckle halfway, at 96.3.
    /// </summary>
    const float Waist = 98;

    static Figure Girl => Figure.Girl;

    /// <summary>A lilac cardigan with daisies, buttoned over a white top.</summary>
    public static Garment Cardigan()
    {
        Colour lilac = 0xB9A0F5;
        var tailor = new Tailor(Girl, Tailor.Top);
        var (bodice, sleeve) = (tailor.Bodice(87), tailor.Sleeve((7, 2.05f), (17, 1.6f), (31, 1.8f), (37, 0.6f)));
        var cloth = tailor.Over(sleeve);
        // Runs from the foot of the neckline up and round to the nape, where both paths reach X =
        // 0 and the end stays open to meet the mirrored half.
        var edging = cloth.Flap(
            inner:
            [
                new(0.01f, 110, 12), new(3.4f, 120, 10), new(6, 128.6f, 4), new(6.8f, 130.2f, -2), new(4.2f, 130.2f, -6.8f),
                new(0, 130.2f, -8),
            ],
            outer:
            [
                new(1.3f, 106, 12), new(6, 119, 10), new(8.6f, 127.6f, 4), new(9.4f, 129, -2), new(5.8f, 128, -8),
                new(0, 127.6f, -9),
            ],
            lift: 0.5f);
        // The buttons come at 105, 99.6 and 94.2, the highest just below the point where the
        // neckline opens.
        return tailor.Sew(Shader.Cloth,
        [
            bodice.Painted(Front),
            tailor.NeckBand(1.2f).Plain(White),
            edging.Ribbed(Cream).Paired(),
            Tailor.Hem(bodice, 3.6f, 0.4f).Ribbed(Cream),
            sleeve.Painted(Knit).Paired(),
            Tailor.Hem(sleeve, 3).Ribbed(Cream).Paired(),
            .. Enumerable.Range(0, 3).Select(i => cloth.Button(0, 105 - 5.4f * i, 1.25f, 0.65f).Plain(Gold)),
        ]) with
        { IsCotton = true };

        // Petals and centre must ask Print for the same size, 11, or the centres would drift off
        // their flowers.
        Colour Knit(Spot spot) => lilac.Darker(0.3f * Stripes(spot.Flat.X, 1.8f, 0.5f))
            .With(White, Inside(Flower(Print(spot, 11), 2.6f, 7))).With(Gold, Inside(Disc(Print(spot, 11), 0.85f)));

        // The white top shows in a V that starts at 107 and is 3.4 to either side at 117. It is
        // painted after the cream button strip, so the strip ends where the V covers it.
        Colour Front(Spot spot) => spot.IsInFront
            ? Knit(spot).With(Cream, Line(spot.Position.X, 3.4f))
                .With(White, Inside(MathF.Abs(spot.Position.X) - (spot.Height - 107) * 0.34f))
            : Knit(spot);
    }

    /// <summary>A yellow T-shirt with striped sleeves and a cat on the chest.</summary>
    public static Garment CatShirt()
    {
        Colour yellow = 0xFFD866;
        var tailor = new Tailor(Girl, Tailor.Top);
        var (bodice, sleeve) = (tailor.Bodice(88), tailor.Sleeve((7, 2.05f), (16, 1.55f)));
        return tailor.Sew(Shader.ClothCartoon,
            bodice.Painted(spot =>
                spot.IsInFront ? Cat(spot.Front.From(0, 109)) : Paw(spot.Front.From(0, 112))) with
            { Detail = 1.4f },
            tailor.NeckBand(2.2f, 0.4f).Ribbed(Coral),
            Tailor.Hem(bodice, 1.6f).Plain(yellow.Darker(0.2f)),
            sleeve.Painted(spot => White.With(Coral, Stripes(spot.Flat.Y, 3.4f, 1.3f))).Paired(),
            Tailor.Hem(sleeve, 1.6f).Plain(Coral).Paired()) with
        { IsCotton = true };

        Colour Cat(Vector2 at)
        {
            // Folding lets one ear, eye, cheek and set of whiskers serve both sides of the face.
            // The heart below uses the unfolded point, as it is drawn whole.
            var p = at.Folded();
            var ear = Box(p.From(4.7f, 4.3f).Turned(-20), 2, 2.6f, 0.7f);
            var head = MathF.Min(Oval(p, 7.6f, 5.8f), ear);
            var whiskers = MathF.Min(Strokes(p, (6, -0.6f), (9.4f, 0)), Strokes(p, (6, -1.8f), (9.2f, -2.6f)));
            // A ring cut off above -1.3 leaves its lower half. Its radius equals its distance from
            // the middle, 0.9, so the two mirrored arcs touch under the nose.
            var mouth = MathF.Max(MathF.Abs(Disc(p.From(0.9f, -1.3f), 0.9f)), p.Y + 1.3f);
            return yellow.With(Ink, Inside(head - 0.45f)).With(White, Inside(head))
                .With(0xFFB1C6, Inside(Disc(p.From(5.2f, 5.2f), 0.9f)) + Inside(Oval(p.From(4.4f, -2), 1.3f, 0.8f)))
                .With(Ink, Inside(Oval(p.From(3, 0.4f), 0.8f, 1.1f)) + Line(whiskers, 0.4f) + Line(mouth, 0.4f))
                .With(Coral, Inside(Oval(p.From(0, -0.8f), 0.75f, 0.5f)) + Inside(Heart(at.From(0, -10.5f), 2)));
        }

        // Two toes are folded into four above a single pad.
        Colour Paw(Vector2 at) => yellow.With(White, Inside(Oval(at.From(0, -1.5f), 3.4f, 2.7f))
            + Inside(Disc(at.Folded().From(1.7f, 3.4f), 1.4f)) + Inside(Disc(at.Folded().From(4.5f, 1.4f), 1.3f)));
    }

    /// <summary>A pleated skirt in red tartan.</summary>
    public static Garment Tartan()
    {
        Colour red = 0xE2506A;
        var tailor = new Tailor(Girl, Tailor.Trousers);
        // With 48 columns for 24 pleats, the columns fall by turns on a crest and in a hollow,
        // 0.75 out and 0.75 in. With only 24 they would all land on crests and the pleats would
        // vanish, so change the two numbers together.
        var skirt = tailor.Skirt([(Waist, 0), (96, 0), (89, 0), (85, 0.1f), (81, 0.7f), (73, 3.6f), (64, 6.2f), (55, 8.4f)],
            columns: 48, Pleats(24, 0.75f), swing: 3);
        // The shading takes the same count of 24 to stay in step with the folds, and fades in from
        // height 86 down to 78. A width of 132 holds twelve checks of 11, so the tartan joins up
        // round the skirt.
        return tailor.Sew(Shader.ClothCartoon,
            skirt.Painted(spot => Check(new(spot.Uv.X * 132, spot.Height)).With(White, Line(spot.Height - 57.4f, 0.9f))
                .Pleated(spot, 24, Ease(86, 78, spot.Height))),
            Tailor.Band(tailor.Trunk, Waist - 3.4f, Waist, 0.35f, tuck: 1).Painted(Belt(0x5A2F45, red, Waist - 1.7f), 1.5f));

        // The broad stripes add up where they cross, which gives the darker squares. The thin
        // cream ones are moved by half a check to run between them.
        Colour Check(Vector2 p) => red.With(0x5A2F62, 0.36f * (Stripes(p.X, 11, 4) + Stripes(p.Y, 11, 4)))
            .With(Cream, 0.7f * (Stripes(p.X + 5.5f, 11, 0.5f) + Stripes(p.Y + 5.5f, 11, 0.5f)));
    }

    /// <summary>Pale, wide jeans with turn-ups and heart patches.</summary>
    public static Garment WideJeans()
    {
        Colour blue = 0x7FA9E6;
        var tailor = new Tailor(Girl, Tailor.Trousers);
        var (seat, leg) = (tailor.Seat(Waist), tailor.Leg((64, 2.2f), (56, 3.1f), (42, 3.3f), (29, 2.9f), (15, 3.9f)));
        // Seat and legs are both dyed from a waist of 95, so the denim's seams meet where the
        // pieces do.
        return tailor.Sew(Shader.ClothCartoon,
            seat.Painted(spot => Denim(spot, blue, Waist - 3)),
            Tailor.Band(seat, Waist - 3.4f, Waist, 0.35f, tuck: 1).Painted(Belt(White, blue, Waist - 1.7f), 1.5f),
            leg.Painted(Patched).Paired(),
            Tailor.Hem(leg, 5, 0.55f, tuck: 3).Painted(spot => White.With(blue, 0.35f)).Paired()) with
        { IsCotton = true };

        Colour Patched(Spot spot)
        {
            // Away from the front the distance is a plain 1, which stays positive even after 0.5
            // is taken off for the white rim, so no patch appears there.
            var heart = spot.IsInFront ? Heart(spot.Front.From(9.6f, 42).Turned(12), 3.8f) : 1;
            return Denim(spot, blue, Waist - 3).With(White, Inside(heart - 0.5f)).With(0xFF8FAB, Inside(heart));
        }
    }
}

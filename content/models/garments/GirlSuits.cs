/*
 * Builds three whole outfits for the girl, each by the same route. A Tailor made with one ease
 * cuts sleeves, legs and skirts as tubes, Over turns the trunk and sleeves into a surface, and
 * collars, lapels and bows are laid on that. Sew then joins the list of pieces into a Garment.
 * Tubes therefore have to be cut before Over, and flaps laid before Sew. Colour comes from
 * functions called for a Spot, which use the palette and heights held in the method around them.
 */
using static Lounge.Baker.Models.Fabric;
using static Lounge.Baker.Models.Maths;
using static Lounge.Baker.Models.Stencil;

namespace Lounge.Baker.Models;

/// <summary>The girl's whole outfits.</summary>
static class GirlSuits
{
    static Figure Girl => Figure.Girl;

    /// <summary>A sailor blouse with a coral bow, tucked into high, flared shorts.</summary>
    public static Garment Sailor()
    {
        // The trunk is one piece painted as two garments. Its colours change at 96, which the belt
        // hides because it runs from 94 to 97.
        const float Waist = 97;
        Colour navy = 0x4B4AA6;
        var tailor = new Tailor(Girl, Tailor.Snug, neckline: 127.6f);
        // Pairs are distance down the arm and ease. Sleeve puts the tailor's own 0.5 at the arm
        // root before them, so the cloth swells to 1.5 at 8 and closes to 0.7 at its end, 13.
        var sleeve = tailor.Sleeve((3.8f, 1.2f), (8, 1.5f), (13, 0.7f));
        // The ease grows going down, which makes the flare. On the inner thigh Eased takes off up
        // to 55%, so 2.4 there becomes 1.08 and the legs keep clear of each other.
        var leg = tailor.Leg((64, 1.5f), (58, 2.4f));
        // Over uses the trunk as it was before the neckline cut, so collar points at 129.4 have
        // cloth to lie on though the blouse stops at 127.6.
        var cloth = tailor.Over(sleeve);
        // One half of the collar. Both edges finish at X 0 behind the neck, where the half added
        // by Paired meets them.
        var collar = cloth.Flap(
            inner:
            [
                new(0.1f, 116, 11), new(3.4f, 122, 8), new(5.4f, 128, 2), new(5.4f, 129.4f, -3), new(3.8f, 129.4f, -5.6f),
                new(2, 129.4f, -6.2f), new(0, 129.4f, -6.6f),
            ],
            outer:
            [
                new(1.5f, 113.5f, 11), new(8.6f, 119.5f, 8), new(12.4f, 125, 2.5f), new(11.6f, 123.5f, -6), new(9.8f, 114.5f, -8),
                new(5, 114, -9), new(0, 114, -9),
            ],
            lift: 0.65f, steps: 18);
        var fromEdge = Applique.FromEdge(collar);
        return tailor.Sew(Shader.ClothCartoon,
        [
            tailor.Trunk.Painted(spot => spot.Height > Waist - 1 ? Blouse(spot) : Shorts(spot)) with { Detail = 1.2f },
            tailor.NeckBand(0.7f, 0.1f).Plain(navy),
            Tailor.Band(tailor.Trunk, Waist - 3, Waist, 0.35f).Painted(Belt(Coral, Coral, Waist - 1.5f)),
            sleeve.Painted(spot => White.Darker(0.3f * Stripes(spot.Uv.X * 36, 3, 0.3f) * Ease(0.5f, 0.9f, spot.Uv.Y))).Paired(),
            Tailor.Hem(sleeve, 2.4f).Painted(spot => navy.With(White, Line(Girl.DownArm(spot.Position) - 11.9f, 0.55f)), 1.5f)
                .Paired(),
            leg.Painted(Shorts).Paired(),
            Tailor.Hem(leg, 0.9f, 0.15f).Plain(navy).Paired(),
            collar.Painted(spot => navy.With(White, Line(fromEdge(spot) - 1.4f, 0.6f) + Line(fromEdge(spot) - 2.4f, 0.3f)), 2)
                .Paired(),
            .. cloth.Bow(114.5f, 6.2f, 1.15f, Coral),
        ]);

        // The masks are multiplied, so a stripe shows only in front, above 116 and within 5 of the
        // middle, in the collar's opening.
        Colour Blouse(Spot spot) => White.With(navy, spot.IsInFront
            ? Stripes(spot.Height, 2.2f, 0.7f) * Above(116, spot.Height) * Below(5, MathF.Abs(spot.Position.X))
            : 0);

        // Paints both the lower trunk and the legs. It works from place on the body and not from
        // Uv, so the pattern carries on across the join.
        Colour Shorts(Spot spot)
        {
            var front = spot.Front.Folded();
            // Half a turn is 12π long on this scale and a pleat repeats every 12π/7, so seven fit
            // on each side. They fade in from 84 down to 76.
            var pleats = Stripes(MathF.Atan2(front.X, spot.Position.Z) * 12, MathF.PI * 12 / 7, 0.45f)
                * Ease(84, 76, spot.Height);
            // Folding makes one column at X 5 serve both sides, and the absolute height puts
            // buttons at 85.3 and 89.7, four in all.
            var buttons = spot.IsInFront ? Inside(Disc(new(front.X - 5, MathF.Abs(front.Y - 87.5f) - 2.2f), 1.05f)) : 0;
            // Pleats darken the white lines as well as the navy; the buttons come last and stay
            // unshaded.
            return navy.With(White, Line(spot.Height - 61, 0.9f) + Line(spot.Height - 62.6f, 0.4f)).Darker(pleats)
                .With(Gold, buttons);
        }
    }

    /// <summary>A pink party dress printed with strawberries, over a frilled petticoat.</summary>
    public static Garment Strawberry()
    {
        Colour pink = 0xFFB1C6, berry = 0xEE4468;
        var tailor = new Tailor(Girl, Tailor.Overall);
        // The change from pink to white at 13 is covered by the berry band from 12 to 14.
        var sleeve = tailor.Sleeve((3.8f, 2.7f), (8, 3), (17, 2.4f), (31, 2.6f), (38, 1.7f));
        // The skirt starts at 98, overlapping the bodice's end at 96 beneath the berry band. With
        // 48 columns, each of the 12 pleats gets four.
        var skirt = tailor.Skirt([(98, 0), (93, 1.8f), (87, 4), (80, 6), (70, 10.2f), (60, 13.2f), (51, 14.6f)],
            columns: 48, Pleats(12, 1.1f), swing: 4);
        // Shaped from the waist like the skirt, then cut to its lowest part. It begins at 53, just
        // inside the skirt, whose hem is at 51, so no gap shows.
        var frill = tailor.Skirt([(98, 0), (53, 12.6f), (45.5f, 15.4f)], 48, Pleats(24, 0.8f), 4.4f).Cut(53, 45.5f);
        var cloth = tailor.Over(sleeve);
        var collar = cloth.Flap(
            inner: [new(0.2f, 129, 7.5f), new(5, 130, 5.5f), new(7.8f, 130.6f, -1), new(5, 130.6f, -7), new(0, 130.6f, -8.6f)],
            outer:
            [
                new(2.4f, 121, 11), new(9, 121.5f, 9.5f), new(14, 128, -1), new(9, 124, -10), new(0, 122.5f, -11),
            ],
            lift: 0.8f, steps: 16);
        var fromEdge = Applique.FromEdge(collar);
        return tailor.Sew(Shader.ClothCartoon,
        [
            tailor.Bodice(96).Painted(Bodice),
            tailor.NeckBand(1).Plain(White),
            collar.Painted(spot => White.With(berry, Line(fromEdge(spot) - 1.3f, 0.4f)), 2).Paired(),
            Tailor.Band(tailor.Trunk, 96, 101, 0.6f).Plain(berry),
            sleeve.Painted(spot => pink.With(White, Above(13, Girl.DownArm(spot.Position)))).Paired(),
            Tailor.Band(sleeve, 12, 14, 0.35f).Plain(berry).Paired(),
            Tailor.Hem(sleeve, 2.6f, 0.4f).Plain(pink).Paired(),
            skirt.Painted(Skirt),
            frill.Painted(spot => White.Pleated(spot, 24, 0.6f)
                .With(pink, Inside(Disc(new(Repeat(spot.Flat.X, 3.2f), spot.Height - 47.6f), 0.6f)))),
            .. cloth.Bow(123, 4.6f, 1.7f, berry),
            .. cloth.Bow(102, 9.5f, 4, berry, side: -1),
        ]) with
        { Stiffness = 90, Damping = 8 };

        Colour Bodice(Spot spot)
        {
            // A distance that is negative inside. Taking off the sine pushes the edge out by up to
            // 0.5, in one scallop for every 2.2 of height.
            var bib = Box(spot.Front.From(0, 120), 5.4f, 16, 4) - 0.5f * MathF.Abs(float.SinPi(spot.Height / 2.2f));
            var button = Disc(new(spot.Position.X, Repeat(spot.Height - 1, 4)), 0.8f);
            // The wider berry shape goes first, and white over it leaves a rim of 0.35. The
            // maximum of the two distances keeps buttons within the bib.
            return spot.IsInFront
                ? pink.With(berry, Inside(bib - 0.35f)).With(White, Inside(bib)).With(berry, Inside(MathF.Max(bib, button)))
                : pink;
        }

        Colour Skirt(Spot spot)
        {
            var motif = Print(spot, 13.5f);
            // Tests the height of the motif's centre and not of the spot, so a strawberry is
            // printed whole or not at all.
            var printed = Above(58, spot.Height - motif.Y) * Below(92, spot.Height - motif.Y);
            var fruit = Inside(Heart(motif / new Vector2(1, 1.2f), 2.5f)) * printed;
            // Rows of seeds are 1.2 apart and each shifts by 0.7, half the 1.4 spacing, so they
            // stagger.
            var seed = new Vector2(Repeat(motif.X + MathF.Round(motif.Y / 1.2f) * 0.7f, 1.4f), Repeat(motif.Y, 1.2f));
            return pink.With(White, 0.35f * Stripes(spot.Uv.X * 24, 1, 0.5f))
                .With(berry, fruit).With(Cream, fruit * Inside(Disc(seed, 0.2f)))
                .With(0x46B77F, Inside(Flower(motif.From(0, 2.1f) * new Vector2(1, 1.7f), 2, 5)) * printed)
                .With(berry, Line(spot.Height - 53.2f, 1.3f));
        }
    }

    /// <summary>A cross-collared jacket with bell sleeves, and a long mint skirt strewn with plum blossom.</summary>
    public static Garment Blossom()
    {
        // The top of the sash, which spans 100 to 106 and hides the jacket's end at 102 and the
        // skirt's start at 103. The skirt's next ring is fixed at 96, so Sash - 3 has to stay
        // above that.
        const float Sash = 106;
        Colour mint = 0x7FD8C4, deep = 0x2F9C9A, petal = 0xFF9DB4;
        var tailor = new Tailor(Girl, Tailor.Overall);
        // Freedom rises from 0 at 24 to 1.8 at 38, so only the bell of the sleeve swings.
        var sleeve = tailor.Sleeve((7, 2.8f), (17, 2.9f), (25, 3.8f), (31, 5), (38.5f, 6.6f))
            .Select((point, at) => point with { Freedom = 1.8f * Ease(24, 38, at) });
        var skirt = tailor.Skirt(
            [(Sash - 3, 0.1f), (96, 1.7f), (89, 2), (81, 2.4f), (70, 6), (58, 9.6f), (44, 12.6f), (28, 15)],
            columns: 48, Pleats(24, 0.8f), swing: 5);
        var cloth = tailor.Over(sleeve);
        // Both lapels share these neck points and differ only in how they begin in front.
        Vector3[] inner = [new(5.6f, 129, 5), new(7.6f, 130.8f, -2), new(4.6f, 130.8f, -7.4f), new(0, 130.8f, -8.6f)];
        Vector3[] outer = [new(9.4f, 127.5f, 5), new(11.2f, 129.4f, -2), new(6.8f, 127.5f, -9), new(0, 127, -10)];
        var upperLapel = cloth.Flap([new(-11, Sash - 1, 10), new(0, 119.5f, 11), .. inner],
            [new(-6.5f, Sash - 1, 12), new(3.4f, 117, 11), .. outer], lift: 0.85f, steps: 16);
        // Mirrored when sewn, to come from the other side. It starts near the middle, where the
        // upper lapel crosses it, and its lift of 0.5 keeps it beneath the other's 0.85.
        var lowerLapel = cloth.Flap([new(-0.8f, 118.8f, 11), .. inner], [new(1.8f, 115.4f, 11), .. outer], lift: 0.5f, steps: 12);
        // Laid on the skirt's own mesh, since the surface from Over holds only trunk and sleeves.
        var streamer = new Applique(skirt.ToMesh()).Flap(
            inner: [new(0.4f, 100, 13), new(1.6f, 76, 16), new(3.6f, 48, 24)],
            outer: [new(2.4f, 100, 13), new(4.8f, 76, 16), new(8.6f, 51, 24)],
            lift: 1.1f, steps: 9);
        return tailor.Sew(Shader.Cloth,
        [
            tailor.Bodice(Sash - 4).Painted(Jacket),
            tailor.NeckBand(1).Plain(White),
            upperLapel.Painted(Trim, 1.5f),
            lowerLapel.Mirrored().Painted(Trim, 1.5f),
            Tailor.Band(tailor.Trunk, Sash - 6, Sash, 1.1f).Painted(spot =>
                deep.With(Gold, Line(MathF.Abs(spot.Height - Sash + 3) - 2, 0.4f))),
            sleeve.Painted(spot => Jacket(spot).With(petal, 0.45f * Ease(18, 36, Girl.DownArm(spot.Position)))).Paired(),
            Tailor.Hem(sleeve, 3).Painted(Trim).Paired(),
            skirt.Painted(Skirt),
            streamer.Plain(Coral).Paired(),
            .. cloth.Bow(Sash - 3.5f, 5.6f, 2.6f, Coral),
        ]) with
        { Stiffness = 70, Damping = 7 };

        Colour Jacket(Spot spot) => Cream.With(White, 0.5f).With(petal, 0.6f * Inside(Flower(Print(spot, 10), 1.5f, 5)));

        // Centres a row of flowers on half the piece's own height, so it suits lapels and cuffs of
        // any width.
        Colour Trim(Spot spot) =>
            Coral.With(Gold, Inside(Flower(new(Repeat(spot.Flat.X, 4), spot.Flat.Y - spot.Size.Y / 2), 0.9f, 4)));

        Colour Skirt(Spot spot)
        {
            var motif = Print(spot, 12);
            // Taken from the motif's centre, so a flower has one size throughout: 0.01 at 92, 2.91
            // at 45. The 0.01 keeps the two ends of the Ease below apart.
            var size = 2.9f * Ramp(92, 45, spot.Height - motif.Y) + 0.01f;
            // 168 / 7 gives 24 scallops, one to a pleat. Their radius is half the spacing, so
            // neighbours just touch.
            var scallops = Disc(new(Repeat(spot.Uv.X * 168, 7), spot.Height - 30), 3.5f);
            return White.With(mint, Ease(125, 70, spot.Height)).With(deep, 0.6f * Ease(62, 26, spot.Height))
                .Pleated(spot, 24, 0.5f)
                .With(White.With(petal, Ease(size, 0, motif.Length())), Inside(Flower(motif.Turned(15), size, 5)))
                .With(Gold, Inside(Disc(motif, 0.2f * size - 0.1f)))
                .With(deep, Inside(scallops) + Below(30, spot.Height)).With(Gold, Line(scallops, 0.5f) * Above(30, spot.Height));
        }
    }
}

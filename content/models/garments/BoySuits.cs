/*
 * Builds three whole outfits for the boy, in which the Tailor's trunk is one tube painted as both
 * top and bottom, with a band or belt to cover the change where there is one. Each method cuts
 * sleeve and leg, makes the extra shapes, and sews the lot together with its paint functions,
 * which are local to the method and share its colours. Shapes that lie on the cloth are found by
 * casting rays at it, so they follow the cut but fail if they miss it. The collar comes from
 * BoySeparates.
 */
using static Lounge.Baker.Models.Fabric;
using static Lounge.Baker.Models.Maths;
using static Lounge.Baker.Models.Stencil;

namespace Lounge.Baker.Models;

/// <summary>The boy's whole outfits.</summary>
static class BoySuits
{
    static Figure Boy => Figure.Boy;

    /// <summary>A shirt with rolled sleeves, a tie, an argyle pullover and slim trousers.</summary>
    public static Garment Campus()
    {
        // Paint changes from trousers to pullover at 86, inside the ribbed band that runs from 85
        // to 88.4. Keep the change within the band, or it will show.
        const float Hem = 85;
        Colour blue = 0x4F7FDB, navy = 0x323A6E, shirt = 0xD9E8FF;
        var tailor = new Tailor(Boy, Tailor.Snug);
        var sleeve = tailor.Sleeve((7, 0.7f), (17, 0.8f), (28.5f, 0.6f));
        var leg = tailor.Leg((56, 0.7f), (42, 1), (29, 0.7f), (15, 1.1f));
        var cloth = tailor.Over(sleeve);
        // This V-shaped band lies over the painted neckline: at height 119.5 the paint's edge is
        // 4.86 from the middle, beyond the inner path's 3.9 and short of the outer one.
        var ribbing = cloth.Flap(
            inner: [new(0.01f, 112.5f, 10), new(3.9f, 119.5f, 9), new(7.6f, 127, 4)],
            outer: [new(0.01f, 108.6f, 10), new(6.2f, 118.5f, 9), new(9.8f, 126.4f, 4)], lift: 0.55f, steps: 4);
        // The tie is two pads that overlap between 124.4 and 125.5, where the knot's greater
        // height, 0.95 against 0.4, keeps it on top. The tip, at 111.5, runs in under the ribbing.
        return tailor.Sew(Shader.ClothCartoon,
            tailor.Trunk.Painted(spot => spot.Height > Hem + 1 ? Pullover(spot) : Trousers(spot)) with { Detail = 1.3f },
            tailor.NeckBand(1.4f, 0.25f).Plain(White),
            BoySeparates.ShirtCollar(cloth, Tailor.Snug, lift: 1.1f, White),
            ribbing.Painted(spot => Cream.With(navy, Line(spot.Uv.Y * 3 - 1.5f, 0.7f)), 1.5f).Paired(),
            cloth.Pad(0.4f, [(-0.9f, 125.5f), (0.9f, 125.5f), (1.7f, 120), (2, 115), (0, 111.5f), (-2, 115), (-1.7f, 120)])
                .Painted(spot => Coral.With(Gold, Stripes(spot.Height + spot.Position.X, 3, 0.6f)), 2),
            cloth.Pad(0.95f, [(-1.7f, 127.6f), (0, 128), (1.7f, 127.6f), (1, 124.4f), (-1, 124.4f)]).Plain(Coral),
            Tailor.Band(tailor.Trunk, Hem + 3.4f, Hem, 0.4f).Painted(spot =>
                Cream.With(navy, Line(spot.Height - Hem - 1.7f, 0.8f))),
            sleeve.ToMesh().Plain(shirt).Paired(),
            Tailor.Hem(sleeve, 3, 0.45f).Plain(White).Paired(),
            leg.Painted(Trousers).Paired(),
            Tailor.Hem(leg, 2.6f).Plain(navy.With(White, 0.2f)).Paired()) with
        { IsCotton = true };

        Colour Pullover(Spot spot)
        {
            var front = spot.Front.Folded();
            // Negative inside the opening. In front that is a V from 110.5 upwards, 5.4 to either
            // side at 120.5; behind, it is whatever lies above 128.5.
            var neck = spot.IsInFront ? front.X - (front.Y - 110.5f) * 0.54f : 128.5f - front.Y;
            // Both run from 0 at a diamond's centre to 1 at its corner. A width of 84 holds twelve
            // diamonds of 7, so they join up round the body, and height is not repeated, so there
            // is a single row at 100.
            var (across, down) = (MathF.Abs(Repeat(spot.Uv.X * 84, 7)) / 3.5f, MathF.Abs(front.Y - 100) / 5.5f);
            var diamonds = Inside((across + down - 1) * 3);
            // The same diamond moved on by half a step, so its outline crosses through the centres
            // of the coloured ones. The last factor ends it at 5.5 above and below the row.
            var lattice = Line((MathF.Abs(1 - across) + down - 1) * 3, 0.3f) * Below(5.5f, 5.5f * down);
            // The wider repeat of 14 makes cream and navy take turns, six of each. The shirt goes
            // on last to cut the neckline out of the pattern.
            return blue.Darker(0.2f * Stripes(spot.Uv.X * 84, 1.4f, 0.4f))
                .With(Repeat(spot.Uv.X * 84, 14) is > -3.5f and < 3.5f ? Cream : navy, diamonds).With(Gold, lattice)
                .With(shirt, Inside(neck));
        }

        // Trunk and leg share this paint, so crease and pocket run across the join between them.
        Colour Trousers(Spot spot) =>
            navy.With(White, 0.13f * Line(MathF.Abs(spot.Position.X) - Figure.OnLeg(spot.Height).X, 0.45f))
            .Darker(spot.IsInFront ? Line(Strokes(spot.Front.Folded(), (9.5f, 85), (14, 76)), 0.5f) : 0);
    }

    /// <summary>A prince's tailcoat in midnight violet, with gold braid, a sash and white trousers.</summary>
    public static Garment Prince()
    {
        const float Belted = 90;
        Colour violet = 0x3F3490, crimson = 0xE2506A;
        var tailor = new Tailor(Boy, Tailor.Overall);
        var sleeve = tailor.Sleeve((7, 2.7f), (17, 2.5f), (31, 2.4f), (38, 2));
        var leg = tailor.Leg((56, 2.7f), (42, 2.9f), (29, 2.6f), (12, 3.1f));
        // Not sewn in itself: it is only the surface from which Tail takes its points.
        var coat = tailor.Skirt([(Belted, 0.4f), (81, 1.2f), (72, 3.2f), (61, 5.4f), (50, 7.4f), (42, 8.6f)], 24, _ => 0, 5);
        var cloth = tailor.Over(sleeve);
        var onShoulder = Weights.Lerp(Bone.Clavicle, Bone.Shoulder, 0.3f);
        // The shift tips the pad down away from the neck: a point 5 further out than the shoulder
        // drops by 1.8, and one nearer the neck rises.
        var epaulette = Loft.Ball(Boy.Shoulder + new Vector3(0.2f, 6.6f, 0), new(6.4f, 2.3f, 5.8f), onShoulder, columns: 12)
            .Select(v => v.Moved(Vector3.UnitY * -0.36f * (v.Position.X - Boy.Shoulder.X)));
        // The paths cross the middle line into negative X and the sash is not paired, so it hangs
        // from one shoulder only.
        var sash = cloth.Flap(
            inner: OverShoulder(new(13.5f, 91, 8), new(5, 105, 12), new(-4, 120, 11), new(-8.4f, 129, 0)),
            outer: OverShoulder(new(8.5f, 91, 11), new(0.4f, 103, 12), new(-8.6f, 117.5f, 11), new(-13, 127.5f, 0)),
            lift: 0.6f, steps: 22);
        // Belt and boot cuffs cover changes of paint: coat to white at 89 under a belt from 87.6
        // to 92, and white to ink at 31 under a cuff from 29 to 34.
        return tailor.Sew(Shader.ClothCartoon,
            tailor.Trunk.Painted(spot => spot.Height > Belted - 1 ? Coat(spot) : White) with { Detail = 1.3f },
            tailor.NeckBand(2.6f, 0.7f).Painted(spot => crimson.With(Gold, Above(0.32f, MathF.Abs(spot.Uv.Y - 0.55f) * 1.6f))),
            sash.Painted(spot => crimson.With(Gold, Above(1.7f, MathF.Abs(spot.Uv.Y - 0.5f) * 5))),
            cloth.Button(8, 116, 2.7f, 0.9f).Painted(spot => White.With(Gold, Inside(Star(spot.Front.From(8, 116), 2.9f))), 2),
            epaulette.Painted(spot => Gold.Darker(Stripes(spot.Uv.X * 36, 1.5f, 0.5f) * Above(3, spot.Uv.Y * 10))).Paired(),
            Tailor.Band(tailor.Trunk, Belted - 2.4f, Belted + 2, 1).Painted(Belt(Ink, Ink, Belted), 1.3f),
            Tail(coat).Painted(spot => violet.With(Gold, Above(-2.2f, TailEdge(spot)) - Between(-1.5f, -1.1f, TailEdge(spot))))
                .Paired(),
            sleeve.ToMesh().Plain(violet).Paired(),
            Tailor.Hem(sleeve, 5, 0.5f).Painted(spot =>
                crimson.With(Gold, Line(MathF.Abs(Boy.DownArm(spot.Position) - 36) - 2.2f, 1))).Paired(),
            leg.Painted(spot => White.With(Gold, Line(spot.Position.Z, 1.4f) * Above(0, spot.Normal.X))
                .With(Ink, Below(31, spot.Height))).Paired(),
            Tailor.Band(leg, 29, 34, 0.6f).Painted(spot => Ink.With(White, 0.12f).With(Gold, Line(spot.Height - 33.2f, 0.9f)))
                .Paired(),
            Tailor.Hem(leg, 1, 0.15f, tuck: 3).Plain(Ink).Paired()) with
        { Stiffness = 80, Damping = 7 };

        Colour Coat(Spot spot)
        {
            // Rows of braid fall at 97, 103, 109, 115 and 121, the heights between 94 and 124 that
            // are one more than a multiple of 6.
            var front = new Vector2(MathF.Abs(spot.Position.X), Repeat(spot.Height - 1, 6));
            var braid = Inside(MathF.Min(Strokes(front, (0, 0), (5, 0)) - 0.3f, Disc(front.From(5, 0), 1.05f)))
                * Between(94, 124, spot.Height);
            return violet.With(Gold, spot.IsInFront ? braid + Line(front.X, 0.5f) : 0);
        }

        // Goes back down behind by flipping Z. The last point is left out of the return so that it
        // is not doubled; it should lie at Z = 0.
        static Vector3[] OverShoulder(params Vector3[] front) =>
            [.. front, .. front[..^1].Reverse().Select(point => point with { Z = -point.Z })];

        // Zero along the hem and both sides, negative within. The top is left out because it lies
        // under the belt.
        static float TailEdge(Spot spot) =>
            MathF.Max((spot.Uv.Y - 1) * spot.Size.Y, (MathF.Abs(spot.Uv.X - 0.5f) - 0.5f) * spot.Size.X);

        // The left half of the coat's skirt, cut away at the front and parted at the back.
        static Mesh Tail(Tube coat) => Loft.Grid(10, 6, (u, v) =>
        {
            // The longest point reaches 90 - 48 = 42, the lowest height in the skirt's profile, so
            // lengthen that before this.
            var length = Graph(u, (0, 22), (0.35f, 34), (0.8f, 48), (1, 43));
            return coat.At(Belted - v * length).At(float.Lerp(0.53f + 0.11f * v, 1 - 0.014f * v, u));
        });
    }

    /// <summary>A fleecy dinosaur suit with a pale belly, spines down the back and a tail that wags.</summary>
    public static Garment Dinosaur()
    {
        Colour green = 0x5CCB9A, spots = 0x35A884, orange = 0xFFA94D;
        var tailor = new Tailor(Boy, Tailor.Overall);
        var sleeve = tailor.Sleeve((7, 2.8f), (21, 2.6f), (31, 2.6f), (38, 1.8f));
        var leg = tailor.Leg((56, 3), (42, 3.6f), (25, 3.5f), (12, 2.6f));
        Vector3[] spine = [new(0, 85, -5), new(1, 79, -19), new(8, 75, -31), new(21, 76, -38), new(33, 85, -39)];
        var tail = Loft.Grid(12, 9, (u, v) =>
        {
            // The path's direction, from two points close on either side; the ring around it is
            // then built square to that.
            var along = (Spline(spine, v + 0.02f) - Spline(spine, v - 0.02f)).Unit();
            var under = -Vector3.UnitY.Across(along).Unit();
            var around = Vector3.Cross(under, along) * Loft.Around(u).X + under * Loft.Around(u).Z;
            // The radius shrinks to 0 at the end, which closes the tip.
            return new(Spline(spine, v) + around * Graph(v, (0, 9.5f), (0.5f, 5.6f), (0.89f, 2.2f), (1, 0)), Bone.Pelvis, Wag(v));
        });
        var back = new RayTarget(tailor.Trunk.ToMesh());
        // An exact 0 picks the vertices along the tail's upper line, opposite the cream stripe at
        // 0.5, and leaves root and tip bare.
        var ridge = tail.Vertices.Where(vertex => vertex.Uv is { X: 0, Y: > 0.2f and < 0.8f });
        return tailor.Sew(Shader.Cloth,
        [
            tailor.Trunk.Painted(spot => spot.IsInFront ? Belly(spot) : Hide(spot)),
            tailor.NeckBand(3, 1.1f).Plain(Cream),
            tailor.Over().Button(0, 123, 1.7f, 1.5f).Plain(Gold),
            sleeve.Painted(Hide).Paired(),
            Tailor.Hem(sleeve, 3.4f, 0.5f).Ribbed(orange).Paired(),
            leg.Painted(Hide).Paired(),
            Tailor.Hem(leg, 4, 0.5f, tuck: 2.5f).Ribbed(orange).Paired(),
            tail.Painted(spot => Hide(spot).With(Cream, Line((spot.Uv.X - 0.5f) * spot.Size.X, 9))),
            .. new[] { 121, 111, 101 }.Select(y => Spike(back.Cast(new(0, y, -40), Vector3.UnitZ)!.Value, 4.6f)),
            .. ridge.Select(root => Spike(root, 4.4f - 2.6f * root.Uv.Y)),
        ]) with
        { IsCotton = true, Stiffness = 60, Damping = 5 };

        // Stays 0 for the first 0.15 so that the root keeps still against the trunk.
        static float Wag(float along) => 9 * Ease(0.15f, 1.1f, along);

        Colour Hide(Spot spot) =>
            green.With(spots, Inside(Oval(Print(spot, 12), 2, 1.5f)) + Inside(Disc(Print(spot, 12).From(3, -2.4f), 0.8f)));

        Colour Belly(Spot spot)
        {
            var belly = Oval(spot.Front.From(0, 100), 11, 21);
            // The square of X bends the stripes upwards at the sides, by 2 at 10 from the middle.
            return Hide(spot).With(spots, Inside(belly - 0.5f))
                .With(Cream.With(orange, 0.5f * Stripes(spot.Height - 0.02f * spot.Position.X * spot.Position.X, 6, 0.5f)),
                    Inside(belly));
        }

        Piece Spike(Vertex root, float size) => Loft.Grid(8, 3, (u, v) =>
        {
            var around = Loft.Around(u) * size * MathF.Pow(v, 0.7f);
            var side = Vector3.UnitX.Across(root.Normal).Unit();
            var across = side * around.X * 0.7f + Vector3.Cross(side, root.Normal) * around.Z;
            // The tip, at v = 0, stands 1.4 sizes out, and the base sinks 1 below the surface so
            // that no gap shows on curved cloth.
            return root.Lifted(1.4f * size * (1 - v) - v).Moved(across);
        }).Plain(orange);
    }
}

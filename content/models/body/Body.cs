/*
 * Builds the body below the head from the tubes of the figure's Form, together with shoes and the
 * love heart. Make sews them into one part, and Underwear and Arm give the colour of each spot on
 * the skin. Limbs, hand points and capsules are described for the left side and mirrored for the
 * right. Plumper reshapes a section that Make has finished, and the shadow on the ground is a
 * separate part.
 */
using static Lounge.Baker.Models.Maths;
using static Lounge.Baker.Models.Stencil;

namespace Lounge.Baker.Models;

/// <summary>Everything below the head: a smooth doll in a painted vest, shorts and socks, with shoes on.</summary>
public static class Body
{
    public static readonly Colour Sock = 0xFFFAF6;

    /// <summary>
    /// Plumper finds the sewn part by this name, so both have to use the same one.
    /// </summary>
    const string PartName = "Body";

    static readonly Colour Blush = 0xFFB3A8, UnderChin = 0xEEC8C4;

    /// <summary>Stands in for the head where that shades the neck and the collars.</summary>
    public static Mesh HeadShade { get; } = Loft.Ball(new(0, 155, 1), new(21), Bone.Head);

    public static BodySection Make(Figure figure)
    {
        var form = figure.Form;
        var body = Atlas.Sew(PartName, Shader.Cartoon,
        [
            new(form.Trunk.ToMesh(), spot => Underwear(figure, spot)),
            new(form.Leg.ToMesh(), spot => Underwear(figure, spot)) { IsPaired = true },
            new(form.Arm.ToMesh(), spot => Arm(figure, spot)) { IsPaired = true },
            new(form.Thumb.ToMesh(), spot => Arm(figure, spot)) { IsPaired = true },
            Shoe.Of(figure),
            LoveHeart.Piece(),
        ], HeadShade);

        // Five beyond the end of the arm and three away from the back of the hand, which OverArm
        // points out of. The direction of the point is therefore -OverArm, out of the palm.
        var palm = figure.OnArm(Figure.ArmLength + 5) - 3 * Figure.OverArm;
        return new([body, GroundShadow()],
        [
            new("LeftHand", body, palm, -Figure.OverArm),
            new("RightHand", body, palm.Mirrored(), -Figure.OverArm.Mirrored()),
            new("Chest", body, new(0, 114, 10), Vector3.UnitZ),
            new("Back", body, new(0, 114, -9), -Vector3.UnitZ),
        ], Capsules(figure));
    }

    /// <summary>The same body with a rounder middle.</summary>
    public static Part Plumper(BodySection section)
    {
        var body = section.Parts.First(part => part.Name == PartName);
        // The lift is at most 3 and centred on height 92. The limits of Ease are given in falling
        // order, so it fades from full at 16 from the middle to nothing at 20, and the arms
        // further out stay as they are.
        var rounder = body.Mesh.Select(v => v.Lifted(3 * Bump(92, 26, v.Position.Y) * Ease(20, 16, MathF.Abs(v.Position.X))));
        return body with { Mesh = rounder.Smoothed() };
    }

    static Colour Underwear(Figure figure, Spot spot)
    {
        var (trim, shorts) = figure.Pick<(Colour, Colour)>(girl: (0xFF9DB4, 0xFFB7C8), boy: (0x6F9BE0, 0x7FA8E8));
        var front = spot.Front.Folded();
        // The oval is centred at height 130 and reaches down to 120 in front but only to 123
        // behind.
        var neckline = Oval(front.From(0, 130), 7.2f, spot.IsInFront ? 10 : 7);
        var armhole = Oval(front.From(figure.Shoulder.X + 1, 122), 5.2f, 11);
        // A signed distance that is negative on the cloth: outside the neckline, outside the
        // armhole and below 129. The largest of the three wins, so a spot has to meet all the
        // conditions.
        var vest = MathF.Max(MathF.Max(-neckline, -armhole), spot.Height - 129);
        var sockTop = figure.Pick(girl: 33, boy: 19);
        // Later colours cover earlier ones, so the order matters. The vest is laid in the trim
        // colour and then in white on a shape 0.9 smaller, which leaves a border of trim. The last
        // line is a stripe centred 2.8 below the top of the sock, at 30.2 for the girl and 16.2
        // for the boy.
        return figure.Skin.With(Blush, 0.3f * Bump(Figure.KneeHeight, 6, spot.Height) * Ease(0.4f, 1, spot.Normal.Z))
            .With(figure.Skin.Times(UnderChin), Ease(129, 133, spot.Height + 0.2f * spot.Position.Z))
            .With(trim, Inside(vest) * Above(86, spot.Height))
            .With(Sock, Inside(vest + 0.9f) * Above(86, spot.Height))
            .With(shorts, Between(63.5f, 87, spot.Height))
            .With(trim.Times(0xE8E0F0), Between(85, 87.5f, spot.Height))
            .With(Sock, Between(63.5f, 64.6f, spot.Height))
            .With(Sock, Below(sockTop, spot.Height))
            .With(figure.Pick<Colour>(0x4B4A9E, trim), Line(MathF.Abs(spot.Height - sockTop + 2.8f) - 0.9f, 0.8f));
    }

    static Colour Arm(Figure figure, Spot spot)
    {
        // Counted from the end of the arm: 0 at the wrist, positive towards the fingers and
        // negative up the sleeve.
        var down = figure.DownArm(spot.Position) - Figure.ArmLength;
        var across = MathF.Abs(spot.Position.Z - figure.Shoulder.Z);
        var creases = Stripes(across, 2.1f, 0.3f) * Below(3, across);
        return figure.Skin.With(Blush, 0.35f * Ease(5, 15, down) + 0.7f * creases * Ease(9, 12, down));
    }

    static Capsule[] Capsules(Figure figure)
    {
        // The chest capsule lies off the middle and so is mirrored with the limbs. The pelvis
        // spans both sides and is added once, below.
        Capsule[] left =
        [
            new(Bone.Chest, new(4, 117, -0.5f), new(3, 102, 0), 10.5f),
            new(Bone.UpperArm, figure.OnArm(0), figure.OnArm(Figure.UpperArmLength), 5),
            new(Bone.Thigh, Figure.OnLeg(68), Figure.OnLeg(Figure.KneeHeight), 7.6f),
            new(Bone.Calf, Figure.OnLeg(Figure.KneeHeight), Figure.OnLeg(16), 6),
        ];
        return
        [
            new(Bone.Pelvis, new(-5, 80, 0), new(5, 80, 0), 10),
            .. left,
            .. left.Select(c => new Capsule(Bone.Opposite(c.Bone), c.From.Mirrored(), c.To.Mirrored(), c.Radius)),
        ];
    }

    // Cameras look level, and would see a flat shadow edge on. So it is painted on a ring of low cards that face inward:
    // from any side only those behind the feet are drawn.
    static Part GroundShadow()
    {
        const int Cards = 24;
        const float Radius = 19, Width = 60, Height = 12, Ahead = 4;
        // The first step is left out because it meets the last one on a closed ring, which leaves
        // 24 cards, 15 degrees apart. At 60 wide on a radius of 19 they overlap widely.
        var ring = Mesh.Join(Steps(Cards)[1..].Select(turn => Loft.Grid(1, 1, (u, v) => new(
            Loft.Around(turn) * Radius + Loft.Around(turn - 0.25f) * Width * (u - 0.5f)
                + new Vector3(0, Height * (0.5f - v), Ahead),
            Bone.Root))));
        Colour ink = 0x231942;
        // The ink fades to nothing at 0.48 from the centre, short of the edge at 0.5, so the cards
        // show no border. It is faint because overlapping cards add up.
        var blot = new Picture(64).Fill(uv => ink.WithOpacity(0.075f * Ease(0.48f, 0.1f, uv.From(0.5f, 0.5f).Length())));
        return new("Shadow", ring, Shader.TexturePatch, new("Shadow", blot, new Picture(4)));
    }
}

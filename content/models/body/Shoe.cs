/*
 * Builds a shoe as a tube lofted through a stack of rings, then colours it by position. Of shapes
 * the mesh and picks one of two painters by figure. Both painters place their marks by the mesh's
 * own heights and depths, so the ring table, Sole and the painted marks have to be changed
 * together.
 */
using static Lounge.Baker.Models.Maths;
using static Lounge.Baker.Models.Stencil;

namespace Lounge.Baker.Models;

/// <summary>The left shoe, round-toed on a thick sole: a strap shoe for the girl, a trainer for the boy.</summary>
static class Shoe
{
    /// <summary>
    /// The depths about which Puppet.Plant rolls a foot. The girl's bottom ring spans -5.43 to
    /// 14.54, so both lie within it.
    /// </summary>
    public const float Toe = 14.5f, Heel = -5;

    const float Sole = 2.6f;

    public static Piece Of(Figure figure)
    {
        // The rings begin inside the collar at 11.6, climb over the rim at 12.4, run down the
        // outside and shrink to a point that closes the underside.
        var width = figure.Pick(girl: 0.92f, boy: 1.03f);
        (float Y, float HalfWidth, float Front, float Back)[] sections =
        [
            (11.6f, 3.4f, 3.4f, 3.6f), (12.4f, 4.7f, 4.7f, 4.9f), (10.2f, 5.1f, 7, 5.5f), (8.6f, 5.5f, 11.6f, 5.9f),
            (6.2f, 6, 15, 6.2f), (Sole + 0.2f, 6.1f, 16.2f, 6.1f), (Sole - 0.2f, 6.6f, 16.8f, 6.6f), (0.5f, 6.6f, 16.7f, 6.6f),
            (0, 5.9f, 15.8f, 5.9f), (0, 0, 4, -4),
        ];
        var tube = new Tube([.. sections.Select(section => Ring.Of(section.Y, 16, u =>
        {
            var around = Loft.Around(u);
            // A front of 15 and a back of 6.2 give a length of 10.6 about a middle of 4.4.
            var (length, middle) = ((section.Front + section.Back) / 2, (section.Front - section.Back) / 2);
            var across = around.X * section.HalfWidth * (1 + (0.22f * around.Z + 0.12f) * around.Z * Ramp(12, 7, section.Y));
            // Height is left unscaled, so the painters' heights and the ankle's height hold for
            // both figures.
            var at = new Vector3(across * width, section.Y, (middle + around.Z * length) * width);
            return new(at + Figure.OnLeg(Figure.AnkleHeight) * Vector3.UnitX,
                Weights.Lerp(Bone.Foot, Bone.Calf, Ease(8, 17, at.Y)));
        }))]);
        return new(tube.ToMesh(), figure.Pick<Paint>(StrapShoe, Trainer)) { IsPaired = true, Detail = 1.5f };
    }

    static Colour StrapShoe(Spot spot)
    {
        Colour leather = 0x8A3B4E;
        var above = FromAbove(spot);
        var opening = Graph(above.Y, (-6, 10.5f), (0, 8.6f), (6, 7.2f), (13, 8)) - spot.Height;
        // Later layers cover earlier ones: the strap has to follow the sock it crosses, and the
        // button the strap.
        return leather.With(0xC9788A, 0.7f * Ease(1, -1.2f, Oval(above.From(-1.2f, 12.2f), 2, 1.1f)) * Above(5, spot.Height))
            .With(Body.Sock, Inside(opening))
            .With(leather, Line(spot.Height - 11, 1.7f))
            .With(0xFFC845, Inside(Disc(new(above.Y - 2, spot.Height - 11), 0.95f)) * Above(0, above.X))
            .With(0x4A2436, Below(Sole, spot.Height));
    }

    static Colour Trainer(Spot spot)
    {
        Colour canvas = 0x3B4A8C, rubber = 0xFFFAF4;
        var above = FromAbove(spot);
        var tongue = Below(2.7f, MathF.Abs(above.X)) * Above(3, above.Y);
        return canvas.With(0x2A3468, tongue)
            .With(rubber, tongue * Stripes(above.Y - spot.Height, 2.5f, 1.1f))
            .With(rubber, Inside(Disc(above.From(0, 19), 7.6f)))
            .With(0xFFC845, Inside(Star(new(above.Y - 0.5f, spot.Height - 6.6f), 2.6f)))
            .With(rubber, Above(11.5f, spot.Height))
            .With(rubber, Below(Sole + 0.3f, spot.Height))
            .With(0xFF6B8B, Line(spot.Height - 1.5f, 0.55f));
    }

    /// <summary>
    /// The result's Y is depth, not height.
    /// </summary>
    static Vector2 FromAbove(Spot spot) => new(spot.Position.X - Figure.OnLeg(Figure.AnkleHeight).X, spot.Position.Z);
}

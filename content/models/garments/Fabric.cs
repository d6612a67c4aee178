using static Lounge.Baker.Models.Maths;
using static Lounge.Baker.Models.Stencil;

namespace Lounge.Baker.Models;

/// <summary>Colours and weaves that several garments share.</summary>
static class Fabric
{
    public static readonly Colour White = 0xFFFBF7, Cream = 0xFFF1D8, Gold = 0xFFC845, Coral = 0xFF6B8B, Ink = 0x231942;

    public static Piece Painted(this Tube tube, Paint paint) => new(tube.ToMesh(), paint);

    public static Piece Painted(this Mesh mesh, Paint paint, float detail = 1) => new(mesh, paint) { Detail = detail };

    public static Piece Plain(this Mesh mesh, Colour colour) => new(mesh, _ => colour) { Detail = 0.3f };

    public static Piece Ribbed(this Mesh mesh, Colour colour) =>
        new(mesh, spot => colour.Darker(0.6f * Stripes(spot.Flat.X, 1.5f, 0.5f)));

    /// <summary>The colour as it is in a seam or a fold.</summary>
    public static Colour Darker(this Colour colour, float by) => colour.With(colour.Times(0xC4B4CC), by);

    /// <summary>The pleats of a skirt with <paramref name="count"/> of them and twice as many columns.</summary>
    public static Func<float, float> Pleats(int count, float depth) => u => depth * float.CosPi(2 * count * u);

    /// <summary>Shades the side of each of so many <see cref="Pleats"/> that lies under the next.</summary>
    public static Colour Pleated(this Colour colour, Spot spot, int count, float depth)
    {
        var across = spot.Uv.X * count % 1;
        return colour.Darker(depth * Ease(0.15f, 0.5f, across) * Below(0, (across - 0.5f) * spot.Size.X / count));
    }

    /// <summary>Five-pocket jeans, paler on the thighs and stitched in yellow.</summary>
    public static Colour Denim(Spot spot, Colour dye, float waist)
    {
        var front = spot.Front.Folded().From(0, waist);
        var pocket = spot.IsInFront ? Oval(front.From(14.5f, -2), 7.5f, 9) : Box(front.From(7.5f, -13), 4, 4.4f, 1.6f);
        var fly = spot.IsInFront ? Strokes(spot.Front.From(0, waist), (2.6f, 0), (2.6f, -11), (0, -14)) : front.X;
        var sideSeam = MathF.Abs(spot.Position.Z) + Above(spot.Normal.X * MathF.Sign(spot.Position.X), 0) * 9;
        return dye.With(0xDCE9FA, 0.3f * Bump(52, 28, spot.Height) * Ease(0.55f, 1, spot.Normal.Z))
            .Darker(0.25f * Stripes(spot.Flat.X + spot.Flat.Y, 1.2f, 0.4f) + Line(pocket, 0.45f) + Line(sideSeam, 0.5f))
            .With(0xF6CF7A, Stitches(pocket + (spot.IsInFront ? -0.8f : 0.8f), front.X - front.Y))
            .With(0xF6CF7A, Stitches(fly, front.Y) + Stitches(sideSeam - 0.8f, front.Y));
    }

    /// <summary>A belt with its loops, and a gold buckle at a height.</summary>
    public static Paint Belt(Colour leather, Colour loops, float height) => spot => leather
        .With(loops, Stripes(spot.Flat.X + spot.Size.X / 12, spot.Size.X / 6, 1.3f))
        .With(Gold, spot.IsInFront ? Line(Box(spot.Front.From(0, height), 1.9f, 1.1f), 0.75f) : 0);
}

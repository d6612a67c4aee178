using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>
/// Cuts cloth for a figure, so many centimetres off its skin. Each kind of garment has its own ease, and keeps its trimmings
/// under that of the next, so that any of them can be worn together.
/// </summary>
sealed class Tailor(Figure figure, float ease, float neckline = Tailor.HighNeck)
{
    public const float Snug = 0.5f, Trousers = 1.25f, Top = 2, Overall = 2.9f;

    const float HighNeck = 130.5f, Hips = 81;

    readonly Tube whole = figure.Form.Trunk.Select((point, _) => Eased(point, ease));

    /// <summary>The whole trunk, from the neck to where the legs begin.</summary>
    public Tube Trunk => whole.Cut(neckline, Form.Groin);

    public Tube Bodice(float hem) => Trunk.Cut(neckline, hem);

    public Tube Seat(float waist) => Trunk.Cut(waist, Form.Groin);

    /// <param name="cut">The ease at distances down the arm. The sleeve ends at the last.</param>
    public Tube Sleeve(params (float At, float Ease)[] cut) => figure.Form.Arm.Cut(Form.ArmRoot, cut[^1].At)
        .Select((point, at) => point.Lifted(Graph(at, [(Form.ArmRoot, ease), .. cut])));

    /// <param name="cut">The ease at heights, going down. The leg ends at the last.</param>
    public Tube Leg(params (float Height, float Ease)[] cut) => figure.Form.Leg.Cut(Form.Groin, cut[^1].Height)
        .Select((point, height) => Eased(point, Graph(height, [.. cut.Reverse(), (Form.Groin, ease)])));

    /// <summary>Follows the trunk down to the hips and hangs from there.</summary>
    /// <param name="flare">How far it stands out at heights, going down. There is a ring at each.</param>
    /// <param name="folds">At 0 to 1 of the way round, how far the hem goes in or out.</param>
    /// <param name="swing">The hem's freedom.</param>
    public Tube Skirt((float Height, float Out)[] flare, int columns, Func<float, float> folds, float swing)
    {
        var (top, hem) = (flare[0].Height, flare[^1].Height);
        return new([.. flare.Select(key => Ring.Of(key.Height, columns, u =>
        {
            var hung = Trunk.At(MathF.Max(key.Height, Hips)).At(u);
            var at = hung.Position with { Y = key.Height }
                + Loft.Around(u) * (key.Out + folds(u) * Ease(top, hem + 8, key.Height));
            var thighs = Weights.Lerp(Bone.Opposite(Bone.Thigh), Bone.Thigh, Ease(-11, 11, at.X));
            return new(at, hung.Weights.Toward(thighs, 0.62f * Ease(Hips, 56, at.Y)), swing * Ease(Hips + 3, hem, at.Y));
        }))]);
    }

    /// <summary>
    /// A raised band with rounded edges between two stations of a tube: a belt, or the edge of a collar or a cuff.
    /// </summary>
    /// <param name="tuck">How far it turns in beyond <paramref name="edge"/>, to give an open end its thickness.</param>
    public static Mesh Band(Tube tube, float from, float edge, float thickness, float tuck = 0)
    {
        var smooth = tube.Following(tube.ToMesh());
        var (inner, outer) = (smooth.At(from), smooth.At(edge));
        var onward = (outer.Centre - inner.Centre).Unit();
        List<Vertex[]> rows =
            [Row(inner, -0.05f, -0.2f), Row(inner, thickness, 0.15f), Row(outer, thickness, 0), Row(outer, 0, 0.4f)];
        if (tuck > 0)
            rows.Add([.. outer.Points.Select(p => p.Moved((outer.Centre - p.Position).Unit() * tuck + onward * 0.1f))]);
        if ((edge - from) * (tube.Rings[^1].Station - tube.Rings[0].Station) < 0)
            rows.Reverse();
        return Loft.Rows(rows);

        Vertex[] Row(Ring ring, float lift, float further) =>
            [.. ring.Points.Select(p => p.Lifted(lift).Moved(onward * further))];
    }

    /// <summary>The band at the lower end of a bodice, a sleeve, a leg or a skirt.</summary>
    public static Mesh Hem(Tube tube, float width, float thickness = 0.3f, float tuck = 1.2f)
    {
        var (first, last) = (tube.Rings[0].Station, tube.Rings[^1].Station);
        return Band(tube, last + MathF.CopySign(width, first - last), last, thickness, tuck);
    }

    public Mesh NeckBand(float width, float thickness = 0.3f) => Band(Trunk, neckline - width, neckline, thickness, ease);

    /// <summary>Something to lay trimmings on.</summary>
    public Applique Over(params Tube[] limbs) =>
        new(Mesh.Join(Seams.Smooth([whole.ToMesh(),
            .. limbs.SelectMany(limb => new[] { limb.ToMesh(), limb.ToMesh().Mirrored() })])));

    public Garment Sew(string shader, params Piece[] pieces) =>
        new(Atlas.Sew("Garment", shader, pieces, Mesh.Join(figure.Form.Mesh, Body.HeadShade)));

    // There is little room between the thighs.
    static Vertex Eased(Vertex point, float by)
    {
        var innerThigh = Ease(0.2f, -0.9f, point.Normal.X) * Ease(72, 66, point.Position.Y) * Ease(25, 55, point.Position.Y);
        return point.Lifted(by * (1 - 0.55f * innerThigh));
    }
}

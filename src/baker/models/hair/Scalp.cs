using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>A place in a hair style.</summary>
/// <param name="Azimuth">Degrees from the nose towards the character's left; the ears are at ±90.</param>
/// <param name="Drop">
/// Degrees down from the crown: the brows are at 75 and the widest part of the head at 90. From there hair hangs straight,
/// past the ear lobes at 110 and the chin at 140.
/// </param>
/// <param name="Lift">Centimetres out from the scalp. Below the widest part, a negative lift follows the head in.</param>
public readonly record struct HairPlace(float Azimuth, float Drop, float Lift)
{
    public static implicit operator HairPlace((float Azimuth, float Drop, float Lift) p) => new(p.Azimuth, p.Drop, p.Lift);

    /// <summary>On a map of the head from above, on which a path can cross the crown.</summary>
    public Vector3 Charted => new(Drop * float.SinPi(Azimuth / 180), Drop * float.CosPi(Azimuth / 180), Lift);

    /// <summary>From the middle of the head.</summary>
    public Vector3 Direction =>
        Loft.Around(0.5f + Azimuth / 360) * float.SinPi(Drop / 180) + Vector3.UnitY * float.CosPi(Drop / 180);

    public static HairPlace FromChart(Vector3 p) =>
        new(float.RadiansToDegrees(MathF.Atan2(p.X, p.Y)), new Vector2(p.X, p.Y).Length(), p.Z);
}

/// <summary>The form that hair is combed over. Both heads are alike above the ears.</summary>
public static class Scalp
{
    const float FallPerDegree = 0.43f;

    static readonly Skull Form = new();

    public static Vertex At(HairPlace place)
    {
        var y = float.Lerp(Skull.Equator, Skull.Crown, float.CosPi(MathF.Min(place.Drop, 90) / 180));
        var fall = Vector3.UnitY * FallPerDegree * MathF.Max(place.Drop - 90, 0);
        var crownFullness = Vector3.UnitY * Ease(50, 0, place.Drop);
        return Form.At(place.Azimuth, y).Lifted(place.Lift).Moved(crownFullness - fall);
    }

    /// <summary>Over the head's own surface, which turns in below the ears where <see cref="At"/> hangs straight.</summary>
    public static Vertex Close(Vector3 direction, float lift) => Form.Toward(direction).Lifted(lift);

    /// <summary>A close shell from the crown to the hairline, which hides the scalp between the locks.</summary>
    public static Mesh Cap()
    {
        float[] half = [0, 22, 42, 56, 68, 79, 88, 100, 112, 128, 145, 162, 180];
        float[] around = [.. half.Reverse().Select(a => 0.5f - a / 360), .. half.Skip(1).Select(a => 0.5f + a / 360)];
        return Loft.Grid(around, [0, 0.15f, 0.3f, 0.46f, 0.61f, 0.76f, 0.89f, 1], (u, v) =>
        {
            var azimuth = (u - 0.5f) * 360;
            var hairline = Graph(MathF.Abs(azimuth),
                (0, 171), (40, 169), (56, 165), (68, 159), (79, 153),
                (88, 154.5f), (100, 153), (112, 148), (130, 143), (180, 139.5f));
            var y = Skull.Crown - (Skull.Crown - hairline) * MathF.Pow(v, 1.5f);
            return Form.At(azimuth, y).Lifted(v < 1 ? 1.2f + Ease(0.45f, 0, v) : 0.5f);
        });
    }
}

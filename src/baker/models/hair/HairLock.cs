using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>One tapered lock of hair, arched across like a petal.</summary>
/// <param name="Course">Its middle line from root (0) to tip (1); the normal is the side that faces out.</param>
/// <param name="Width">At its widest.</param>
public sealed record HairLock(Func<float, Vertex> Course, float Width)
{
    /// <summary>The share of a lock's picture that its outer side takes; the underside has the rest.</summary>
    public const float OuterShare = 0.8f;

    const float HeadRadius = 24;

    static readonly float[] Across = [-1, -0.42f, 0.42f, 1];

    /// <summary>How high its middle stands over its edges.</summary>
    public float Arch { get; init; } = 1.3f;

    /// <summary>How far its underside bulges; a lock that hangs free needs body on both sides.</summary>
    public float Belly { get; init; }

    /// <summary>Its width at the root, as a share of the widest.</summary>
    public float Root { get; init; } = 0.25f;

    /// <summary>Where along it it is widest.</summary>
    public float Widest { get; init; } = 0.55f;

    /// <summary>1 tapers straight to a spike; 4 keeps its width and ends bluntly.</summary>
    public float Bluntness { get; init; } = 2.6f;

    /// <summary>How far its left edge stands over its right. Locks with one tilt overlap like tiles, with clean edges.</summary>
    public float Tilt { get; init; }

    /// <summary>How many centimetres its tip may swing.</summary>
    public float Swing { get; init; }

    public int Segments { get; init; } = 10;

    /// <summary>A lock combed over the scalp through these places.</summary>
    public static HairLock Combed(float width, params HairPlace[] places)
    {
        Vector3[] chart = [.. places.Select(place => place.Charted)];
        return new(t => Scalp.At(HairPlace.FromChart(Spline(chart, t))), width);
    }

    /// <summary>A lock that keeps close to the head, at the nape too.</summary>
    public static HairLock Close(float width, params HairPlace[] places)
    {
        Vector3[] directions = [.. places.Select(place => place.Direction)], chart = [.. places.Select(place => place.Charted)];
        return new(t => Scalp.Close(Spline(directions, t), Spline(chart, t).Z), width);
    }

    /// <summary>Locks at even azimuths. Each is also given 0 or 1 in turn, to stagger its length by.</summary>
    public static IEnumerable<HairLock> Fan(float from, float to, int count, Func<float, float, HairLock> comb) =>
        Enumerable.Range(0, count).Select(i => comb(float.Lerp(from, to, i / (count - 1f)), i % 2) with { Tilt = 1.5f });

    /// <summary>A lock that stands or hangs free, through points in the model's space.</summary>
    public static HairLock Loose(float width, Vector3 facing, params Vector3[] points) =>
        new(t => new(Spline(points, t), Bone.Head) { Normal = facing }, width) { Belly = width * 0.22f, Arch = width * 0.25f };

    public HairLock Mirrored() => this with { Course = t => Course(t).Mirrored(), Tilt = -Tilt };

    public Mesh Mesh()
    {
        var rows = Stations().Select(Row).ToArray();
        return Models.Mesh.Join(Loft.Sheet([.. rows.Select(row => row.Outer)]), Loft.Sheet([.. rows.Select(row => row.Under)]));
    }

    /// <summary>Where the rows go: crowded where the lock's edges bend, so that few of them make a smooth outline.</summary>
    IEnumerable<float> Stations()
    {
        const int Samples = 48;
        var fine = Steps(Samples).Select(t => Row(t).Outer).ToArray();
        var bent = new float[Samples + 1];
        for (var i = 1; i <= Samples; i++)
            bent[i] = bent[i - 1] + MathF.Sqrt(Bend(Math.Min(i, Samples - 1), 0) + Bend(Math.Min(i, Samples - 1), ^1) + 1e-3f);
        return Steps(Segments).Select(share =>
        {
            var next = Math.Max(1, Array.FindIndex(bent, sum => sum >= share * bent[^1]));
            return (next - 1 + Ramp(bent[next - 1], bent[next], share * bent[^1])) / Samples;
        });

        float Bend(int i, Index edge) =>
            (fine[i - 1][edge].Position + fine[i + 1][edge].Position - 2 * fine[i][edge].Position).Length();
    }

    (Vertex[] Outer, Vertex[] Under) Row(float t)
    {
        var middle = Course(t);
        var along = (Course(MathF.Min(t + 0.02f, 1)).Position - Course(MathF.Max(t - 0.02f, 0)).Position).Unit();
        var outward = middle.Normal.Across(along).Unit();
        var right = Vector3.Cross(outward, along);
        var size = t < Widest
            ? float.Lerp(Root, 1, float.SinPi(t / Widest / 2))
            : 1 - MathF.Pow(Ramp(Widest, 1, t), Bluntness);
        var (half, free) = (Width / 2 * size, Ramp(0.35f, 1, t));
        var tipward = along * 0.7f * Ease(0.85f, 1, t);

        Vertex[] outer = [.. Across.Select(x => Point(x, Arch, outward + right * 0.75f * x, (x + 1) / 2 * OuterShare))];
        float[] back = Belly > 0 ? [1, 0, -1] : [1, -1];
        return (outer, [.. back.Select(x => Point(x, -Belly, right * x - outward * 0.7f, 0.92f - 0.07f * x))]);

        Vertex Point(float x, float bulge, Vector3 normal, float u)
        {
            var height = size * (bulge * (1 - x * x) - Tilt * x / 2) - x * x * half * half / (2 * HeadRadius);
            return middle.Moved(right * half * x + outward * height) with
            {
                Normal = (normal + tipward).Unit(),
                Uv = new(u, t),
                Freedom = Swing * free * free,
            };
        }
    }
}

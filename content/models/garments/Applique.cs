using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>Lays collars, pockets, bows and buttons on a garment. They take the weights of the cloth under them.</summary>
sealed class Applique(Mesh cloth)
{
    const float Bevel = 0.07f, Foot = 0.16f;

    readonly RayTarget target = new(cloth);

    /// <summary>
    /// A flap round the neck or down the chest, between two paths that only need to pass near the cloth. Its u runs along them
    /// and its v from the inner to the outer. An end on the middle line stays open, to meet its pair.
    /// </summary>
    public Mesh Flap(Vector3[] inner, Vector3[] outer, float lift, int steps = 10)
    {
        var meetsPair = inner[^1].X == 0 && outer[^1].X == 0;
        float[] along = [0, Bevel / 4, .. Steps(steps)[1..^1], .. meetsPair ? [] : new[] { 1 - Bevel / 4 }, 1];
        return Outward(Loft.Grid(along, [0, Bevel, 0.35f, 0.65f, 1 - Bevel, 1], (u, v) =>
        {
            var near = Vector3.Lerp(Spline(inner, u), Spline(outer, u), v);
            var core = new Vector3(0, MathF.Min(near.Y, 117), -0.5f);
            var under = Cast(core, (near - core).Unit());
            var isEdge = v is 0 or 1 || u == 0 || (u == 1 && !meetsPair);
            var laid = under.Lifted(isEdge ? Foot : lift);
            return near.X == 0 ? laid with { Position = laid.Position with { X = 0 } } : laid;
        }));
    }

    /// <summary>How far a spot of a flap is from its outer edge and from the end where it begins.</summary>
    public static Func<Spot, float> FromEdge(Mesh flap)
    {
        var edge = flap.Vertices.Where(v => v.Uv.X == 0).Concat(flap.Vertices.Where(v => v.Uv.Y == 1).Skip(1))
            .Select(v => v.Position);
        (Vector3 From, Vector3 To)[] strokes = [.. edge.Zip(edge.Skip(1))];
        return spot => strokes.Min(stroke =>
        {
            var (offset, along) = (spot.Position - stroke.From, stroke.To - stroke.From);
            return (offset - along * Math.Clamp(Vector3.Dot(offset, along) / along.LengthSquared(), 0, 1)).Length();
        });
    }

    /// <summary>
    /// A padded shape, by its outline as seen from the front. A negative <paramref name="side"/> puts it on the back.
    /// </summary>
    public Mesh Pad(float height, (float X, float Y)[] outline, int side = 1)
    {
        Vector2[] corners = [.. outline.Append(outline[0]).Select(corner => new Vector2(corner.X, corner.Y))];
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var middle = corners[1..].Aggregate(Vector2.Add) / outline.Length;
        (float Reach, float Lift)[] slope = [(0, height), (0.8f, 0.85f * height), (1, Foot)];
        Vector2[] places = [.. slope.SelectMany(step => corners.Select(corner => Vector2.Lerp(middle, corner, step.Reach)))];
        var rows = places.Chunk(corners.Length).Zip(slope, (ring, step) =>
            Array.ConvertAll(ring, place => Cast(new(place, 60 * side), -side * Vector3.UnitZ).Lifted(step.Lift)));
        var pad = Outward(Loft.Rows([.. rows]));
        return pad with { Vertices = [.. pad.Vertices.Zip(places, (v, place) => v with { Uv = (place - low) / (high - low) })] };
    }

    public Mesh Button(float x, float y, float radius, float height, int side = 1) =>
        Pad(height, [.. Steps(8)[1..].Select(t => (x + radius * float.SinPi(2 * t), y + radius * float.CosPi(2 * t)))], side);

    /// <summary>
    /// A ribbon bow with its knot at a height on the middle line; <paramref name="size"/> is the length of a loop.
    /// </summary>
    public Piece[] Bow(float y, float size, float height, Colour ribbon, int side = 1)
    {
        (float X, float Y)[] loop =
        [
            (0, 0.1f), (0.45f, 0.42f), (0.85f, 0.52f), (1, 0.3f), (1.02f, -0.1f), (0.85f, -0.4f), (0.45f, -0.33f), (0, -0.1f),
        ];
        (float X, float Y)[] tail =
        [
            (0, 0), (0.25f, -0.1f), (0.55f, -0.6f), (0.75f, -1.1f), (0.45f, -1.02f), (0.28f, -1.28f), (0.1f, -0.6f),
        ];
        var crease = ribbon.Times(0xD0A8BC);
        return
        [
            Pad(0.85f * height, Placed(loop), side).Painted(spot => ribbon.With(crease, Gathered(spot)), 2).Paired(),
            Pad(0.5f * height, Placed(tail), side).Plain(ribbon.With(crease, 0.3f)).Paired(),
            Button(0, y, 0.28f * size, 1.1f * height, side).Plain(ribbon),
        ];

        float Gathered(Spot spot) => Stencil.Inside(Stencil.Oval(spot.Front.From(0.2f * size, y), 0.42f * size, 0.08f * size));

        (float, float)[] Placed((float X, float Y)[] shape) => [.. shape.Select(p => (p.X * size, y + p.Y * size))];
    }

    Vertex Cast(Vector3 from, Vector3 direction) =>
        target.Cast(from, direction) ?? throw new InvalidOperationException($"no cloth from {from} towards {direction}");

    static Mesh Outward(Mesh mesh) =>
        mesh.Vertices.Sum(v => Vector3.Dot(v.Normal, v.Position - new Vector3(0, MathF.Min(v.Position.Y, 117), 0))) < 0
            ? mesh.InsideOut()
            : mesh;
}

namespace Lounge.Baker.Models;

/// <summary>
/// Shapes to paint through, in centimetres. A shape gives a point's distance from its edge, negative inside;
/// <see cref="Inside"/> and <see cref="Line"/> turn that into how much paint gets there.
/// </summary>
public static class Stencil
{
    const float Feather = 0.16f;

    public static float Inside(float distance) => Maths.Ramp(Feather, -Feather, distance);

    public static float Below(float limit, float x) => Inside(x - limit);

    public static float Above(float limit, float x) => Inside(limit - x);

    public static float Between(float low, float high, float x) => Above(low, x) * Below(high, x);

    public static float Line(float distance, float width) => Inside(MathF.Abs(distance) - width / 2);

    public static float Stripes(float x, float period, float width) => Line(Repeat(x, period), width);

    /// <summary>A dashed line, its dashes counted along <paramref name="along"/>.</summary>
    public static float Stitches(float distance, float along) => Line(distance, 0.3f) * Stripes(along, 1.5f, 1);

    /// <summary>The offset from the nearest multiple of the period.</summary>
    public static float Repeat(float x, float period) => x - period * MathF.Round(x / period);

    /// <summary>The offset, y up, from the nearest motif of a print in staggered rows that closes round its piece.</summary>
    public static Vector2 Print(Spot spot, float spacing)
    {
        var width = spot.Size.X / MathF.Max(MathF.Round(spot.Size.X / spacing), 1);
        var row = MathF.Round(spot.Flat.Y / (0.8f * spacing));
        return new(Repeat(spot.Flat.X + row * width / 2, width), row * 0.8f * spacing - spot.Flat.Y);
    }

    public static Vector2 Turned(this Vector2 p, float degrees) =>
        Vector2.Transform(p, Matrix3x2.CreateRotation(Maths.Radians(degrees)));

    public static Vector2 From(this Vector2 p, float x, float y) => p - new Vector2(x, y);

    public static Vector2 Folded(this Vector2 p) => p with { X = MathF.Abs(p.X) };

    public static float Disc(Vector2 p, float radius) => p.Length() - radius;

    public static float Oval(Vector2 p, float halfWidth, float halfHeight) =>
        ((p / new Vector2(halfWidth, halfHeight)).Length() - 1) * MathF.Min(halfWidth, halfHeight);

    public static float Box(Vector2 p, float halfWidth, float halfHeight, float rounding = 0.5f)
    {
        var beyond = Vector2.Abs(p) - new Vector2(halfWidth - rounding, halfHeight - rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - rounding;
    }

    /// <summary>The distance from a path of straight strokes.</summary>
    public static float Strokes(Vector2 p, params ReadOnlySpan<(float X, float Y)> path)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < path.Length; i++)
        {
            var offset = p.From(path[i - 1].X, path[i - 1].Y);
            var stroke = new Vector2(path[i].X - path[i - 1].X, path[i].Y - path[i - 1].Y);
            var along = Math.Clamp(Vector2.Dot(offset, stroke) / stroke.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, (offset - stroke * along).Length());
        }
        return nearest;
    }

    public static float Heart(Vector2 p, float size)
    {
        var q = (p.Folded() / size).From(0, -0.25f).Turned(45);
        return size * MathF.Min(Box(q, 0.52f, 0.52f, 0.1f), Disc(q.From(0, 0.52f), 0.52f));
    }

    public static float Star(Vector2 p, float radius)
    {
        var q = Wedge(p, 5);
        return Vector2.Dot(q.From(0, radius), Vector2.Normalize(new(1, 0.48f)));
    }

    public static float Flower(Vector2 p, float radius, int petals) =>
        Oval(Wedge(p, petals).From(0, 0.55f * radius), 1.75f * radius / petals, 0.48f * radius);

    /// <summary>Folds the plane into half of the upper one of so many equal sectors.</summary>
    static Vector2 Wedge(Vector2 p, int sectors)
    {
        var (sin, cos) = MathF.SinCos(MathF.Abs(Repeat(MathF.Atan2(p.X, p.Y), MathF.Tau / sectors)));
        return new Vector2(sin, cos) * p.Length();
    }
}

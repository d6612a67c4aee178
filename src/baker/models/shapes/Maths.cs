namespace Lounge.Baker.Models;

/// <summary>The small arithmetic that recipes are written in.</summary>
public static class Maths
{
    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, held beyond them. Either may be the larger.</summary>
    public static float Ramp(float from, float to, float x) => Math.Clamp((x - from) / (to - from), 0, 1);

    /// <summary>A <see cref="Ramp"/> that leaves and arrives gently.</summary>
    public static float Ease(float from, float to, float x)
    {
        var t = Ramp(from, to, x);
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 at the centre, easing to 0 at <paramref name="reach"/> on either side.</summary>
    public static float Bump(float centre, float reach, float x) => Ease(reach, 0, MathF.Abs(x - centre));

    public static float Radians(float degrees) => float.DegreesToRadians(degrees);

    /// <summary>The unit circle, counter-clockwise from +x, once round from 0 to 1.</summary>
    public static Vector2 Circle(float around) => new(float.CosPi(2 * around), float.SinPi(2 * around));

    public static Vector3 Unit(this Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.UnitY;

    public static Vector3 Mirrored(this Vector3 v) => v with { X = -v.X };

    /// <summary>The part of the vector that lies across a unit axis.</summary>
    public static Vector3 Across(this Vector3 v, Vector3 axis) => v - axis * Vector3.Dot(v, axis);

    /// <summary>From 0 to 1 in equal steps, both ends included.</summary>
    public static float[] Steps(int count) => [.. Enumerable.Range(0, count + 1).Select(i => (float)i / count)];

    /// <summary>A smooth path through the points, from the first at 0 to the last at 1.</summary>
    public static Vector3 Spline(IReadOnlyList<Vector3> points, float t)
    {
        var along = Math.Clamp(t, 0, 1) * (points.Count - 1);
        var i = Math.Min((int)along, points.Count - 2);
        var (b, c, s) = (points[i], points[i + 1], along - i);
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 < points.Count ? points[i + 2] : 2 * c - b;
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }

    /// <summary>A smooth graph through the keys, which rise in x. It never overshoots, and is level beyond its ends.</summary>
    public static float Graph(float x, params ReadOnlySpan<(float X, float Y)> keys)
    {
        var i = 0;
        while (i < keys.Length - 2 && x > keys[i + 1].X)
            i++;
        var (t, span, rise) = (Ramp(keys[i].X, keys[i + 1].X, x), keys[i + 1].X - keys[i].X, keys[i + 1].Y - keys[i].Y);
        var (leave, arrive) = (Slope(keys, i) * span, Slope(keys, i + 1) * span);
        return keys[i].Y + t * (leave + t * (3 * rise - 2 * leave - arrive + t * (leave + arrive - 2 * rise)));
    }

    static float Slope(ReadOnlySpan<(float X, float Y)> keys, int i)
    {
        var (first, last) = (Math.Max(i - 1, 0), Math.Min(i, keys.Length - 2));
        var before = (keys[first + 1].Y - keys[first].Y) / (keys[first + 1].X - keys[first].X);
        var after = (keys[last + 1].Y - keys[last].Y) / (keys[last + 1].X - keys[last].X);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }
}

namespace Lounge.Baker.Models;

/// <summary>The paint of a light map: white where a surface sees the open, darker where other surfaces crowd it.</summary>
public static class Occlusion
{
    const int Rays = 32;
    const float GoldenAngle = 2.3999632f, Clearance = 0.12f;

    static readonly Vector3[] Directions = [.. Enumerable.Range(0, Rays).Select(Direction)];

    /// <param name="reach">Centimetres beyond which a surface casts no shade.</param>
    public static Paint Among(Mesh surroundings, float reach = 16)
    {
        var target = new RayTarget(surroundings);
        return spot =>
        {
            var one = Vector3.Cross(spot.Normal, new Vector3(0.13f, 0.98f, 0.15f)).Unit();
            var other = Vector3.Cross(spot.Normal, one);
            var (from, light) = (spot.Position + spot.Normal * Clearance, 0f);
            foreach (var ray in Directions)
                light += Maths.Ease(0, reach, target.Distance(from, one * ray.X + other * ray.Y + spot.Normal * ray.Z, reach));
            return Colour.Grey(light / Rays);
        };
    }

    static Vector3 Direction(int index)
    {
        var spread = MathF.Sqrt((index + 0.5f) / Rays) * 0.97f;
        var (sin, cos) = MathF.SinCos(index * GoldenAngle);
        return new(cos * spread, sin * spread, MathF.Sqrt(1 - spread * spread));
    }
}

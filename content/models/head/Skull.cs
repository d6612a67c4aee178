using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>
/// The smooth form of a head, as a stack of level rounded cross-sections. Azimuths are degrees from the nose towards the
/// character's left.
/// </summary>
/// <param name="JawFullness">2 is a narrow oval; higher carries the cheeks further down.</param>
/// <param name="ChinPoint">0.5 is round; higher is more pointed.</param>
public sealed record Skull(float JawFullness = 2.8f, float ChinPoint = 0.6f)
{
    public const float Crown = 179.5f, Equator = 155, Chin = 134;
    public const float HalfWidth = 21.3f, HalfDepth = 20.6f, Axis = -0.6f;

    const float Squareness = 2.35f, Dome = 2.15f, JawJut = 7.5f;

    public static Vector3 Centre => new(0, Equator, Axis);

    public Vector3 Point(float azimuth, float y)
    {
        var (width, depth, middle) = Section(y);
        var (sin, cos) = float.SinCosPi(azimuth / 180);
        var reach = MathF.Pow(MathF.Pow(MathF.Abs(sin), Squareness) + MathF.Pow(MathF.Abs(cos), Squareness), -1 / Squareness);
        return new(width * sin * reach, y, middle + depth * cos * reach);
    }

    public Vertex At(float azimuth, float y)
    {
        const float Step = 0.05f;
        var along = Point(azimuth + 1, y) - Point(azimuth - 1, y);
        var up = Point(azimuth, y + Step) - Point(azimuth, y - Step);
        var normal = y is > Chin and < Crown ? Vector3.Cross(along, up).Unit() : Vector3.UnitY * MathF.Sign(y - Equator);
        return new(Point(azimuth, y), Bone.Head) { Normal = normal, Uv = SkinMap.Uv(azimuth, y) };
    }

    /// <summary>The point of the face that is seen at this place from straight ahead.</summary>
    public Vertex Front(Vector2 place)
    {
        var across = Math.Clamp(place.X / Section(place.Y).Width, -1, 1);
        var ahead = MathF.Pow(1 - MathF.Pow(MathF.Abs(across), Squareness), 1 / Squareness);
        return At(float.RadiansToDegrees(MathF.Atan2(across, ahead)), place.Y);
    }

    /// <summary>A feature painted on the face: over <see cref="Front"/>, seen in the same place from straight ahead.</summary>
    public Vertex Front(Vector2 place, float lift)
    {
        var under = Front(place);
        return under.Moved(Vector3.UnitZ * lift / MathF.Max(under.Normal.Z, 0.5f));
    }

    (float Width, float Depth, float Middle) Section(float y)
    {
        if (y >= Equator)
        {
            var size = Round(Ramp(Equator, Crown, y), Dome, 1 / Dome);
            return (HalfWidth * size, HalfDepth * size, Axis);
        }
        var down = Ramp(Equator, Chin, y);
        return (
            HalfWidth * Round(down, JawFullness, ChinPoint),
            HalfDepth * Round(down, 3, 0.45f),
            Axis + JawJut * MathF.Pow(down, 2.2f));
    }

    static float Round(float t, float hold, float close) => MathF.Pow(1 - MathF.Pow(t, hold), close);
}

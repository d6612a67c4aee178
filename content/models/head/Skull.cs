using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>
/// The smooth form of a head, as a stack of level rounded cross-sections. Azimuths are degrees from the nose towards the
/// character's left.
/// </summary>
/// <param name="JawFullness">2 is a narrow oval; higher carries the cheeks further down.</param>
/// <param name="ChinPoint">0.5 is round; higher is more pointed.</param>
public sealed record Skull(float JawFullness = 2.65f, float ChinPoint = 0.6f)
{
    public const float Crown = 179.5f, Equator = 155, Chin = 134;
    public const float HalfWidth = 21.3f, HalfDepth = 20.6f, Axis = -0.6f;

    const float Squareness = 2.35f, Dome = 2.15f, JawJut = 6.2f;

    public static Vector3 Centre => new(0, Equator, Axis);

    public Vector3 Point(float azimuth, float y)
    {
        var (width, front, back, middle) = Section(y);
        var (sin, cos) = float.SinCosPi(azimuth / 180);
        var reach = MathF.Pow(MathF.Pow(MathF.Abs(sin), Squareness) + MathF.Pow(MathF.Abs(cos), Squareness), -1 / Squareness);
        return new(width * sin * reach, y, middle + (cos > 0 ? front : back) * cos * reach);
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

    /// <summary>Where a ray from the centre leaves the head.</summary>
    public Vertex Toward(Vector3 direction)
    {
        var (inside, outside) = (Centre, Centre + direction.Unit() * 2 * HalfWidth);
        while (Vector3.Distance(inside, outside) > 1e-3f)
        {
            var middle = (inside + outside) / 2;
            (inside, outside) = Holds(middle) ? (middle, outside) : (inside, middle);
        }
        return At(AzimuthOf(inside), inside.Y);
    }

    bool Holds(Vector3 point) =>
        point.Y is > Chin and < Crown && OffAxis(point).Length() < OffAxis(Point(AzimuthOf(point), point.Y)).Length();

    float AzimuthOf(Vector3 point) => float.RadiansToDegrees(MathF.Atan2(OffAxis(point).X, OffAxis(point).Y));

    Vector2 OffAxis(Vector3 point)
    {
        var (width, front, back, middle) = Section(point.Y);
        return new(point.X / width, (point.Z - middle) / (point.Z > middle ? front : back));
    }

    (float Width, float Front, float Back, float Middle) Section(float y)
    {
        var socketsAndCheeks = -0.8f * Bump(154, 9, y) + 0.7f * Bump(145, 8, y);
        if (y >= Equator)
        {
            var size = Round(Ramp(Equator, Crown, y), Dome, 1 / Dome);
            return (HalfWidth * size, HalfDepth * size + socketsAndCheeks, HalfDepth * size, Axis);
        }
        var down = Ramp(Equator, Chin, y);
        return (
            HalfWidth * Round(down, JawFullness, ChinPoint),
            HalfDepth * Round(down, 2.6f, 0.52f) + socketsAndCheeks,
            HalfDepth * Round(down, 2.1f, 0.6f),
            Axis + JawJut * MathF.Pow(down, 2.2f));
    }

    static float Round(float t, float hold, float close) => MathF.Pow(1 - MathF.Pow(t, hold), close);
}

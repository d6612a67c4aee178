namespace Lounge.Baker.Models;

/// <summary>A line that tapers at both ends, cast onto the surface from the side that it faces.</summary>
public sealed record Stroke(Func<float, Vector3> Path, Vector3 Facing, float Width)
{
    public Stroke Mirrored() => new(t => Path(t).Mirrored(), Facing.Mirrored(), Width);
}

/// <summary>Writes strokes as ribbons whose points are fixed to the triangles of a part.</summary>
public static class OutlineFile
{
    const int Segments = 8;
    const float StandOff = 1.5f;

    public static byte[] Write(Part part, IEnumerable<Stroke> strokes)
    {
        var surface = new RayTarget(part.Mesh);
        return Json.Bytes(new
        {
            ribbons = strokes.Select(stroke =>
            {
                var ribbon = Ribbon(stroke);
                var points = ribbon.Vertices.Select(v => surface.Locate(v.Position + stroke.Facing * StandOff, -stroke.Facing))
                    .Select(point => new { vertices = point.Vertices, weights = point.Weights });
                return new { mesh = part.Name, points, triangles = ribbon.Indices };
            }),
        });
    }

    static Mesh Ribbon(Stroke stroke) => Loft.Grid(Segments, 1, (along, down) =>
    {
        var up = Vector3.Cross(stroke.Facing, stroke.Path(along + 0.01f) - stroke.Path(along - 0.01f)).Unit();
        return new(stroke.Path(along) + up * (0.5f - down) * stroke.Width * (0.15f + 0.85f * float.SinPi(along)), Bone.Root);
    });
}

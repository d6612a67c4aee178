using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>Small things worn in the hair. Each is modelled facing +z at the origin, then pinned in place.</summary>
public static class Ornaments
{
    /// <summary>A plump star or flower.</summary>
    /// <param name="notch">The radius between the points, as a share of theirs.</param>
    public static Mesh Star(float radius, float notch, int stepsPerPoint = 2) =>
        Loft.Grid(Steps(5 * stepsPerPoint), [0, 0.4f, 0.7f, 1], (u, v) =>
        {
            var reach = radius * float.Lerp(notch, 1, MathF.Abs(float.CosPi(5 * u)))
                * Graph(v, (0, 0), (0.4f, 0.7f), (0.7f, 1), (1, 0));
            var height = radius * Graph(v, (0, 0.36f), (0.4f, 0.26f), (0.7f, 0), (1, -0.2f));
            return new(new(-reach * float.SinPi(2 * u), reach * float.CosPi(2 * u), height), Bone.Head);
        });

    public static Mesh Bead(Vector3 radii, int sides = 8) => Loft.Grid(sides, 4, (u, v) =>
        new(radii * new Vector3(Circle(u) * float.SinPi(v), float.CosPi(v)), Bone.Head));

    /// <summary>Two plump loops and the knot between them.</summary>
    public static Mesh Bow(float span)
    {
        var loop = Bead(new Vector3(0.25f, 0.25f, 0.12f) * span, sides: 12)
            .Select(v => v with { Position = Pinched(v.Position + Vector3.UnitX * span / 4) }).Smoothed();
        return Mesh.Join(loop, loop.Mirrored(), Bead(new Vector3(0.11f, 0.12f, 0.15f) * span, sides: 6));

        Vector3 Pinched(Vector3 p) => p with { Y = p.Y * float.Lerp(0.3f, 1.55f, p.X / span * 2) };
    }

    public static Mesh PinnedAt(this Mesh ornament, HairPlace place, float turn = 0) =>
        ornament.PinnedAt(Scalp.At(place).Position, Scalp.At(place).Normal, turn);

    public static Mesh PinnedAt(this Mesh ornament, Vector3 position, Vector3 facing, float turn = 0)
    {
        var frame = Matrix4x4.CreateRotationZ(Radians(turn)) * Matrix4x4.CreateWorld(position, -facing, Vector3.UnitY);
        return ornament.Select(v =>
            v with { Position = Vector3.Transform(v.Position, frame), Normal = Vector3.TransformNormal(v.Normal, frame) });
    }
}

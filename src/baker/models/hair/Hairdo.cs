using static Lounge.Baker.Models.Maths;

namespace Lounge.Baker.Models;

/// <summary>The colours of a hair style.</summary>
/// <param name="Tips">What the ends of the locks fade to.</param>
public sealed record HairDye(Colour Deep, Colour Main, Colour Tips, Colour Sheen);

/// <summary>
/// Gathers a cap, locks and ornaments into one garment. Every piece has a cell of its own in the picture, so that the light
/// map can hold the shade that the pieces cast on each other.
/// </summary>
public sealed class Hairdo(HairDye dye)
{
    const int Columns = 16, Rows = 4;
    const float CapShare = 0.125f, Gutter = 0.008f, SheenHeight = 172.5f;

    readonly List<(Mesh Mesh, Paint Paint)> pieces = [];

    public Hairdo Add(params IEnumerable<HairLock> locks)
    {
        foreach (var hairLock in locks)
        {
            var tone = MathF.Sin(pieces.Count * 2.4f);
            pieces.Add((hairLock.Mesh(), spot => LockColour(spot, tone)));
        }
        return this;
    }

    /// <summary>Adds neighbouring locks that all have this <see cref="HairLock.Tilt"/>.</summary>
    public Hairdo AddTiled(float tilt, params IEnumerable<HairLock> locks) => Add(locks.Select(one => one with { Tilt = tilt }));

    /// <summary>Adds the locks and their twins on the other side.</summary>
    public Hairdo AddPairs(params IEnumerable<HairLock> locks) => Add(locks.SelectMany(one => new[] { one, one.Mirrored() }));

    /// <summary>Adds a plain sheet in the deep colour, to be seen instead of the undersides of long locks.</summary>
    public Hairdo Lined(Mesh lining) => Add(dye.Main.With(dye.Deep, 0.75f), lining);

    /// <summary>Adds something that is not a lock, in one colour.</summary>
    public Hairdo Add(Colour colour, params IEnumerable<Mesh> ornaments)
    {
        pieces.AddRange(ornaments.Select(mesh => (mesh, (Paint)(_ => colour))));
        return this;
    }

    public Garment Finish(float stiffness = 140)
    {
        if (pieces.Count > Columns * Rows)
            throw new InvalidOperationException($"a hair style has room for {Columns * Rows} pieces, not {pieces.Count}");

        var cap = Scalp.Cap().MappedTo(new(0, 1 - CapShare + Gutter), new(1, CapShare - Gutter));
        var colours = new Picture(512).Cover(cap, _ => dye.Main.With(dye.Deep, 0.45f));
        var cell = new Vector2(1f / Columns, (1 - CapShare) / Rows);
        var (size, meshes) = (cell - new Vector2(2 * Gutter), new List<Mesh> { cap });
        foreach (var (index, (mesh, paint)) in pieces.Index())
        {
            var corner = new Vector2(index % Columns, index / Columns) * cell + new Vector2(Gutter);
            meshes.Add(mesh.MappedTo(corner, size));
            colours.Cover(meshes[^1], spot => paint(spot with { Uv = (spot.Uv - corner) / size }));
        }

        var whole = Mesh.Join(meshes).Select(RestOnShoulders);
        var light = new Picture(256).Cover(whole, Occlusion.Among(whole, reach: 5)).Softened();
        return new(new("Hair", whole, Shader.Cartoon, new("Hair", colours, light))) { Stiffness = stiffness };
    }

    // Long hair lies on the back and does not follow every turn of the head.
    static Vertex RestOnShoulders(Vertex v) =>
        v with { Weights = v.Weights.Toward(Bone.Chest, 0.75f * Ease(138, 112, v.Position.Y)) };

    Colour LockColour(Spot spot, float tone)
    {
        var (across, along) = (2 * spot.Uv.X / HairLock.OuterShare - 1, spot.Uv.Y);
        var body = dye.Main.With(dye.Tips, 0.85f * Ease(0.5f, 1, along) + 0.1f + 0.1f * tone);
        if (across > 1.05f)
            return body.With(dye.Deep, 0.4f);

        // The band's height wavers across each lock, which breaks it into strands.
        var waver = 0.45f * tone + 0.3f * MathF.Sin(9 * across + 3 * tone);
        var thickness = 1.35f * (1 - across * across) + 0.1f;
        var sheen = Ease(thickness + 0.15f, thickness - 0.35f, MathF.Abs(spot.Position.Y - SheenHeight - waver));
        var strand = Bump(0.35f * tone, 0.14f, across) * Ease(0.35f, 0.7f, along);
        return body
            .With(dye.Sheen, 0.62f * sheen * Ease(1, 0.7f, MathF.Abs(across)) + 0.18f * Bump(SheenHeight, 7, spot.Position.Y))
            .With(dye.Deep, 0.75f * Ease(0.5f, 1.05f, MathF.Abs(across)) + 0.22f * strand + 0.3f * Ease(0.2f, 0, along));
    }
}

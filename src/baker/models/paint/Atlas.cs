namespace Lounge.Baker.Models;

/// <summary>A mesh whose texture coordinates fill the unit square, and its paint, which sees those coordinates.</summary>
public sealed record Piece(Mesh Mesh, Paint Paint)
{
    /// <summary>Whether it appears on both sides of the body. Only the given one is painted.</summary>
    public bool IsPaired { get; init; }

    /// <summary>How many more texels a centimetre gets here than elsewhere.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Whether what surrounds it in the bind pose darkens its light map.</summary>
    public bool IsShaded { get; init; } = true;

    public Piece Paired() => this with { IsPaired = true };
}

/// <summary>Sews pieces into one mesh with one texture, in which each gets a rectangle by its true size.</summary>
public static class Atlas
{
    const int Size = 512, LightMapSize = 256;
    const float Margin = 4f / Size, ShadeReach = 9;

    /// <param name="surroundings">What else casts shade on the pieces.</param>
    public static Part Sew(string name, string shader, IReadOnlyList<Piece> pieces, Mesh surroundings)
    {
        var meshes = Seams.Smooth(WithPairs([.. pieces.Select(piece => piece.Mesh)]));
        Vector2[] sizes = [.. pieces.Select(piece => Measure(piece.Mesh))];
        var places = Pack([.. sizes.Zip(pieces, (size, piece) => size * piece.Detail)]);
        Mesh[] mapped = [.. places.Select((place, i) => meshes[i].MappedTo(place.Corner, place.Size))];

        var whole = Mesh.Join(WithPairs(mapped));
        var shade = Occlusion.Among(Mesh.Join(whole, surroundings), ShadeReach);
        var (colours, light) = (new Picture(Size), new Picture(LightMapSize));
        foreach (var (i, (corner, size)) in places.Index())
        {
            colours.Cover(mapped[i], spot => pieces[i].Paint(spot with { Uv = (spot.Uv - corner) / size, Size = sizes[i] }));
            light.Cover(mapped[i], pieces[i].IsShaded ? shade : _ => Colour.Grey(1));
        }
        return new(name, whole, shader, new(name, colours, light.Softened()));

        Mesh[] WithPairs(Mesh[] own) => [.. own, .. own.Where((_, i) => pieces[i].IsPaired).Select(mesh => mesh.Mirrored())];
    }

    /// <summary>The centimetres that u and v span on average.</summary>
    static Vector2 Measure(Mesh mesh)
    {
        var (sum, total) = (Vector2.Zero, 0f);
        foreach (var (a, b, c) in mesh.Triangles.Select(t => (mesh.Vertices[t.A], mesh.Vertices[t.B], mesh.Vertices[t.C])))
        {
            var (one, other, flatOne, flatOther) = (b.Position - a.Position, c.Position - a.Position, b.Uv - a.Uv, c.Uv - a.Uv);
            sum += new Vector2((one * flatOther.Y - other * flatOne.Y).Length(),
                (other * flatOne.X - one * flatOther.X).Length());
            total += MathF.Abs(Vector2.Cross(flatOne, flatOther));
        }
        return sum / total;
    }

    static (Vector2 Corner, Vector2 Size)[] Pack(Vector2[] sizes)
    {
        for (var scale = 1 / sizes.Max(size => MathF.Max(size.X, size.Y)); ; scale *= 0.98f)
        {
            if (TryPack([.. sizes.Select(size => Vector2.Max(size * scale, new(2 * Margin)))]) is { } places)
                return places;
        }
    }

    // Tallest first, each into the first free rectangle that takes it; what is left beside and below it is free again.
    static (Vector2 Corner, Vector2 Size)[]? TryPack(Vector2[] sizes)
    {
        var places = new (Vector2 Corner, Vector2 Size)[sizes.Length];
        List<(Vector2 Corner, Vector2 Size)> free = [(Vector2.Zero, Vector2.One)];
        foreach (var (i, size) in sizes.Index().OrderByDescending(item => item.Item.Y))
        {
            var needed = size + new Vector2(2 * Margin);
            var found = free.FindLastIndex(room => room.Size.X >= needed.X && room.Size.Y >= needed.Y);
            if (found < 0)
                return null;
            var (corner, room) = free[found];
            places[i] = (corner + new Vector2(Margin), size);
            free[found] = (corner + needed * Vector2.UnitY, room - needed * Vector2.UnitY);
            free.Add((corner + needed * Vector2.UnitX, new(room.X - needed.X, needed.Y)));
        }
        return places;
    }
}

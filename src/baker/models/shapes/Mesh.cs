namespace Lounge.Baker.Models;

/// <summary>Where a blend shape at full weight takes each vertex, as changes of position and of normal.</summary>
public sealed record Morph(string Name, Vector3[] Moves, Vector3[] Turns);

/// <summary>
/// Triangles, counter-clockwise from outside. A mesh never changes: each operation gives a new one, and all but
/// <see cref="Join"/> keep the vertices' numbers.
/// </summary>
public sealed record Mesh(Vertex[] Vertices, int[] Indices)
{
    public IReadOnlyList<Morph> Morphs { get; init; } = [];

    public int TriangleCount => Indices.Length / 3;

    public IEnumerable<(int A, int B, int C)> Triangles => Indices.Chunk(3).Select(t => (t[0], t[1], t[2]));

    /// <summary>One mesh of many, in order. A blend shape that only some of them have leaves the others still.</summary>
    public static Mesh Join(params IEnumerable<Mesh> meshes)
    {
        var all = meshes.ToList();
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var mesh in all)
        {
            indices.AddRange(mesh.Indices.Select(index => index + vertices.Count));
            vertices.AddRange(mesh.Vertices);
        }
        var names = all.SelectMany(mesh => mesh.Morphs).Select(morph => morph.Name).Distinct();
        return new([.. vertices], [.. indices])
        {
            Morphs = [.. names.Select(name => new Morph(name, Gather(name, m => m.Moves), Gather(name, m => m.Turns)))],
        };

        Vector3[] Gather(string name, Func<Morph, Vector3[]> changes) =>
        [
            .. all.SelectMany(mesh => mesh.Morphs.FirstOrDefault(m => m.Name == name) is { } morph
                ? changes(morph)
                : new Vector3[mesh.Vertices.Length]),
        ];
    }

    public Mesh Select(Func<Vertex, Vertex> change) => this with { Vertices = [.. Vertices.Select(change)] };

    /// <summary>Moves the texture coordinates from the whole picture into a rectangle of it.</summary>
    public Mesh MappedTo(Vector2 corner, Vector2 size) => Select(v => v with { Uv = corner + v.Uv * size });

    public Mesh InsideOut() => Select(v => v with { Normal = -v.Normal }).Rewound();

    /// <summary>The same on the character's other side, on that side's bones. Blend shapes are left behind.</summary>
    public Mesh Mirrored() => Select(v => v.Mirrored()).Rewound() with { Morphs = [] };

    /// <summary>Adds a blend shape that takes this mesh to another with the same vertices in other places.</summary>
    public Mesh WithMorph(string name, Mesh shape) => this with
    {
        Morphs =
        [
            .. Morphs,
            new(name,
                [.. Vertices.Zip(shape.Vertices, (from, to) => to.Position - from.Position)],
                [.. Vertices.Zip(shape.Vertices, (from, to) => to.Normal - from.Normal)]),
        ],
    };

    /// <summary>Works the normals out afresh. Vertices in one place share theirs, so seams and poles do not show.</summary>
    public Mesh Smoothed()
    {
        var places = Places();
        var sums = new Vector3[Vertices.Length];
        foreach (var (a, b, c) in Triangles)
        {
            AddCorner(a, b, c);
            AddCorner(b, c, a);
            AddCorner(c, a, b);
        }
        return this with { Vertices = [.. Vertices.Select((v, i) => v with { Normal = sums[places[i]].Unit() })] };

        void AddCorner(int at, int next, int previous)
        {
            if (places[at] == places[next] || places[at] == places[previous] || places[next] == places[previous])
                return;
            var one = (Vertices[next].Position - Vertices[at].Position).Unit();
            var other = (Vertices[previous].Position - Vertices[at].Position).Unit();
            sums[places[at]] += Vector3.Cross(one, other).Unit() * MathF.Acos(Math.Clamp(Vector3.Dot(one, other), -1, 1));
        }
    }

    /// <summary>For each vertex, the number of the first one that lies in the same place.</summary>
    public int[] Places()
    {
        // The odd offset keeps round coordinates away from the borders between cells.
        const float CellsPerCentimetre = 200, Offset = 0.137f;
        var first = new Dictionary<Vector3, int>();
        return
        [
            .. Vertices.Select((v, i) =>
            {
                var cell = Vector3.Round(v.Position * CellsPerCentimetre + new Vector3(Offset)) + Vector3.One;
                return first.TryAdd(cell, i) ? i : first[cell];
            }),
        ];
    }

    public int NearestVertex(Vector3 point) =>
        Vertices.Index().MinBy(v => Vector3.DistanceSquared(v.Item.Position, point)).Index;

    Mesh Rewound() => this with { Indices = [.. Triangles.SelectMany(t => new[] { t.A, t.C, t.B })] };
}

namespace Lounge.Baker.Models;

/// <summary>A closed row of points, at a station along its tube: a height, or a distance down an arm.</summary>
public sealed record Ring(float Station, Vertex[] Points)
{
    /// <param name="at">The point at 0 to 1 of the way round.</param>
    public static Ring Of(float station, int columns, Func<float, Vertex> at) =>
        new(station, [.. Maths.Steps(columns).Select(at)]);

    public Vector3 Centre => Points[1..].Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) / (Points.Length - 1);

    /// <summary>The point at 0 to 1 of the way round.</summary>
    public Vertex At(float u)
    {
        var column = Math.Min((int)(u * (Points.Length - 1)), Points.Length - 2);
        return Vertex.Lerp(Points[column], Points[column + 1], u * (Points.Length - 1) - column);
    }

    public Ring Select(Func<Vertex, Vertex> change) => this with { Points = [.. Points.Select(change)] };
}

/// <summary>
/// Where another tube branches off: two rows high from the ring at a station, and even on both sides of a column.
/// </summary>
public readonly record struct Opening(float Station, int Column, int HalfWidth)
{
    /// <summary>The places around its edge, as rows below its top and columns, from the middle of its lower side.</summary>
    public IEnumerable<(int Row, int Column)> Edge()
    {
        var (first, last) = (Column - HalfWidth, Column + HalfWidth);
        return
        [
            .. Enumerable.Range(first, HalfWidth + 1).Reverse().Select(column => (2, column)), (1, first),
            .. Enumerable.Range(first, 2 * HalfWidth + 1).Select(column => (0, column)), (1, last),
            .. Enumerable.Range(Column, HalfWidth + 1).Reverse().Select(column => (2, column)),
        ];
    }
}

/// <summary>A trunk or a limb as a run of rings, which can be cut to length and have others branch off it.</summary>
public sealed record Tube(Ring[] Rings, params Opening[] Openings)
{
    public Mesh ToMesh() => Loft.Rows([.. Rings.Select(ring => ring.Points)], (column, row) =>
        Openings.Any(opening => RowOf(opening) is >= 0 and var top && row - top is 0 or 1
            && column >= opening.Column - opening.HalfWidth && column < opening.Column + opening.HalfWidth));

    /// <summary>This tube with the vertices of a mesh that came from it.</summary>
    public Tube Following(Mesh mesh) =>
        new([.. Rings.Zip(mesh.Vertices.Chunk(Rings[0].Points.Length), (ring, row) => ring with { Points = row })], Openings);

    /// <summary>Changes each point, knowing its ring's station.</summary>
    public Tube Select(Func<Vertex, float, Vertex> change) =>
        this with { Rings = [.. Rings.Select(ring => ring.Select(point => change(point, ring.Station)))] };

    public Ring At(float station)
    {
        var (one, next) = Rings.Zip(Rings[1..])
            .First(pair => (pair.First.Station - station) * (pair.Second.Station - station) <= 0);
        var t = Maths.Ramp(one.Station, next.Station, station);
        return new(station, [.. one.Points.Zip(next.Points, (a, b) => Vertex.Lerp(a, b, t))]);
    }

    /// <summary>The stretch between two stations, given in the tube's own order.</summary>
    public Tube Cut(float from, float to) =>
        this with { Rings = [At(from), .. Rings.Where(ring => (ring.Station - from) * (ring.Station - to) < 0), At(to)] };

    /// <summary>Moves the edge of an opening onto the first ring of the tube that branches off there.</summary>
    public Tube Joined(Opening opening, Ring branch)
    {
        Ring[] rings = [.. Rings.Select(ring => ring.Select(point => point))];
        foreach (var ((row, column), point) in opening.Edge().Zip(branch.Points))
            rings[RowOf(opening) + row].Points[column] = point;
        return new(rings, [.. Openings, opening]);
    }

    int RowOf(Opening opening) => Array.FindIndex(Rings, ring => ring.Station == opening.Station);
}

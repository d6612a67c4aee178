namespace Lounge.Baker.Models;

/// <summary>
/// Stretches surfaces over rows of points. Seen from outside, u runs to the right and v downward, as in a picture, and they
/// become the texture coordinates. A tube repeats its first column as its last; a row shrunk to a point closes an end.
/// </summary>
public static class Loft
{
    public static Mesh Grid(int columns, int rows, Func<float, float, Vertex> at) =>
        Grid(Maths.Steps(columns), Maths.Steps(rows), at);

    public static Mesh Grid(IReadOnlyList<float> us, IReadOnlyList<float> vs, Func<float, float, Vertex> at) =>
        Sheet([.. vs.Select(v => us.Select(u => at(u, v) with { Uv = new(u, v) }).ToArray())]).Smoothed();

    /// <summary>Rows of one length, top row first. They get their share of the picture by the distances between them.</summary>
    /// <param name="isHole">Whether the cell right of a column and below a row stays open.</param>
    public static Mesh Rows(IReadOnlyList<Vertex[]> rows, Func<int, int, bool>? isHole = null)
    {
        var down = new float[rows.Count];
        for (var row = 1; row < rows.Count; row++)
            down[row] = down[row - 1] + rows[row].Zip(rows[row - 1], (a, b) => (a.Position - b.Position).Length()).Average();
        return Sheet([.. rows.Select(Mapped)], isHole).Smoothed();

        Vertex[] Mapped(Vertex[] row, int index) =>
            [.. row.Select((v, column) => v with { Uv = new(column / (row.Length - 1f), down[index] / down[^1]) })];
    }

    /// <summary>A round shape with its poles on the y axis and its seam at the back.</summary>
    public static Mesh Ball(Vector3 centre, Vector3 radii, Weights weights, int columns = 10, int rows = 6) =>
        Grid(columns, rows, (u, v) =>
            new(centre + radii * (Around(u) * float.SinPi(v) + Vector3.UnitY * float.CosPi(v)), weights));

    /// <summary>A level unit circle: the back at 0, the character's right at ¼, the front at ½, its left at ¾.</summary>
    public static Vector3 Around(float u) => new(-float.SinPi(2 * u), 0, -float.CosPi(2 * u));

    /// <summary>Joins an outer ring to an inner one of any length. Seen from the front, both run clockwise.</summary>
    public static Mesh Zip(Vertex[] upper, Vertex[] lower, Vector2 centre)
    {
        var (top, bottom, indices) = (0, 0, new List<int>());
        while (top < upper.Length - 1 || bottom < lower.Length - 1)
        {
            var stepsAbove = bottom == lower.Length - 1
                || (top < upper.Length - 1 && Vector2.Cross(NextEdge(upper, top), NextEdge(lower, bottom)) < 0);
            indices.AddRange([top, upper.Length + bottom, stepsAbove ? ++top : upper.Length + ++bottom]);
        }
        return new([.. upper, .. lower], [.. indices]);

        Vector2 NextEdge(Vertex[] ring, int at) => (ring[at].Position + ring[at + 1].Position).AsVector2() / 2 - centre;
    }

    /// <summary>Rows of one length, top row first, whose points keep their own normals and texture coordinates.</summary>
    public static Mesh Sheet(IReadOnlyList<Vertex[]> rows, Func<int, int, bool>? isHole = null)
    {
        Vertex[] vertices = [.. rows.SelectMany(row => row)];
        var (width, indices) = (rows[0].Length, new List<int>());
        for (var row = 0; row < rows.Count - 1; row++)
        {
            for (var column = 0; column < width - 1; column++)
            {
                if (isHole?.Invoke(column, row) == true)
                    continue;
                var (top, bottom) = (row * width + column, (row + 1) * width + column);
                // The diagonals of the two halves mirror each other, so a symmetrical shape shades symmetrically.
                var leansLeft = column < (width - 1) / 2;
                Add(top, bottom, leansLeft ? bottom + 1 : top + 1);
                Add(leansLeft ? top : bottom, bottom + 1, top + 1);
            }
        }
        return new(vertices, [.. indices]);

        void Add(int a, int b, int c)
        {
            var (corner, one, other) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
            if (Vector3.Cross(one - corner, other - corner).LengthSquared() > 1e-9f)
                indices.AddRange([a, b, c]);
        }
    }
}

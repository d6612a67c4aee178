namespace Lounge.Baker.Models;

/// <summary>Treats meshes that meet along their edges as one surface.</summary>
public static class Seams
{
    /// <summary>Gives them back one by one, with normals that run on across the seams.</summary>
    /// <param name="slack">
    /// How far, from 0 to 1, each point may slide towards its neighbours, which rounds a junction off.
    /// </param>
    public static Mesh[] Smooth(IReadOnlyList<Mesh> meshes, Func<Vector3, float>? slack = null)
    {
        var whole = Mesh.Join(meshes);
        var vertices = (slack is null ? whole : Relaxed(whole, slack)).Smoothed().Vertices;
        var next = 0;
        return [.. meshes.Select(mesh => mesh with { Vertices = vertices[next..(next += mesh.Vertices.Length)] })];
    }

    static Mesh Relaxed(Mesh mesh, Func<Vector3, float> slack)
    {
        // Each step inward is followed by one outward, so that bumps go and the volume stays.
        ReadOnlySpan<float> steps = [0.5f, -0.52f, 0.5f, -0.52f, 0.5f, -0.52f];
        var places = mesh.Places();
        var neighbours = mesh.Triangles
            .SelectMany(t => new[] { (t.A, t.B), (t.B, t.C), (t.C, t.A) })
            .ToLookup(edge => places[edge.Item1], edge => places[edge.Item2]);
        var points = Array.ConvertAll(mesh.Vertices, vertex => vertex.Position);
        foreach (var step in steps)
            points = [.. points.Select((point, i) => Vector3.Lerp(point, MeanAround(i), step * slack(point)))];
        return mesh with { Vertices = [.. mesh.Vertices.Select((vertex, i) => vertex with { Position = points[i] })] };

        Vector3 MeanAround(int i) =>
            neighbours[places[i]].DefaultIfEmpty(i).Select(j => points[j]).Aggregate(Vector3.Add)
            / Math.Max(neighbours[places[i]].Count(), 1);
    }
}

using Lounge.Engine;
using Lounge.Platform;

namespace Lounge.Tools;

// Which vertices a stroke reaches, and with what weight.
public sealed partial class GenerateFaceVertices
{
    /// <param name="range">A distance in range mode; in ring mode, the rings numbered below range - 1 are taken.</param>
    /// <param name="stride">How much weaker each ring is than the one before.</param>
    public Dictionary<int, float> chooseVertexIndices(int triangleIndex, float range, float startWeight, float stride, Mesh mesh)
    {
        Dictionary<int, float> picked = [];
        if (range < 0)
            return picked;

        foreach (var vertex in mesh.Indices.AsSpan(3 * triangleIndex, 3))
            AddWeight(picked, vertex, startWeight);
        if (isChooseVerticesByRange)
            PickByDistance(picked, mesh, triangleIndex, range, startWeight);
        else
            PickByRings(picked, mesh.Indices, triangleIndex, range - 1, startWeight, stride);
        return picked;
    }

    /// <summary>Whether exactly two vertices of triangle a belong to the other one too; the third is the extra vertex.</summary>
    public bool checkTriangleAdjoined(int[] triangles, int a, int check, out int extraVertexIndex)
    {
        var other = triangles.AsSpan(3 * check, 3);
        var (shared, extra) = (0, -1);
        foreach (var vertex in triangles.AsSpan(3 * a, 3))
        {
            if (vertex == other[0] || vertex == other[1] || vertex == other[2])
                shared++;
            else
                extra = vertex;
        }
        extraVertexIndex = shared == 2 ? extra : -1;
        return shared == 2;
    }

    // Of the triangles in range that share a vertex, the last decides its weight.
    void PickByDistance(Dictionary<int, float> picked, Mesh mesh, int clicked, float range, float startWeight)
    {
        var centre = Corners.Of(mesh, clicked).Centroid;
        var duplicates = combinedVerticesList.ToHashSet();
        for (var triangle = 0; triangle < mesh.Indices.Length / 3; triangle++)
        {
            var distance = Float3.Length(Corners.Of(mesh, triangle).Centroid - centre);
            if (distance >= range)
                continue;

            var weight = (range - distance) * startWeight / range;
            foreach (var vertex in mesh.Indices.AsSpan(3 * triangle, 3))
            {
                if (duplicates.Contains(vertex))
                    picked.Remove(vertex);
                else if (!picked.TryAdd(vertex, weight))
                    picked[vertex] = Math.Clamp(weight, 0, 1);
            }
        }
    }

    // A triangle is taken once for every way that leads to it. The ways are counted and not listed: they double with each ring.
    void PickByRings(Dictionary<int, float> picked, int[] triangles, int clicked, float limit, float weight, float stride)
    {
        HashSet<int> visited = [clicked];
        Dictionary<int, double> frontier = new() { [clicked] = 1 };
        for (var ring = 1; ring < limit && frontier.Count > 0; ring++)
        {
            weight -= stride;
            if ((stride > 0 && weight < 0) || (stride < 0 && weight > 0))
                return;

            Dictionary<int, double> next = [];
            foreach (var (from, ways) in frontier)
            {
                for (var triangle = 0; triangle < triangles.Length / 3; triangle++)
                {
                    if (!checkTriangleAdjoined(triangles, triangle, from, out var vertex) || visited.Contains(triangle))
                        continue;
                    next[triangle] = next.GetValueOrDefault(triangle) + ways;
                    for (var left = ways; left > 0 && AddWeight(picked, vertex, weight);)
                        left--;
                }
            }
            frontier = next;
            visited.UnionWith(next.Keys);
        }
    }

    /// <summary>A new vertex takes the weight as it is; a known one takes the sum, kept within 0 and 1.</summary>
    /// <returns>Whether that changed anything.</returns>
    static bool AddWeight(Dictionary<int, float> weights, int vertex, float weight)
    {
        if (weights.TryAdd(vertex, weight))
            return true;
        var old = weights[vertex];
        return (weights[vertex] = Math.Clamp(old + weight, 0, 1)) != old;
    }

    /// <summary>The first triangle that surrounds the given one's centre, mirrored across x = 0.</summary>
    static int? FindMirrorTriangle(Mesh mesh, int triangleIndex)
    {
        var mirrored = Corners.Of(mesh, triangleIndex).Centroid * new Vector3(-1, 1, 1);
        for (var triangle = 0; triangle < mesh.Indices.Length / 3; triangle++)
        {
            var corners = Corners.Of(mesh, triangle);
            var (a, b, c) = (corners.A - mirrored, corners.B - mirrored, corners.C - mirrored);
            var (ab, bc, ca) = (Float3.Cross(a, b), Float3.Cross(b, c), Float3.Cross(c, a));
            if (Float3.Dot(ab, bc) > 0 && Float3.Dot(ab, ca) > 0 && Float3.Dot(bc, ca) > 0)
                return triangle;
        }
        return null;
    }
}
